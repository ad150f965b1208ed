/*
 * Plays one long session the way a player would, from recruiting to quitting, then starts again
 * and compares. Each stage builds on the board left by the one before, so the steps cannot be
 * reordered. Everything turns gold, price and musicians into one string, which the first run
 * leaves in a captured local for the second.
 */
using static Gigloom.Tests.BoardView;

namespace Gigloom.Tests;

public class MainRoadTests
{
    [Fact]
    public void A_player_recruits_merges_performs_sells_and_comes_back_to_it_all()
    {
        var (left, gold) = ("", 0L);
        Game.Run(Saves.WithMusicians(10, 10).AtLastLevel(), player =>
        {
            player.Tap("Recruit");
            player.Tap("Recruit");
            Assert.Equal("10 10 1 1 -", Cells);

            player.Drag(Cell(3), Cell(2));
            player.WaitUntil(() => player.Sees(MusicianTable.GetData(2)!.name));
            player.Tap("MergeAnimationPopup/OK");
            Assert.Equal("10 10 2 - -", Cells);

            player.Drag(Cell(2), BoardView.Stage);
            // Gold is read after the drop on the stage, so the wait ends only when the performance
            // has paid.
            gold = Wealth.Instance.Gold;
            player.WaitUntil(() => Wealth.Instance.Gold > gold);
            player.Tap(Cell(2));
            player.Wait(1);
            Assert.Equal((MusicianStatus.Wait, 0), (Cell(2).m_musician!.Status, StorageManager.Instance.PlayMusicianKeys.Count));

            player.FrameSeconds = 0.1f;
            // A box drops each minute, so 125 seconds allow for two. The longer frames keep the
            // wait short.
            player.WaitUntil(() => Cell(3).isBox, seconds: 125);
            player.Tap(Cell(3));
            // The box holds a drawn musician, so the expected gold comes from its own price.
            // Nobody is performing now, and no other income disturbs the sum.
            gold = Wealth.Instance.Gold + Cell(3).m_musician!.Data.SellGold;
            player.Drag(Cell(3), "SellIcon");
            player.Tap("Sell");
            Assert.Equal(("10 10 2 - -", gold), (Cells, Wealth.Instance.Gold));

            player.Drag(Cell(0), Cell(1));
            player.WaitUntil(() => player.Sees("Popularity"));
            player.Tap("MergeAnimationPopup/OK");
            Assert.Equal([PopupType.UnlockArtistInfoPopup], player.Dialogs);
            player.Wait(1);
            player.Tap("UnlockArtistInfoPopup/OK");
            // The view has moved to the new artist's team, so Cell(0) is now a cell of that tab.
            var artist = Cell(0).m_musician!;
            Assert.Equal((GradeType.Rare, artist.Data.TeamID), (artist.Grade, MergeSectionUI.Instance.activeTabnum));

            player.Drag(Cell(0), BoardView.Stage);
            Assert.Equal(MusicianStatus.Play, artist.Status);
            // Taken with the artist on the stage, so its status has to survive the restart too.
            left = Everything();

            player.Back();
            player.Tap("QuitPopup/Quit");
            Assert.True(player.HasLeft);
        }, player =>
        {
            Assert.Equal(left, Everything());
            Assert.Equal("- - 2 - -", Cells);
        });

        static string Everything() => $"{Wealth.Instance.Gold} {RecordManager.Instance.MusicianPurchasePrice} " + string.Concat(
            MusicianManager.Instance.Musicians.Select(each => (each.Data.id, each.SlotIndex, each.UniqueKey, each.Status)));
    }
}
