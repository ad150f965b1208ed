/*
 * Loads damaged, partly bad and empty saves and checks that the managers still come up complete.
 * Two tests write the bad text while the save is being prepared, so the normal start of the game
 * reads it. The last one fills the managers first and reloads in the same session, because the
 * singletons keep their state in memory and must drop it themselves.
 */
namespace Gigloom.Tests;

public sealed class SavedProgressTests
{
    static readonly string[] Keys =
    [
        Config.SAVE_STAGE_KEY, Config.SAVE_LEGEND_KEY, Config.SAVE_ARTIST_KEY, Config.SAVE_FIRST_GAIN_TEAM, Config.SAVE_BUFF_KEY,
        Config.SAVE_TEAM_BUFF_KEY, Config.SAVE_ACHIEVEMENTS_KEY, Config.SAVE_QUEST_KEY, Config.SAVE_ATTENDANCE_KEY,
        Config.SAVE_RECORD_KEY, Config.SAVE_RECORD_CAR_COLLECT_KEY, Config.SAVE_SHOP_STORAGE_KEY,
        Config.SAVE_DESTORY_TIME_STORAGE_KEY,
    ];

    /// <summary>
    /// Three kinds of damage: text cut off midway, a list with a number and a non-numeric ID in it,
    /// and a lone object whose quest ID is not a number. Each is written under all the keys.
    /// </summary>
    [Theory]
    [InlineData("[{\"ID\":1,")]
    [InlineData("[7, {\"ID\":\"one\"}]")]
    [InlineData("{\"QuestCurrentValue\":1,\"QuestCurrentID\":\"x\"}")]
    public void Unreadable_records_are_kept_aside_and_the_game_is_whole_without_them(string damage) =>
        Game.RunWithoutScene(Saves.Beginner.With(() => Array.ForEach(Keys, key => Prefs.SetString(key, damage))), _ =>
        {
            Assert.All(Keys, key => Assert.Equal(damage, Prefs.GetString(key + Saved.UnreadableSuffix)));
            Assert.Equal(StageTable.Datas.Count, StageManager.Instance.Stages.Count);
            Assert.Equal(BuffTable.Datas.Count, BuffManager.Instance.Buffs.Count);
            Assert.Equal(AchievementTable.Datas.Count, AchievementManager.Instance.Datas.Count);
            Assert.Equal(1, QuestManager.Instance.CurrentQuestData?.id);
        });

    [Fact]
    public void One_bad_entry_costs_only_itself() => Game.RunWithoutScene(Saves.Beginner.With(static () =>
    {
        // The unreadable level leaves team 1 at 0, ID 77 matches no team, and the first of the two
        // entries for team 2 wins, so the levels read 0, 8, 0, 0.
        Prefs.SetString(Config.SAVE_TEAM_BUFF_KEY,
            """[{"ID":1,"EnchantLevel":"x"},{"ID":77,"EnchantLevel":2},{"ID":2,"EnchantLevel":8},{"ID":2,"EnchantLevel":1}]""");
        Prefs.SetString(Config.SAVE_RECORD_KEY, """{"Juggling":4,"WatchAD":3}""");
        // A selection of 9 must fall back to stage 0.
        Prefs.SetInt(Config.SAVE_SELECT_STAGE_KEY, 9);
    }), static _ =>
    {
        Assert.Equal([0, 8, 0, 0], TeamTable.Datas.Select(team => TeamBuffManager.Instance.GetTeamBuff(team.id)!.EnchantLevel));
        Assert.Equal(3, RecordManager.Instance.Get(RecordType.WatchAD));
        Assert.Equal(0, StageManager.Instance.selectStage.Data.id);
    });

    [Fact]
    public void Loading_an_empty_save_leaves_nothing_of_the_earlier_one() => Game.RunWithoutScene(Saves.MidGame, static _ =>
    {
        // These calls change the shop, ad, stage and quest state, so that leftovers would show
        // after the reload.
        var pack = ShopTable.GetData(1);
        ShopStorageManager.Instance.Purchase(pack);
        DestoryTimeStorageManager.Instance.WatchAd(1, 600);
        StageManager.Instance.SelectStage(3);
        QuestManager.Instance.OnPass();

        Prefs.DeleteAll();
        // The keys exist but hold empty text, which must load like a fresh start and not be taken
        // for a record.
        Array.ForEach(Keys, key => Prefs.SetString(key, ""));
        GLUser.Instance.LoadDatas();

        Assert.Equal((0, 0), (StageManager.Instance.selectStage.Data.id, StageManager.Instance.selectStage.GoldLevel));
        Assert.Empty(ArtistManager.Instance.Artists);
        Assert.Empty(LegendManager.Instance.Legends);
        Assert.Empty(RecordManager.Instance.CollectMusicians);
        Assert.False(ArtistManager.Instance.isFirstGainRareTeam(1));
        Assert.Equal(0, RecordManager.Instance.Get(RecordType.ArtistMerge));
        Assert.Equal(0, BuffManager.Instance.GetBuff(SkillType.Slogan)!.EnchantLevel);
        Assert.Equal(1, QuestManager.Instance.CurrentQuestData?.id);
        // Counting only goals at zero checks both that no goal is missing and that none kept its
        // progress.
        Assert.Equal(AchievementTable.Datas.Count, AchievementManager.Instance.Datas.Count(goal => goal.value == 0));
        Assert.True(AttendanceManager.Instance is { Valid: true, Index: 0 });
        Assert.True(ShopStorageManager.Instance.Valid(pack) && DestoryTimeStorageManager.Instance.ValidAD(1));
    });
}
