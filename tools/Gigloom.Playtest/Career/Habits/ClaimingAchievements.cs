/*
 * Claims all achievement rewards through the menu; the reward check comes first, so that Every's
 * five minutes start only when there is something to claim.
 */
namespace Gigloom.Playtest;

sealed class ClaimingAchievements(Hands hands) : Habit(hands)
{
    public override bool Act()
    {
        if (!AchievementManager.Instance.IsRewardAchievement() || !Every(minutes: 5))
            return false;
        Hands.Tap("Menu", "Achievements", "ClaimAll");
        return true;
    }
}
