/*
 * Asks before the game is copied to the cloud; the Upload button goes through Confirm, which needs
 * an OK action to proceed.
 */
namespace Gigloom;

public sealed class UploadPopup : CloudPopup
{
    public void Click_Upload() => Confirm();

    [PopupTemplate(PopupType.UploadPopup)]
    internal static SceneObject Template() => Dialog<UploadPopup>("Cloud_UploadTitle", popup =>
    [
        Transfer("app_icon", "setting_icon_cloud_up"),
        Body("Cloud_UploadDes"),
        Buttons(Secondary("Common_Cancel", popup.OnClickCancel), Primary("Cloud_Save", popup.Click_Upload).Named("Upload")),
    ], Palette.Blue);
}
