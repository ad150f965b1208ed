using Microsoft.Xna.Framework.Audio;

namespace Gigloom.Desktop;

sealed class SoundCard : IAudioDevice, IDisposable
{
    /// <summary>Longer clips are streamed; shorter ones are decoded once and kept.</summary>
    const float LongestKeptSeconds = 6;

    readonly Dictionary<string, SoundEffect> kept = [];
    readonly List<Voice> voices = [];

    /// <summary>None if the machine has no sound card.</summary>
    public static SoundCard? Open()
    {
        try
        {
            SoundEffect.Initialize();
            return new SoundCard();
        }
        catch (Exception trouble)
            when (trouble is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            Journal.Warn($"Playing without sound: {trouble.Message}");
            return null;
        }
    }

    public IVoice? Play(AudioClip clip, float volume, bool loop)
    {
        try
        {
            var voice = clip.Length > LongestKeptSeconds ? new StreamedVoice(new OggReader(clip.File, loop)) : Short(clip, loop);
            voices.Add(voice);
            voice.Volume = volume;
            voice.Start();
            return voice;
        }
        catch (Exception trouble) when (trouble is InstancePlayLimitException or IOException)
        {
            Journal.Warn($"{clip.Name} is not played: {trouble.Message}");
            return null;
        }
    }

    public void Update()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].IsOver)
            {
                voices[i].Update();
                continue;
            }
            voices[i].Stop();
            voices.RemoveAt(i);
        }
    }

    public void Pause(bool paused) => voices.ForEach(voice => voice.Pause(paused));

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        foreach (var effect in kept.Values)
            effect.Dispose();
    }

    Voice Short(AudioClip clip, bool loop)
    {
        if (!kept.TryGetValue(clip.Name, out var effect))
        {
            using var reader = new OggReader(clip.File, loop: false);
            var samples = reader.NewBuffer(clip.Length);
            var length = reader.Read(samples);
            kept[clip.Name] = effect = new SoundEffect(samples, 0, length, reader.SampleRate, reader.Channels, 0, 0);
        }

        var sound = effect.CreateInstance();
        sound.IsLooped = loop;
        return new Voice(sound);
    }
}
