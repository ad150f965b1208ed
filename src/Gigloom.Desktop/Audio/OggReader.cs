using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Gigloom.Desktop;

/// <summary>Decodes an OGG file to the 16-bit samples that the sound card takes.</summary>
sealed class OggReader(string file, bool loop) : IDisposable
{
    VorbisReader reader = new(file);
    float[] samples = [];

    public int SampleRate => reader.SampleRate;

    public AudioChannels Channels => (AudioChannels)reader.Channels;

    public byte[] NewBuffer(double seconds) =>
        new byte[(int)Math.Ceiling(seconds * SampleRate) * reader.Channels * sizeof(short)];

    /// <summary>Fills the buffer and answers the bytes read. A loop runs on into its beginning without a gap.</summary>
    public int Read(byte[] buffer)
    {
        var target = MemoryMarshal.Cast<byte, short>(buffer.AsSpan());
        if (samples.Length != target.Length)
            samples = new float[target.Length];

        var count = reader.ReadSamples(samples, 0, samples.Length);
        while (loop && count < samples.Length)
        {
            reader.Dispose();
            reader = new VorbisReader(file);
            var more = reader.ReadSamples(samples, count, samples.Length - count);
            if (more == 0)
                break;
            count += more;
        }

        for (var i = 0; i < count; i++)
            target[i] = short.CreateSaturating(samples[i] * short.MaxValue);
        return count * sizeof(short);
    }

    public void Dispose() => reader.Dispose();
}
