using System.Text.RegularExpressions;

namespace Gigloom.Sound;

/// <param name="Root">Semitones above C, like the bass.</param>
/// <param name="Tones">Semitones above the root: the root, third and fifth, then the rest.</param>
sealed record Chord(int Root, int[] Tones, int Bass)
{
    static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7], ["m"] = [0, 3, 7], ["sus"] = [0, 5, 7], ["add9"] = [0, 4, 7, 14],
        ["6"] = [0, 4, 7, 9], ["m6"] = [0, 3, 7, 9], ["dim7"] = [0, 3, 6, 9], ["m7b5"] = [0, 3, 6, 10],
        ["7"] = [0, 4, 7, 10], ["m7"] = [0, 3, 7, 10], ["maj7"] = [0, 4, 7, 11], ["7sus"] = [0, 5, 7, 10],
        ["9"] = [0, 4, 7, 10, 14], ["m9"] = [0, 3, 7, 10, 14], ["maj9"] = [0, 4, 7, 11, 14], ["7b9"] = [0, 4, 7, 10, 13],
    };

    public static Chord Parse(string symbol)
    {
        var match = Regex.Match(symbol, "^([A-G][#b]?)([^/]*)(?:/([A-G][#b]?))?$");
        if (!match.Success || !Kinds.TryGetValue(match.Groups[2].Value, out var tones))
            throw new FormatException($"'{symbol}' is not a chord");

        var root = Pitch.Class(match.Groups[1].Value);
        return new Chord(root, tones, match.Groups[3].Success ? Pitch.Class(match.Groups[3].Value) : root);
    }

    /// <summary>The close position that the previous chord's voices reach by moving least, low to high.</summary>
    public int[] Voice(int from, int[] previous)
    {
        // A five-note chord leaves its root to the bass player.
        var tones = Tones.TakeLast(4);
        return Enumerable.Range(from, 8)
            .Select(lowest => tones.Select(tone => Pitch.AtOrAbove(lowest, Root + tone)).Order().ToArray())
            .MinBy(keys => Movement(keys) + (keys[^1] - keys[^2] == 1 ? 12 : 0))!;

        int Movement(int[] keys) => previous.Length == 0 ? 0 : keys.Sum(key => previous.Min(old => Math.Abs(key - old)));
    }
}
