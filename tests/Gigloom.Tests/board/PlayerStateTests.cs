/*
 * Checks the player's lasting state: currency, experience, timers, daily allowances and the
 * offline reward. Tests give Game a starting save and one or two steps; the second step runs after
 * a restart, so what it asserts must have been saved by the first. Time is moved with player.Away,
 * which also accepts negative values to set the clock back. Results are read through the GLUser
 * and Wealth singletons, whose state carries over between the calls of a step, so their order
 * matters.
 */
namespace Gigloom.Tests;

public class PlayerStateTests
{
    static GLUser User => GLUser.Instance;

    [Fact]
    public void The_wallet_never_overdraws_and_keeps_huge_amounts_whole() => Game.RunWithoutScene(Saves.New, _ =>
    {
        var wallet = Wealth.Instance;
        wallet.AddStageStick(3, 50);
        // A refused call must return false without taking anything, or the exact amounts used next
        // would fail. Stage 9 holds no sticks, and even a request for 0 of them is refused.
        Assert.False(wallet.UseGold(5001) || wallet.UseDiamond(1) || wallet.UseStick(3, 51) || wallet.UseStick(9, 0));
        Assert.True(wallet.UseGold(5000) && wallet.Use(WealthType.Stick, 3, 20));
        wallet.AddGold(long.MaxValue);
        // The balance is already long.MaxValue, so this addition must stop at the limit instead of
        // wrapping to a negative number. Spending long.MaxValue next then leaves 0, and the
        // 3,000,000,000 that must survive the restart is beyond the range of int.
        wallet.AddGold(1);
        Assert.True(wallet.UseGold(long.MaxValue));
        wallet.AddGold(3_000_000_000);
    }, _ => Assert.Equal((3_000_000_000, 30), (Wealth.Instance.Gold, Wealth.Instance.GetStageStick(3))));

    [Fact]
    public void Experience_raises_one_level_at_a_time_and_the_last_level_reads_MAX() => Game.Run(Saves.Beginner, player =>
    {
        User.AddExp(PlayerLevelTable.GetData(1)!.Exp + PlayerLevelTable.GetData(2)!.Exp + 1);
        // The amount covers two levels plus 1, yet one call raises one level. The surplus stays as
        // experience until the next call, so even AddExp(0) gives the second level and leaves 1.
        Assert.Equal(1, User.Level);
        User.AddExp(0);
        Assert.Equal((2, 1), (User.Level, User.Exp));
        // Puts the saved level at the last row of the table, so the next run starts with no
        // further level to reach and experience can only pile up to int.MaxValue.
        Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, PlayerLevelTable.Datas.Count);
    }, player =>
    {
        User.AddExp(int.MaxValue);
        player.Tap("PlayerUI");
        player.Wait(0.5);
        Assert.Equal((int.MaxValue, true), (User.Exp, player.Sees("MAX")));
    });

    [Fact]
    public void Speed_up_is_capped_at_an_hour_and_refused_after_the_clock_was_set_back() => Game.Run(Saves.Beginner, player =>
    {
        Assert.Equal((true, 3000), (User.AddSpeedUpTime(3000, out var added), added));
        // 3000 + 1200 seconds would be 4200, past the limit of 3600. The call still succeeds, but
        // reports SpeedUpCapped in place of the seconds added, and the end time lands exactly one
        // hour from now.
        Assert.Equal((true, GLUser.SpeedUpCapped), (User.AddSpeedUpTime(1200, out added), added));
        Assert.Equal(Clock.Now.AddHours(1), User.SpeedUpEndTime);

        // With the clock 100 seconds earlier, the end time lies 3700 seconds ahead, more than an
        // hour. Adding time is then refused, but the running speed-up is kept.
        player.Away(-100);
        Assert.Equal((false, GLUser.SpeedUpRefused), (User.AddSpeedUpTime(60, out added), added));
    }, _ => Assert.True(User.isSpeedUp()));

    /// <summary>
    /// Pay is a fifth of the best rate times the paid seconds: 100 gives 20 a second, and 15
    /// minutes count as 600 seconds. A best of 2 would give 0.4 but pays 1 a second. 600 minutes
    /// are cut to 28,800 seconds, and the last row's 5,760,000,000 needs a long.
    /// </summary>
    [Theory]
    [InlineData(2, 15, 600)]
    [InlineData(100, 15, 20 * 600)]
    [InlineData(100, 600, 20 * 28_800)]
    [InlineData(1_000_000, 600, 200_000L * 28_800)]
    public void Time_away_pays_a_fifth_of_the_best_rate_for_at_most_eight_hours(float best, int minutes, long gold) =>
        Game.RunWithoutScene(Saves.New, player =>
        {
            User.SaveHighGoldPerSec(best);
            // A lower rate saved later must not replace the best one.
            User.SaveHighGoldPerSec(best / 2);
            User.SaveQuitTime();
            player.Away(TimeSpan.FromMinutes(minutes));

            var bonus = BuffManager.Instance.GetBuff(SkillType.OfflineRewardRateUp)!.Value;
            Assert.Equal(1 + bonus, User.GetOfflineReward() / (double)gold, 0.0001);
            // Reading the reward also consumes it, so a second call pays nothing.
            Assert.Equal(0, User.GetOfflineReward());
        });

    [Theory]
    [InlineData(3)]
    [InlineData(-3)]
    public void Neither_time_away_nor_a_clock_set_back_changes_the_play_time(int hours) => Game.Run(Saves.Beginner, player =>
    {
        var before = User.TotalTime;
        player.Wait(2);
        player.Away(TimeSpan.FromHours(hours));
        player.Wait(2);
        User.SaveTotalTime();
        Assert.Equal(4, (User.TotalTime - before).TotalSeconds, 0.5);
    });

    [Fact]
    public void A_performer_saved_without_its_focus_does_not_spoil_the_offline_reward() => Game.Run(Saves.Beginner.With(() =>
    {
        // The entry has only these four fields, and its Popular is a string that must still be
        // read as the number 12. Unique key 40 ties it to the performers saved below.
        Prefs.SetString(Config.SAVE_MUSICIAN_KEY, """[{"ID":3,"SlotIndex":0,"UniqueKey":40,"Popular":"12"}]""");
        Prefs.SetString(Config.SAVE_PLAY_MUSICIAN_KEY, """{"0":[40]}""");
    }), _ =>
    {
        Assert.Equal(12, Assert.Single(GameLayer.Instance.Performers).Musician.pop);
        Assert.True(float.IsFinite(User.HighGoldPerSec));
    });

    [Fact]
    public void Daily_allowances_outlast_a_restart_and_return_at_midnight() => Game.RunWithoutScene(Saves.New, _ =>
    {
        // Twelve attempts against a limit of ten; the basic gacha below stops at five. Counting
        // the successes shows that the extra attempts are refused.
        Assert.Equal(10, Enumerable.Range(0, 12).Count(_ => User.PurchaseFreeGacha(GLUser.FreeGoldShopID)));
        Assert.Equal(5, Enumerable.Range(0, 12).Count(_ => User.PurchaseBasicGacha()));
    }, player =>
    {
        Assert.False(User.ValidFreeGacha(GLUser.FreeGoldShopID) || User.ValidBasicGacha());
        Assert.True(User.ValidFreeGacha(GLUser.FreeDiamondShopID));
        // Twelve hours cross midnight only if the test clock stands at noon or later.
        player.Away(TimeSpan.FromHours(12));
        Assert.True(User.ValidFreeGacha(GLUser.FreeGoldShopID) && User.ValidBasicGacha());
    });

    [Fact]
    public void An_audience_skill_is_ready_after_its_run_and_its_cool_down() => Game.RunWithoutScene(Saves.New, player =>
    {
        var laser = AudienceSkillTable.GetData(2)!;
        User.SaveAudienceSkillTime(2);
        player.Away(laser.BaseCoolTime + laser.BaseDurationTime - 2);
        Assert.Equal(2, User.GetRemainTime(2, laser), 0.1);
        // Skill 1 is asked with the same table row but was not used, so it is ready: the start
        // time is kept per skill id, not per row.
        Assert.Equal((false, true), (User.ValidAudienceSkill(2, laser), User.ValidAudienceSkill(1, laser)));
        player.Away(2);
        Assert.True(User.ValidAudienceSkill(2, laser));
    });

    [Fact]
    public void Loading_again_leaves_nothing_of_the_earlier_save() => Game.RunWithoutScene(Saves.MidGame, _ =>
    {
        User.SaveSponsorTime();
        User.PurchaseFreeGacha(GLUser.FreeGoldShopID);
        User.SaveAudienceSkillTime(1);
        // Clears the stored values while the singletons still hold the old ones. The two loads
        // below must therefore reset what they find no value for, including the musicians and the
        // storage.
        Prefs.DeleteAll();
        User.LoadDatas();
        Wealth.Instance.LoadLocalDatas();

        Assert.Equal((5000, 0, 0), (Wealth.Instance.Gold, Wealth.Instance.Diamond, Wealth.Instance.GetStageStick(1)));
        Assert.Equal((0, 5, 0), (User.Level, User.MergeNormalSlotCount, User.FreeGoldCnt));
        Assert.All([User.QuitTime, User.FireEndTime, User.LastSponsorGainRewardTime], time => Assert.Equal(default, time));
        Assert.Empty(StorageManager.Instance.PlayMusicianKeys);
        Assert.Equal((0, 0), (MusicianManager.Instance.Musicians.Count, StorageManager.Instance.GetStorageCount()));
    });
}
