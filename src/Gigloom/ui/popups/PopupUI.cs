namespace Gigloom;

/// <summary>The base of every dialog: how it opens, takes its answer and closes.</summary>
public partial class PopupUI : Component
{
    const float AnimationSeconds = 0.3f;

    /// <summary>The share of the opening animation during which the dialog is deaf.</summary>
    const float GuardedShare = 0.8f;

    const float FaintestBackdrop = 0.1f;

    public Panel[] popupPanel = [];

    /// <summary>Objects drawn above the panels, each above the one before.</summary>
    public SceneObject[] SequenceDepthObjects = [];

    /// <summary>The box that grows as the dialog opens.</summary>
    public SceneObject? boxArea;

    public Widget? backGround;

    /// <summary>A second backdrop, dimmed like the first.</summary>
    public Widget? backGroundSpirte;

    /// <summary>The backdrops' opacity once the dialog is open.</summary>
    public float minBgAlpha = 0.64f;

    /// <summary>With one, the dialog slides instead of growing.</summary>
    public TweenPosition? movePosition;

    /// <summary>The dialog closes by itself, as with OK, right after it opened.</summary>
    public bool autoHide;

    public int defaultDrawOrder = 200;

    public Action? EndShowAnimate;

    /// <summary>Runs when the dialog is gone, however it went, unless its scene went with it.</summary>
    public Action? onDestoryCallback;

    /// <summary>Whether the back key cancels this dialog.</summary>
    public bool isAndroidBackButtonClose = true;

    protected Action? m_okAction;
    protected Action? m_cancelAction;

    /// <summary>The action that runs, once, when the dialog closes.</summary>
    protected Action? m_callBack;

    bool m_showAnim;
    bool m_hideAnim;
    float m_showAnimTimer;
    float m_hideAnimTimer;

    public PopupType popupType { get; private set; } = PopupType.OutOfIndex;

    /// <summary>The lowest of the ten depths that this dialog draws in.</summary>
    public int LowDepth { get; protected set; }

    /// <summary>Nothing behind it can be seen, not even the wallet.</summary>
    public bool CoversScreen { get; set; }

    public bool IsClosing { get; private set; }

    protected bool TakesAnswer => !IsClosing && !(m_showAnim && m_showAnimTimer < GuardedShare * AnimationSeconds);

    /// <summary>Fills the dialog and starts opening it. Override it only to open with other actions than the caller's.</summary>
    public virtual void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param)
    {
        (this.popupType, m_okAction, m_cancelAction) = (popupType, okAction, cancelAction);
        SetData(popupData);
        if (IsClosing)
            return;

        if (movePosition is null)
        {
            _StartShowAnim();
        }
        else
        {
            Pose(size: 1, backdrop: 1);
            movePosition.PlayForward();
        }
    }

    /// <summary>Where a dialog fills its widgets, just before it opens.</summary>
    public virtual void SetData(PopupData? popupData) { }

    public virtual void Refresh() { }

    public virtual void OnClickOK() => Answer(m_okAction);

    public virtual void OnClickCancel() => Answer(m_cancelAction);

    public virtual void HideUI()
    {
        BeginClosing();
        if (movePosition is null)
        {
            _hideUI();
            return;
        }

        movePosition.Finished = _hideUI;
        movePosition.PlayReverse();
    }

    /// <summary>Closes at once: leaves the stack, runs the close action and goes.</summary>
    public virtual void _hideUI()
    {
        BeginClosing();
        m_hideAnim = false;
        s_popupStack.Remove(this);

        (var closeAction, m_callBack) = (m_callBack, null);
        try
        {
            closeAction?.Invoke();
        }
        finally
        {
            if (!Object.OnWindowRemove())
                Object.Destroy();
        }
    }

    /// <summary>Shrinks the dialog away.</summary>
    public void HideAnimation()
    {
        BeginClosing();
        (m_showAnim, m_hideAnim, m_hideAnimTimer) = (false, true, 0);
    }

    protected override void OnUpdate()
    {
        if (m_showAnim)
            StepOpening();
        else if (m_hideAnim)
            StepClosing();
    }

    protected override void OnDestroy()
    {
        s_popupStack.Remove(this);
        if (Scenes.IsUnloading)
        {
            // What waits is about this scene, and perhaps about a save that a restored backup has just replaced.
            m_popupQueue.Clear();
            return;
        }

        ServeQueue();
        onDestoryCallback?.Invoke();
    }

    protected override void OnQuit() => s_popupStack.Remove(this);

    void _StartShowAnim()
    {
        (m_showAnim, m_showAnimTimer, m_hideAnim) = (true, 0, false);
        m_callBack = autoHide ? m_okAction : null;
        Pose(size: 0, backdrop: 0);

        // Many buttons pay or grant before they answer, so the whole dialog is deaf for as long as an answer would be lost.
        Object.TakesTouches = false;
    }

    void Answer(Action? action)
    {
        if (!TakesAnswer)
            return;

        SoundManager.instance.PlayUISound(SoundManager.SoundType.effect, nameof(SoundManager.effectSoundName.btn_main), false);
        m_callBack = action;
        HideUI();
    }

    void BeginClosing() => (IsClosing, Object.TakesTouches) = (true, false);

    void StepOpening()
    {
        m_showAnimTimer += Clock.RealDelta;
        var t = Math.Min(m_showAnimTimer / AnimationSeconds, 1);
        Pose(size: t, backdrop: t * minBgAlpha);
        Object.TakesTouches = TakesAnswer;
        if (t < 1)
            return;

        m_showAnim = false;
        EndShowAnimate?.Invoke();
        if (autoHide)
            HideAnimation();
    }

    void StepClosing()
    {
        m_hideAnimTimer += Clock.RealDelta;
        var t = Math.Min(m_hideAnimTimer / AnimationSeconds, 1);
        Pose(size: 1 - t, backdrop: (1 - t) * 0.7f);
        if (t >= 0.6f)
            _hideUI();
    }

    void Pose(float size, float backdrop)
    {
        boxArea?.Zoom = Easing.EaseInOut(size, EasingType.Cubic);
        backGround?.Alpha = Math.Max(backdrop, FaintestBackdrop);
        backGroundSpirte?.Alpha = Math.Max(backdrop, FaintestBackdrop);
    }
}
