/*
 * Lays out the speed-up dialog: a showcase, the row of the time left, the range of minutes on sale
 * with its odds button, and the two ways to pay. The time row has two arrangements, and Refresh
 * picks one through LayTimeRow whenever the state may have changed.
 */
namespace Gigloom;

partial class SpeedUpPopup
{
    /// <summary>
    /// MinutesLeft gives back the label and, through its out parameter, the timer that Refresh
    /// restarts or stops. The template must therefore run before SetData, which attaches callbacks
    /// to that timer.
    /// </summary>
    [PopupTemplate(PopupType.SpeedUpPopup)]
    internal static SceneObject Template() => Dialog<SpeedUpPopup>("SpeedUpPopup_Title", popup =>
    [
        Showcase(290,
            Following("Effects/speed_back", SpineController.SpinetypeName.SpeedBack).Scaled(1.7f),
            Following("Staff/producer", SpineController.SpinetypeName.Producer).At(0, -124),
            Icon("nav_speed_up", 84).At(-196, -70).Bobbing(),
            Caption(size: 58).Reading("x2").Tinted(Palette.Gold).At(186, 52).Rotated(-8)),
        Body("SpeedUpPopupDes_1", 27),
        Box(DialogWidth, 52,
            popup.m_gaugeSprite = Bar(Palette.Blue, DialogWidth - 30, 44).At(15, 0),
            popup.m_clock = Icon("ui_clock", 56),
            popup.m_time = MinutesLeft(Amount(28), out popup.m_timerUI)),
        Box(DialogWidth, 56,
            TimeRange(ConfigTable.SpeedUpTimeRange).Wrapping(376, 56).From(-DialogWidth / 2, 0),
            Secondary("Common_Odds", popup.Click_Table, 150, 54).At(DialogWidth / 2 - 75, 0)),
        popup.PayButtons(popup.onClickAD, popup.onClickCash),
    ], Palette.Blue);

    /// <summary>
    /// Kept as fields because LayTimeRow moves and recolours them after the dialog is built.
    /// </summary>
    Sprite m_clock = null!;
    Label m_time = null!;

    /// <summary>
    /// Running, the clock caps the gauge and the time is written on it. Idle, there is no gauge: the clock and the time
    /// stand side by side in the middle, in ink as on paper.
    /// </summary>
    void LayTimeRow(bool running)
    {
        m_gaugeSprite.SetActive(running);
        // The bar is DialogWidth - 30 wide and centred on 15, so its left end lies at 30 -
        // DialogWidth / 2. The running clock's centre is 2 to the left of that.
        m_clock.Object.Position = running ? new(-DialogWidth / 2 + 28, 0) : new(-47, 0);
        // The running 15 is the bar's own centre; change it together with the bar's position in
        // the template.
        m_time.Object.Position = running ? new(15, 0) : new(33, 0);
        m_time.Color = running ? Palette.White : Palette.Ink;
        m_time.Outline = running ? Palette.Ink : null;
    }

    /// <summary>
    /// Takes the smallest and largest entry, so the order does not matter: 10, 5, 30 reads as 5 to
    /// 30. An empty array would throw.
    /// </summary>
    static Label TimeRange(int[] minutes) => Note().Reading(LangPack.Format("SpeedUpPopupDes_2", minutes.Min(), minutes.Max()));

    static Skeleton Following(string path, SpineController.SpinetypeName role) =>
        new Skeleton(path) { UseRealTime = true }.With(new SpineController { SpineName = role });
}
