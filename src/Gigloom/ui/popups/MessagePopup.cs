/*
 * Builds a dialog with one button, whose OK runs the caller's action and leaves the removal to the
 * attached transition.
 */
namespace Gigloom;

/// <summary>A note from the producer.</summary>
public sealed class MessagePopup : PopupUI
{
    [PopupTemplate(PopupType.MessagePopup)]
    internal static SceneObject Template() => Dialog<MessagePopup>("MessagePopup_Title", popup =>
    [
        Showcase(Icon("nav_message", 120)),
        Body("MessagePopup_Des"),
        Buttons(Primary("Common_OK", popup.OnClickOK)),
    ]).With(new WindowTransition());
}
