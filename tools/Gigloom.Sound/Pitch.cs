using System.Text.RegularExpressions;

namespace Gigloom.Sound;

/// <summary>Names of notes and drums, as MIDI keys.</summary>
static class Pitch
{
    static readonly Dictionary<string, int> Drums = new()
    {
        ["kick"] = 36, ["rim"] = 37, ["snare"] = 38, ["clap"] = 39, ["swirl"] = 40,
        ["floor"] = 43, ["tom"] = 47, ["hightom"] = 50,
        ["hat"] = 42, ["pedal"] = 44, ["open"] = 46, ["crash"] = 49, ["ride"] = 51, ["splash"] = 55, ["clash"] = 57,
        ["tambourine"] = 54, ["cowbell"] = 56, ["conga"] = 63, ["tumba"] = 64, ["cabasa"] = 69, ["claves"] = 75,
        ["block"] = 76, ["triangle"] = 81, ["shaker"] = 82, ["belltree"] = 84,
    };

    /// <summary>"c4" is middle C, 60.</summary>
    public static int Key(string name) => Regex.IsMatch(name, @"^[a-g][#b]?\d$")
        ? Class(name[..^1]) + 12 * (name[^1] - '0' + 1)
        : throw new FormatException($"'{name}' is not a note");

    /// <summary>Semitones above C of "f#" or "Bb".</summary>
    public static int Class(string name) =>
        "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0])) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    public static int Drum(string name) =>
        Drums.TryGetValue(name, out var key) ? key : throw new FormatException($"no drum is called '{name}'");

    /// <summary>The first key of a pitch class at or above another key.</summary>
    public static int AtOrAbove(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}
