using static Gigloom.AssetManager;

namespace Gigloom;

/// <summary>Plays one music track and any number of short sounds. Features go through <see cref="SoundController"/>.</summary>
public sealed class SoundManager : Component
{
    /// <summary>The folder of a clip.</summary>
    public enum SoundType { bgm, character, effect, enemy, ingame, outofindex }

    /// <summary>The music that is loaded at the start.</summary>
    public enum bgmSoundName { none = -1, bgm_main, bgm_ingame, bgm_speed, bgm_title, intro, bgm_timeattack, outofindex }

    /// <summary>The effects that are loaded at the start.</summary>
    public enum effectSoundName { none = -1, btn_main, bgm_title, swim_basic, outofindex }

    public enum AudioSourceType { bgm, effect, loopEffect, character, hit, voice }

    const string TemplatePath = "Sound/SoundManager";
    const int VoicesPerClip = 5;
    const float RepeatGuardSeconds = 0.1f;
    const float m_bgmVolume = 1;
    const float m_effectVolume = 1;

    /// <summary>Musicians' voices that start this close together are heard as one crowd.</summary>
    const float CrowdSeconds = 0.25f;

    static SoundManager? s_instance;

    public SceneObject soundSourcePool = null!;
    public AudioSource bgmSource = null!;

    readonly Queue<SoundObject> m_soundObjectPool = [];
    readonly Dictionary<AudioClip, ActiveSoundInfo> m_activeSoundInfo = [];
    readonly Dictionary<(SoundType, string), AudioClip> m_sounds = [];
    string m_prevBgm = "";
    bool m_isInited;
    bool m_bgmOn;
    bool m_effectOn;
    float m_crowdStart = float.NegativeInfinity;
    int m_crowdSize;

    public static SoundManager instance
    {
        get
        {
            CreateSoundManager();
            return s_instance!;
        }
    }

    public SceneObject cachedTransform => Object;

    public static void CreateSoundManager() => s_instance ??= Scenes.Keep(Instantiate<SoundManager>(TemplatePath));

    public void init()
    {
        if (m_isInited)
            return;

        RefreshStatus();
        LoadSound();
        m_isInited = true;
    }

    public void LoadSound()
    {
        SoundClear();
        for (var music = bgmSoundName.bgm_main; music < bgmSoundName.outofindex; music++)
            Load(AssetBundleType.None, SoundType.bgm, $"{music}");
        for (var effect = effectSoundName.btn_main; effect < effectSoundName.outofindex; effect++)
            Load(AssetBundleType.None, SoundType.effect, $"{effect}");
    }

    public void SoundClear() => m_sounds.Clear();

    /// <summary>Asking again for the track that was asked for last starts it over.</summary>
    public void PlayBgm(SoundType soundType, string name, float volume)
    {
        var isNew = name != m_prevBgm;
        m_prevBgm = name;
        if (isNew)
        {
            if (_GetAudioClip(soundType, name) is not { } clip)
                return;

            // Set up also while music is off, for when it is switched on.
            (bgmSource.Clip, bgmSource.Volume, bgmSource.Loop) = (clip, m_bgmVolume * volume, true);
        }

        if ((m_bgmOn || !isNew) && PrefsManager.IsOnMusic())
            PlayBgm();
    }

    public void PlayBgm() => bgmSource.Play();

    public void StopBgm() => bgmSource.Stop();

    public string GetPreBgmName() => m_prevBgm;

    /// <summary>Dropped when the same clip was started a moment ago.</summary>
    public void PlaySound(SoundType soundType, string name, bool isLoop) => Play(soundType, name, isLoop, RepeatGuardSeconds);

    /// <summary>Never dropped, so that every tap is heard.</summary>
    public void PlayUISound(SoundType soundType, string name, bool isLoop) => Play(soundType, name, isLoop, guardSeconds: 0);

    /// <summary>Stops the voice that played the clip last; its other voices play on.</summary>
    public void StopSound(SoundType soundType, string name)
    {
        if (_GetAudioClip(soundType, name) is { } clip
            && m_activeSoundInfo.GetValueOrDefault(clip) is { activeSoundObjList: [_, ..] voices } info)
            voices[Math.Min(info.index, voices.Count - 1)].StopSound();
    }

    /// <summary>In seconds.</summary>
    public float GetSoundLength(SoundType soundType, string name)
    {
        if (_GetAudioClip(soundType, name) is { } clip)
            return clip.Length;

        Journal.Info("sound Length 0");
        return 0;
    }

    /// <summary>Reads the two switches again, without touching what plays.</summary>
    public void RefreshStatus() => (m_bgmOn, m_effectOn) = (PrefsManager.IsOnMusic(), PrefsManager.IsOnSFX());

    /// <summary>Reads the two switches again, and starts or stops the music to match.</summary>
    public void ChangeVolum()
    {
        RefreshStatus();
        if (!m_bgmOn)
            StopBgm();
        else if (!bgmSource.IsPlaying)
            PlayBgm();
    }

    /// <param name="parent">An object or a camera.</param>
    public void setParent(ISceneNode parent) => parent.Holding(this.At(0, 0));

    protected override void OnCreate() => init();

    protected override void OnDestroy() => s_instance = null;

    [Template(TemplatePath)]
    static SceneObject Template() => new SoundManager().Built(manager =>
    [
        manager.bgmSource = new AudioSource(),
        manager.soundSourcePool = new SceneObject("Voices"),
    ]);

    static T Instantiate<T>(string path) where T : Component =>
        ResourcesManager.LoadAsset<Template>(AssetBundleType.None, path)!.Instantiate().Get<T>()!;

    void Play(SoundType soundType, string name, bool isLoop, float guardSeconds)
    {
        if (!m_effectOn || _GetAudioClip(soundType, name) is not { } clip)
            return;

        if (!m_activeSoundInfo.TryGetValue(clip, out var info))
            m_activeSoundInfo[clip] = info = new ActiveSoundInfo();
        else if (RealTime.time < info.lastPlayTime + guardSeconds)
            return;

        info.lastPlayTime = RealTime.time;
        PlayOnNextVoice(info, clip, isLoop, soundType == SoundType.character ? CrowdVolume() : m_effectVolume);
    }

    // A full stage seats ten musicians in one frame, and each says its phrase. The n-th voice of a crowd is 1/sqrt(n) as
    // loud, so that ten come to under 5 dB above one, not 10 dB, and their peaks stay well clear of full scale.
    float CrowdVolume()
    {
        if (RealTime.time > m_crowdStart + CrowdSeconds)
            (m_crowdStart, m_crowdSize) = (RealTime.time, 0);
        return m_effectVolume / MathF.Sqrt(++m_crowdSize);
    }

    void PlayOnNextVoice(ActiveSoundInfo info, AudioClip clip, bool isLoop, float volume)
    {
        var voices = info.activeSoundObjList;
        if (voices.Count < VoicesPerClip)
        {
            info.index = voices.Count;
            voices.Add(GetSoundObject());
        }
        else
        {
            info.index = (info.index + 1) % VoicesPerClip;
        }

        var voice = voices[info.index];
        voice.PlaySound(clip, Release, volume, isLoop);

        void Release()
        {
            voices.Remove(voice);
            m_soundObjectPool.Enqueue(voice);
        }
    }

    SoundObject GetSoundObject()
    {
        if (!m_soundObjectPool.TryDequeue(out var voice))
            soundSourcePool.Holding(voice = Instantiate<SoundObject>(SoundObject.TemplatePath));
        return voice;
    }

    AudioClip? _GetAudioClip(SoundType soundType, string name)
    {
        var clip = m_sounds.GetValueOrDefault((soundType, name)) ?? Load(AssetBundleType.Sound, soundType, name);
        if (clip is null)
            Journal.Missing("clip", $"{soundType}/{name}");
        return clip;
    }

    AudioClip? Load(AssetBundleType category, SoundType soundType, string name) =>
        ResourcesManager.LoadAsset<AudioClip>(category, $"{soundType}/{name}") is { } clip
            ? m_sounds[(soundType, name)] = clip
            : null;

    /// <summary>The voices that are playing one clip.</summary>
    sealed class ActiveSoundInfo
    {
        public readonly List<SoundObject> activeSoundObjList = [];

        /// <summary>The voice that was used last.</summary>
        public int index;
        public float lastPlayTime;
    }
}
