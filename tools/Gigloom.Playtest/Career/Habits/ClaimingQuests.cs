/*
 * Taps the quest's reward button as soon as the current quest is complete, however recently the
 * last was claimed.
 */
namespace Gigloom.Playtest;

sealed class ClaimingQuests(Hands hands) : Habit(hands)
{
    public override bool Act()
    {
        if (!QuestManager.Instance.isComplete)
            return false;
        Hands.Tap(QuestUI.Instance.RewardButton);
        return true;
    }
}
