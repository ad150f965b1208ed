namespace Gigloom;

/// <summary>One achievement, at its next level.</summary>
public sealed class AchieveCell : GoalCell
{
    Achievement m_achievement = null!;

    protected override int Counter => m_achievement.value;

    /// <param name="depth">Where the claim's effect is drawn.</param>
    /// <param name="callback">Runs after the cell has changed.</param>
    public void Show(Achievement data, int depth, Action? callback)
    {
        m_achievement = data;
        m_ClaimBtn.Offer(DiamondIcon, data.Data.RewardValue);
        // The same name as a quest's type; parsed without generics, which would be compiled the first time they ran.
        Show((QuestType)Enum.Parse(typeof(QuestType), data.Data.Type.ToString()), data.Data.name, depth, callback);
    }

    public override void Refresh()
    {
        var isClaimable = m_achievement.status == Achievement.Status.Complete;
        ShowProgress(m_achievement.GetGoal(), isClaimable, isLit: isClaimable);
    }

    protected override bool TryClaim()
    {
        if (!m_achievement.onReward())
            return false;

        AchievementManager.Instance.saveAchievements();
        AppsFlyerManager.Instance.SendEventAchievement(m_achievement);
        return true;
    }
}
