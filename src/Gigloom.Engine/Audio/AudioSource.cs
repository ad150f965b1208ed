namespace Gigloom.Engine;

/// <summary>Plays one clip at a time. It keeps time by itself, so it behaves the same with and without a sound card.</summary>
public sealed class AudioSource : Component
{
    IVoice? voice;
    double? startedAt;

    /// <summary>Giving it another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying => startedAt is not null && (Loop || Elapsed < Clip!.Length);

    /// <summary>Seconds into the clip.</summary>
    public float Time => IsPlaying ? Elapsed % Clip!.Length : 0;

    float Elapsed => (float)(Clock.ExactRealTime - startedAt ?? 0);

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        startedAt = Clock.ExactRealTime;
        voice = Services.Find<IAudioDevice>()?.Play(Clip, Volume, Loop);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        startedAt = null;
    }

    protected override void OnDisable() => Stop();
}
