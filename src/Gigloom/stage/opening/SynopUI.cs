/*
 * Plays the story as a chain of events. OnStart shows the first left line; each SynopText that
 * raises OnNext makes NextPopSynopText show the other side's answer, until the left has no more
 * and LastLine takes over. The closing line's end callback, or the skip button, calls SceneLoad to
 * leave.
 */
namespace Gigloom;

/// <summary>The second half of the opening story: the producer wakes up in her office.</summary>
public sealed partial class SynopUI : FadingScene
{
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

        // Ends a pending LastLine, which would otherwise bring up the closing line after the skip.
        StopRoutines();
        mSkip.Interactable = false;
        b_Skip = true;
        SoundController.Instance.EffectMainBTN();
        SceneLoad();
    }

    public void SceneLoad()
    {
        // Both the skip button and the closing line's callback lead here, so the sound is held
        // back once the scene is leaving.
        if (!IsLeaving)
            SoundController.Instance.EffectProducerSleep();
        LeaveFor(SceneName);
    }

    /// <summary>Follows a complete line at once with the other side's answer; the complete line stays.</summary>
    public void NextPopSynopText(int type, int index)
    {
        if (b_Skip)
            return;

        // A left line is answered at the same index and a right line at the next: left 0, right 0,
        // left 1. After right 2 there is no left 3, and the null starts the closing line.
        var answer = (SynopText.Type)type == SynopText.Type.Left ? RightTexts[index] : LeftTexts.ElementAtOrDefault(index + 1);
        if (answer is not null)
            answer.Active = true;
        else
            Run(LastLine());
    }

    protected override void OnEnable() => SynopText.OnNext += NextPopSynopText;

    protected override void OnDisable() => SynopText.OnNext -= NextPopSynopText;

    protected override void OnStart()
    {
        Screen.SleepTimeout = null;
        SoundManager.instance.StopBgm();
        LeftTexts[0].Active = true;
    }

    IEnumerator<Wait> LastLine()
    {
        yield return Wait.Seconds(0.5f);
        LeftObj.Active = RightObj.Active = false;
        // The callbacks are attached while the group is still hidden, so they are in place before
        // the typewriter is activated.
        var typewriter = LastText.GetBelow<PopupText>()!;
        typewriter.m_StartAction = () => SoundController.Instance.SoundCharacerAppear("allround_a");
        typewriter.m_EndCallback = SceneLoad;
        LastText.Active = true;
    }
}
