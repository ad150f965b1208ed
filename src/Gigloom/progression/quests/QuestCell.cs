namespace Gigloom;

/// <summary>One quest of the list: the current one, or one still to come.</summary>
public sealed class QuestCell : GoalCell
{
    QuestData m_quest = null!;

    /// <summary>Whether it was claimed from this cell.</summary>
    bool IsRewardClick;

    /// <summary>Whether it is the current quest.</summary>
    public bool isSelect => QuestManager.Instance.CurrentQuestData == m_quest;

    protected override int Counter => isSelect ? QuestManager.Instance.CurrentValue : IsRewardClick ? m_quest.Goal : 0;

    /// <inheritdoc cref="AchieveCell.Show(Achievement, int, Action?)"/>
    public void Show(QuestData data, int depth, Action? callback)
    {
        m_quest = data;
        if (RewardPoolTable.GetData(data.RewardPoolID)?.Entry(0) is { } reward)
            m_ClaimBtn.Offer(GLUtil.GetRewardIcon(reward.RewardType, reward.ID), reward.Value);
        Show(data.QuestType, data.Mission(Counter) ?? data.GeneralMission(), depth, callback);
    }

    public override void Refresh()
    {
        ShowProgress(m_quest.Goal, isClaimable: isSelect && QuestManager.Instance.isComplete, isLit: isSelect);
        m_Complete.Active = IsRewardClick && !isSelect;
        m_ClaimBtn.SetActive(!m_Complete.Active);
    }

    protected override bool TryClaim()
    {
        if (!isSelect || !QuestManager.Instance.isComplete)
            return false;

        QuestManager.Instance.OnReward();
        IsRewardClick = true;
        return true;
    }
}
