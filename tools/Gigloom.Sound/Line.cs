using System.Text.RegularExpressions;

namespace Gigloom.Sound;

/// <summary>A written note or chord.</summary>
/// <param name="Tones">Note names, drum names or tones of the section's chord.</param>
/// <param name="Bend">Semitones to slide by over its length.</param>
/// <param name="Marks">Any of ! accent, ? soft, . short, ^ scooped into, * swelling.</param>
sealed record Stroke(double Step, double Length, string[] Tones, int Velocity, int Bend = 0, string Marks = "");

/// <summary>What one player plays in a section.</summary>
sealed record Line(List<Stroke> Strokes, double Steps)
{
    static readonly Dictionary<string, int> Dynamics = new() { ["p"] = 56, ["mp"] = 70, ["mf"] = 84, ["f"] = 98, ["ff"] = 112 };

    static readonly Regex Word = new(
        @"^(?<tones>[\w#+]+)(>(?<bend>-?\d+))?(:(?<steps>\d+)(/(?<divisor>[1-9]\d*))?)?(?<marks>[!?.^*]*)$");

    /// <summary>Reads bars such as "mp e5:2 g5 r c5+e5:10!". A length holds until the next is given.</summary>
    public static Line OfNotes(List<string[]> bars, double? stepsPerBar)
    {
        var strokes = new List<Stroke>();
        var (step, length, velocity) = (0.0, 4.0, Dynamics["mf"]);
        foreach (var (number, bar) in bars.Index())
        {
            foreach (var word in bar)
            {
                if (Dynamics.TryGetValue(word, out var dynamic))
                    velocity = dynamic;
                else if (Word.Match(word) is { Success: true } match)
                    Add(match);
                else
                    throw new FormatException($"cannot read '{word}'");
            }
            CheckBar(number, step, stepsPerBar);
        }
        return new Line(strokes, Math.Round(step, 6));

        void Add(Match word)
        {
            int? Number(string group) => word.Groups[group].Success ? int.Parse(word.Groups[group].Value) : null;

            length = Number("steps") / (double)(Number("divisor") ?? 1) ?? length;
            var (tones, marks) = (word.Groups["tones"].Value, word.Groups["marks"].Value);
            if (tones == "_" && strokes.Count > 0)
                strokes[^1] = strokes[^1] with { Length = strokes[^1].Length + length };
            else if (tones != "r")
                strokes.Add(new Stroke(step, length, tones.Split('+'), velocity, Number("bend") ?? 0, marks));
            step += length;
        }
    }

    /// <summary>Reads bars such as "9... ..5. 8... ....": a character a step, and a digit for how hard it is hit.</summary>
    public static Line OfHits(string drum, List<string[]> bars, double? stepsPerBar)
    {
        var strokes = new List<Stroke>();
        var step = 0;
        foreach (var (number, bar) in bars.Index())
        {
            // A lone dot is a silent bar.
            foreach (var hit in bar is ["."] ? new string('.', (int)(stepsPerBar ?? 1)) : string.Concat(bar))
            {
                if (hit is >= '1' and <= '9')
                    strokes.Add(new Stroke(step, 4, [drum], 22 + 11 * (hit - '0')));
                else if (hit != '.')
                    throw new FormatException($"a drum line is made of digits and dots, not '{hit}'");
                step++;
            }
            CheckBar(number, step, stepsPerBar);
        }
        return new Line(strokes, step);
    }

    static void CheckBar(int number, double end, double? stepsPerBar)
    {
        if (stepsPerBar is { } expected && end - number * expected is var steps && Math.Abs(steps - expected) > 0.001)
            throw new FormatException($"bar {number + 1} has {steps:0.##} steps, not {expected}");
    }
}
