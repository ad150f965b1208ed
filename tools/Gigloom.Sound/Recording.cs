using System.Runtime.InteropServices;

namespace Gigloom.Sound;

/// <summary>Stereo sound as alternating left and right samples.</summary>
sealed class Recording(float[] samples)
{
    public const int Rate = 48_000;

    public double Seconds => samples.Length / 2.0 / Rate;

    public static Recording Load(string rawFile) => new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(rawFile)).ToArray());

    public static Recording Silence(double seconds) => new(new float[Count(seconds)]);

    public void Save(string rawFile) => File.WriteAllBytes(rawFile, MemoryMarshal.AsBytes(samples.AsSpan()));

    /// <summary>Mixes this into another. What runs past that one's end goes round to its start: a seamless loop.</summary>
    public void AddTo(Recording mix, double decibels)
    {
        var gain = Gain(decibels);
        for (var i = 0; i < samples.Length; i++)
            mix.Samples[i % mix.Samples.Length] += gain * samples[i];
    }

    /// <summary>Without the silence before it, and faded out where it has died away or reaches the limit.</summary>
    public Recording Trimmed(double limit)
    {
        var audible = Gain(Peak() - 48);
        var first = Math.Max(0, Array.FindIndex(samples, sample => Math.Abs(sample) > audible) - Count(0.002)) & ~1;
        var last = Array.FindLastIndex(samples, sample => Math.Abs(sample) > audible) & ~1;
        var kept = samples[first..Math.Min(last, first + Count(limit))];
        var (fadeIn, fadeOut) = (Count(0.002), kept.Length / 4f);
        for (var i = 0; i < kept.Length; i++)
            kept[i] *= Math.Min(1, (float)i / fadeIn) * MathF.Pow(Math.Min(1, (kept.Length - i) / fadeOut), 2);
        return new Recording(kept);
    }

    /// <summary>In dB below full scale.</summary>
    public double Peak() => 20 * Math.Log10(samples.Max(Math.Abs));

    /// <summary>In LUFS, after ITU-R BS.1770: weighted for the ear, with the pauses left out.</summary>
    public double Loudness()
    {
        var weighted = (float[])samples.Clone();
        Filter(weighted, 1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585);
        Filter(weighted, 1, -2, 1, -1.99004745483398, 0.99007225036621);

        var tenths = weighted.Chunk(Count(0.1)).Select(chunk => chunk.Sum(sample => sample * sample) / (Rate * 0.1)).ToList();
        var blocks = tenths.Select((_, index) => tenths.Skip(index).Take(4).Sum() / 4).ToList();
        var silence = blocks.Max() / 1e4;
        var gate = blocks.Where(power => power >= silence).Average() / 10;
        return 10 * Math.Log10(blocks.Where(power => power >= gate).Average()) - 0.691;
    }

    float[] Samples => samples;

    static int Count(double seconds) => 2 * (int)Math.Round(seconds * Rate);

    static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>A biquad filter on each channel.</summary>
    static void Filter(float[] signal, double b0, double b1, double b2, double a1, double a2)
    {
        for (var channel = 0; channel < 2; channel++)
        {
            var (z1, z2) = (0.0, 0.0);
            for (var i = channel; i < signal.Length; i += 2)
            {
                // The offset keeps long silences from decaying into denormal numbers, which are very slow.
                var input = signal[i] + 1e-12;
                var output = b0 * input + z1;
                (z1, z2) = (b1 * input - a1 * output + z2, b2 * input - a2 * output);
                signal[i] = (float)output;
            }
        }
    }
}
