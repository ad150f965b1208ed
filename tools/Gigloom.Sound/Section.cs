namespace Gigloom.Sound;

/// <summary>A verse, a chorus: chords, and the lines that are played over them.</summary>
sealed class Section
{
    public List<(double Step, Chord Chord)> Chords { get; private init; } = [];

    /// <summary>By player: a part's name, or "part.drum".</summary>
    public Dictionary<string, Line> Lines { get; private init; } = [];

    /// <summary>As long as its chords or its longest line. Shorter lines repeat to fill it.</summary>
    public double Steps => Lines.Values.Select(line => line.Steps).Append(ChordSteps).Max();

    double ChordSteps { get; set; }

    public Section Copy() => new() { Chords = [.. Chords], Lines = new(Lines), ChordSteps = ChordSteps };

    /// <summary>The chords of a bar share it equally.</summary>
    public void SetChords(List<string[]> bars, double stepsPerBar)
    {
        Chords.Clear();
        foreach (var (number, bar) in bars.Index())
            Chords.AddRange(bar.Select((symbol, i) => ((number + (double)i / bar.Length) * stepsPerBar, Chord.Parse(symbol))));
        ChordSteps = bars.Count * stepsPerBar;
    }

    /// <summary>Past the end, the last chord holds.</summary>
    public Chord ChordAt(double step) => Chords.Count > 0
        ? Chords.Last(change => change.Step <= step).Chord
        : throw new FormatException("a line takes notes from the chords, but its section has none");
}
