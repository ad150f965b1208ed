/*
 * Checks how musician boxes drop and open, and how storage keeps what finds no free cell until one
 * is freed or the item is sold. Most tests fill the five open cells first, so that the next
 * arrival has to go to storage. Cells gives the shown tab and Stored the waiting items, oldest
 * first; both show a box as "box", whatever its id.
 */
using static Gigloom.Tests.BoardView;

namespace Gigloom.Tests;

public class BoxAndStorageTests
{
    static IEnumerable<string> Stored =>
        StorageManager.Instance.StorageDatas.Select(item => item.musician?.Data.id.ToString() ?? "box");

    [Fact]
    public void A_long_absence_drops_one_box_which_opens_by_itself_even_on_a_hidden_tab() => Game.Run(Saves.Beginner, player =>
    {
        player.Away(TimeSpan.FromMinutes(9));
        GameLayer.Instance.RefreshDropCarBox();
        Assert.Equal("box - - - -", Cells);

        player.FrameSeconds = 0.25f;
        player.Wait(10);
        player.Tap("Tabs/BASIC");
        player.Tap("Tabs/TV");
        // The last seconds pass with another tab shown. The managers are asked below because Cells
        // would give that tab's cells.
        player.Wait(5);
        Assert.Equal(0, Assert.Single(MusicianManager.Instance.Musicians).SlotIndex);
        Assert.Empty(BoxManager.Instance.MusicianBoxes);
    });

    [Fact]
    public void A_box_drops_every_minute_though_the_game_clock_and_the_calendar_differ_by_a_hair() =>
        Game.Run(Saves.Beginner, static player =>
        {
            // The extra second keeps the third drop off the edge of the wait. Boxes may have
            // opened by then, so musicians and boxes are counted together.
            player.Wait(3 * 60 + 1);
            Assert.Equal(3, MusicianManager.Instance.Musicians.Count + BoxManager.Instance.MusicianBoxes.Count);
        });

    [Fact]
    public void What_finds_no_cell_waits_and_moves_in_oldest_first() =>
        Game.Run(Saves.WithMusicians(1, 1, 2, 3, 3).AtLastLevel().Edited(() =>
        {
            // The board is full, and of the two boxes only one is kept: the next test shows that
            // box 2 can be stored, so it is box 1 that gets no place.
            GLUtil.ReceiveReward(RewardType.MusicianBox, 1, 1);
            GLUtil.ReceiveReward(RewardType.MusicianBox, 2, 1);
            GLUtil.ReceiveReward(RewardType.Musician, 7, 2);
        }), player =>
        {
            Assert.Equal(["box", "7", "7"], Stored);
            // The two 1s become a 2 in cell 1, and the box, waiting longest, takes the freed cell
            // 0. The automatic merge then turns the 2s into a 3 in cell 1, and the first 7 takes
            // cell 2.
            player.Drag(Cell(0), Cell(1));
            Assert.Equal("box 2 2 3 3", Cells);
            MergeSectionUI.Instance.AutoGigloom();
            Assert.Equal("box 3 7 3 3", Cells);
            Assert.Equal(["7"], Stored);
        });

    [Fact]
    public void A_reused_row_shows_all_that_its_new_item_needs_and_the_last_sale_closes_the_screen() =>
        Game.Run(Saves.WithMusicians(1, 2, 3, 4, 5).Edited(() =>
        {
            GLUtil.ReceiveReward(RewardType.MusicianBox, 2, 1);
            GLUtil.ReceiveReward(RewardType.Musician, 7, 1);
        }), player =>
        {
            var gold = Wealth.Instance.Gold;
            player.Tap("Storage");
            player.Wait(0.5);
            Assert.False(player.CanTap("inventory_0/Sell"));

            // Removes the box, which had no Sell button, so that the musician behind it moves into
            // the same row and must bring the button back.
            StorageManager.Instance.RemoveStorageData(StorageManager.Instance.DequeueStorageData());
            player.Tap("inventory_0/Sell");
            player.Tap("InventorySellPopup/Sell");
            Assert.Equal(gold + MusicianTable.GetData(7)!.SellGold, Wealth.Instance.Gold);
            Assert.Empty(Stored);
            Assert.Empty(player.Dialogs);
        });

    [Fact]
    public void A_stored_musician_that_reaches_the_board_during_its_sale_is_not_paid_for() =>
        Game.Run(Saves.WithMusicians(1, 1, 3, 4, 5, 7).AtLastLevel(), player =>
        {
            var gold = Wealth.Instance.Gold;
            player.Tap("Storage");
            player.Tap("inventory_0/Sell");
            // Six musicians on five cells leave the 7 in storage. With its sale still open, the 1s
            // merge and the 7 moves to the board, so the confirmed sale must neither pay nor
            // remove it.
            MergeSectionUI.Instance.AutoGigloom();
            player.Tap("InventorySellPopup/Sell");
            Assert.Equal((gold, "2 7 3 4 5"), (Wealth.Instance.Gold, Cells));
        });

    [Fact]
    public void A_damaged_save_starts_with_all_that_can_be_read() => Game.Run(Saves.Beginner.With(() =>
    {
        // The 3 keeps cell 1. The 4 claims the same cell and key, and the 5 a cell beyond the
        // board, so both go to storage, as does the box below. The unknown 999 is set aside under
        // the suffixed key.
        Prefs.SetString(Config.SAVE_MUSICIAN_KEY, """
            [{"ID":3,"SlotIndex":1,"UniqueKey":40},{"ID":999},7,{"ID":4,"SlotIndex":1,"UniqueKey":40},{"ID":5,"SlotIndex":30}]
            """);
        Prefs.SetString(Config.SAVE_MUSICIAN_BOX_KEY, """[{"ID":2,"GarageType":0,"SlotIndex":1}]""");
        foreach (var key in new[]
        {
            Config.SAVE_STORAGE_KEY, Config.SAVE_PLAY_MUSICIAN_KEY, Config.SAVE_MERGE_RARE_SLOT_KEY, Config.SAVE_TEAM_STICK_KEY,
            Config.SAVE_GOLD_KEY, Config.SAVE_SPEED_UP_KEY, Config.SAVE_TOTAL_TIME_KEY,
        })
            Prefs.SetString(key, "{oops");
    }), _ =>
    {
        Assert.Equal("- 3 - - -", Cells);
        Assert.Equal(["4", "5", "box"], Stored);
        Assert.Contains("999", Prefs.GetString(Config.SAVE_MUSICIAN_KEY + Saved.UnreadableSuffix));
        Assert.Equal(Config.RARE_MERGE_SLOT_COUNT, GLUser.Instance.GetMergeSlotCount(GradeType.Rare, 4));

        // Two saved musicians shared key 40, so newcomers are added too, to check that no key is
        // given out twice.
        MusicianManager.Instance.AddToBoard(1);
        BoxManager.Instance.CheckDropCarbox();
        Assert.Distinct(MusicianManager.Instance.Musicians.Select(musician => musician.UniqueKey));
    });
}
