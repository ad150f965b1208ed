/*
 * Shows a single text chosen by the time in its data: a message that the limit is reached, or the
 * minutes gained.
 */
namespace Gigloom;

/// <summary>Tells how much speed-up a purchase has brought.</summary>
public sealed class SpeedUpValueInfoPopup : PopupUI<SpeedUpValueInfoPopupData>
{
    Label Description = null!;

    [PopupTemplate(PopupType.SpeedUpValueInfoPopup)]
    internal static SceneObject Template() => Dialog<SpeedUpValueInfoPopup>("SpeedUpPopup_Title", popup =>
    [
        Showcase(Row(Icon("nav_speed_up", 130), Icon("ui_clock", 100)).PoppingIn(0.15f)),
        popup.Description = Body(size: 28),
        Buttons(Primary("Common_OK", popup.OnClickOK)),
    ], Palette.Blue);

    protected override void Fill()
    {
        // Time may hold a marker instead of seconds, so both markers are ruled out before it is
        // divided.
        if (Data.Time == GLUser.SpeedUpCapped)
            Description.Text = LangPack.Get("SpeedUpPopupDes_Max");
        else if (Data.Time != GLUser.SpeedUpRefused)
            Description.Text = string.Format(Data.DescripFormat, Data.Time / 60);
    }
}
