using System.Text.RegularExpressions;

namespace Gigloom.Playtest;

/// <summary>Runs a script, one command a line. The lines from a "start" until the game is left run inside that launch.</summary>
sealed partial class ScriptRunner(string[] lines, Installation installation, TextWriter output)
{
    public const string Commands = """
        set KEY int|float|text VALUE   write a preference while the game is not running
        start [SCENE]                  a fresh launch, from the splash or straight into SCENE
        quit | kill                    leave with, or without, the quit steps
        restart [SCENE]                quit, then start
        tap T | drag T T | type TEXT | back
                                       T is an object's name or path, a visible "text", or x,y as in a shot
        wait SECONDS                   run frames
        away SECONDS                   move the clock on; a running game is paused and resumed around it
        get KEY                        print KEY=value
        see                            print the scene, the dialogs, the texts and what can be tapped
        shot FILE.png
        # a comment
        """;

    int lineNumber;

    /// <exception cref="PlaytestException">Names the first line that cannot be done.</exception>
    public void Run()
    {
        try
        {
            while (NextLine() is { } words)
                RunOutsideGame(words);
        }
        catch (Exception trouble)
        {
            var reason = trouble is FormatException or OverflowException ? trouble.Message : PlaytestException.Describe(trouble);
            throw new PlaytestException($"line {lineNumber}, {lines[lineNumber - 1].Trim()}: {reason}");
        }
    }

    string[]? NextLine()
    {
        while (lineNumber < lines.Length)
            if (lines[lineNumber++].Trim() is [not '#', ..] line)
                return [.. Word().Matches(line).Select(match => match.Value)];
        return null;
    }

    void RunOutsideGame(string[] words)
    {
        switch (words)
        {
            case ["set", var key, "int", var value]:
                installation.WithPrefs(() => Prefs.SetInt(key, int.Parse(value)));
                break;
            case ["set", var key, "float", var value]:
                installation.WithPrefs(() => Prefs.SetFloat(key, float.Parse(value)));
                break;
            case ["set", var key, "text", ..]:
                var text = RestOfLine(afterWords: 3);
                installation.WithPrefs(() => Prefs.SetString(key, text));
                break;
            case ["get", var key]:
                installation.WithPrefs(() => Print(key));
                break;
            case ["away", var seconds]:
                installation.Time.Advance(TimeSpan.FromSeconds(Seconds(seconds)));
                break;
            case ["start" or "restart", ..] and { Length: <= 2 }:
                installation.Launch(words.ElementAtOrDefault(1) ?? GigloomGame.FirstScene, Play);
                break;
            default:
                throw new PlaytestException($"Not a command while the game is not running.\n{Commands}");
        }
    }

    void Play(Player player)
    {
        while (!player.HasLeft && NextLine() is { } words)
        {
            switch (words)
            {
                case ["quit"]:
                    player.Quit();
                    break;
                case ["kill"]:
                    player.Kill();
                    break;
                case ["tap", var target]:
                    player.Tap(TargetOf(target));
                    break;
                case ["drag", var from, var to]:
                    player.Drag(TargetOf(from), TargetOf(to));
                    break;
                case ["type", _, ..]:
                    player.Type(RestOfLine(afterWords: 1));
                    break;
                case ["back"]:
                    player.Back();
                    break;
                case ["wait", var seconds]:
                    player.Wait(Seconds(seconds));
                    break;
                case ["away", var seconds]:
                    player.Away(Seconds(seconds));
                    break;
                case ["get", var key]:
                    Print(key);
                    break;
                case ["see"]:
                    output.WriteLine(player.See());
                    break;
                case ["shot", _, ..]:
                    player.Shot(RestOfLine(afterWords: 1));
                    break;
                case ["restart", ..]:
                    player.Quit();
                    lineNumber--;
                    break;
                default:
                    throw new PlaytestException($"Not a command while the game is running.\n{Commands}");
            }
        }
    }

    void Print(string key) => output.WriteLine($"{key}={Prefs.Describe(key)}");

    string RestOfLine(int afterWords) =>
        Word().Matches(lines[lineNumber - 1]).ElementAtOrDefault(afterWords) is { } first
            ? lines[lineNumber - 1][first.Index..].TrimEnd()
            : "";

    static double Seconds(string word) => double.TryParse(word, out var seconds) && seconds is >= 0 and < 1e10
        ? seconds
        : throw new PlaytestException($"\"{word}\" is not a number of seconds.");

    static Target TargetOf(string word) =>
        word is ['"', .. var text, '"'] ? Target.Text(text)
        : word.Split(',') is [var left, var top] && float.TryParse(left, out var x) && float.TryParse(top, out var y)
            ? Screen.FromTopLeft(x, y)
            : Target.Named(word);

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
