namespace Gigloom.Engine;

/// <summary>The sound card. Without one the game plays on in silence.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip from its beginning; none when it cannot be played.</summary>
    IVoice? Play(AudioClip clip, float volume, bool loop);
}
