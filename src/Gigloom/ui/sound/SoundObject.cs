/*
 * Plays a clip on one audio source and reports when it ends. PlaySound stores the end action and,
 * for a clip that does not loop, starts a routine that waits for the source to fall silent and
 * then calls StopSound.
 */
namespace Gigloom;

/// <summary>One pooled voice of the <see cref="SoundManager"/>.</summary>
public sealed class SoundObject : Component
{
    public const string TemplatePath = "Sound/SoundObject";

    public AudioSource? audioSource;

    Action? m_endAction;

    /// <param name="endAction">Runs once when the voice stops, unless another sound takes the voice over first.</param>
    public bool PlaySound(AudioClip? audioClip, Action? endAction, float volum, bool isLoop)
    {
        if (audioSource is null)
            return false;

        m_endAction = endAction;
        (audioSource.Clip, audioSource.Volume, audioSource.Loop) = (audioClip, volum, isLoop);
        audioSource.Play();
        // Ends the watcher of the previous sound, which would otherwise go on watching the same
        // source beside the new one.
        StopRoutines();
        if (!isLoop)
            Run(AutoStopSound(audioSource));
        return true;
    }

    public bool PlaySound(string soundPath, Action? endAction, float volum, bool isLoop) =>
        PlaySound(ResourcesManager.LoadAsset<AudioClip>(AssetManager.AssetBundleType.None, soundPath), endAction, volum, isLoop);

    public void StopSound()
    {
        audioSource?.Stop();
        // Cleared before the call, so an action that starts a new sound on this voice keeps the
        // one it sets, and a second StopSound runs nothing.
        var endAction = m_endAction;
        m_endAction = null;
        endAction?.Invoke();
    }

    [Template(TemplatePath)]
    static SceneObject Template()
    {
        var voice = new SoundObject();
        return voice.With(voice.audioSource = new AudioSource());
    }

    IEnumerator<Wait> AutoStopSound(AudioSource source)
    {
        // Waits for what is left, then checks again: a 3-second clip at second 1 waits 2 seconds.
        while (source.IsPlaying)
            yield return Wait.Seconds(source.Clip!.Length - source.Time);
        StopSound();
    }
}
