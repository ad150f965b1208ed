namespace Gigloom.Sound;

/// <summary>An instrument and its place in the mix.</summary>
sealed record Part(string Name)
{
    public const int DrumBank = 128;

    public int Bank { get; init; }

    public int Patch { get; init; }

    /// <summary>Its loudness while it plays, in dB against the other parts, however loud the soundfont made it.</summary>
    public double Level { get; init; }

    /// <summary>From -100, left, to 100.</summary>
    public int Pan { get; init; }

    /// <summary>From 0 to 100.</summary>
    public int Reverb { get; init; } = 40;

    /// <summary>The lowest key for notes taken from the chords.</summary>
    public int From { get; init; } = 55;

    public int Octave { get; init; }

    /// <summary>The share of its written length that a note is held.</summary>
    public double Gate { get; init; } = 0.95;

    /// <summary>Seconds between the notes of a chord.</summary>
    public double Strum { get; init; }

    /// <summary>Seconds ahead of the beat, for an instrument that is slow to speak.</summary>
    public double Early { get; init; }

    /// <summary>The depth, from 0 to 100, that vibrato grows to in a long note.</summary>
    public int Vibrato { get; init; }

    /// <summary>A chain of sox effects.</summary>
    public string[] Effects { get; init; } = [];

    /// <summary>Reads "lead patch 81 level -2 pan 20 | highpass 200".</summary>
    public static Part Parse(string[] words)
    {
        var settings = words.TakeWhile(word => word != "|").ToArray();
        if (settings.Length % 2 == 0)
            throw new FormatException("a part is a name, then pairs of a setting and its value");

        var part = new Part(settings[0]) { Effects = [.. words.Skip(settings.Length + 1)] };
        return settings[1..].Chunk(2).Aggregate(part, (soFar, pair) => soFar.With(pair[0], pair[1]));
    }

    Part With(string setting, string value) => setting switch
    {
        "patch" => this with { Patch = int.Parse(value) },
        "bank" => this with { Bank = int.Parse(value) },
        "kit" => this with { Bank = DrumBank, Patch = int.Parse(value) },
        "level" => this with { Level = double.Parse(value) },
        "pan" => this with { Pan = int.Parse(value) },
        "reverb" => this with { Reverb = int.Parse(value) },
        "from" => this with { From = Pitch.Key(value) },
        "octave" => this with { Octave = int.Parse(value) },
        "gate" => this with { Gate = double.Parse(value) },
        "strum" => this with { Strum = double.Parse(value) / 1000 },
        "early" => this with { Early = double.Parse(value) / 1000 },
        "vibrato" => this with { Vibrato = int.Parse(value) },
        _ => throw new FormatException($"a part has no setting '{setting}'"),
    };
}
