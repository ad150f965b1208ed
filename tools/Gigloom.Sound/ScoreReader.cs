/*
 * Turns the text of score files into Score objects, one for each clip. Text is cut into
 * statements; each clip then gets a reader of its own, on which Apply runs the file's shared
 * statements and after them the clip's. Statements act at once on the score or on the section
 * opened last, so order counts: "bar" comes before the chords and lines it measures, a part before
 * its lines, a section before a form or "like" that names it.
 */
using System.Text.RegularExpressions;

namespace Gigloom.Sound;

/// <summary>Reads the notation that content/sound/README.md describes.</summary>
sealed class ScoreReader
{
    readonly Score score;
    readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// The target of chords and lines. Until a "section" statement opens a named one, they go into
    /// this unnamed section, which lets a simple clip do without sections.
    /// </summary>
    Section section = new();

    ScoreReader(string clip) => score = new Score(clip);

    public static IEnumerable<Score> ReadFolder(string folder) =>
        Directory.GetFiles(folder, "*.score").Order().SelectMany(file => Read(Path.GetFileName(file), File.ReadAllText(file)));

    /// <summary>What stands before a file's first clip is shared by all its clips.</summary>
    public static IEnumerable<Score> Read(string file, string text)
    {
        var statements = Statements(text);
        var shared = statements.TakeWhile(IsNotClip).ToList();
        foreach (var (index, clip) in statements.Index().Where(entry => !IsNotClip(entry.Item)))
        {
            // The shared statements are applied afresh for each clip, so that clips of one file
            // have no sections or parts in common that one could change for another.
            var reader = new ScoreReader(clip.Words[1]);
            foreach (var (line, words) in shared.Concat(statements.Skip(index + 1).TakeWhile(IsNotClip)))
            {
                try
                {
                    reader.Apply(words);
                }
                catch (FormatException trouble)
                {
                    throw new FormatException($"{file} line {line}: {trouble.Message}");
                }
            }
            // Without a form, the section opened last is played once, untransposed.
            if (reader.score.Form.Count == 0)
                reader.score.Form.Add((reader.section, 0));
            yield return reader.score;
        }

        static bool IsNotClip((int Line, string[] Words) statement) => statement.Words is not ["clip", _];
    }

    /// <summary>Drops comments, and joins a line that starts with a bar line to the one before.</summary>
    static List<(int Line, string[] Words)> Statements(string text)
    {
        var statements = new List<(int Line, string[] Words)>();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // A "#" opens a comment only at the start of a line or after white space, so the sharp
            // in "f#4" survives.
            var words = Regex.Replace(line, @"(^|\s)#.*", "").Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            // The joined statement keeps the number of its first line, which is the one an error
            // reports.
            if (words is ["|", ..] && statements.Count > 0)
                statements[^1] = (statements[^1].Line, [.. statements[^1].Words, .. words]);
            else if (words.Length > 0)
                statements.Add((index + 1, words));
        }
        return statements;
    }

    /// <summary>Splits at the bar lines. A bar of "%" is the one before it again.</summary>
    static List<string[]> Bars(string[] words)
    {
        var bars = new List<string[]>();
        // "C | % | G F" gives the bars [C], [C] and [G, F]. In the first bar there is nothing to
        // repeat, and "%" stays as a plain word.
        foreach (var bar in string.Join(' ', words).Split('|', StringSplitOptions.TrimEntries))
            bars.Add(bar == "%" && bars.Count > 0 ? bars[^1] : bar.Split(' '));
        return bars;
    }

    void Apply(string[] words)
    {
        switch (words)
        {
            case ["tempo", var beats]:
                score.Tempo = double.Parse(beats);
                break;
            case ["beat", var steps]:
                score.StepsPerBeat = double.Parse(steps);
                break;
            case ["bar", var steps]:
                score.StepsPerBar = double.Parse(steps);
                break;
            case ["swing", var span, var share]:
                score.Swing = (double.Parse(span), double.Parse(share));
                break;
            case ["loudness", var lufs]:
                score.Loudness = double.Parse(lufs);
                break;
            case ["room", var size]:
                score.Room = double.Parse(size);
                break;
            case ["limit", var seconds]:
                score.Limit = double.Parse(seconds);
                break;
            case ["loop"]:
                score.Loops = true;
                break;
            case ["part", var name, ..]:
                score.Parts[name] = Part.Parse(words[1..]);
                break;
            case ["section", var name]:
                sections[name] = section = new Section();
                break;
            case ["section", var name, "like", var model]:
                // Copied, so that changes to the new section leave its model alone.
                sections[name] = section = SectionCalled(model).Copy();
                break;
            case ["chords", .. var rest]:
                section.SetChords(Bars(rest), score.StepsPerBar ?? throw new FormatException("chords need a 'bar' setting"));
                break;
            case ["form", .. var entries]:
                // Appends, so a clip's form plays after a shared one. The entries hold the section
                // objects themselves: lines added to a section further down are still played.
                score.Form.AddRange(entries.Select(FormEntry));
                break;
            default:
                // "lead,harmony" gives both players the same line. A misspelt setting, or one with
                // the wrong number of values, also arrives here and is refused by SetLine as an
                // unknown part.
                foreach (var player in words[0].Split(','))
                    SetLine(player, words[1..]);
                break;
        }
    }

    void SetLine(string player, string[] words)
    {
        // "kit.kick" belongs to the part "kit" and hits "kick". The line is stored under the whole
        // name, so each drum has its own, and a second line for the same player replaces the
        // first.
        var names = player.Split('.');
        if (!score.Parts.TryGetValue(names[0], out var part))
            throw new FormatException($"'{names[0]}' is neither a setting nor a part");

        // Silences a player whose line came along with "like".
        if (words is ["-"])
            section.Lines.Remove(player);
        else if (part.Bank == Part.DrumBank)
            section.Lines[player] = Line.OfHits(names[^1], Bars(words), score.StepsPerBar);
        else
            section.Lines[player] = Line.OfNotes(Bars(words), score.StepsPerBar);
    }

    /// <summary>Reads "chorus" or "chorus+2".</summary>
    (Section, int) FormEntry(string entry) =>
        entry.Split('+') is [var name, var semitones] ? (SectionCalled(name), int.Parse(semitones)) : (SectionCalled(entry), 0);

    Section SectionCalled(string name) =>
        sections.GetValueOrDefault(name) ?? throw new FormatException($"no section above is called '{name}'");
}
