using Microsoft.Xna.Framework.Audio;

namespace Gigloom.Desktop;

/// <summary>
/// A clip being played. A short one that is decoded lies whole on the card; any other is handed over in pieces, far enough
/// ahead to last through a scene change.
/// </summary>
sealed class Voice : IVoice
{
    const int PiecesAhead = 10;
    const int MostPiecesAtOnce = 2;

    /// <summary>A quarter of a second in stereo.</summary>
    static readonly byte[] Piece = new byte[48_000];

    readonly DecodedClip clip;
    readonly bool loop;
    readonly SoundEffectInstance sound;

    // None when the card holds the whole clip.
    readonly DynamicSoundEffectInstance? stream;
    long position;

    public Voice(DecodedClip clip, bool loop)
    {
        (this.clip, this.loop) = (clip, loop);
        if (clip.Whole is { } whole)
        {
            sound = whole.CreateInstance();
            sound.IsLooped = loop;
        }
        else
        {
            sound = stream = new(clip.Clip.SampleRate, (AudioChannels)clip.Clip.Channels);
        }
    }

    public DecodedClip Clip => clip;

    public bool IsStreamed => stream is not null;

    public float Volume
    {
        set
        {
            if (!sound.IsDisposed)
                sound.Volume = value;
        }
    }

    public bool IsOver => sound.IsDisposed
        || (stream is null ? sound.State == SoundState.Stopped : clip.EndsAt(position) && stream.PendingBufferCount == 0);

    public void Start()
    {
        Update();
        sound.Play();
    }

    public void Pause(bool paused)
    {
        if (IsOver)
            return;
        if (paused)
            sound.Pause();
        else
            sound.Resume();
    }

    /// <summary>Called every few frames until it <see cref="IsOver"/>.</summary>
    public void Update()
    {
        if (stream is null)
            return;
        if (loop && clip.EndsAt(position))
            position = 0;

        for (var i = 0; i < MostPiecesAtOnce && stream.PendingBufferCount < PiecesAhead; i++)
            if (clip.Read(Piece, ref position, loop) is > 0 and var length)
                stream.SubmitBuffer(Piece, 0, length);
    }

    public void Stop()
    {
        if (sound.IsDisposed)
            return;
        sound.Stop();
        sound.Dispose();
    }
}
