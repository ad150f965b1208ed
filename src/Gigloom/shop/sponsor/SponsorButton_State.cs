/*
 * Switches one button between a ready look and a countdown. SponsorEnable sets both looks, and is
 * reached from the popup's OnSponsor event, from GameUI.OnUIinit and from the end of the timer;
 * the last two first ask GLUser through Check.
 */
namespace Gigloom;

/// <summary>The main screen's sponsor button: a gift that wants opening, or the time until the next.</summary>
public sealed class SponsorButton_State : Component
{
    SceneObject NomalObj = null!;

    /// <summary>The look while waiting.</summary>
    SceneObject DoubleObj = null!;

    TimerUI m_timerUI = null!;

    public static SponsorButton_State Template(Action tapped) => new SponsorButton_State().Named("Sponsor").Built(state =>
    [
        Round(Palette.Pink, 68, tapped,
            state.NomalObj = Group("",
                Icon("sponcer_box_gold", 56).At(0, 4).Pulsing(1.12f),
                Tag(Palette.Night, 24, Plain("SponsorButton_Ready", 15).Tinted(Palette.Positive).Within(66)).At(0, -38)),
            state.DoubleObj = Group("",
                Icon("sponcer_box", 50).At(0, 4).Tinted(Palette.Lilac),
                new Plate(Styles.Pill(Palette.Night), 68, 24).At(0, -38)
                    .Holding(MinutesLeft(Plain(size: 17).Within(58), out state.m_timerUI))).Hidden()),
    ]);

    public void SponsorEnable(bool ready)
    {
        Journal.Info($"SponsorEnable = {ready}");
        NomalObj.Active = ready;
        DoubleObj.Active = !ready;
        // The countdown runs to the last reward plus the interval: with an interval of 600, a gift
        // at 12:00:00 gives 12:10:00.
        if (!ready)
            m_timerUI.Restart(GLUser.Instance.LastSponsorGainRewardTime.AddSeconds(Config.CONST_SPONSOR_INTERVAL_SEC));
    }

    protected override void OnCreate() => m_timerUI.m_finishedCallback = Check;

    protected override void OnEnable()
    {
        SponsorPopup.OnSponsor += SponsorEnable;
        GameUI.OnUIinit += Check;
    }

    /// <summary>
    /// OnSponsor is static and would go on calling a disabled button, so the handlers added in
    /// OnEnable come off here.
    /// </summary>
    protected override void OnDisable()
    {
        SponsorPopup.OnSponsor -= SponsorEnable;
        GameUI.OnUIinit -= Check;
    }

    void Check() => SponsorEnable(GLUser.Instance.ValidSponsor());
}
