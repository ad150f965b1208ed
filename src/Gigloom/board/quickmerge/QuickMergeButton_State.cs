/*
 * Switches the button between three looks: a locked plate with the opening level, an offer that
 * opens the purchase dialog, and a running state in which a tap merges. init works out the look
 * from GLUser, and runs on GameUI's init event and as the timer's finished callback, so the button
 * falls back to the offer when the minute is over. A purchase goes straight to ChangeObj through
 * QuickMergePopup's event.
 */
namespace Gigloom;

/// <summary>The button beside the board that sells quick merge and, while that runs, merges a pair at each tap.</summary>
public sealed class QuickMergeButton_State : Component
{
    public enum ButtonTypeName { None, SpeedBtn }

    SceneObject QuickObj = null!;
    SceneObject m_lockedObj = null!;
    Label m_openLevel = null!;
    Skeleton QuickMerge = null!;
    TimerUI m_timerUI = null!;
    SceneObject mTouchGuidobj = null!;

    public void init()
    {
        // Below the opening level ChangeObj is skipped: the skeleton, hand and timer sit inside
        // the hidden QuickObj, so their state does not show.
        if (QuickValidLevel())
            ChangeObj(GLUser.Instance.isQuickMerge());
    }

    /// <param name="buff">Whether quick merge runs.</param>
    public void ChangeObj(bool buff)
    {
        QuickMerge.Play(buff ? "on" : "off", loop: true);
        mTouchGuidobj.Active = buff;
        if (buff)
        {
            m_timerUI.Restart(GLUser.Instance.QuickMergeEndTime);
            return;
        }

        // The countdown stops before the fixed word goes up, since both go through the same
        // TimerUI.
        m_timerUI.stopTimer();
        m_timerUI.SetValue("QUICK");
    }

    public void OnClick()
    {
        // The state is read afresh at the tap, so it does not depend on which look was last drawn.
        if (GLUser.Instance.isQuickMerge())
            MergeSectionUI.Instance.AutoGigloom();
        else
            GameUI.Instance.OnClickQuickMergePopup();
    }

    protected override void OnStart() => m_timerUI.m_finishedCallback = init;

    protected override void OnEnable()
    {
        // Both events are static, so OnDisable has to take off what is added here; otherwise a
        // disabled button would still be called and kept alive.
        GameUI.OnUIinit += init;
        QuickMergePopup.OnQuickMerge += ChangeObj;
    }

    protected override void OnDisable()
    {
        GameUI.OnUIinit -= init;
        QuickMergePopup.OnQuickMerge -= ChangeObj;
    }

    bool QuickValidLevel()
    {
        // Reaching the level is enough: with an opening level of 5, level 4 shows the lock and
        // level 5 the button.
        QuickObj.Active = GLUser.Instance.Level >= ConfigTable.QuickMergeButtonOpenLevel;
        m_lockedObj.Active = !QuickObj.Active;
        m_openLevel.Text = $"{ConfigTable.QuickMergeButtonOpenLevel}";
        return QuickObj.Active;
    }

    internal static QuickMergeButton_State Template(float width, float height) => new QuickMergeButton_State().Built(button =>
    {
        var clock = Caption(size: 20).Within(width - 8);
        button.m_timerUI = new TimerUI { m_timerLabel = clock };
        return
        [
            button.m_lockedObj = new Plate(Styles.Socket, width, height).Holding(
                Icon("nav_quick_merge", 60).Faded(0.3f).At(0, 50),
                Icon("ui_lock", 40).At(0, -10),
                LevelTag(out button.m_openLevel, 16).At(0, -52)),
            button.QuickObj = Candy(Palette.Blue, width, height, button.OnClick,
                Rays(width - 6).At(0, 44),
                button.QuickMerge = new Skeleton("Effects/quick_merge").At(0, 44),
                clock.With(button.m_timerUI).At(0, -24),
                Caption("Board_QuickMerge", 17).Within(width - 10).At(0, -50),
                button.mTouchGuidobj = new Skeleton("Effects/hand", autoplay: "top").Scaled(0.55f).At(0, -66).Hidden())
                .Named("QuickMerge").Hidden(),
        ];
    });
}
