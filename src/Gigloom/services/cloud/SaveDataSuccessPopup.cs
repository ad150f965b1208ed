/*
 * Tells the player that the backup is stored; CloudManager opens it only when writing both entries
 * raised no IOException.
 */
namespace Gigloom;

public sealed class SaveDataSuccessPopup : PopupUI
{
    [PopupTemplate(PopupType.SaveDataSuccessPopup)]
    internal static SceneObject Template() => Dialog<SaveDataSuccessPopup>("Cloud_SavedTitle", popup =>
    [
        Showcase(Icon("setting_icon_cloud_up", 150), Icon("ui_check", 72).At(64, -40).PoppingIn(0.3f)),
        Body("Cloud_SavedDes"),
        Buttons(Primary("Common_OK", popup.OnClickOK)),
    ], Palette.Blue);
}
