/*
 * Deals with the topmost open dialog, one per turn, by tapping the button that suits its type or
 * going back.
 */
namespace Gigloom.Playtest;

/// <summary>Takes what a dialog gives away, and closes every other.</summary>
sealed class AnsweringDialogs(Hands hands) : Habit(hands)
{
    const int AdmiringSeconds = 3;

    public override bool IsProgress => false;

    public override bool Act()
    {
        // The last entry is the dialog on top. With none open the turn passes to the next habit.
        if (PopupUI.popupStack is not [.., var dialog])
            return false;
        switch (dialog.popupType)
        {
            // The condition belongs to the attendance dialog alone; when it fails, that dialog
            // falls to the default and is closed.
            case PopupType.AttendancePopup when AttendanceManager.Instance.Valid:
            case PopupType.OfflineRewardPopup:
                _ = Hands.FanciesVideo ? Hands.WatchVideo("Video") : Hands.Tap("Claim");
                break;
            case PopupType.WelcomBackPopup:
                Hands.Tap("Claim");
                break;
            case PopupType.CheerUpPopup:
                Hands.Tap("Accept");
                break;
            case PopupType.CharacterGachaPopup or PopupType.MergeAnimationPopup or PopupType.MergeLegendPopup:
                Hands.Rest(AdmiringSeconds);
                Hands.Tap(Hands.Player.CanTap("Skip") ? "Skip" : "OK");
                break;
            default:
                Hands.Back();
                break;
        }
        return true;
    }
}
