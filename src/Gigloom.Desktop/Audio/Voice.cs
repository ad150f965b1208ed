using Microsoft.Xna.Framework.Audio;

namespace Gigloom.Desktop;

/// <summary>A clip that was decoded whole.</summary>
class Voice(SoundEffectInstance sound) : IVoice
{
    public float Volume
    {
        set
        {
            if (!sound.IsDisposed)
                sound.Volume = value;
        }
    }

    public virtual bool IsOver => sound.IsDisposed || sound.State == SoundState.Stopped;

    public void Start() => sound.Play();

    public void Pause(bool paused)
    {
        if (IsOver)
            return;
        if (paused)
            sound.Pause();
        else
            sound.Resume();
    }

    /// <summary>Called each frame until it <see cref="IsOver"/>.</summary>
    public virtual void Update() { }

    public virtual void Stop()
    {
        if (sound.IsDisposed)
            return;
        sound.Stop();
        sound.Dispose();
    }
}
