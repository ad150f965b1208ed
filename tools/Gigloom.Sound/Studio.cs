/*
 * Makes finished sound from a score by way of external programs. Mix records the parts in
 * parallel, each through Perform, a MIDI file, fluidsynth and sox, then sums the takes and sets
 * the level of the whole; Save encodes the result. All intermediate files lie in one scratch
 * folder under fixed names, so a Studio handles one clip at a time, and Dispose ends its use.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Gigloom.Sound;

/// <summary>Records each part alone with fluidsynth and sox, mixes them by measured loudness, encodes with oggenc.</summary>
sealed class Studio(FileInfo soundfont) : IDisposable
{
    /// <summary>In dB. The rest is room for the encoder's overshoot.</summary>
    const double HighestPeak = -2;

    /// <summary>
    /// Raw files have no header, so sox must be told the format before each one it reads or writes.
    /// It has to agree with Recording, which loads and saves bare stereo floats.
    /// </summary>
    static readonly string[] Raw = ["-t", "f32", "-r", $"{Recording.Rate}", "-c", "2"];

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("gigloom-sound");

    public Recording Mix(Score score)
    {
        // WhenAll waits for every part even if one fails, and GetResult throws that failure
        // itself, not wrapped in an AggregateException, so callers can catch it by its type.
        var takes = Task.WhenAll(score.Parts.Values.Select(part => Task.Run(() => Record(score, part))))
            .GetAwaiter().GetResult()
            .OfType<Take>().ToList();
        if (takes.Count == 0)
            throw new FormatException($"{score.Clip} has no notes.");

        // A loop is exactly as long as its form, and AddTo wraps the ringing tails round to the
        // start. Other clips get room for the longest take.
        var mix = Recording.Silence(score.Loops ? score.Length : takes.Max(take => take.Recording.Seconds));
        foreach (var take in takes)
            take.Recording.AddTo(mix, take.Gain);
        if (!score.Loops)
            mix = mix.Trimmed(score.Limit);

        var master = Recording.Silence(mix.Seconds);
        // The smaller gain wins. A mix at -25 LUFS with its peak at -6 dB needs 6 dB to reach -19
        // LUFS, but the peak allows only 4, so it ends at -21. Measured after trimming, so that
        // what was cut does not count.
        mix.AddTo(master, Math.Min(score.Loudness - mix.Loudness(), HighestPeak - mix.Peak()));
        return master;
    }

    public void Save(Recording recording, string oggFile)
    {
        var (raw, wave) = (Scratch("mix.raw"), Scratch("mix.wav"));
        recording.Save(raw);
        Run("sox", [.. Raw, raw, wave]);
        // A fixed serial number keeps the file's bytes the same while its score is.
        Run("oggenc", ["--quiet", "--quality", "4.5", "--serial", "1", "--output", oggFile, wave]);
    }

    public void Dispose() => scratch.Delete(recursive: true);

    /// <summary>Null for a part that has nothing to play in this clip.</summary>
    Take? Record(Score score, Part part)
    {
        var notes = Perform(score, part);
        if (notes.Count == 0)
            return null;
        if (!soundfont.Exists)
            throw new IOException($"{soundfont} is missing: install fluid-soundfont-gm, or name it with --soundfont.");

        var (midi, dry, treated) = (Scratch($"{part.Name}.mid"), Scratch($"{part.Name}.dry"), Scratch($"{part.Name}.raw"));
        File.WriteAllBytes(midi, new MidiFile(part, notes).ToBytes());
        Run("fluidsynth",
        [
            "-niq", "-g", "0.3", "-r", $"{Recording.Rate}", "-T", "raw", "-O", "float", "-F", dry, "--chorus=0",
            "-o", "synth.dynamic-sample-loading=1", "-o", $"synth.reverb.room-size={score.Room}", "-o", "synth.reverb.damp=0.4",
            "-o", "synth.reverb.width=1", "-o", "synth.reverb.level=1", soundfont.FullName, midi,
        ]);
        Run("sox", [.. Raw, dry, .. Raw, treated, "highpass", "28", .. part.Effects]);

        var recording = Recording.Load(treated);
        // Checked before the gain is worked out, since near silence would ask for an enormous one.
        if (recording.Peak() < -90)
            throw new FormatException($"{score.Clip}: {part.Name} makes no sound. Are its notes in the instrument's range?");
        // A part at level -2 that measures -23 LUFS gets 21 dB.
        return new Take(recording, part.Level - recording.Loudness());
    }

    static List<Note> Perform(Score score, Part part)
    {
        try
        {
            return new Performer(score, part).Play();
        }
        catch (FormatException trouble)
        {
            throw new FormatException($"{score.Clip}, {part.Name}: {trouble.Message}");
        }
    }

    string Scratch(string name) => Path.Combine(scratch.FullName, name);

    static void Run(string program, string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            // Read to the end before waiting: a program blocked on a full error pipe would never
            // exit.
            var complaints = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new IOException($"{program} failed: {complaints}");
        }
        catch (Win32Exception)
        {
            throw new IOException($"{program} is missing. Rendering needs fluidsynth, sox and vorbis-tools.");
        }
    }

    /// <param name="Gain">The dB that bring it to its part's level.</param>
    sealed record Take(Recording Recording, double Gain);
}
