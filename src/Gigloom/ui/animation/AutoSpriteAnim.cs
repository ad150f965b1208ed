namespace Gigloom;

/// <summary>Flips the sprite on its object through a list of names.</summary>
public sealed class AutoSpriteAnim : Component
{
    /// <summary>Auto starts by itself and never stops; the others wait for <see cref="Play"/>.</summary>
    public enum PlayMode { Once, Auto, Loop }

    public PlayMode m_playMode = PlayMode.Auto;
    public string prefix = "";
    public string[] spriteList = [];

    /// <summary>Shown while it is stopped, unless empty.</summary>
    public string defaultSpriteName = "";

    /// <summary>Milliseconds for each picture.</summary>
    public float speed;

    /// <summary>Extra passes in Loop mode; below 1 it is endless.</summary>
    public int LoopCount = -1;

    /// <summary>Hides the object while it is stopped.</summary>
    public bool isHide;

    public int currentIndex;

    int m_loopCount;
    float m_currentTime;

    public bool IsPlaying { get; private set; }

    public void Play() => Rewind(playing: true);

    public void Stop()
    {
        if (defaultSpriteName.Length > 0)
            Show(defaultSpriteName);
        Rewind(playing: false);
    }

    protected override void OnStart()
    {
        IsPlaying |= m_playMode == PlayMode.Auto;
        currentIndex = 0;
        if (spriteList.Length > 0)
            Show(prefix + spriteList[0]);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || (m_currentTime -= Clock.Delta) >= 0)
            return;

        m_currentTime = speed / 1000;
        if (spriteList.Length == 0)
            return;

        currentIndex = (currentIndex + 1) % spriteList.Length;
        if (currentIndex == 0 && IsLastPass(++m_loopCount))
            Stop();
        else
            Show(prefix + spriteList[currentIndex]);
    }

    bool IsLastPass(int pass) =>
        m_playMode == PlayMode.Once || (m_playMode == PlayMode.Loop && LoopCount >= 1 && pass > LoopCount);

    void Rewind(bool playing)
    {
        (m_loopCount, currentIndex, IsPlaying) = (0, 0, playing);
        if (isHide)
            Object.Active = playing;
    }

    void Show(string name) => Util.SetUISpriteFileName(Object.Get<Sprite>(), name, autoSize: true);
}
