/*
 * Checks that upgrades change what performances really pay, and that a complete trio turns its
 * team buff on. Both tests start from IdolTrio, which seats three musicians of team 1 on stage 1.
 * The first buys levels through the dialog, records each gold change and compares the amounts with
 * PayAtLevelOne, which works the sum out again from the tables.
 */
namespace Gigloom.Tests;

public sealed class UpgradeIncomeTests
{
    /// <summary>
    /// Gold and sticks are plentiful so that no purchase fails for want of money. The stage is
    /// selected before the musicians are seated.
    /// </summary>
    static readonly Save IdolTrio = Saves.WithMusicians(104, 114, 124).Edited(static () =>
    {
        Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, 18);
        Wealth.Instance.AddGold(1_000_000);
        Wealth.Instance.AddStageStick(1, 10_000);
        ArtistManager.Instance.SaveShowPopupFirstGainTeam(1);
        StageManager.Instance.SelectStage(1);
        Saves.Seat(104, 114, 124);
    });

    [Fact]
    public void The_next_performances_pay_for_the_levels_just_bought() => Game.Run(IdolTrio, static player =>
    {
        var goldPerSecond = GameLayer.Instance.m_GoldPerSec;
        player.Tap("Upgrade");
        foreach (var artist in new[] { "Artist_1", "Artist_2", "Artist_3" })
            player.Tap($"{artist}/LevelUp");
        player.Tap("UpgradePopup/Team");
        player.Tap("TeamSection/LevelUp");
        player.Tap("UpgradePopup/Support");
        player.Tap("Slogan/LevelUp");
        player.Tap("UpgradePopup/Other");
        player.Tap("RareBoxRateUp/LevelUp");
        player.Tap("Close");
        Assert.Equal(1, BuffManager.Instance.GetBuff(SkillType.RareBoxRateUp)!.EnchantLevel);
        Assert.True(GameLayer.Instance.m_GoldPerSec > goldPerSecond);

        List<long> paid = [];
        // The balance is read before subscribing, so the first payment is measured from the right
        // start.
        var gold = Wealth.Instance.Gold;
        Wealth.Instance.ChangeGold += () =>
        {
            paid.Add(Wealth.Instance.Gold - gold);
            gold = Wealth.Instance.Gold;
        };
        player.Wait(20);

        // Payments repeat and their order is open, so sets are compared: each musician's amount
        // must occur and no other may.
        Assert.Equal(new[] { 104, 114, 124 }.Select(PayAtLevelOne).ToHashSet(), paid.ToHashSet());
    });

    [Fact]
    public void The_third_artist_switches_the_team_buff_on_and_it_is_announced_once() => Game.Run(IdolTrio, static player =>
    {
        var bonus = $"+{TeamTable.GetData(1)!.BaseTeamBuffValue * 100}%";
        player.Tap("Tabs/IDOL");
        player.Tap("Cell2");
        player.Wait(2);
        Assert.False(player.Sees(bonus));
        // Drops the sounds made so far, so that only the announcement after the third artist's
        // return is counted.
        player.Heard.Clear();

        player.Drag("Cell2", Screen.FromTopLeft(360, 450));
        player.Wait(2);
        // A second refresh of the icon must not play the announcement again.
        Scenes.FindAll<TeamBuffState>().Single().SettingBuffStateIcon();
        player.Tap(bonus);

        Assert.Single(player.Heard, "effect/effect_teambuff");
        Assert.Equal([PopupType.BuffInfoPopup], player.Dialogs);
    });

    static long PayAtLevelOne(int musicianID)
    {
        var (musician, level) = (MusicianTable.GetData(musicianID)!, EnchantTable.GetData(1)!);
        var (artist, team) = (ArtistTable.GetData(musician.ArtistID)!, TeamTable.GetData(1)!);
        var banner = BuffTable.Datas.Single(buff => buff.SkillType == SkillType.Slogan);
        // The bonuses are added to one another and not multiplied. Bonuses of 0.1, 0.1 and 0.05
        // give 1.25; on a base of 10 that is 12.5, cut to 12 before the stage's gold is added.
        // RareBoxRateUp has no part in it.
        var factor = 1
            + (team.BaseTeamBuffValue + team.AdditionalTeamBuffValue * level.TotalTeamBuffEnchantIncrease)
            + (artist.BasePop + artist.IncreasePopRate * level.TotalArtistIncreasePop)
            + (banner.BaseValue + banner.EnchantIncrementLevel * level.TotalOtherBuffEnchantIncrease);
        return (int)(factor * musician.BasePopular) + StageTable.GetData(1)!.BaseGainGold;
    }
}
