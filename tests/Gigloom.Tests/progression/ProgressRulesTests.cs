/*
 * Checks the counting and payment rules of quests, achievements, the album, attendance and shop
 * limits directly on their managers, without the game scene. Some tests insert a one-row table so
 * that goals and rewards are known numbers, while others take their rows from the loaded tables.
 * Reloading a manager, moving the clock with Away or starting a second run shows whether a result
 * lasts.
 */
namespace Gigloom.Tests;

public sealed class ProgressRulesTests
{
    static QuestManager Quests => QuestManager.Instance;

    [Fact]
    public void A_quest_counts_its_own_target_up_to_its_goal() => Game.RunWithoutScene(Saves.Beginner, static _ =>
    {
        // Only the third of the next calls fits both type and target, so the count is 5 and not 14
        // or 23.
        var quest = SkipTo(row => row is { QuestType: QuestType.GainStick, TargetID: 1 });
        Quests.AddQuestValue(QuestType.GainGold, 9, 1);
        Quests.AddQuestValue(QuestType.GainStick, 9, 2);
        Quests.AddQuestValue(QuestType.GainStick, 5, 1);
        // A claim before the goal is reached must change neither the quest nor its count.
        Quests.OnReward();
        Assert.Equal((quest, 5), (Quests.CurrentQuestData, Quests.CurrentValue));

        // The amount is larger than an int can hold, and the count still stops exactly at Goal.
        Quests.AddQuestValue(QuestType.GainStick, 3_000_000_000, 1);
        Assert.Equal(quest.Goal, Quests.CurrentValue);
        Quests.OnReward();
        Assert.Equal((quest.NextQuestID, 0), (Quests.CurrentQuestData?.id, Quests.CurrentValue));
    });

    [Fact]
    public void A_chain_that_has_ended_stays_ended() => Game.RunWithoutScene(Saves.Beginner, static _ =>
    {
        // NextQuestID 0 ends the chain, so passing this single quest leaves none to follow.
        new QuestTable().InsertData([new("""{"ID":1,"QuestType":"GainGold","Goal":1,"NextQuestID":0}""")]);
        Quests.Reset();
        Quests.OnPass();

        // Loading again must not take the missing current quest for a new player and go back to
        // the first one.
        Quests.LoadQuests();

        Assert.True(Quests is { CurrentQuestData: null, isComplete: false });
    });

    [Fact]
    public void An_achievement_pays_once_for_each_goal_passed() => Game.RunWithoutScene(Saves.Beginner, static _ =>
    {
        new AchievementTable().InsertData(
            [new("""{"ID":1,"Type":"StageStart","TargetID":3,"Goal":10,"GoalIncrease":5,"RewardValue":7}""")]);
        var achievements = AchievementManager.Instance;
        achievements.loadAchievements();
        // Target 4 is not the row's target 3, so these 99 count for nothing.
        achievements.AddAchievementValue(AchievementType.StageStart, 99, targetID: 4);
        Assert.False(achievements.IsRewardAchievement());

        // With 54 counted, the two claims together pay three rewards of 7, which makes 21, and the
        // goal then stands at 55, one more than the count. Loading again in between must not bring
        // a paid goal back.
        achievements.AddAchievementValue(AchievementType.StageStart, 54, targetID: 3);
        Assert.True(achievements.Datas[0].onReward());
        achievements.OnAllRewardAchievements();
        achievements.loadAchievements();

        Assert.Equal((3 * 7, 55), (Wealth.Instance.Diamond, achievements.Datas[0].GetGoal()));
        Assert.False(achievements.Datas[0].onReward());
        // Adding int.MaxValue to 54 would overflow an int, so the value has to stop at the maximum
        // instead of turning negative.
        achievements.AddAchievementValue(AchievementType.StageStart, int.MaxValue, targetID: 3);
        Assert.Equal(int.MaxValue, achievements.Datas[0].value);
    });

    [Fact]
    public void A_page_of_the_album_pays_its_reward_once() => Game.RunWithoutScene(Saves.WithMusicians(103, 103),
        static _ =>
        {
            var (records, singer) = (RecordManager.Instance, MusicianTable.GetData(103)!);
            // The reward mark belongs to the singer's team only: team 1 shows it and team 0 does
            // not.
            Assert.True(records.ValidRewardTeamCollectMusician(1) && !records.ValidRewardTeamCollectMusician(0));
            // The save holds no 104, so that page has nothing to pay.
            Assert.False(records.OnRewardCollectMusician(MusicianTable.GetData(104)));
            Assert.True(records.OnRewardCollectMusician(singer));
        },
        static _ =>
        {
            var (records, singer) = (RecordManager.Instance, MusicianTable.GetData(103)!);
            Assert.False(records.OnRewardCollectMusician(singer) || records.ValidRewardCollectMusician());
            // The two copies of 103 still count as 2 after the restart, although the page paid
            // only once.
            Assert.Equal((singer.CollectRewardDia, 2), (Wealth.Instance.Diamond, records.GetCollectMusician(103)!.Value));
        });

    [Fact]
    public void Attendance_moves_on_by_claims_and_starts_anew_on_the_day_after_the_seventh() =>
        Game.RunWithoutScene(Saves.New, static player =>
        {
            var attendance = AttendanceManager.Instance;
            for (var day = 0; day < 7; day++)
            {
                // The breaks last 1, 2, 3, 1, 2, 3 and 1 days, yet the index rises by one for each
                // claim.
                player.Away(TimeSpan.FromDays(1 + day % 3));
                Assert.Equal((true, day), (attendance.Valid, attendance.Index));
                attendance.OnReward();
            }
            // The index rests at 7 for the remainder of the seventh day, and goes back to 0 only
            // when the next day makes a claim valid.
            Assert.Equal((false, 7), (attendance.Valid, attendance.Index));

            player.Away(TimeSpan.FromDays(1));
            Assert.Equal((true, 0), (attendance.Valid, attendance.Index));
        });

    /// <summary>
    /// With the Account limit, the purchase tried on the next day is not counted, so the count
    /// stays 1. With Day the count starts over and is 1 again, and with None it goes on to 2.
    /// </summary>
    [Theory]
    [InlineData(PurchaseLimitType.Account, false, false, 1)]
    [InlineData(PurchaseLimitType.Day, false, true, 1)]
    [InlineData(PurchaseLimitType.None, true, true, 2)]
    public void A_shop_limit_lasts_as_long_as_its_type_says(PurchaseLimitType limit, bool again, bool nextDay, int countThen) =>
        Game.RunWithoutScene(Saves.Beginner, player =>
        {
            var (shop, row) = (ShopStorageManager.Instance, ShopTable.Datas.First(row => row.PurchaseLimitType == limit));
            // A completed purchase has to clear the pending name, which is set here because no
            // store flow runs before Purchase.
            Prefs.SetString(Config.PURCASE_ITEM_NAME, "pending");
            shop.Purchase(row);
            shop.LoadDatas();
            Assert.Equal((again, ""), (shop.Valid(row), Prefs.GetString(Config.PURCASE_ITEM_NAME)));

            player.Away(TimeSpan.FromDays(1));
            Assert.Equal(nextDay, shop.Valid(row));
            shop.Purchase(row);
            Assert.Equal(countThen, shop.Get(row)!.count);
        });

    /// <summary>
    /// Passes quests until one fits and returns it. The wanted quest must be the current one or lie
    /// ahead in the chain, because CurrentQuestData is null past its end.
    /// </summary>
    static QuestData SkipTo(Func<QuestData, bool> wanted)
    {
        while (!wanted(Quests.CurrentQuestData!))
            Quests.OnPass();
        return Quests.CurrentQuestData!;
    }
}
