/*
 * Drags musicians across the board and onto the stage and the sell icon, and checks what the drop
 * does, what it pays and what a restart finds. Cells sums up the shown tab after each drop. Most
 * boards start at the last level, where no level-up interrupts a merge. Saves.Seat puts a musician
 * on the stage before the game starts, for the rules that protect performers.
 */
using static Gigloom.Tests.BoardView;

namespace Gigloom.Tests;

public class DragTests
{
    static DragObject Ghost => DragManager.Instance.m_dragObject;

    /// <summary>
    /// The board starts as "3 3 5 box -". A drop on 4 moves, on 2 swaps, on 1 merges, and on the
    /// box at 3 or the locked cell at 5 is refused. In a tutorial only the merge goes through.
    /// </summary>
    [Theory]
    [InlineData(4, false, "- 3 5 box 3")]
    [InlineData(2, false, "5 3 3 box -")]
    [InlineData(1, false, "- 4 5 box -")]
    [InlineData(3, false, "3 3 5 box -")]
    [InlineData(5, false, "3 3 5 box -")]
    [InlineData(4, true, "3 3 5 box -")]
    [InlineData(2, true, "3 3 5 box -")]
    [InlineData(1, true, "- 4 5 box -")]
    public void A_drop_moves_swaps_merges_or_is_refused_and_is_saved(int target, bool tutorial, string expected) =>
        Game.Run(Saves.WithMusicians(3, 3, 5).AtLastLevel(), player =>
        {
            BoxManager.Instance.AddBox(BoxTable.GetData(1));
            Ghost.Tutorial = tutorial;
            player.Drag(Cell(0), Cell(target));
            Assert.Equal(expected, Cells);
            // Killed and not quit, so the second run finds only what the drop itself has saved.
            player.Kill();
        }, _ => Assert.Equal(expected, Cells));

    [Fact]
    public void The_ghost_is_under_the_pointer_and_a_near_miss_flies_back() => Game.Run(Saves.WithMusicians(3, 3), player =>
    {
        var miss = Cell(2).Object.ScreenPosition + new Vector2(130, 0);
        player.Press(Cell(0));
        player.MoveTo(miss);
        Assert.True(Vector2.Distance(miss, Ghost.Object.ScreenPosition) < 0.1f);

        player.Release();
        // Just after the release the ghost must be on its way: at least 10 pixels back from the
        // miss, yet still 100 or more from its cell.
        Assert.InRange(Ghost.Object.ScreenPosition.X, Cell(0).Object.ScreenPosition.X + 100, miss.X - 10);
        player.Wait(0.3);
        Assert.Equal((false, "3 3 - - -"), (Ghost.Object.Active, Cells));
    });

    [Fact]
    public void A_performer_is_merged_into_but_neither_dragged_nor_swapped() =>
        Game.Run(Saves.WithMusicians(3, 3, 5).AtLastLevel().Edited(() => Saves.Seat(3)), player =>
        {
            player.Drag(Cell(0), Cell(4));
            player.Drag(Cell(2), Cell(0));
            Assert.Equal("3 3 5 - -", Cells);

            // Merging into the performer is allowed, and the resulting 4 is no longer on the
            // stage.
            player.Drag(Cell(1), Cell(0));
            Assert.Equal("4 - 5 - -", Cells);
            Assert.Empty(StorageManager.Instance.PlayMusicianKeys);
        });

    /// <summary>
    /// The 107s cannot merge at all. The 10s could, but the artist they draw belongs to the Idols,
    /// whose three cells are taken.
    /// </summary>
    [Theory]
    [InlineData(new[] { 107, 107 }, "107 107 -")]
    [InlineData(new[] { 10, 10, 101, 101, 101 }, "10 10 - - -")]
    public void A_merge_refused_onto_a_performer_leaves_it_performing(int[] ids, string cells)
    {
        // The hundreds of an id give the team: 107 / 100 is 1, and 10 / 100 is 0, the trainees.
        var tab = $"Tabs/{(Team)(ids[0] / 100)}";
        Game.Run(Saves.WithMusicians(ids).AtLastLevel().Edited(() => Saves.Seat(ids[0])), player =>
        {
            // Two top trainees draw an artist of the Idols, whose board is full.
            (ConfigTable.FirstMergeRareMusicianIds, ConfigTable.FirstMergeRareMusicianRates) = ([111], [1]);
            player.Tap(tab);
            player.Drag(Cell(1), Cell(0));
            player.Wait(1);
            StillPerforms(player);
        }, player =>
        {
            player.Tap(tab);
            StillPerforms(player);
        });

        // Used in both runs, so the performer must keep its place on the stage now and after the
        // restart.
        void StillPerforms(Player player) =>
            Assert.Equal((cells, MusicianStatus.Play, true), (Cells, Cell(0).m_musician!.Status, player.Sees("1/2")));
    }

    [Fact]
    public void A_full_stage_says_so_and_sends_the_musician_back() => Game.Run(Saves.MidGame, player =>
    {
        player.Drag(Cell(1), BoardView.Stage);
        Assert.True(player.Sees("The stage is full"));
        Assert.Equal(MusicianStatus.Wait, Cell(1).m_musician!.Status);
    });

    [Fact]
    public void Selling_pays_once_however_fast_the_button_is_tapped() => Game.Run(Saves.WithMusicians(3), player =>
    {
        var gold = Wealth.Instance.Gold;
        player.Drag(Cell(0), "SellIcon");
        player.Tap("Cancel");
        Assert.Equal((gold, "3 - - - -"), (Wealth.Instance.Gold, Cells));

        player.Drag(Cell(0), "SellIcon");
        // Tapping goes on for a second after the first sale, and the price must still be added
        // only once.
        player.TapEveryFrame("Sell", seconds: 1);
        Assert.Equal((gold + MusicianTable.GetData(3)!.SellGold, "- - - - -"), (Wealth.Instance.Gold, Cells));
    });

    [Fact]
    public void Automatic_merging_leaves_alone_a_musician_that_is_held_or_being_sold() =>
        Game.Run(Saves.WithMusicians(2, 2, 2).AtLastLevel(), player =>
        {
            player.Press(Cell(0));
            player.MoveTo("SellIcon");
            // The 2 in cell 0 is held, so the other two merge into the 3 in cell 1.
            MergeSectionUI.Instance.AutoGigloom();
            Assert.Equal("2 3 - - -", Cells);

            player.Release();
            player.Wait(1);
            // The new 2 would make a pair with the one whose sale is open. The automatic merge
            // must pass it over, or the sale would have nothing left to sell.
            MusicianManager.Instance.AddToBoard(2);
            MergeSectionUI.Instance.AutoGigloom();
            player.Tap("Sell");
            Assert.Equal("- 3 2 - -", Cells);
        });
}
