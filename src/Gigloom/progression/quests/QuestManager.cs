/*
 * Keeps the player on one quest at a time and counts reported events towards its goal. LoadQuests
 * restores the quest and its counter, AddQuestValue raises the counter, and OnReward pays out a
 * finished quest. Claiming, skipping and resetting all go through MoveTo, so the counter restarts
 * whenever the quest changes. Progress and moves redraw the bar and are saved at once.
 */
namespace Gigloom;

/// <summary>The quest chain: one current quest, its counter, and the claim that moves on to the next.</summary>
public sealed class QuestManager : VK_Singleton<QuestManager>
{
    const int FirstQuestID = 1;
    const int SecondQuestID = 2;
    const string ValueMember = "QuestCurrentValue";
    const string IDMember = "QuestCurrentID";

    /// <summary>Null once the chain has ended.</summary>
    public QuestData? CurrentQuestData { get; private set; }

    public int CurrentValue { get; private set; }
    /// <summary>
    /// False once the chain has ended, because a comparison with a null goal is false.
    /// </summary>
    public bool isComplete => CurrentValue >= CurrentQuestData?.Goal;

    public RewardPoolData? CurrentRewardPoolData =>
        CurrentQuestData is { } quest ? RewardPoolTable.GetData(quest.RewardPoolID) : null;

    /// <summary>Reports an event. <paramref name="animation"/> has no effect.</summary>
    public void AddQuestValue(QuestType type, long value, int id = 0, bool animation = false)
    {
        if (CurrentQuestData is not { } quest || quest.QuestType != type || isComplete)
            return;
        if (quest.TargetID != 0 && quest.TargetID != id)
            return;

        // The quest is unfinished here, so the upper bound is above zero. With 7 of 10 counted, a
        // report of 5 adds 3, and a negative report adds nothing.
        CurrentValue += (int)Math.Clamp(value, 0, quest.Goal - CurrentValue);
        RefreshBar();
        SaveQuests();
        if (TutorialManager.InScene is { IsFirst: true } tutorial)
            tutorial.CurrentQuestComplete(type, CurrentValue);
        Journal.Info($"Quest Type:{type} Cu:{CurrentValue} Finish:{isComplete}");
    }

    /// <summary>Claims the current quest if it is complete.</summary>
    public void OnReward()
    {
        if (CurrentQuestData is not { } quest || !isComplete)
            return;

        AppsFlyerManager.Instance.SendEventQuest(quest);
        if (CurrentRewardPoolData is not { } pool)
            return;

        // The pool was fetched before MoveTo, since CurrentRewardPoolData follows the current
        // quest and would then give the next quest's reward.
        GLUtil.ReceiveRewardPool(pool, 1, 0);
        MoveTo(quest.NextQuestID);
        var reward = new RewardPopupData(pool, LangPack.Get("RewardPopupQuestDesc"), "REWARD", true, 1);
        PopupUI.ShowPopup(PopupType.RewardPopup, reward, null, null, false)?.onDestoryCallback = ResumeTutorial;
    }

    /// <summary>Skips the current quest, without its reward.</summary>
    public void OnPass()
    {
        if (CurrentQuestData is { } quest)
            MoveTo(quest.NextQuestID);
    }

    public void Reset() => MoveTo(FirstQuestID);

    public void LoadQuests()
    {
        var record = SavedMembers.Map(Config.SAVE_QUEST_KEY, (saved, name) => (name, saved.Count(name))).ToDictionary();
        // SaveQuests leaves the id out when the chain has ended, so a missing id normally means
        // that. An id that is stored but did not reach the record is a different case, and
        // restarts the chain.
        var lostItsPlace = !record.ContainsKey(IDMember) && Saved.Object(Config.SAVE_QUEST_KEY)?.Get(IDMember) is not null;
        if (record.Count == 0 || lostItsPlace)
        {
            Reset();
            return;
        }

        CurrentValue = record.GetValueOrDefault(ValueMember);
        CurrentQuestData = record.TryGetValue(IDMember, out var id) ? QuestTable.GetData(id) : null;
        RefreshBar();
    }

    public void SaveQuests()
    {
        var record = new Dictionary<string, object> { [ValueMember] = CurrentValue };
        if (CurrentQuestData is { } quest)
            record[IDMember] = quest.id;
        Saved.SetObject(Config.SAVE_QUEST_KEY, record);
    }

    void MoveTo(int questID)
    {
        // Both fields change before the bar is redrawn and the save written, so neither pairs the
        // old count with the new quest.
        CurrentValue = 0;
        CurrentQuestData = questID > 0 ? QuestTable.GetData(questID) : null;
        RefreshBar();
        SaveQuests();
    }

    // The first-run tutorial waits for the reward of the first quest to be put away.
    void ResumeTutorial()
    {
        if (CurrentQuestData?.id == SecondQuestID)
            TutorialManager.InScene?.TutorialLevelCheck(true);
    }

    static void RefreshBar()
    {
        if (QuestUI.HasInstance)
            QuestUI.Instance.Refresh();
    }
}
