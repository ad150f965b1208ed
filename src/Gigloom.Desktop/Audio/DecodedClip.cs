using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Gigloom.Desktop;

/// <summary>
/// A clip as the 16-bit samples that the sound card takes, decoded on another thread, because the decoder is slow and makes
/// much garbage; its beginning can be read while the rest is still to come. A short one is decoded once. A track is
/// decoded as it is played, a few seconds ahead of its voice, so that only those seconds are kept.
/// </summary>
sealed unsafe class DecodedClip : IDisposable
{
    /// <summary>
    /// In seconds: an effect, a musician's phrase or a skill's loop, up to this long, is also handed to the card whole, so
    /// that playing it costs no feeding. Only the tracks, a minute and more, are fed piece by piece.
    /// </summary>
    const float LongestWhole = 10;

    /// <summary>Of a track: as much as its voice hands the card ahead, and more.</summary>
    const int SecondsKept = 4;

    // Outside the managed heap, where a dropped track would linger until a full collection; none once the card holds them.
    // A track's are a ring, in which the sample at a position lies at that position modulo the capacity.
    short* samples;
    long decoded;
    long played;
    volatile bool isDropped;
    SoundEffect? whole;

    /// <param name="loop">Of a track: decodes its beginning again after its end, for as long as it is played.</param>
    public DecodedClip(AudioClip clip, bool loop)
    {
        Clip = clip;
        IsTrack = clip.Length > LongestWhole;
        Loops = IsTrack && loop;
        Capacity = IsTrack
            ? SecondsKept * clip.SampleRate * clip.Channels
            : (int)Math.Ceiling((clip.Length + 0.01) * clip.SampleRate) * clip.Channels;
        samples = (short*)NativeMemory.Alloc((nuint)Capacity, sizeof(short));
        Decoding = Task.Factory.StartNew(Decode, TaskCreationOptions.LongRunning);
    }

    public AudioClip Clip { get; }

    /// <summary>Played by one voice alone, and decoded only a little ahead of it.</summary>
    public bool IsTrack { get; }

    /// <summary>In samples.</summary>
    public int Capacity { get; }

    public Task Decoding { get; }

    bool Loops { get; }

    /// <summary>
    /// Fills the buffer from a sample on, moves that on, and answers the bytes read: fewer at the end, and 0 while the
    /// decoder is not that far. A loop runs on into its beginning without a gap.
    /// </summary>
    public int Read(Span<byte> buffer, ref long position, bool loop)
    {
        var target = MemoryMarshal.Cast<byte, short>(buffer);
        var isComplete = Decoding.IsCompleted;
        var ready = Volatile.Read(ref decoded);
        if (samples == null || !isComplete && position + target.Length > ready)
            return 0;

        var count = 0;
        while (count < target.Length && position < ready)
        {
            var at = (int)(position % Capacity);
            var length = (int)Math.Min(Math.Min(target.Length - count, ready - position), Capacity - at);
            new Span<short>(samples + at, length).CopyTo(target[count..]);
            (count, position) = (count + length, position + length);
            if (loop && EndsAt(position))
                position = 0;
        }
        if (IsTrack)
            Volatile.Write(ref played, position);
        return count * sizeof(short);
    }

    public bool EndsAt(long position) => Decoding.IsCompleted && position >= Volatile.Read(ref decoded);

    /// <summary>The whole of a short clip as one buffer on the card, once it is decoded; none before, and none for a track.</summary>
    public SoundEffect? Whole => whole ??= Decoding.IsCompleted && decoded > 0 && !IsTrack
        ? new SoundEffect(new ReadOnlySpan<byte>(samples, (int)decoded * sizeof(short)).ToArray(), Clip.SampleRate,
            (AudioChannels)Clip.Channels)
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
            while (!isDropped)
            {
                // A track's voice reads a few pieces every few frames.
                if (IsTrack && decoded + piece.Length > Volatile.Read(ref played) + Capacity)
                {
                    Thread.Sleep(50);
                    continue;
                }
                var count = reader.ReadSamples(piece, 0, IsTrack ? piece.Length : Math.Min(piece.Length, Capacity - (int)decoded));
                if (count == 0 && Loops && decoded > 0)
                    reader.SeekTo(0);
                else if (count == 0)
                    break;
                Store(piece.AsSpan(0, count));
            }
        }
        catch (Exception trouble)
        {
            App.Post(() => Journal.Warn($"{Clip.Name} cannot be decoded: {trouble.Message}"));
        }
    }

    void Store(ReadOnlySpan<float> piece)
    {
        while (piece.Length > 0)
        {
            var at = (int)(decoded % Capacity);
            var target = new Span<short>(samples + at, Math.Min(piece.Length, Capacity - at));
            for (var i = 0; i < target.Length; i++)
                target[i] = short.CreateSaturating(piece[i] * short.MaxValue);
            piece = piece[target.Length..];
            Volatile.Write(ref decoded, decoded + target.Length);
        }
    }
}
