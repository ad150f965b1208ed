/*
 * Runs the gift box through start, idle, end and None, with ChangeState as the one place that
 * enters a state. Start and end play once and move on by themselves, while idle loops until
 * IdleFinish ends it. That call comes from the idle delay, from the countdown, or from the popup
 * that a tap opens. Leaving the popup through its second callback starts the countdown, or resumes
 * it.
 */
namespace Gigloom;

/// <summary>The box that drops into the audience and waits a minute for a tap; five more once it was looked into.</summary>
public sealed class SuperGiftBoxBtn : Component
{
    /// <summary>All but None are also the names of the box's animations.</summary>
    public enum State { start, idle, end, None }

    Button m_Collider = null!;
    Skeleton box = null!;
    Plate m_TimeObj = null!;
    TimerUI m_time = null!;

    public State m_state { get; private set; } = State.None;

    public State mState
    {
        get => m_state;
        set => ChangeState(value);
    }

    public static SuperGiftBoxBtn Template() => new SuperGiftBoxBtn().Named("").Built(gift =>
    [
        gift.box = new Skeleton("Effects/gift_box").Hidden(),
        gift.m_Collider = new Button(100, 96, gift.OnClick).Named("SuperGiftBox").Hidden(),
        gift.m_TimeObj = new Plate(Styles.Pill(Palette.Night), 72, 24).At(0, -48).Hidden()
            .Holding(MinutesLeft(Plain(size: 17).Tinted(Palette.Gold), out gift.m_time)),
    ]);

    public void Play() => ChangeState(State.start);

    public void ChangeState(State state)
    {
        // Ends an Animate that still waits for the former state's animation; it would otherwise
        // push the new state one step on.
        StopRoutines();
        m_state = state;
        // Taps count in idle alone, so the popup cannot open while the box arrives or leaves.
        SetCollider(state == State.idle);
        box.SetActive(state != State.None);
        if (state == State.start)
            SoundController.Instance.EffectSuperBoxSound();

        if (state == State.idle)
        {
            box.Play($"{state}", loop: true);
            CancelIdleFinish();
            CallLater(IdleFinish, Config.CONST_BIGBOX_IDLETIME);
        }
        else if (state != State.None)
        {
            Run(Animate());
        }
    }

    /// <summary>Goes on to the next state.</summary>
    public void CompleteAnimation()
    {
        // None is the last value and has no successor. From end, 2 + 1 gives None, which hides the
        // box.
        if (m_state == State.None)
            Journal.Error("Error");
        else
            ChangeState(m_state + 1);
    }

    public void StopAnimation() => CompleteAnimation();

    public void IdleFinish()
    {
        m_TimeObj.SetActive(false);
        CancelIdleFinish();
        CompleteAnimation();
    }

    public void CancelIdleFinish()
    {
        if (IsCallPending(IdleFinish))
            Journal.Info("CancelIdleFinish");
        CancelCall(IdleFinish);
    }

    public void SetCollider(bool active) => m_Collider.SetActive(active);

    public void OnClick() => Click_BigBoxBtn();

    public void Click_BigBoxBtn()
    {
        Journal.Info("ClickBigBox");
        // The idle delay and the countdown can each end the box, so both are halted while the
        // popup is open.
        CancelIdleFinish();
        m_time.pauseTimer();
        GameUI.Instance.PopupSuperGiftBox(IdleFinish, CancelClosePopup);
    }

    public void CancelClosePopup()
    {
        // A visible countdown means that the popup was left before: the time goes on from where it
        // was paused and does not start afresh.
        if (m_TimeObj.Object.Active)
        {
            m_time.resumeTimer();
            return;
        }

        m_TimeObj.SetActive(true);
        m_time.Reset();
        m_time.m_finishedCallback = IdleFinish;
        m_time.startTimer(Config.CONST_BIGBOX_CLOSE_DURATION, 1);
        m_time.SetValue("00:00");
    }

    IEnumerator<Wait> Animate()
    {
        yield return box.Play($"{m_state}").End;
        CompleteAnimation();
    }
}
