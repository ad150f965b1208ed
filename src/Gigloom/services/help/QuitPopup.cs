/*
 * Asks whether to leave, with staying as the prominent choice: the primary button cancels, and the
 * secondary one confirms through OnClickOK.
 */
namespace Gigloom;

/// <summary>Asks whether to leave the game.</summary>
public sealed class QuitPopup : PopupUI
{
    [PopupTemplate(PopupType.QuitPopup)]
    internal static SceneObject Template() => Dialog<QuitPopup>("QuitPopup_Title", popup =>
    [
        Showcase(230, new Skeleton("Staff/producer", autoplay: "sleep") { UseRealTime = true }.Scaled(0.85f).At(0, -104)),
        Body("QuitPopup_Des"),
        Buttons(Secondary("QuitPopup_Quit", popup.OnClickOK), Primary("QuitPopup_Stay", popup.OnClickCancel)),
    ]);
}
