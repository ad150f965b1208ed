/*
 * Shows the same demonstration and feature title as the purchase dialog, so a change to
 * QuickMergePopup.Demonstration shows here too. Nothing is sold: the one button just confirms.
 */
namespace Gigloom;

/// <summary>Announces quick merge to a player who has reached its level.</summary>
public sealed class UnlockQuickMergePopup : PopupUI
{
    SceneObject particleObj = null!;

    public override void SetData(PopupData? popupData)
    {
        SoundController.Instance.EffectLevelUp();
        // The confetti plays by itself once built, so the player's effect setting is applied by
        // switching its object on or off.
        particleObj.Active = GLUser.Instance.EffectEnabled;
    }

    [PopupTemplate(PopupType.UnlockQuickMergePopup)]
    internal static SceneObject Template() => Dialog<UnlockQuickMergePopup>("UnlockQuickMergePopup_Title", popup =>
    [
        QuickMergePopup.Demonstration(),
        Column(6, Heading("QuickMergePopup_Title", 34), Body("UnlockQuickMergePopup_Des")),
        Buttons(Primary("Common_OK", popup.OnClickOK)),
    ], Palette.Blue).Built(popup => [popup.particleObj = new Skeleton("Effects/confetti", autoplay: "animation")]);
}
