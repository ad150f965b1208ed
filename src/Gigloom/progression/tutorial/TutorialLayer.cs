namespace Gigloom;

/// <summary>One step's overlay: the producer speaks, and a hand points at the one thing that is left lit.</summary>
public sealed partial class TutorialLayer : Component
{
    /// <summary>A step that any tap ends is deaf for so long, or a player in mid-hammering would never see it.</summary>
    const float GlanceSeconds = 1;

    public int TutoID = -1;
    public StagePopup? mStagepopup;

    /// <summary>The hand's animation, which is the way it points.</summary>
    public string TouchanimName = "top";

    /// <summary>Sets the text at once, without typing or talking.</summary>
    public bool PopupTextFalse;

    /// <summary>While the overlay is shown, the only place that counts as the stage for a drop.</summary>
    EnterUI? EnterUI;

    SceneObject? TutorialObj;
    PopupText Descrition = null!;
    Skeleton characterSpine = null!;
    Skeleton? TouchSpine;
    SpeechBubble bubble = null!;
    Widget speaker = null!;
    SceneObject prompt = null!;
    Tutorials? m_tutorial;

    /// <summary>Looks up the controls to light, each time the step is shown.</summary>
    Func<Widget?[]> findSubjects = () => [];

    /// <summary>Lies over the lit control and takes the tap in its place; none when the control itself ends the step.</summary>
    TouchArea? completeButton;

    /// <summary>Ends a step that points at nothing, or whose control is not there, with a tap anywhere.</summary>
    TouchArea wayOut = null!;

    /// <summary>The seconds before the subjects are looked up, for those that a dialog shows only once it is open.</summary>
    float delay;

    float shownAt;

    public Spotlight Spotlight { get; private set; } = null!;

    /// <summary>The tip of the hand's finger, in UI units; none when it points at nothing.</summary>
    public Vector2? Fingertip => TouchSpine is { IsRunning: true } ? TouchSpine.Object.ScreenPosition : null;

    public void ShowTutorial(int depth)
    {
        m_tutorial = TutorialManager.InScene?.GetTutorials(TutoID) ?? m_tutorial;
        if (m_tutorial?.m_data is not { } row)
            return;

        (Object.Depth, Object.Active, shownAt) = (depth, true, Clock.RealTime);
        Run(Present(row.descript));
        if (EnterUI is not null)
            GameLayer.Instance.SelectStage?.TutorialEnter = EnterUI;
        HideUI();
    }

    /// <summary>Completes the step and leads on to where the next one is.</summary>
    public void Click_Complete()
    {
        var tutorial = TutorialManager.Instance;
        tutorial.OnComplete();
        switch (TutoID)
        {
            case TutorialStep.OpenUpgrades:
                LeadOn(GameUI.Instance.OnClickUpgradePopup);
                break;
            case TutorialStep.Upgrades:
                tutorial.DefaultPopup();
                break;
            case TutorialStep.OpenStages:
                LeadOn(GameUI.Instance.OnClickStagePopup);
                break;
            case TutorialStep.EnterStage:
                mStagepopup?.OnClick_EnterBTN();
                break;
            case TutorialStep.OpenMenu:
                tutorial.AchieveActive();
                break;
            case TutorialStep.OpenAchievements:
                LeadOn(GameUI.Instance.OnClickAchievementPopup);
                break;
            case TutorialStep.ClaimAchievements:
                (PopupUI.popupStack.FirstOrDefault() as AchievementPopup)?.Click_OnAllReward();
                break;
        }

        void LeadOn(Action openDialog)
        {
            tutorial.SelectTutorial = tutorial.GetTutorials(TutoID + 1);
            openDialog();
        }
    }

    /// <summary>Has the overlay go when its step completes.</summary>
    public void HideUI() => m_tutorial?.m_callBack ??= () => Object.Active = false;

    public void TouchSpineActive(string Animation, bool active)
    {
        TouchSpine?.SetActive(active);
        if (active)
            TouchSpine?.Play(Animation, loop: true);
    }

    public void CharacterTalk() => characterSpine.Play("talk", loop: true);

    public void CharacterIdle() => characterSpine.Play("idle", loop: true);

    // The control may still be moving, as in a dialog that is opening.
    protected override void OnLateUpdate()
    {
        var hasSubject = Spotlight.IsLit;
        var takesAnyTap = !hasSubject || Spotlight.TouchableCount == 0;
        prompt.Active = wayOut.Object.Active = takesAnyTap && Clock.RealTime >= shownAt + GlanceSeconds;
        TouchSpine?.SetActive(hasSubject);
        completeButton?.SetActive(hasSubject);
        if (!hasSubject)
            return;

        var box = Spotlight.Subjects[0].ScreenBox;
        TouchSpine?.Object.ScreenPosition = box.Centre + new Vector2(0, box.Height * (TouchanimName == "top" ? -0.25f : 0.3f));

        // At the right edge it is a left hand, so that its wrist stays on the screen.
        TouchSpine?.Scaled(box.Centre.X > Screen.Width / 3f ? -1 : 1, 1);
        completeButton?.Object.ScreenPosition = box.Centre;
        completeButton?.Size = box.Grown(Spotlight.Margin).Size;
    }

    protected override void OnDisable()
    {
        TutorialObj?.SetActive(false);
        if (EnterUI is not null && GameLayer.HasInstance)
            GameLayer.Instance.SelectStage?.TutorialEnter = null;
    }

    IEnumerator<Wait> Present(string text)
    {
        speaker.SetActive(false);
        if (delay > 0)
            yield return Wait.RealSeconds(delay);

        var subjects = findSubjects();
        Spotlight.Subjects = subjects.Contains(null) ? [] : [.. subjects.OfType<Widget>()];

        // The producer steps over to the other half of the screen rather than stand in front of her subject.
        if (Spotlight.Subjects is [var subject] && !subject.ScreenBox.Intersect(speaker.ScreenBox).IsEmpty)
            speaker.Object.Y *= -1;

        speaker.SetActive(true);
        Say(text);
        TouchSpineActive(TouchanimName, true);
        TutorialObj?.SetActive(true);
        OnLateUpdate();
    }

    void Say(string text)
    {
        bubble.Saying(text);
        if (PopupTextFalse)
            return;

        SoundController.Instance.EffectTutorialProducerSound();
        (Descrition.m_StartAction, Descrition.m_EndCallback) = (CharacterTalk, CharacterIdle);
        Descrition.SetText(text);
    }
}
