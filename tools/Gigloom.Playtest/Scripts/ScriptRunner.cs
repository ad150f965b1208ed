/*
 * Plays the lines in order with two interpreters that share one position, lineNumber. Run feeds
 * lines to RunOutsideGame until a start launches the game; the launch calls Play, which takes the
 * following lines from the same list until the player has left or the lines run out, and then Run
 * goes on from there. When the list is used up, NextLine asks the author, if there is one, for
 * more. Any failure comes out of Run as one PlaytestException that names the line.
 */
using System.Text.RegularExpressions;

namespace Gigloom.Playtest;

/// <summary>Runs a script, one command a line. The lines from a "start" until the game is left run inside that launch.</summary>
sealed partial class ScriptRunner(List<string> lines, Installation installation, TextWriter output, IScriptAuthor? author = null)
{
    public const string Commands = """
        load SAVE                      begin with one of the shared saves, such as MidGame
        set KEY int|float|text VALUE   write a preference while the game is not running
        spoil HOW KEY...               damage some: emptied, cut, garbage, misshapen, retyped, huge, negative, zero
        start [SCENE]                  a fresh launch, from the splash or straight into SCENE
        quit | kill                    leave with, or without, the quit steps
        restart [SCENE]                quit, then start
        tap T | drag T T | type TEXT | back
                                       T is an object's name or path, a visible "text", or x,y as in a shot
        press T | move T | release | wheel T NOTCHES | key Enter|Backspace|Paste
        wait SECONDS                   run frames
        frame SECONDS                  how long a frame is from here on
        away SECONDS                   move the clock on; a running game is paused and resumed around it
        pause | resume | clock SECONDS the parts of that; the clock also goes back
        watch                          check the monkey's rules in the launches that follow
        get KEY                        print KEY=value
        see                            print the scene, the dialogs, the texts and what can be tapped
        shot FILE.png
        # a comment
        """;

    /// <summary>
    /// One dictionary serves the whole run and goes to the Referee of each watched launch, so
    /// entries made in one launch are there in the next.
    /// </summary>
    readonly Dictionary<string, string> progressLeft = [];
    /// <summary>
    /// Counts the lines already taken, so during a command it is that line's number from 1, and its
    /// text is lines[lineNumber - 1].
    /// </summary>
    int lineNumber;
    /// <summary>
    /// Read once as a launch begins, so "watch" must come before the "start" it is meant for;
    /// nothing turns it off again.
    /// </summary>
    bool isWatched;

    /// <exception cref="PlaytestException">Names the first line that cannot be done.</exception>
    public void Run()
    {
        try
        {
            while (NextLine(() => author?.BetweenLaunches()) is { } words)
                RunOutsideGame(words);
        }
        catch (Exception trouble)
        {
            // int.Parse and float.Parse throw these two for a badly written number in the script,
            // where the bare message says enough.
            var reason = trouble is FormatException or OverflowException ? trouble.Message : PlaytestException.Describe(trouble);
            throw new PlaytestException($"line {lineNumber}, {lines[lineNumber - 1].Trim()}: {reason}");
        }
    }

    /// <summary>
    /// Gives the words of the next line that is neither blank nor a comment, or null at the end. It
    /// moves lineNumber past the line before the command runs, which RestOfLine and the error
    /// message rely on.
    /// </summary>
    string[]? NextLine(Func<IEnumerable<string>?> writeMore)
    {
        // The author is asked only when every line is used, and once per call: if it answers
        // nothing but blanks and comments, the script ends.
        if (lineNumber == lines.Count)
            lines.AddRange(writeMore() ?? []);
        while (lineNumber < lines.Count)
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
            // The value may hold spaces or be missing, so it is cut from the raw line: "set K text
            // a  b" stores "a  b" with both spaces, and "set K text" stores "".
            case ["set", var key, "text", ..]:
                var text = RestOfLine(afterWords: 3);
                installation.WithPrefs(() => Prefs.SetString(key, text));
                break;
            case ["spoil", var kind, .. var keys]:
                installation.WithPrefs(() => Array.ForEach(keys, key => Damage.Do(key, kind)));
                break;
            case ["load", var name]:
                // With no launches, this only puts the save's snapshot, if it has one, in place
                // and sets the clock to its time.
                Saves.Named(name).Play(installation, scene: null, launches: []);
                break;
            case ["watch"]:
                isWatched = true;
                break;
            case ["clock", var seconds]:
                ShiftClock(seconds);
                break;
            case ["get", var key]:
                installation.WithPrefs(() => Print(key));
                break;
            case ["away", var seconds]:
                installation.Time.Advance(TimeSpan.FromSeconds(Seconds(seconds)));
                break;
            // The launch runs Play, which uses up the script's next lines before this returns. A
            // third word fails the length test and is reported as no command.
            case ["start" or "restart", ..] and { Length: <= 2 }:
                installation.Launch(words.ElementAtOrDefault(1) ?? GigloomGame.FirstScene, Play);
                break;
            default:
                throw new PlaytestException($"Not a command while the game is not running.\n{Commands}");
        }
    }

    void Play(Player player)
    {
        var referee = isWatched ? new Referee(player, progressLeft) : null;
        // HasLeft is tested before NextLine, so the line after a "quit" is not taken here but left
        // for RunOutsideGame. The referee checks after each command, including the one that ended
        // the game.
        for (; !player.HasLeft && NextLine(() => author?.InGame(player, referee!)) is { } words; referee?.CheckStep())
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
                case ["press", var target]:
                    player.Press(TargetOf(target));
                    break;
                case ["move", var target]:
                    player.MoveTo(TargetOf(target));
                    break;
                case ["release"]:
                    player.Release();
                    break;
                case ["wheel", var target, var notches]:
                    player.Wheel(TargetOf(target), int.Parse(notches));
                    break;
                // A name that is no Key fails the guard and falls to the default, as does a frame
                // shorter than a millisecond.
                case ["key", var name] when Enum.TryParse<Key>(name, out var pressed):
                    player.PressKey(pressed);
                    break;
                case ["frame", var seconds] when Seconds(seconds) >= 0.001:
                    player.FrameSeconds = (float)Seconds(seconds);
                    break;
                case ["pause" or "resume"]:
                    App.Pause(words[0] == "pause");
                    break;
                case ["clock", var seconds]:
                    ShiftClock(seconds);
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
                    // Steps back so that, without an author, Run takes the same line again once
                    // the game is left, and there "restart" means "start" with the same scene.
                    lineNumber--;
                    break;
                default:
                    throw new PlaytestException($"Not a command while the game is running.\n{Commands}");
            }
        }

        // An author cannot know which of its taps will end the game.
        if (author is not null)
            lines.RemoveRange(lineNumber, lines.Count - lineNumber);
    }

    /// <summary>
    /// int.Parse accepts a minus sign, unlike Seconds, so "clock -3600" sets the time back an hour.
    /// </summary>
    void ShiftClock(string seconds) => installation.Time.AdjustTime(installation.Time.GetUtcNow().AddSeconds(int.Parse(seconds)));

    void Print(string key) => output.WriteLine($"{key}={Prefs.Describe(key)}");

    /// <summary>
    /// The words are counted on the raw line and the text kept from there on, with its inner spaces
    /// and any quotes.
    /// </summary>
    string RestOfLine(int afterWords) =>
        Word().Matches(lines[lineNumber - 1]).ElementAtOrDefault(afterWords) is { } first
            ? lines[lineNumber - 1][first.Index..].TrimEnd()
            : "";

    /// <summary>
    /// The range also turns away NaN and infinity, and its top, about 317 years, still fits a
    /// TimeSpan.
    /// </summary>
    static double Seconds(string word) => double.TryParse(word, out var seconds) && seconds is >= 0 and < 1e10
        ? seconds
        : throw new PlaytestException($"\"{word}\" is not a number of seconds.");

    /// <summary>
    /// Quotes are tested first, so "10,20" in quotes is a text to find, while a bare 10,20 is a
    /// point. Anything else, even with a comma, is a name.
    /// </summary>
    static Target TargetOf(string word) =>
        word is ['"', .. var text, '"'] ? Target.Text(text)
        : word.Split(',') is [var left, var top] && float.TryParse(left, out var x) && float.TryParse(top, out var y)
            ? Screen.FromTopLeft(x, y)
            : Target.Named(word);

    /// <summary>
    /// The quoted form comes first, so that tap "Buy now" gives two words, not three; the quotes
    /// stay on for TargetOf.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
