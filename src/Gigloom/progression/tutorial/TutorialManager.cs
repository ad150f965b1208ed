namespace Gigloom;

/// <summary>Decides when a step of the tutorial is shown and when it is done. The game stands still while one is shown.</summary>
public sealed partial class TutorialManager : UI_Singleton<TutorialManager>
{
    public const int C_DefaultDepth = 150;

    /// <summary>Switches the first run off.</summary>
    public bool SampleBuild;

    /// <summary>The step that is shown, about to be shown, or was completed last.</summary>
    public Tutorials? SelectTutorial;

    /// <summary>The seconds that a new player's fade-in takes.</summary>
    public float Speedrate = 1;

    Fill FadeIn = null!;
    SceneObject StepTransform = null!;
    SceneObject uiPanel = null!;

    /// <summary>Keeps the pointer off the main screen between the steps of the first run.</summary>
    SceneObject guard = null!;

    TutorialLayer[] TutorialLayers = [];
    bool FadeActive;
    bool IsPopupActive;

    /// <summary>The step that is shown over the main screen, as opposed to over a dialog.</summary>
    int? showing;

    /// <summary>The step that waits for the main screen to be free.</summary>
    int? waiting;

    /// <summary>The scene's manager, if it has one: the rules also work without a tutorial.</summary>
    public static TutorialManager? InScene => HasInstance ? Instance : null;

    /// <summary>A step is being shown.</summary>
    public bool IsTutorial { get; private set; }

    /// <summary>The first run is in progress.</summary>
    public bool IsFirst { get; private set; } = true;

    /// <summary>The player is being led, and nothing else should ask for their attention.</summary>
    public bool IsGuiding => IsFirst || IsTutorial;

    /// <summary>The id of the step that is due next.</summary>
    public int TutorialIndex { get; private set; }

    public static bool IsPopup => PopupUI.popupStack.Count > 0;

    /// <summary>The back key would lead out of a step, or out of the first run.</summary>
    public bool HoldsBackKey => IsTutorial || (IsFirst && !IsPopup);

    static bool IsScreenBusy => IsPopup || CommonIndicatorManager.IsShowIndicator || DragManager.Instance.m_dragObject.IsDragging;

    static bool IsNewPlayer => GLUser.Instance.Level == 0 && MusicianManager.Instance.Musicians.Count == 0
        && QuestManager.Instance is { CurrentQuestData.id: 1, CurrentValue: 0 };

    /// <summary>Begins the first run for a new player, and takes up what anyone else left half done.</summary>
    public void Initsetting()
    {
        TutorialLayersInit();
        TutorialLevelCheck(false);
        PanelActive(false);
        if (SampleBuild)
            return;

        // Only a damaged save has progress and an open first run. Its steps could not be done, and quitting would wipe it.
        if (IsFirst && (!IsNewPlayer || GetIDComplete(TutorialStep.Recruit)))
        {
            IsFirst = false;
            SaveTutorialIndex();
        }

        if (!IsFirst)
        {
            Refresh();
            return;
        }

        TutorialIndex = TutorialStep.Recruit;
        PanelActive(true);
        (FadeIn.Alpha, FadeActive) = (1, true);
    }

    /// <summary>Selects the step that is due, if there is one, and shows it if asked to and the player's level allows.</summary>
    public bool TutorialLevelCheck(bool Active)
    {
        SelectTutorial = GetTutorials(TutorialIndex);
        if (Active && SelectTutorial is { IsComplete: false, m_data: { } row })
            ActiveTutorial(row.id, row.StartLevel != -1 && GLUser.Instance.Level >= row.StartLevel);
        return SelectTutorial is not null;
    }

    /// <summary>Shows a step over the main screen, as soon as that is free, or hides whichever is shown.</summary>
    public void ActiveTutorial(int tutorialID, bool active)
    {
        Hide();
        if (!active)
            return;

        if (IsScreenBusy)
        {
            waiting = tutorialID;
            return;
        }

        DefaultPopup();
        (showing, waiting) = (tutorialID, null);
        Show(tutorialID, C_DefaultDepth);
    }

    /// <summary>Shows or hides the selected step over a dialog.</summary>
    /// <param name="depth">The dialog's lowest.</param>
    public void PopupActive(int depth, bool active)
    {
        Hide();
        IsPopupActive = active;
        uiPanel.Depth = depth + 50;
        if (active && SelectTutorial is { } step)
            Show(step.ID, depth + 51);
    }

    public void DefaultPopup() => (uiPanel.Depth, IsPopupActive) = (C_DefaultDepth, false);

    /// <summary>Stops or resumes the game, for a step whose overlay is somebody else's.</summary>
    public void TutorialActive(bool active) => (IsTutorial, Clock.TimeScale) = (active, active ? 0 : 1);

    /// <summary>Whether a step is the selected one and still to be done.</summary>
    public bool Awaits(int ID) => SelectTutorial is { IsComplete: false } step && step.ID == ID;

    /// <summary>Selects a step without showing it.</summary>
    public void SetTutorial(int ID)
    {
        (SelectTutorial, TutorialIndex) = (GetTutorials(ID), ID);
        SaveTutorialData();
    }

    /// <summary>Completes the selected step, whether or not it was shown.</summary>
    public void OnComplete()
    {
        if (SelectTutorial is not { } step)
            return;

        step.OnComplete();
        AppsFlyerManager.Instance.SendEventTutorial(step.m_data);
        Hide();
        b_Achieve = false;
        if (IsFirst && TutorialIndex >= TutorialStep.CallBack)
            EndFirstRun();
        else
            TutorialIndex++;
        SaveTutorialData();

        if (step.NextID == -1)
            CheckRecord();
    }

    /// <summary>During the first run, all progress of the current quest completes a step.</summary>
    public void CurrentQuestComplete(QuestType type, int value)
    {
        OnComplete();
        CheckQuestActive(type, value);
    }

    /// <summary>Follows a step that its own kind of quest has just completed with the next.</summary>
    public void CheckQuestActive(QuestType quest, int value)
    {
        if (SampleBuild || SelectTutorial is not { IsComplete: true, NextID: not -1 } done || done.m_data?.QuestType != quest)
            return;
        if (!TutorialLevelCheck(false))
            return;

        // The step after the merge waits for the merge's level-up.
        if (TutorialIndex != done.NextID)
            Journal.Error("SelectTutorial Nexttutorial not same");
        else if (TutorialIndex != TutorialStep.Perform)
            ActiveTutorial(TutorialIndex, true);
    }

    public void PanelActive(bool active) => uiPanel.Active = active;

    /// <summary>Gathers the overlays and hides them all.</summary>
    public void TutorialLayersInit()
    {
        TutorialLayers = [.. StepTransform.Children.Select(child => child.Get<TutorialLayer>()!)];
        foreach (var layer in TutorialLayers)
            layer.SetActive(false);
    }

    public void TimeZero() => Clock.TimeScale = 0;

    public void TimeInit() => Clock.TimeScale = 1;

    protected override void OnUpdate()
    {
        if (!FadeActive)
            return;

        FadeIn.Alpha -= Clock.Delta / Speedrate;
        FadeActive = FadeIn.Alpha > 0;
        if (!FadeActive)
            TutorialLevelCheck(true);
    }

    // What starts a step often opens a dialog as well, before or after, so the two are sorted out when the frame is done.
    protected override void OnLateUpdate()
    {
        if (showing is { } covered && IsPopup)
            ActiveTutorial(covered, true);
        else if (IsTutorial && IsPopupActive && !IsPopup)
            Hide();
        else if (HasSomethingDue && !IsTutorial && !FadeActive && !IsScreenBusy)
            ShowWhatIsDue();

        guard.Active = IsFirst && !IsTutorial && !SampleBuild;
    }

    protected override void OnDestroy()
    {
        TimeInit();
        base.OnDestroy();
    }

    bool HasSomethingDue => waiting is not null || (IsFirst && !SampleBuild);

    void ShowWhatIsDue()
    {
        (var due, waiting) = (waiting, null);
        if (due is { } id && !GetIDComplete(id))
            ActiveTutorial(id, true);
        else if (IsFirst && !SampleBuild)
            TutorialLevelCheck(true);
    }

    void Show(int id, int depth)
    {
        SelectTutorial = GetTutorials(id);
        if (Array.Find(TutorialLayers, layer => layer.TutoID == id) is not { } overlay)
            return;

        TutorialActive(true);
        PanelActive(true);
        guard.Active = false;
        overlay.ShowTutorial(depth);
    }

    void Hide()
    {
        showing = null;
        TutorialActive(false);
        PanelActive(false);
        TutorialLayersInit();
    }

    void EndFirstRun()
    {
        if (AttendanceManager.Instance.Valid)
            GameUI.Instance.OnClickAttendancePopup();
        IsFirst = false;

        // A first sitting that ends in a kill has no other time from which to count the absence.
        GLUser.Instance.SaveQuitTime();
    }
}
