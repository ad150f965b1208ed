namespace Gigloom;

/// <summary>The bar on the main screen that shows the current quest and pays it.</summary>
public sealed partial class QuestUI : UI_Singleton<QuestUI>, ILanguageListener
{
    /// <summary>The reward button, which the tutorial points at.</summary>
    public ClaimButton RewardButton { get; private set; } = null!;

    /// <summary>Whether the bar is folded away behind its picture.</summary>
    public bool b_drop { get; private set; }

    public void Init() => Refresh();

    public void OnChangeLang() => Refresh();

    public override void Refresh()
    {
        var quests = QuestManager.Instance;
        var quest = quests.CurrentQuestData;
        (m_running.Active, m_ended.Active) = (quest is not null, quest is null);
        m_RewardObj.Active = RewardButton.IsClaimable = quests.isComplete;
        if (quest is null)
            return;

        Fillsprite.Value = (float)quests.CurrentValue / quest.Goal;
        m_counter.Text = $"([8cfc41]{quests.CurrentValue}[-] / {quest.Goal})";
        if (quests.CurrentRewardPoolData?.Entry(0) is { } reward)
        {
            // An artist has no small icon, and is shown by its portrait.
            var (type, id) = (reward.RewardType, reward.ID);
            RewardButton.Offer(GLUtil.GetQuestRewardSmallIcon(type, id) ?? GLUtil.GetRewardIcon(type, id), reward.Value);
        }

        if (quests.isComplete)
        {
            MissionText.Text = LangPack.Get("QuestCompleteRewardDesc");
            Fold(false);
        }
        else
        {
            MissionText.Text = quest.Mission(quests.CurrentValue) ?? MissionText.Text;
        }
    }

    public void Click_Reward()
    {
        QuestManager.Instance.OnReward();
        Refresh();
    }

    public void Click_QuestImage()
    {
        SoundController.Instance.EffectMainBTN();
        Fold(!b_drop);
    }

    void Fold(bool away) => (b_drop, QuestFrame.Active) = (away, !away);
}
