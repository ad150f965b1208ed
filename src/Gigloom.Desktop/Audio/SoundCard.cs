using Microsoft.Xna.Framework.Audio;

namespace Gigloom.Desktop;

sealed class SoundCard : IAudioDevice, IDisposable
{
    /// <summary>Room for the few effects of a busy stage that are played again and again.</summary>
    const int MostKeptSamples = 2_000_000;

    /// <summary>The one played last comes last.</summary>
    readonly List<DecodedClip> kept = [];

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
            var voice = new Voice(Decoded(clip, loop), loop);
            voices.Add(voice);
            if (!voice.IsStreamed)
                KeepOnlyWhole(voice.Clip);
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
            var ended = voices[i];
            ended.Stop();
            voices.RemoveAt(i);
            if (ended.Clip.IsTrack)
                ended.Clip.Dispose();
            else if (ended.IsStreamed)
                KeepOnlyWhole(ended.Clip);
        }
    }

    public void Pause(bool paused)
    {
        voices.ForEach(voice => voice.Pause(paused));
        Mixer.Pause(paused);
    }

    public void Dispose()
    {
        voices.ForEach(voice => voice.Stop());
        foreach (var clip in kept.Concat(voices.Select(voice => voice.Clip).Where(clip => clip.IsTrack)))
            clip.Dispose();
    }

    // A track is decoded anew for each voice that plays it.
    DecodedClip Decoded(AudioClip clip, bool loop)
    {
        var decoded = kept.Find(known => known.Clip.File == clip.File) ?? Decode(clip, loop);
        if (decoded.IsTrack)
            return decoded;
        kept.Remove(decoded);
        kept.Add(decoded);
        return decoded;
    }

    DecodedClip Decode(AudioClip clip, bool loop)
    {
        var decoded = new DecodedClip(clip, loop);
        // A voice that is over holds its clip on the card until it is freed.
        foreach (var silent in kept.Except(voices.Select(voice => voice.Clip)).ToList())
            if (kept.Sum(known => known.Capacity) + decoded.Capacity > MostKeptSamples && kept.Remove(silent))
                silent.Dispose();
        return decoded;
    }

    // The card holding a clip whole, its samples are kept only for the voices that began before it was decoded.
    void KeepOnlyWhole(DecodedClip clip)
    {
        if (!voices.Exists(voice => voice.IsStreamed && voice.Clip == clip))
            clip.KeepOnlyWhole();
    }
}
