namespace Gigloom;

/// <summary>The second half of the opening story: the producer wakes up in her office.</summary>
public sealed partial class SynopUI : FadingScene
{
    /// <summary>How long a line stays once it is complete.</summary>
    const float ReadingSeconds = 1.8f;

    public string SceneName = GameSceneName;

    SceneObject LeftObj = null!;
    SceneObject RightObj = null!;
    SceneObject[] LeftTexts = [];
    SceneObject[] RightTexts = [];
    SceneObject LastText = null!;
    Button mSkip = null!;
    bool b_Skip;

    public void SkipSynop()
    {
        if (b_Skip)
            return;

        StopRoutines();
        mSkip.Interactable = false;
        b_Skip = true;
        SoundController.Instance.EffectMainBTN();
        SceneLoad();
    }

    public void SceneLoad()
    {
        if (!IsLeaving)
            SoundController.Instance.EffectProducerSleep();
        LeaveFor(SceneName);
    }

    /// <summary>Follows a complete line with the other side's answer.</summary>
    public void NextPopSynopText(int type, int index)
    {
        if (b_Skip)
            return;

        Run((SynopText.Type)type == SynopText.Type.Left
            ? Answer(LeftTexts[index], RightTexts[index])
            : Answer(RightTexts[index], LeftTexts.ElementAtOrDefault(index + 1)));
    }

    protected override void OnEnable() => SynopText.OnNext += NextPopSynopText;

    protected override void OnDisable() => SynopText.OnNext -= NextPopSynopText;

    protected override void OnStart()
    {
        Screen.SleepTimeout = null;
        SoundManager.instance.StopBgm();
        LeftTexts[0].Active = true;
    }

    IEnumerator<Wait> Answer(SceneObject line, SceneObject? answer)
    {
        yield return Wait.Seconds(ReadingSeconds);
        line.Active = false;
        if (answer is not null)
        {
            answer.Active = true;
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        LeftObj.Active = RightObj.Active = false;
        var typewriter = LastText.GetBelow<PopupText>()!;
        typewriter.m_StartAction = () => SoundController.Instance.SoundCharacerAppear("allround_a");
        typewriter.m_EndCallback = () => CallLater(SceneLoad, ReadingSeconds);
        LastText.Active = true;
    }
}
