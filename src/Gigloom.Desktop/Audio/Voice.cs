using Microsoft.Xna.Framework.Audio;

namespace Gigloom.Desktop;

/// <summary>A clip being played. It is handed over in pieces, far enough ahead to last through a scene change.</summary>
sealed class Voice(DecodedClip clip, bool loop) : IVoice
{
    const int PiecesAhead = 10;
    const int MostPiecesAtOnce = 2;

    /// <summary>A quarter of a second in stereo.</summary>
    static readonly byte[] Piece = new byte[48_000];

    readonly DynamicSoundEffectInstance sound = new(clip.Clip.SampleRate, (AudioChannels)clip.Clip.Channels);
    int position;

    public DecodedClip Clip => clip;

    public float Volume
    {
        set
        {
            if (!sound.IsDisposed)
                sound.Volume = value;
        }
    }

    public bool IsOver => sound.IsDisposed || (clip.EndsAt(position) && sound.PendingBufferCount == 0);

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
        if (loop && clip.EndsAt(position))
            position = 0;

        for (var i = 0; i < MostPiecesAtOnce && sound.PendingBufferCount < PiecesAhead; i++)
            if (clip.Read(Piece, ref position, loop) is > 0 and var length)
                sound.SubmitBuffer(Piece, 0, length);
    }

    public void Stop()
    {
        if (sound.IsDisposed)
            return;
        sound.Stop();
        sound.Dispose();
    }
}
