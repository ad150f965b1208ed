/*
 * Swaps the button between an idle face and a running one with a countdown. While enabled it
 * follows GameUI.OnUIinit and SpeedUpPopup.OnSpeedUp. When the countdown ends, SpreadTempo checks
 * the clock, sets the stage's tempo and raises OnSpeedUp, which leads back to ChangeObj and the
 * closing effect.
 */
namespace Gigloom;

/// <summary>The main screen's speed-up button. It counts the time down, and ends the double tempo when none is left.</summary>
public sealed class SpeedButton_State : Component
{
    SceneObject NomalObj = null!;
    SceneObject DoubleObj = null!;
    Skeleton OffSpineObj = null!;
    TimerUI m_timerUI = null!;

    /// <summary>A speed-up has been seen running, so its end is to be marked.</summary>
    bool isOffSpine;

    public static SpeedButton_State Template(Action tapped) => new SpeedButton_State().Named("SpeedUp").Built(state =>
    [
        Round(Palette.Blue, 68, tapped,
            state.NomalObj = Group("",
                Icon("nav_speed_up", 46).At(2, 2),
                Tag(Palette.Night, 24, Plain(size: 16).Reading("x2")).At(0, -36)),
            state.DoubleObj = Group("",
                Icon("nav_speed_up", 46).At(2, 2).Pulsing(1.15f, 0.3f),
                new Plate(Styles.Pill(Palette.Night), 68, 24).At(0, -36)
                    .Holding(MinutesLeft(Plain(size: 17).Tinted(Palette.Positive), out state.m_timerUI))).Hidden()),
        state.OffSpineObj = new Skeleton("Effects/speed_off").Hidden(),
    ]);

    /// <summary>
    /// Asks the user's state directly, since a speed-up may already be running when the UI comes
    /// up.
    /// </summary>
    public void init() => ChangeObj(GLUser.Instance.isSpeedUp());

    public void ChangeObj(bool speedUp)
    {
        DoubleObj.Active = speedUp;
        NomalObj.Active = !speedUp;
        if (speedUp)
        {
            // Runs at each refresh, even if already running, so that a purchase which moves the
            // end time also moves the countdown.
            m_timerUI.Restart(GLUser.Instance.SpeedUpEndTime);
        }
        else if (isOffSpine)
        {
            SoundController.Instance.EffectSpeedUpOff();
            SpineEffectManager.Instance.PlayEffectOnce(OffSpineObj);
        }
        // Set last, because the branch above needs the previous state: true followed by false
        // plays the effect once, and another false is silent.
        isOffSpine = speedUp;
    }

    /// <summary>
    /// Calls SpreadTempo rather than ChangeObj, so the stage slows down together with the button.
    /// </summary>
    protected override void OnCreate() => m_timerUI.m_finishedCallback = SpeedUpPopup.SpreadTempo;

    protected override void OnEnable()
    {
        // Both events are static and outlive the button, so each handler added here has to be
        // removed in OnDisable.
        GameUI.OnUIinit += init;
        SpeedUpPopup.OnSpeedUp += ChangeObj;
    }

    protected override void OnDisable()
    {
        GameUI.OnUIinit -= init;
        SpeedUpPopup.OnSpeedUp -= ChangeObj;
    }
}
