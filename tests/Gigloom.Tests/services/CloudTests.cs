/*
 * Backs games up to the cloud store and restores them through the settings dialog, then compares
 * the game before and after. BackUp and Restore do the tapping, Roster and GLUtil.GetDataBackUp
 * give strings to compare, and Sharing points separate installs at one services folder so that the
 * second finds the backup of the first. The failure tests tamper with the stored record or break
 * the services database, and expect an error on screen and an unchanged local state.
 */
using static Gigloom.Tests.ServiceSteps;

namespace Gigloom.Tests;

/// <summary>Each run is an install of its own; they share one services folder.</summary>
public sealed class CloudTests : IDisposable
{
    readonly TemporaryFolder shared = new();

    static ICloudStore Cloud => Services.Get<ICloudStore>();

    public void Dispose() => shared.Dispose();

    [Fact]
    public void A_backup_gives_the_same_game_on_another_install_and_keeps_what_it_cannot_bring()
    {
        // Filled by the first run and declared outside it, so that the second install can be
        // compared with them.
        var (record, roster) = ("", "");
        Game.Run(Sharing(Saves.MidGame), player =>
        {
            BackUp(player);
            (record, roster) = (Cloud.GetString(Config.DATA_KEY_FOR_STRING), Roster());
        });

        // Its performers are paid in every frame of the restore that they are given.
        Game.Run(Sharing(Saves.FullHouse(Team.BAND)),
            player =>
            {
                // The legend and the pending purchase exist on this install alone. Both must still
                // be there after the restore, which replaces the rest of the game.
                LegendManager.Instance.AddLegend(542);
                Prefs.SetString(Config.PURCASE_ITEM_NAME, "pending");
                GameLayer.Instance.CallEvery(() => Wealth.Instance.AddGold(1), 0, 0.001f);
                Restore(player);
                player.WaitUntil(() => Scenes.Current == "Title", seconds: 1);
                player.Away(seconds: 5);

                // Compared while the title is still showing, because the running game would go on
                // to change the values.
                Assert.Equal(record, GLUtil.GetDataBackUp());
                Assert.Equal("pending", Prefs.GetString(Config.PURCASE_ITEM_NAME));
                Scenes.Find<TitleUI>()!.SceneLoad();
                player.WaitUntil(() => Scenes.Current == "Game");
                player.Frames();
                Assert.Equal(roster, Roster());
                Assert.Contains("542", Prefs.GetString(Config.SAVE_LEGEND_KEY));
            },
            static player =>
            {
                player.OpenSettings();
                player.Wait(1);
                // The lock on loading outlasts the restart: after 570 more seconds it still holds,
                // and it opens during the wait that follows.
                Assert.False(player.CanTap("Load"));
                player.FrameSeconds = 0.25f;
                player.Away(seconds: 570);
                Assert.False(player.CanTap("Load"));
                player.WaitUntil(() => player.CanTap("Load"));
            });
    }

    [Fact]
    public void A_restore_does_not_grant_an_earlier_purchase_again() => Game.Run(Saves.Beginner,
        static player =>
        {
            var row = ShopTable.GetData(21)!;
            // The callback ignores its answer and grants through the check for missed purchases.
            // The backup is taken after that, so a restore that brought the purchase back as
            // pending would double the diamonds in the next run.
            BillingManager.Instance.BuyItem(row, _ => GameLayer.Instance.CheckInAppPurchaseMiss());
            player.ConfirmPurchase();
            BackUp(player);
            player.Back();
            Restore(player);
        },
        static _ => Assert.Equal(ShopTable.GetData(21)!.OriginalValue, Wealth.Instance.Diamond));

    /// <summary>
    /// The backup raises the cloud revision from 1 to 2. The first case sets it back to 1 and keeps
    /// the record, since null means the stored one; the others leave it at 2 and replace the
    /// record.
    /// </summary>
    [Theory]
    [InlineData(1, null, "ErrorCode = 900")]
    [InlineData(2, "{\"SAVE_UNIQUE_KEY\": 3}", "damaged")]
    [InlineData(2, "{\"SAVE_UNI", "damaged")]
    [InlineData(2, "", "Cloud Save")]
    public void An_older_damaged_or_empty_backup_changes_nothing(long revision, string? record, string shown) =>
        Game.Run(Saves.Beginner, player =>
        {
            Prefs.SetInt(Config.DATA_KEY_FOR_LONG, 1);
            BackUp(player);
            player.Back();
            Assert.Equal(2, Cloud.GetLong(Config.DATA_KEY_FOR_LONG));
            Cloud.Set((Config.DATA_KEY_FOR_LONG, revision),
                (Config.DATA_KEY_FOR_STRING, record ?? Cloud.GetString(Config.DATA_KEY_FOR_STRING)));
            // Makes the local game differ from the backup, so a restore that went through would be
            // noticed.
            Wealth.Instance.AddDiamond(7);
            var before = GLUtil.GetDataBackUp();

            Restore(player);

            Assert.True(player.Sees(shown), player.See());
            Assert.Equal(before, GLUtil.GetDataBackUp());
            Assert.True(player.CanTap("Load"));
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cloud_that_fails_says_so_and_never_claims_success(bool atItsStart) => Game.Run(Saves.Beginner, player =>
    {
        player.OpenSettings();
        // The services fail either before the save dialog is opened or between opening it and
        // uploading.
        if (!atItsStart)
            player.Tap("Save");
        BreakServices();

        player.Tap(atItsStart ? "Save" : "Upload");

        player.Reads("ErrorCode = 800");
        Assert.Equal([PopupType.SettingPopup], player.Dialogs);
        Assert.Equal(0, Prefs.GetInt(Config.DATA_KEY_FOR_LONG));
        Assert.False(CommonIndicatorManager.IsShowIndicator);
    });

    /// <summary>
    /// Puts the state into one string, with the musicians in list order, so a changed order counts
    /// as a difference too.
    /// </summary>
    static string Roster() =>
        $"{GLUser.Instance.Level} {Wealth.Instance.Diamond} {StageManager.Instance.selectStage.Data.id} "
        + string.Join(' ', MusicianManager.Instance.Musicians.Select(musician => musician.Data.id))
        + string.Join(' ', StorageManager.Instance.PlayMusicianKeys);

    /// <summary>
    /// Closes the success message but leaves the settings open, so a caller goes back once before
    /// it opens them again.
    /// </summary>
    static void BackUp(Player player)
    {
        player.OpenSettings();
        player.Tap("Save");
        player.Tap("Upload");
        player.Tap("SaveDataSuccessPopup/OK");
    }

    /// <summary>
    /// Returns right after the tap on the download; the caller waits for the outcome.
    /// </summary>
    static void Restore(Player player)
    {
        player.OpenSettings();
        player.Tap("Load");
        player.Tap("Download");
    }

    Save Sharing(Save save) => save.WithSetting("servicesFolder", shared.Path);
}
