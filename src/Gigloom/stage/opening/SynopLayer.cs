namespace Gigloom;

/// <summary>The first half of the opening story: the concert that the producer dreams of.</summary>
public sealed partial class SynopLayer : FadingScene
{
    const int FireworksSkillID = 1;

    /// <summary>The seconds before the finale.</summary>
    public float firstSec = 14;

    /// <summary>The seconds from the finale's first blast to the end of the scene.</summary>
    public float secSecond = 5;

    public string SceneName = "Synop_1";

    SceneObject FlowerEffect = null!;
    Skeleton FireEffect = null!;
    Skeleton MakeNoise = null!;
    Button mSkip = null!;
    SceneObject[] captions = [];

    /// <summary>The fade-in is running.</summary>
    public bool Starting { get; private set; }

    static AudioSource Music => SoundManager.instance.bgmSource;

    public void SkipSynop()
    {
        if (Starting)
            return;

        StopRoutines();
        mSkip.Interactable = false;
        SoundController.Instance.EffectMainBTN();
        SceneName = GameSceneName;
        SceneLoad();
    }

    public void SceneLoad() => LeaveFor(SceneName);

    /// <summary>Starts the fade-in: it is the cover that fades out.</summary>
    public void StartFadeOut() => Starting = true;

    protected override void OnStart()
    {
        Screen.SleepTimeout = null;
        SoundController.Instance.BGMSynop();
        Music.Volume = 0;
        FlowerEffect.Active = true;
        StartFadeOut();
        Run(Story());

        if (Saved.Flag(Config.KOCHAVA_CLICK_BUTTON_TITLE))
            return;

        AppsFlyerManager.Instance.SendEventTitleEnd(Config.KOCHAVA_CLICK_BUTTON_TITLE);
        Saved.SetFlag(Config.KOCHAVA_CLICK_BUTTON_TITLE, true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Starting)
            return;

        Darken(-Clock.Delta / speedFade);
        if (FadeOut.Alpha > 0)
            return;

        Starting = false;
        SoundController.Instance.EffectSynopSound();
        CallLater(SoundController.Instance.SoundAudience, 1);
    }

    protected override void Darken(float share)
    {
        base.Darken(share);
        Music.Volume = 1 - FadeOut.Alpha;
    }

    // The fireworks loop, and a skip leads past the scene that would otherwise stop them.
    protected override void OnDestroy() => SoundController.Instance.EffectAudieceSkill(FireworksSkillID, active: false);

    IEnumerator<Wait> Story()
    {
        foreach (var caption in captions)
        {
            caption.Active = true;
            yield return Wait.Seconds(firstSec / captions.Length);
            caption.Active = false;
        }

        var hasBegun = false;
        MakeNoise.Signalled += name => hasBegun |= name == "start";
        SpineEffectManager.Instance.PlayEffectOnce(MakeNoise);
        SoundController.Instance.LegendPopupVoiceEffect();
        yield return Wait.Until(() => hasBegun);

        FireEffect.SetActive(true);
        SoundController.Instance.EffectAudieceSkill(FireworksSkillID, active: true);
        yield return Wait.Seconds(secSecond);
        SceneLoad();
    }
}
