/*
 * Checks merging in its forms: by hand, by the automatic buff and by the paid quick merge, along
 * with what follows from it, such as popups, level-up rewards and the size of the board. Each test
 * sets up a board by musician ids and reads it back through Cells, where the result stands in one
 * cell of the pair and the other is free. Where chance or progress decides, tests rewrite the
 * loaded tables first. Several end with a second run, to check that the outcome was saved.
 */
using static Gigloom.Tests.BoardView;

namespace Gigloom.Tests;

public class MergeTests
{
    /// <summary>
    /// A first 4 gets a screen, but none is shown when the board already has one. 204s lead to the
    /// legend screen, and 207s do not merge, so the board stays as it was.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3 }, PopupType.MergeAnimationPopup, "- 4 - - -")]
    [InlineData(new[] { 3, 3, 4 }, null, "- 4 4 - -")]
    [InlineData(new[] { 203, 203 }, PopupType.MergeAnimationPopup, "- 204 -")]
    [InlineData(new[] { 204, 204 }, PopupType.MergeLegendPopup, "- 205 -")]
    [InlineData(new[] { 207, 207 }, null, "207 207 -")]
    public void A_merge_by_hand_gets_the_screen_that_its_result_deserves(int[] ids, PopupType? screen, string cells) =>
        Game.Run(Saves.WithMusicians(ids).AtLastLevel(), player =>
        {
            player.Tap($"Tabs/{(Team)(ids[0] / 100)}");
            player.Drag(Cell(0), Cell(1));
            Assert.Equal((screen, cells), (PopupUI.popupStack.FirstOrDefault()?.popupType, Cells));

            // The screen plays to its end even while a tutorial step has stopped the clock.
            Clock.TimeScale = 0;
            // The musician's name must appear with the clock at zero, so the wait would fail if
            // the screen ran on game time.
            if (screen != null)
                player.WaitUntil(() => player.Sees(Cell(1).m_musician!.Data.name));
        });

    [Fact]
    public void Two_top_trainees_stay_when_the_drawn_team_has_no_room() =>
        Game.Run(Saves.WithMusicians(10, 10, 101, 101, 101), player =>
        {
            (ConfigTable.FirstMergeRareMusicianIds, ConfigTable.FirstMergeRareMusicianRates) = ([111], [1]);
            // The table above now draws only 111, an Idol, and three 101s fill that team's board.
            // The merge must be refused before either 10 is used up.
            player.Drag(Cell(0), Cell(1));
            Assert.True(player.Sees("The Idol board is full"));
            Assert.Equal(("10 10 - - -", 5), (Cells, MusicianManager.Instance.Musicians.Count));
        });

    [Theory]
    [InlineData(RewardType.Musician, "4 7 5 5 5")]
    [InlineData(RewardType.MusicianBox, "4 box 5 5 5")]
    public void A_level_up_reward_takes_the_freed_cell_and_never_the_results(RewardType reward, string cells) =>
        Game.Run(Saves.WithMusicians(3, 3, 5, 5, 5), player =>
        {
            var id = reward == RewardType.Musician ? 7 : 1;
            // One point of experience is now enough for the level, so the single merge below
            // raises it and pays out pool 401. That is why this save is not put at the last level.
            GLUser.Instance.PlayerLevelData!.Init(new JSONObject("""{"ID":1,"Exp":1,"RewardPoolID":401}"""));
            RewardPoolTable.GetData(401)!.Init(new JSONObject($$"""
                {"RewardProvideType":"Normal","RewardTypes":"{{reward}}","RewardIDs":{{id}},"RewardValues":1}
                """));

            // The 4 stays in cell 0, and the reward takes cell 1, which the merge has freed.
            player.Drag(Cell(1), Cell(0));
            Assert.Equal((1, cells), (GLUser.Instance.Level, Cells));
        }, _ => Assert.Equal(cells, Cells));

    /// <summary>
    /// An 8 becomes a 9 or skips to 10. A 9 can only become a 10, since a skip would lead to 11,
    /// past the last trainee.
    /// </summary>
    [Theory]
    [InlineData(8, new[] { 9, 10 })]
    [InlineData(9, new[] { 10 })]
    public void Double_evolution_sometimes_skips_a_grade_but_never_out_of_the_trainees(int id, int[] possible) =>
        Game.RunWithoutScene(Saves.Beginner.AtLastLevel().WithBuff(SkillType.DoubleEvolutionFusion, 10), _ =>
        {
            var roster = MusicianManager.Instance;
            var results = new SortedSet<int>();
            // The skip is a matter of chance. In 200 merges each possible result must turn up at
            // least once, and no other.
            for (var i = 0; i < 200; i++)
            {
                var result = roster.Gigloom(roster.AddToBoard(id), roster.AddToBoard(id), isAuto: true, out var skipped)!;
                Assert.Equal(skipped, result.Data.id == id + 2);
                results.Add(result.Data.id);
                // Each round adds two musicians, so the result is removed to leave room for the
                // next pair.
                roster.RemoveMusician(result);
            }
            Assert.Equal(possible, results);
        });

    [Fact]
    public void The_buff_merges_the_lowest_idle_pair_at_each_interval_without_a_screen() => Game.Run(
        Saves.WithMusicians(2, 2, 4, 4, 10).AtLastLevel().WithBuff(SkillType.AutoFusion).Edited(() => Saves.Seat(2)), player =>
        {
            // The buff's value is its interval in seconds. The waits look at the board one second
            // before the merge is due and one second after it.
            var interval = BuffManager.Instance.GetBuff(SkillType.AutoFusion)!.Value;
            player.FrameSeconds = 0.25f;
            player.Wait(interval - 1);
            Assert.Equal("2 2 4 4 10", Cells);
            player.Wait(2);
            // One of the 2s is performing, so the 4s are the lowest idle pair and become the 5 in
            // cell 2. The cells behind it are not compared.
            Assert.StartsWith("2 2 5 ", Cells);
            Assert.Empty(player.Dialogs);
        });

    [Fact]
    public void Quick_merge_costs_ten_diamonds_and_merges_at_each_tap_for_a_minute() =>
        Game.Run(Saves.WithMusicians(1, 1, 2).AtLastLevel().WithDiamonds(15), player =>
        {
            player.Tap("QuickMerge");
            // Taps on the price go on for several frames, but 15 diamonds must drop to 5 and not
            // be charged again.
            player.TapEveryFrame("QuickMergePopup/Price", seconds: 0.3);
            Assert.Equal((5, PopupType.QuickMergeGuidePopup), (Wealth.Instance.Diamond, player.Dialogs.Single()));

            // The first tap makes a 2 of the 1s, and the second a 3 of that and the other 2.
            player.Tap("QuickMerge");
            player.Tap("QuickMerge");
            Assert.Equal("3 - - - -", Cells);

            player.FrameSeconds = 0.25f;
            player.Wait(60);
            Assert.True(player.Sees("QUICK"));
            // The minute is over, so the tap merges nothing and offers the purchase again.
            player.Tap("QuickMerge");
            Assert.Equal([PopupType.QuickMergePopup], player.Dialogs);
        });

    /// <summary>
    /// With 50 diamonds the sixth cell opens and no dialog stays. With 49 nothing is taken, and the
    /// offer stays open along with the notice that wealth is lacking.
    /// </summary>
    [Theory]
    [InlineData(50, 0, "- - - - - -", new PopupType[0])]
    [InlineData(49, 49, "- - - - -", new[] { PopupType.UnLockMergeSlotPopup, PopupType.LackWealthPopup })]
    public void The_locked_cell_costs_fifty_diamonds(int before, int after, string cells, PopupType[] dialogs) =>
        Game.Run(Saves.Beginner.WithDiamonds(before), player =>
        {
            player.Tap(Cell(5));
            player.Tap("Price");
            Assert.Equal((after, cells), (Wealth.Instance.Diamond, Cells));
            Assert.Equal(dialogs, player.Dialogs);
        }, _ => Assert.Equal(cells, Cells));

    [Fact]
    public void Every_size_of_board_keeps_its_cells_inside_and_reachable() => Game.Run(Saves.Beginner, player =>
    {
        // The area runs from 14 to 614 across and from 784 to 1156 down, and no cell may reach
        // outside it.
        var board = Rect.Around(Screen.FromTopLeft(314, 970), new Vector2(600, 372));
        player.Tap("Tabs/BAND");
        // The last pass follows an attempt to add a slot beyond the maximum, which must change
        // nothing.
        for (var open = Config.RARE_MERGE_SLOT_COUNT; open <= Config.MAX_MERGELAYER_SLOT_COUNT + 1; open++)
        {
            var shown = MergeSectionUI.Instance.m_activeSlot.Where(slot => slot.Object.Active).ToList();
            // One locked cell follows the open ones until 18 are shown: 3 open give 4 cells, 17
            // give 18 with the last locked, and 18 give 18 with none locked.
            Assert.Equal((Math.Min(open + 1, 18), open < 18), (shown.Count, shown[^1].isLock));
            Assert.All(shown, slot =>
            {
                var box = slot.Object.Get<TouchArea>()!.ScreenBox;
                Assert.True(board.Contains(box.Min) && board.Contains(box.Max), $"{open} open: {slot.Object} at {box}");
                // Cells may shrink as the board grows, but the figures in them must not be
                // stretched.
                Assert.Equal(slot.FigureScreenScale.X, slot.FigureScreenScale.Y, 0.001);
            });
            GLUser.Instance.AddMergeSectionSlot(GradeType.Rare, (int)Team.BAND, isFree: true);
            // The board has to be laid out again here, or the next pass would measure the old
            // cells.
            MergeSectionUI.Instance.ChangeMusicianSlot();
        }
    });
}
