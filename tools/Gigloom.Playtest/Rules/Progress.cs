/*
 * Puts the player's state into words, one text for each save key, so that two launches can be
 * compared. Referee keeps the facts of AtNextStart when the game is left, and compares them with
 * Read in the first frame of the main scene after the next start. Text outlasts the objects of a
 * launch and compares by value. A fact must therefore come out the same whenever the state is the
 * same, which is why lists without a fixed order are sorted.
 */
namespace Gigloom.Playtest;

/// <summary>What the player has, under the key that should store it. It is read from the running game, not the save.</summary>
static class Progress
{
    public static string Wallet => $"{Wealth.Instance.Gold} gold, {Wealth.Instance.Diamond} diamonds, sticks {Sticks}";

    /// <summary>
    /// One figure for each team, in the order of the table. The save fact and the wallet's message
    /// share it.
    /// </summary>
    static string Sticks => Each(TeamTable.Datas, team => Wealth.Instance.GetStageStick(team.id));

    /// <summary>
    /// Works with the main scene or without it: the performers are taken from the stage if there is
    /// one, and otherwise from the stored keys.
    /// </summary>
    public static Dictionary<string, string> Read()
    {
        var (user, records, storage) = (GLUser.Instance, RecordManager.Instance, StorageManager.Instance);
        var (quests, attendance) = (QuestManager.Instance, AttendanceManager.Instance);
        var quest = quests.CurrentQuestData;
        // The values are of many types and become text only in the closing ToDictionary. A tuple
        // prints its members, and a null prints as nothing, so a missing quest leaves its id
        // blank. A DateTime prints to the second, so smaller differences do not count. The
        // attendance index is taken modulo 7, which makes 7 and 0 the same fact.
        return new Dictionary<string, object>
        {
            [Config.SAVE_GOLD_KEY] = Wealth.Instance.Gold,
            [Config.SAVE_CASH_KEY] = Wealth.Instance.Diamond,
            [Config.SAVE_TEAM_STICK_KEY] = Sticks,
            [Config.SAVE_PLAYER_LEVEL_KEY] = user.Level,
            [Config.SAVE_PLAYER_EXP_KEY] = user.Exp,
            [Config.SAVE_MERGE_NORMAL_SLOT_KEY] = user.MergeNormalSlotCount,
            [Config.SAVE_MERGE_RARE_SLOT_KEY] = Each(user.MergeRareSlotCounts, tab => tab),
            [Config.SAVE_SPEED_UP_KEY] = user.SpeedUpEndTime,
            [Config.SAVE_SPEED_UP_DELAY] = user.SpeedUpDealyTime,
            [Config.SAVE_QUICK_MERGE_KEY] = user.QuickMergeEndTime,
            [Config.SAVE_DOUBLE_GOLD_BUFF_KEY] = user.DoubleGoldBuffEndTime,
            [Config.SAVE_AUDIENCESKILL_FIRE_KEY] = user.FireEndTime,
            [Config.SAVE_AUDIENCESKILL_LASER_KEY] = user.LaserEndTime,
            [Config.SAVE_AUDIENCESKILL_FLOWER_KEY] = user.FlowerEndTime,
            [Config.SAVE_SPONSOR_LAST_GAIN_REWARD_TIME_KEY] = user.LastSponsorGainRewardTime,
            [Config.SAVE_FREE_GACHA_DATE] = user.FreeGachaTime,
            [Config.SAVE_BASIC_GACHA_DATE] = user.BasicGachaTime,
            [Config.SAVE_EFFECT_ENABLED_KEY] = user.EffectEnabled,
            [Config.SAVE_MUSICIAN_KEY] = Each(MusicianManager.Instance.Musicians, Describe),
            [Config.SAVE_MUSICIAN_BOX_KEY] = Each(BoxManager.Instance.MusicianBoxes, box => (box.Data.id, box.SlotIndex)),
            [Config.SAVE_STORAGE_KEY] = Each(storage.StorageDatas, item => (item.musician?.Data.id, item.musicianBox?.Data.id)),
            [Config.SAVE_PLAY_MUSICIAN_KEY] =
                Each(GameLayer.HasInstance ? Performing : storage.PlayMusicianKeys.Order(), key => key),
            [Config.SAVE_SELECT_STAGE_KEY] = StageManager.Instance.selectStage.Data.id,
            [Config.SAVE_STAGE_KEY] = Each(StageManager.Instance.Stages, stage =>
                (stage.FreeStageSlotCount, stage.PayStageSlotCount,
                    stage.GoldLevel, stage.GoldValue, stage.StickLevel, stage.StickValue)),
            [Config.SAVE_LEGEND_KEY] = Each(LegendManager.Instance.Legends, legend => (legend.Data.id, legend.Level)),
            [Config.SAVE_ARTIST_KEY] =
                Each(ArtistManager.Instance.Artists, artist => (artist.Data.id, artist.EnchantLevel, artist.Pop)),
            [Config.SAVE_FIRST_GAIN_TEAM] =
                Each(Enumerable.Range(1, 4), team => ArtistManager.Instance.isFirstGainRareTeam(team)),
            [Config.SAVE_TEAM_BUFF_KEY] =
                Each(TeamTable.Datas, team => TeamBuffManager.Instance.GetTeamBuff(team.id)?.EnchantLevel),
            [Config.SAVE_BUFF_KEY] =
                Each(BuffManager.Instance.Buffs.Values, buff => (buff.Data.id, buff.EnchantLevel, buff.Value)),
            [Config.SAVE_ATTENDANCE_KEY] = attendance.LastTime,
            [Config.SAVE_ATTENDANCE_INDEX_KEY] = attendance.Index % 7,
            [Config.SAVE_RECORD_KEY] = Each(Enum.GetValues<RecordType>(), type => records.Get(type)),
            [Config.SAVE_RECORD_CAR_COLLECT_KEY] =
                Each(records.CollectMusicians.Values, page => (page.ID, page.Value, page.IsGainReward)),
            [Config.SAVE_MUSICIAN_PURCHASE_PRICE_KEY] = records.MusicianPurchasePrice,
            [Config.SAVE_SHOP_STORAGE_KEY] = Each(ShopTable.Datas, row => ShopStorageManager.Instance.Get(row)?.time),

            // Seating the performers again counts as sending them on stage, so those two counts may rise at a start.
            [Config.SAVE_QUEST_KEY] = (quest?.id, quest?.QuestType == QuestType.StageStart ? 0 : quests.CurrentValue),
            [Config.SAVE_ACHIEVEMENTS_KEY] = Each(AchievementManager.Instance.Datas.OrderBy(goal => goal.Data.id), goal =>
                (goal.Data.id, goal.level, goal.Data.Type == AchievementType.StageStart ? default : (goal.value, goal.status))),
        }.ToDictionary(fact => fact.Key, fact => $"{fact.Value}");
    }

    /// <summary>The same with what a start pays first: the rewards for coming back that were left unclaimed.</summary>
    public static Dictionary<string, string> AtNextStart()
    {
        // Adds in 128 bits and then cuts to the range of long, so a balance of long.MaxValue with
        // 5 owed stays at long.MaxValue and does not wrap round to a negative number.
        static string Sum(long balance, string owedKey) => $"{long.CreateSaturating((Int128)balance + Saved.Long(owedKey))}";

        // Starts from the present facts and replaces the two balances by what they will be once
        // the debt is paid. Referee calls PayUnclaimed before this, so that rewards still on offer
        // are already among the debts.
        var facts = Read();
        facts[Config.SAVE_GOLD_KEY] = Sum(Wealth.Instance.Gold, HomecomingPopup.OwedGoldKey);
        facts[Config.SAVE_CASH_KEY] = Sum(Wealth.Instance.Diamond, HomecomingPopup.OwedDiamondsKey);
        // Gold paid at the start can move a quest that counts gained gold, so its value cannot be
        // foretold. Without the key the quest is not compared, since Differences goes only through
        // the facts of its first argument. For the same reason an empty first argument, as before
        // anything was remembered, gives no differences, and each key in it must be in the second.
        if (Saved.Has(HomecomingPopup.OwedGoldKey) && QuestManager.Instance.CurrentQuestData?.QuestType == QuestType.GainGold)
            facts.Remove(Config.SAVE_QUEST_KEY);
        return facts;
    }

    /// <summary>A line for each fact of <paramref name="before"/> that has changed.</summary>
    public static List<string> Differences(Dictionary<string, string> before, Dictionary<string, string> after) =>
    [
        .. before.Where(fact => after[fact.Key] != fact.Value)
            .Select(fact => $"{fact.Key} was {fact.Value} and is {after[fact.Key]}"),
    ];

    /// <summary>
    /// Sorted like the stored keys in Read, so that the two sources give the same text for the same
    /// performers.
    /// </summary>
    static IEnumerable<int> Performing =>
        GameLayer.Instance.Performers.Select(performer => performer.Musician!.UniqueKey).Order();

    /// <summary>
    /// The unique key and the cell are part of the fact, so a musician who comes back with another
    /// key or in another place counts as changed.
    /// </summary>
    static object Describe(Musician musician) =>
        (musician.Data.id, musician.UniqueKey, musician.SlotIndex, musician.pop, musician.foc, musician.health);

    /// <summary>
    /// Keeps the order of the items, so a list that comes back in another order counts as changed.
    /// A null leaves an empty place between two spaces: levels 3, none and 1 differ from 3 and 1.
    /// </summary>
    static string Each<T>(IEnumerable<T> items, Func<T, object?> describe) => string.Join(' ', items.Select(describe));
}
