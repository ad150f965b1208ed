/*
 * Logs each clip that is started and keeps a list of those looping, which a clip leaves when its
 * voice stops.
 */
namespace Gigloom.Playtest;

/// <summary>An audio device that only takes notes.</summary>
sealed class Speakers : IAudioDevice
{
    public List<string> Started { get; } = [];

    public List<(string Clip, float Volume)> Volumes { get; } = [];

    public List<string> Looping { get; } = [];

    public IVoice? Play(AudioClip clip, float volume, bool loop)
    {
        Started.Add(clip.Name);
        Volumes.Add((clip.Name, volume));
        if (!loop)
            return null;
        Looping.Add(clip.Name);
        return new Loop(this, clip.Name);
    }

    sealed class Loop(Speakers speakers, string name) : IVoice
    {
        public float Volume { set { } }

        /// <summary>
        /// Removes one entry, so a clip looping twice stays listed after one stop.
        /// </summary>
        public void Stop() => speakers.Looping.Remove(name);
    }
}
