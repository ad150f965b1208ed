namespace Gigloom;

/// <summary>The player: level, open board cells, boosts, cool-downs and play time. Every change is saved at once.</summary>
public sealed partial class GLUser : VK_Singleton<GLUser>
{
    /// <summary>The level from which the one-time cheer-up offer is due.</summary>
    public const int CheerUpLevel = 7;

    bool m_effectEnabled;

    /// <summary>Raised with the new experience after every change.</summary>
    public event Action<int>? OnChangeExp;

    public static Scene Scene { get; set; } = Scene.None;

    /// <summary>Whether the game scene has been entered in this run.</summary>
    public static bool isEnterGame { get; set; }

    /// <summary>Whether the first-run tutorial is running; leaving the game then discards the save.</summary>
    public static bool tutorialIsFirst { get; set; }

    public int Level { get; private set; }

    /// <summary>Experience gathered towards the next level.</summary>
    public int Exp { get; private set; }

    /// <summary>The row of the next level; null at the last level.</summary>
    public PlayerLevelData? PlayerLevelData => PlayerLevelTable.GetData(Level + 1);

    public int MergeNormalSlotCount { get; private set; }

    /// <summary>Open cells of each team's tab, by team id.</summary>
    public Dictionary<int, int> MergeRareSlotCounts { get; } = [];

    public bool IsCheerUpPopupShow => Saved.Flag(Config.SAVE_FREE_GACHA_CHEERUP_POPUP);

    /// <summary>The visual-effects switch.</summary>
    public bool EffectEnabled
    {
        get => m_effectEnabled;
        set
        {
            m_effectEnabled = value;
            Saved.SetFlag(Config.SAVE_EFFECT_ENABLED_KEY, value);
        }
    }

    /// <summary>Records whether the cheer-up offer has been shown.</summary>
    public void CheerUpPopActive(bool active) => Saved.SetFlag(Config.SAVE_FREE_GACHA_CHEERUP_POPUP, active);

    public void LoadEffectEnabled() => m_effectEnabled = Prefs.GetInt(Config.SAVE_EFFECT_ENABLED_KEY, 1) == 1;

    /// <summary>Raises the level by at most one; experience left over counts at the next call.</summary>
    public void AddExp(int v)
    {
        Exp = int.CreateSaturating((long)Exp + v);
        if (PlayerLevelData is { } next && Exp >= next.Exp)
            LevelUp(next);

        OnChangeExp?.Invoke(Exp);
        SavePlayerInfo();
    }

    public void SavePlayerInfo()
    {
        Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, Level);
        Prefs.SetInt(Config.SAVE_PLAYER_EXP_KEY, Exp);
    }

    public void LoadPlayerInfo()
    {
        Level = Math.Max(0, Prefs.GetInt(Config.SAVE_PLAYER_LEVEL_KEY));
        Exp = Math.Max(0, Prefs.GetInt(Config.SAVE_PLAYER_EXP_KEY));
    }

    /// <summary>The audience skill that the current level unlocks, if any.</summary>
    public AudienceSkillData? GetAudienceSkillLevelData() => AudienceSkillUnlockedAt(Level);

    static AudienceSkillData? AudienceSkillUnlockedAt(int level) =>
        AudienceSkillTable.Datas.FirstOrDefault(skill => skill.UnLockLevel == level);

    public int GetMergeSlotCount(GradeType type, int teamID) =>
        type == GradeType.Normal ? MergeNormalSlotCount : MergeRareSlotCounts.GetValueOrDefault(teamID);

    /// <summary>Opens one more cell of a tab. Only a bought cell counts for quests and achievements.</summary>
    public void AddMergeSectionSlot(GradeType type, int teamID, bool isFree)
    {
        int opened = Math.Min(GetMergeSlotCount(type, teamID) + 1, Config.MAX_MERGELAYER_SLOT_COUNT);
        if (type == GradeType.Normal)
            MergeNormalSlotCount = opened;
        else if (type == GradeType.Rare && MergeRareSlotCounts.ContainsKey(teamID))
            MergeRareSlotCounts[teamID] = opened;

        SaveMergeSlot();
        if (isFree)
            return;

        QuestManager.Instance.AddQuestValue(QuestType.MergeSectionSlotPurchase, 1, (int)type);
        AchievementManager.Instance.AddAchievementValue(AchievementType.MergeSectionSlotPurchase, 1);
    }

    public void SaveMergeSlot()
    {
        Prefs.SetInt(Config.SAVE_MERGE_NORMAL_SLOT_KEY, MergeNormalSlotCount);
        Saved.SetObject(Config.SAVE_MERGE_RARE_SLOT_KEY, MergeRareSlotCounts);
    }

    public void LoadMergeSlot()
    {
        int most = Config.MAX_MERGELAYER_SLOT_COUNT;
        MergeNormalSlotCount = Math.Clamp(Prefs.GetInt(Config.SAVE_MERGE_NORMAL_SLOT_KEY), Config.BASE_MERGE_SLOT_COUNT, most);

        MergeRareSlotCounts.Clear();
        var saved = SavedMembers.Map(Config.SAVE_MERGE_RARE_SLOT_KEY, (counts, team) => (int.Parse(team), counts.Count(team)));
        foreach (var (team, count) in saved)
            MergeRareSlotCounts[team] = Math.Min(count, most);
        foreach (var team in TeamTable.Datas)
            MergeRareSlotCounts.TryAdd(team.id, Config.RARE_MERGE_SLOT_COUNT);

        if (!Saved.Has(Config.SAVE_MERGE_RARE_SLOT_KEY))
            SaveMergeSlot();
    }

    void LevelUp(PlayerLevelData reached)
    {
        Wealth.Instance.AddGold(reached.RewardGold);
        if (reached.RewardCash > 0)
            Wealth.Instance.AddDiamond(reached.RewardCash);

        Exp -= reached.Exp;
        Level++;
        AppsFlyerManager.Instance.SendEventLevel(Level);
        GLUtil.ReceiveRewardPool(RewardPoolTable.GetData(reached.RewardPoolID));

        if (GameUI.HasInstance)
        {
            var reachedLevel = Level;
            GameUI.Instance.LevelupPopupShow()?.onDestoryCallback = () => AnnounceUnlock(reachedLevel);
            GameUI.Instance.UIinit();
        }
        QuestManager.Instance.AddQuestValue(QuestType.PlayerLevelUp, 1);
    }

    /// <summary>
    /// Follows the level-up dialog with the one thing, if any, that its level brings. Merging goes on behind dialogs, so
    /// the player may be higher by the time the dialog closes: each dialog announces the level it was opened for.
    /// </summary>
    void AnnounceUnlock(int level)
    {
        if (level == 1)
        {
            TutorialManager.InScene?.TutorialLevelCheck(true);
        }
        else if (level == ConfigTable.QuickMergeButtonOpenLevel)
        {
            GameUI.Instance.PopupUnlockQuick();
        }
        else if (level == CheerUpLevel && !IsCheerUpPopupShow)
        {
            GameUI.Instance.PopupCheerUp(null);
        }
        else if (AudienceSkillUnlockedAt(level) is { } skill)
        {
            GameUI.Instance.PopupUnlockAudienceSkill(skill);
        }
    }
}
