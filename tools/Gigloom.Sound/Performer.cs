/*
 * Turns the written strokes of one part into timed notes for a whole clip. Play walks the score's
 * form and, for each stroke, picks the keys, then the start, length and velocity; positions stay
 * in steps until Score.SecondsAt makes them seconds. The random generator and the last voicing
 * carry over from stroke to stroke, so the order in which strokes are visited shapes the result.
 */
namespace Gigloom.Sound;

/// <summary>A note as played, in seconds.</summary>
sealed record Note(double Start, double Length, int Key, int Velocity, Stroke Written);

/// <summary>Plays one part of a score: finds the notes of the chords, leans on the beats, and is never quite exact.</summary>
sealed class Performer(Score score, Part part)
{
    // Seeded, so that a score is played the same way at every rendering.
    readonly Random hand = new(part.Name.Sum(letter => letter));
    /// <summary>
    /// Handed back to chord.Voice for the next chord. Keys replaces it for every tone that is not a
    /// literal note, even a bass tone that makes no use of it.
    /// </summary>
    int[] voicing = [];

    public List<Note> Play()
    {
        var notes = new List<Note>();
        var start = 0.0;
        foreach (var (section, transpose) in score.Form)
        {
            foreach (var stroke in StrokesIn(section))
                notes.AddRange(Play(stroke, start, Keys(stroke, section, transpose)));
            start += section.Steps;
        }
        return notes;
    }

    IEnumerable<Stroke> StrokesIn(Section section) =>
        from line in section.Lines
        where line.Key.Split('.')[0] == part.Name
        from turn in Enumerable.Range(0, Turns(line.Key, line.Value, section))
        from stroke in line.Value.Strokes
        select stroke with { Step = stroke.Step + turn * line.Value.Steps };

    /// <summary>
    /// A section of 64 steps gives a line of 16 four turns; a line that would leave a remainder is
    /// refused.
    /// </summary>
    int Turns(string player, Line line, Section section) =>
        score.StepsPerBar is null ? 1
        : section.Steps % line.Steps == 0 ? (int)(section.Steps / line.Steps)
        : throw new FormatException($"a line of {line.Steps / score.StepsPerBar} bars for {player} does not fit its section");

    IEnumerable<Note> Play(Stroke stroke, double sectionStart, int[] keys)
    {
        var step = sectionStart + stroke.Step;
        var start = score.SecondsAt(step);
        var length = (score.SecondsAt(step + stroke.Length) - start) * (stroke.Marks.Contains('.') ? 0.5 : part.Gate);
        // The first match wins. With 4 steps to a beat and 16 to a bar, an unmarked stroke at step
        // 16 gets 5, one at step 4 gets 1, and a short one at step 2 gets -4. In free time
        // StepsPerBar is null, so nothing equals 0 there and the 5 is not given.
        var stress = stroke.Marks.Contains('!') ? 16
            : stroke.Marks.Contains('?') ? -20
            : step % score.StepsPerBar == 0 ? 5
            : step % score.StepsPerBeat == 0 || stroke.Length >= score.StepsPerBeat ? 1
            : -4;
        // Drawn once for the stroke, so that the keys of a chord are late together. The clip's
        // very first step is exact.
        var late = step == 0 ? 0 : hand.NextDouble() * (part.Bank == Part.DrumBank ? 0.003 : 0.007);
        return keys.Select((key, index) =>
        {
            // Capped at half the length, so that a wide strum on a short chord still leaves its
            // last key half its time.
            var delay = Math.Min(late + index * part.Strum, length / 2);
            var velocity = Math.Min(127, stroke.Velocity + stress + hand.Next(-3, 4));
            return new Note(Math.Max(0, start + delay - part.Early), length - delay, key, velocity, stroke);
        });
    }

    int[] Keys(Stroke stroke, Section section, int transpose) => part.Bank == Part.DrumBank
        ? [Pitch.Drum(stroke.Tones[0])]
        : [.. stroke.Tones.SelectMany(tone => Keys(tone, stroke, section)).Select(key => key + transpose + 12 * part.Octave)];

    int[] Keys(string tone, Stroke stroke, Section section)
    {
        if (tone[0] is >= 'a' and <= 'g')
            return [Pitch.Key(tone)];

        // Taken at the note's middle, so that a note pushed across the bar line brings the next chord early.
        var chord = section.ChordAt(stroke.Step + stroke.Length / 2);
        // With From at 55, a bass of C (0) lands on 60. "3", "5" and "10" are then sought above
        // this key, not above From.
        var bass = Pitch.AtOrAbove(part.From, chord.Bass);
        voicing = chord.Voice(part.From, voicing);
        return tone switch
        {
            "X" => voicing,
            ['v', >= '1' and <= '9' and var digit] => [Voice(digit - '1')],
            "1" => [bass],
            "3" => [Pitch.AtOrAbove(bass + 1, chord.Root + chord.Tones[1])],
            "5" => [Pitch.AtOrAbove(bass + 1, chord.Root + chord.Tones[2])],
            "8" => [bass + 12],
            "10" => [Pitch.AtOrAbove(bass + 13, chord.Root + chord.Tones[1])],
            "N" => [Pitch.AtOrAbove(part.From, section.ChordAt(stroke.Step + stroke.Length).Bass) - 1],
            _ => throw new FormatException($"'{tone}' is neither a note nor a tone of the chord"),
        };
    }

    /// <summary>Counts up through the voicing and on into the octaves above.</summary>
    int Voice(int index) => voicing[index % voicing.Length] + 12 * (index / voicing.Length);
}
