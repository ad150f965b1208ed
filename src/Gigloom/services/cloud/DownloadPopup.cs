/*
 * Asks before the cloud's backup replaces the game, with a warning card above the buttons. The
 * Download button goes through Confirm, so it does nothing unless an OK action was set.
 */
namespace Gigloom;

public sealed class DownloadPopup : CloudPopup
{
    public void Click_DownLoad() => Confirm();

    [PopupTemplate(PopupType.DownloadPopup)]
    internal static SceneObject Template() => Dialog<DownloadPopup>("Cloud_DownloadTitle", popup =>
    [
        Transfer("setting_icon_cloud_down", "app_icon"),
        Body("Cloud_DownloadDes"),
        new Plate(Styles.LitCard, DialogWidth, 100).Holding(
            Icon("ui_warning", 56).At(-222, 2),
            Body("Cloud_DownloadWarning", 21).Wrapping(430, 80).From(-180, 2)),
        Buttons(Secondary("Common_Cancel", popup.OnClickCancel), Primary("Cloud_Load", popup.Click_DownLoad).Named("Download")),
    ], Palette.Blue);
}
