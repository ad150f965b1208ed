using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Gigloom.Desktop;

/// <summary>
/// A clip as the 16-bit samples that the sound card takes. It is decoded once, on another thread, because the decoder
/// is slow and makes much garbage; its beginning can be read while the rest is still to come.
/// </summary>
sealed unsafe class DecodedClip : IDisposable
{
    /// <summary>
    /// In seconds: an effect, a musician's phrase or a skill's loop, up to this long, is also handed to the card whole, so
    /// that playing it costs no feeding. Only the tracks, a minute and more, are fed piece by piece.
    /// </summary>
    const float LongestWhole = 10;

    // Outside the managed heap, where a dropped track would linger until a full collection; none once the card holds them.
    short* samples;
    volatile int decoded;
    volatile bool isDropped;
    SoundEffect? whole;

    public DecodedClip(AudioClip clip)
    {
        Clip = clip;
        Capacity = (int)Math.Ceiling((clip.Length + 0.01) * clip.SampleRate) * clip.Channels;
        samples = (short*)NativeMemory.Alloc((nuint)Capacity, sizeof(short));
        Decoding = Task.Factory.StartNew(Decode, TaskCreationOptions.LongRunning);
    }

    public AudioClip Clip { get; }

    /// <summary>In samples.</summary>
    public int Capacity { get; }

    public Task Decoding { get; }

    /// <summary>
    /// Fills the buffer from a sample on, moves that on, and answers the bytes read: fewer at the end, and 0 while the
    /// decoder is not that far. A loop runs on into its beginning without a gap.
    /// </summary>
    public int Read(Span<byte> buffer, ref int position, bool loop)
    {
        var target = MemoryMarshal.Cast<byte, short>(buffer);
        if (samples == null || !Decoding.IsCompleted && position + target.Length > decoded)
            return 0;

        var count = 0;
        while (count < target.Length && position < decoded)
        {
            var length = Math.Min(target.Length - count, decoded - position);
            new Span<short>(samples + position, length).CopyTo(target[count..]);
            (count, position) = (count + length, position + length);
            if (loop && EndsAt(position))
                position = 0;
        }
        return count * sizeof(short);
    }

    public bool EndsAt(int position) => Decoding.IsCompleted && position >= decoded;

    /// <summary>The whole of a short clip as one buffer on the card, once it is decoded; none before, and none for a long one.</summary>
    public SoundEffect? Whole => whole ??= Decoding.IsCompleted && decoded > 0 && Clip.Length <= LongestWhole
        ? new SoundEffect(new ReadOnlySpan<byte>(samples, decoded * sizeof(short)).ToArray(), Clip.SampleRate, (AudioChannels)Clip.Channels)
        : null;

    /// <summary>Frees the samples once the card holds the whole clip. Only a voice that streams them reads them.</summary>
    public void KeepOnlyWhole()
    {
        if (whole is null || samples == null)
            return;
        NativeMemory.Free(samples);
        samples = null;
    }

    public void Dispose()
    {
        isDropped = true;
        whole?.Dispose();
        Decoding.ContinueWith(_ => NativeMemory.Free(samples));
    }

    void Decode()
    {
        try
        {
            using var reader = new VorbisReader(Clip.File);
            var piece = new float[4096 * reader.Channels];
            while (!isDropped && reader.ReadSamples(piece, 0, Math.Min(piece.Length, Capacity - decoded)) is > 0 and var count)
            {
                var target = new Span<short>(samples + decoded, count);
                for (var i = 0; i < count; i++)
                    target[i] = short.CreateSaturating(piece[i] * short.MaxValue);
                decoded += count;
            }
        }
        catch (Exception trouble)
        {
            App.Post(() => Journal.Warn($"{Clip.Name} cannot be decoded: {trouble.Message}"));
        }
    }
}
