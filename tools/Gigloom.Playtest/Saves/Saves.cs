namespace Gigloom.Playtest;

/// <summary>The saves that tests and the gallery share.</summary>
public static class Saves
{
    /// <summary>The very first launch.</summary>
    public static Save New { get; } = new();

    /// <summary>An empty board and the starting gold, with no tutorial or greeting to interrupt.</summary>
    public static Save Beginner { get; } = New.Edited(static () =>
    {
        SetTutorialDone(upTo: TutorialStep.ClaimAchievements);
        Prefs.SetInt(Config.SAVE_TUTORIAL_INDEX, TutorialStep.CallBack);
        Prefs.SetInt(Config.SAVE_TUTORIAL_FIRST, 0);
        Prefs.SetInt(Config.SAVE_FIRST_ENTER_GAME_KEY, 1);
        GLUser.Instance.CheerUpPopActive(true);
        GLUser.Instance.SaveQuitTime();
        AttendanceManager.Instance.OnReward();
    });

    /// <summary>The first run is over and no later step done: level 3, a Debut Star, an artist and an achievement to claim.</summary>
    public static Save EveryLessonDue { get; } = Beginner.Edited(static () =>
    {
        SetTutorialDone(upTo: TutorialStep.CallBack);
        Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, TutorialManager.SkillLevel);
        AddMusicians([10, 4, 3, 1, 201]);
        Seat(4, 3);
        ArtistManager.Instance.SaveShowPopupFirstGainTeam(2);
        AchievementManager.Instance.AddAchievementValue(AchievementType.MusicianPurchase, 40);
    });

    /// <summary>A believable player some days in.</summary>
    public static Save MidGame { get; } = Beginner.Edited(static () =>
    {
        Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, 18);
        Prefs.SetInt(Config.SAVE_PLAYER_EXP_KEY, 430);
        GLUser.Instance.LoadPlayerInfo();
        FillWallet();
        FillBoard();
        BuyUpgrades();
        WriteHistory();
        Seat(104, 203, 9, 302, 113, 121);
        AttendanceManager.Instance.OnReward();
        AttendanceManager.Instance.OnReward();
    });

    /// <summary>Just past the first run, with the means to meet every later step of the tutorial soon.</summary>
    public static Save Untaught { get; } = Beginner.Edited(static () =>
    {
        SetTutorialDone(upTo: TutorialStep.CallBack);
        FillWallet();
        AddMusicians([9, 9, 9, 9]);
    });

    /// <summary>Weeks in: rich, every stage open, automatic merging, artists near their top grade and a storage in use.</summary>
    public static Save LateGame { get; } = MidGame.Edited(static () =>
    {
        Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, PlayerLevelTable.Datas.Count - 2);
        Wealth.Instance.AddGold(5_000_000_000);
        Wealth.Instance.AddDiamond(200_000);
        foreach (var team in TeamTable.Datas)
            Wealth.Instance.AddStageStick(team.id, 3_000_000);
        foreach (var buff in BuffManager.Instance.Buffs.Values)
            buff.OnEnchant();
        for (var quest = 0; quest < QuestTable.Datas.Count / 2; quest++)
            QuestManager.Instance.OnPass();
        AddMusicians([106, 106, 107, 107, 214, 214, 325, 325, 411, 421, 10, 10, 10, 10, 9, 9]);
        LegendManager.Instance.AddLegend(522);
    });

    public static Save Named(string name) => typeof(Saves).GetProperty(name)?.GetValue(null) as Save
        ?? throw new PlaytestException($"Choose from {string.Join(' ', typeof(Saves).GetProperties().Select(p => p.Name))}");

    /// <summary>A <see cref="Beginner"/> whose board holds these musicians, each in the next free cell of its tab.</summary>
    public static Save WithMusicians(params int[] ids) => Beginner.Edited(() => AddMusicians(ids));

    /// <summary>A <see cref="Beginner"/> who has come so far with this quest.</summary>
    public static Save AtQuest(int id, int counted = 0) => Beginner.Edited(() => ReachQuest(id, counted));

    /// <summary>A <see cref="Beginner"/> whose chain of quests has ended.</summary>
    public static Save PastTheLastQuest =>
        Beginner.Edited(static () => Prefs.SetString(Config.SAVE_QUEST_KEY, """{"QuestCurrentValue":0}"""));

    /// <summary>A <see cref="MidGame"/> with all ten slots of a stage open and taken.</summary>
    public static Save FullHouse(Team stage) => MidGame.Edited(() =>
    {
        var id = (int)stage;
        for (var slot = 0; slot < 10; slot++)
            StageManager.Instance.AddStageSlot(id, isFree: slot < 7);
        StageManager.Instance.SelectStage(id);
        StorageManager.Instance.RemovePlayCar(StorageManager.Instance.PlayMusicianKeys);
        Seat([.. new[] { 104, 203, 302, 401, 113, 212, 311, 121, 201, 9 }.OrderBy(musician => musician / 100 != id)]);
    });

    /// <summary>Inside a save's edit: puts musicians that it already has on the selected stage.</summary>
    public static void Seat(params int[] ids)
    {
        foreach (var id in ids)
        {
            var seated = StorageManager.Instance.PlayMusicianKeys;
            var musician = MusicianManager.Instance.Musicians.First(owned => owned.Data.id == id && !seated.Contains(owned.UniqueKey));
            StorageManager.Instance.AddPlayCar(musician.UniqueKey);
        }
    }

    /// <summary>Inside a save's edit: marks the tutorial's steps done up to one, and the later ones due.</summary>
    public static void SetTutorialDone(int upTo) => Saved.SetList(Config.SAVE_TUTORIAL_KEY, TutorialTable.Datas.Select(step =>
        new Dictionary<string, object> { ["ID"] = step.id, ["IsComplete"] = step.id <= upTo ? 1 : 0 }));

    static void FillWallet()
    {
        Wealth.Instance.AddGold(1_279_350);
        Wealth.Instance.AddDiamond(860);
        foreach (var (team, sticks) in new[] { (1, 4_820), (2, 2_315), (3, 940), (4, 126) })
            Wealth.Instance.AddStageStick(team, sticks);
    }

    static void FillBoard()
    {
        while (GLUser.Instance.MergeNormalSlotCount < 14)
            GLUser.Instance.AddMergeSectionSlot(GradeType.Normal, 0, isFree: true);
        AddMusicians([9, 8, 7, 6, 5, 4, 4, 3, 2, 1, 1, 104, 113, 121, 101, 203, 212, 201, 302, 311, 401]);
        ArtistManager.Instance.CompareRareArtist();
        LegendManager.Instance.AddLegend(511);
        for (var team = 1; team <= 4; team++)
            ArtistManager.Instance.SaveShowPopupFirstGainTeam(team);
    }

    static void BuyUpgrades()
    {
        for (var slot = 0; slot < 4; slot++)
            StageManager.Instance.AddStageSlot(StageID: 0, isFree: true);
        for (var level = 0; level < 12; level++)
            StageManager.Instance.GetStage(0)!.EnchantGold();
        StageManager.Instance.SaveStageData();
        ArtistManager.Instance.SetArtistLevels(4);
        ArtistManager.Instance.SaveArtistData();
        foreach (var buff in new[] { SkillType.Slogan, SkillType.Slogan, SkillType.Bouquet, SkillType.OfflineRewardRateUp })
            BuffManager.Instance.GetBuff(buff)!.OnEnchant();
        BuffManager.Instance.SaveBuffDatas();
    }

    static void WriteHistory()
    {
        Prefs.SetInt(Config.SAVE_MUSICIAN_PURCHASE_PRICE_KEY, 2_406);
        RecordManager.Instance.LoadMusicianPurchasePrice();
        Saved.SetSpan(Config.SAVE_TOTAL_TIME_KEY, new TimeSpan(1, 47, 32));
        RecordManager.Instance.Add(RecordType.MusicianMerge, 1_284);
        RecordManager.Instance.Add(RecordType.WatchAD, 23);
        ReachQuest(51, counted: 138);
    }

    static void ReachQuest(int id, int counted)
    {
        var quests = QuestManager.Instance;
        while (quests.CurrentQuestData!.id != id)
            quests.OnPass();
        quests.AddQuestValue(quests.CurrentQuestData.QuestType, counted, quests.CurrentQuestData.TargetID);
    }

    static void AddMusicians(int[] ids)
    {
        foreach (var id in ids)
            MusicianManager.Instance.AddMusician(id, MusicianManager.NoSlot, save: true);
    }
}
