namespace Gigloom;

/// <summary>The dialog of the achievements and of the quests to come.</summary>
public sealed partial class AchievementPopup : PopupUI<AchievementPopupData>
{
    public delegate void TabEvent(int tabnum);

    readonly List<AchieveCell> m_achieveCells = [];
    readonly List<QuestCell> m_questCells = [];

    /// <summary>Asks the strip for the tab that the dialog opens on.</summary>
    public static event TabEvent? onTabNum;

    int EffectDepth => LowDepth + 2;

    public void SetActiveTab(int tabID)
    {
        foreach (var (i, page) in TabObject.Index())
            page.Active = i == tabID;

        if (tabID == (int)AchieveTab.Achievement)
            AchievementinitList();
        else
            QuestListInit();
    }

    /// <summary>Lets the claim-all button be tapped exactly while there is something to claim.</summary>
    public void AchieveCliamAllBtnReCheck() => m_ClaimAllBtn.Interactable = AchievementManager.Instance.IsRewardAchievement();

    public void Click_OnAllReward()
    {
        if (!AchievementManager.Instance.IsRewardAchievement())
            return;

        AchievementManager.Instance.OnAllRewardAchievements();
        GoalCell.Celebrate(m_AllBtnrewardEffect);
        SortAchievements();
        foreach (var (cell, achievement) in m_achieveCells.Zip(AchievementManager.Instance.Datas))
            cell.Show(achievement, EffectDepth, AchieveCliamAllBtnReCheck);
        AchieveCliamAllBtnReCheck();
    }

    protected override void Fill()
    {
        onTabNum?.Invoke((int)Data.TabMenu);
        SoundController.Instance.EffectHeartPopup();
        if (TutorialManager.InScene is { } tutorial && tutorial.Awaits(TutorialStep.ClaimAchievements))
            tutorial.PopupActive(LowDepth, true);
    }

    protected override void OnEnable() => TabButton.OnClickTab += Follow;

    protected override void OnDisable() => TabButton.OnClickTab -= Follow;

    // Those to claim first, then by number. Compared one field at a time: comparing tuples of ours runs generic code that is
    // not compiled ahead, which held up the frame in which the achievements first opened.
    static void SortAchievements() => AchievementManager.Instance.Datas.Sort(static (a, b) =>
        Waits(a) != Waits(b) ? Waits(a).CompareTo(Waits(b)) : a.Data.id.CompareTo(b.Data.id));

    static bool Waits(Achievement achievement) => achievement.status != Achievement.Status.Complete;

    void Follow(TabType type, int num)
    {
        if (type == TabType.Achieve)
            SetActiveTab(num);
    }

    void AchievementinitList()
    {
        SortAchievements();
        if (m_achieveCells.Count == 0)
        {
            foreach (var (i, achievement) in AchievementManager.Instance.Datas.Index())
            {
                var cell = GoalCell.Template<AchieveCell>(Palette.Violet).Named($"AchieveCell_{achievement.Data.id}_{i}");
                cell.Show(achievement, EffectDepth, AchieveCliamAllBtnReCheck);
                m_achieveCells.Add(cell);
            }
            m_AchieveGrid.Holding(m_achieveCells);
        }
        AchieveCliamAllBtnReCheck();
    }

    void QuestListInit()
    {
        QuestTable.Datas.Sort((a, b) => a.id.CompareTo(b.id));
        Journal.Info($"m_Questdatas count {QuestTable.Datas.Count}");
        if (m_questCells.Count > 0)
            return;

        var current = QuestManager.Instance.CurrentQuestData;
        m_noQuests.Active = current is null;
        foreach (var (i, quest) in QuestTable.Datas.Index().Where(row => row.Item.id >= current?.id))
        {
            var cell = GoalCell.Template<QuestCell>(Palette.Blue).Named($"QuestCell_{quest.id}_{i}");
            cell.Show(quest, EffectDepth, RefreshQuests);
            m_questCells.Add(cell);
        }
        m_QuestGrid.Holding(m_questCells);
    }

    void RefreshQuests() => m_questCells.ForEach(cell => cell.Refresh());
}
