/*
 * Follows the tutorial from the first run through the later lessons, and disturbs it with random
 * input, kills, breaks and dialogs. FollowTutorial plays the steps that come up and returns their
 * ids, stopping in front of a step given as until, which PlayTutorialStep can then carry out.
 * Expectations are compared with the step shown, the board as text from BoardView, and
 * Clock.TimeScale, which is 0 while the step in the dialog test is shown and 1 once guiding is
 * over.
 */
using static Gigloom.Tests.BoardView;

namespace Gigloom.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Starting point for the later lessons: a new save on which the first run has been followed to
    /// its end.
    /// </summary>
    static readonly Save Graduate = Saves.New.After(static player => player.FollowTutorial());

    static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void Each_later_step_comes_up_once_when_play_first_meets_its_subject() => Game.Run(Graduate,
        static player =>
        {
            var played = player.FollowTutorial();
            // Enough gold for the recruits in the loop, which would otherwise be limited by the
            // balance.
            Wealth.Instance.AddGold(100_000);
            while (!played.Contains(TutorialStep.ClaimAchievements))
            {
                // Steps depend on what play brings up, so one move is made at a time and the
                // tutorial is followed after it.
                MergeOrRecruit(player);
                played.AddRange(player.FollowTutorial());
            }
            Assert.Equal([7, 14, 15, 16], played);
            Assert.Contains("effect/skill_flower", player.Heard);
            // The step has the player claim the achievements, so nothing may be left to collect.
            Assert.False(AchievementManager.Instance.IsRewardAchievement());

            // Two of the same musician are added, because the merge further down needs a pair.
            MusicianManager.Instance.AddToBoard(10);
            MusicianManager.Instance.AddToBoard(10);
            Assert.Equal([8], player.FollowTutorial());

            MergeOrRecruit(player, id: 10);
            Assert.Equal([9, 10, 11, 12, 13], player.FollowTutorial());
            // The lesson has to end on the stage of the new artist's own team.
            Assert.Equal(ArtistManager.Instance.Artists[0].Data.TeamID, StageManager.Instance.selectStage.Data.id);
            Assert.Equal(1, Clock.TimeScale);
        },
        static player => Assert.Empty(player.FollowTutorial()));

    /// <summary>
    /// The seed drives both the game and the test's own choices, so a failing case can be played
    /// again.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    [InlineData(false, 4)]
    public void Random_taps_and_drags_the_back_key_and_minimising_never_leave_it_stuck(bool isFirstRun, int seed) =>
        Game.Run((isFirstRun ? Saves.New : Saves.EveryLessonDue) with { Seed = seed }, player =>
        {
            var random = new Random(seed);
            Vector2 Anywhere() => Screen.FromTopLeft(random.Next(Screen.Width), random.Next(Screen.Height));

            player.WaitUntil(() => player.ShownStep is not null);
            // A round makes up to 20 random moves and then one proper step or a dismissal, so the
            // tutorial can always advance. Reaching 60 rounds therefore counts as being stuck, and
            // the message shows the screen.
            for (var rounds = 0; Tutorial.IsGuiding || TutorialManager.IsPopup; rounds++)
            {
                Assert.True(rounds < 60, player.See());
                for (var i = 0; i < 20 && Tutorial.IsGuiding; i++)
                {
                    // Back, a break and a drag have one chance in six each, while the remaining
                    // three values make half of the moves plain taps.
                    switch (random.Next(6))
                    {
                        case 0: player.Back(); break;
                        case 1: player.Away(TimeSpan.FromHours(2)); break;
                        // Next(2) gives 0 or 1, so drags start from the first two cells, where the
                        // first run has its pair.
                        case 2: player.Drag(Cell(random.Next(2)).Object.ScreenPosition, Anywhere()); break;
                        default: player.TapAt(Anywhere()); break;
                    }
                }

                // When no step could be played, an open dialog may be in the way and is closed
                // instead.
                if (!player.PlayTutorialStep() && TutorialManager.IsPopup)
                    player.DismissDialog();
                player.Frames();
            }

            // Picking the stage's tab leads on to the next step without completing its own.
            var expected = Enumerable.Range(1, isFirstRun ? 6 : 16).Where(step => step != TutorialStep.PickStage);
            Assert.All(expected, step => Assert.True(Tutorial.GetIDComplete(step), $"Step {step} was left out."));
            Assert.Equal(1, Clock.TimeScale);
            // A leftover cover or dialog would still block the Recruit button after the last step.
            Assert.True(player.CanTap("Recruit"), player.See());
        });

    [Fact]
    public void The_drag_steps_take_only_the_drop_that_they_teach() => Game.Run(Saves.New, static player =>
    {
        player.FollowTutorial(until: TutorialStep.Merge);
        // The stage, an empty cell and a bare point on the screen are all wrong places, and after
        // each drop the step and both musicians must be as before.
        foreach (var elsewhere in new[] { BoardView.Stage, Cell(3).Object.ScreenPosition, Screen.FromTopLeft(360, 1228) })
        {
            player.Drag(Cell(0), elsewhere);
            player.Wait(0.5);
            Assert.Equal((TutorialStep.Merge, "1 1 - - -"), (player.ShownStep, Cells));
        }

        // The other way round than the hand shows.
        player.Drag(Cell(0), Cell(1).Object.ScreenPosition);
        Assert.Equal([5, 6], player.FollowTutorial());
        // The merged musician, 2 from a pair of 1, lies in the cell dropped on, so the reversed
        // drag ends in cell 1 and not cell 0.
        Assert.Equal(2, Cell(1).m_musician?.Data.id);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_unfinished_first_run_starts_over_in_the_players_language(bool isKilled) =>
        Game.Run(Saves.New.With(static () => PrefsManager.SetLangType((int)LangPack.LangType.FRE)),
            player =>
            {
                player.FollowTutorial(until: TutorialStep.Perform);
                // Without the kill the run closes in the ordinary way, and both endings must lead
                // to the same fresh start.
                if (isKilled)
                    player.Kill();
            },
            static player =>
            {
                // Level, gold and board are back at their starting values, while the language is
                // kept.
                Assert.Equal((0, 5000, "- - - - -"), (GLUser.Instance.Level, Wealth.Instance.Gold, Cells));
                Assert.Equal(LangPack.LangType.FRE, LangPack.langType);
                Assert.Equal([1, 2, 3, 4, 5, 6], player.FollowTutorial());
            });

    [Fact]
    public void Minimising_in_the_first_run_loses_nothing_and_earns_nothing() => Game.Run(Saves.New,
        static player =>
        {
            player.FollowTutorial(until: TutorialStep.ClaimQuest);
            player.PlayTutorialStep();
            // Two days away would normally bring earnings or an attendance dialog, but only the
            // quest's reward dialog may be open.
            player.Away(TimeSpan.FromDays(2));
            Assert.Equal([PopupType.RewardPopup], player.Dialogs);

            player.FollowTutorial(until: TutorialStep.CallBack);
            player.PlayTutorialStep();
            // Completing CallBack finishes the first run, and only then may attendance come up.
            Assert.Equal([PopupType.AttendancePopup], player.Dialogs);
            player.Kill();
        },
        static player =>
        {
            Assert.Equal([PopupType.AttendancePopup], player.Dialogs);
            // From here on a kill no longer starts the game over, so the level and the merged
            // musician are still there.
            Assert.Equal((1, 2), (GLUser.Instance.Level, Cell(0).m_musician?.Data.id));
        });

    [Fact]
    public void No_box_lands_on_the_board_that_the_first_run_points_at() => Game.Run(Saves.New, static player =>
    {
        player.FollowTutorial(until: TutorialStep.ClaimQuest);
        player.PlayTutorialStep();
        // Longer frames make the five minutes cheap: 300 seconds take 1200 frames at 0.25 but
        // 18000 at 1/60.
        player.FrameSeconds = 0.25f;
        player.Wait(5 * 60);
        player.FrameSeconds = 1 / 60f;
        Assert.Equal("1 1 - - -", Cells);

        Assert.Equal([4, 5, 6], player.FollowTutorial());
        Assert.Equal((2, "2 - - - -"), (MusicianManager.Instance.Musicians.Single().Data.id, Cells));
        player.Dialogs.ForEach(_ => player.DismissDialog());
        // Boxes must arrive again once the first run is over, so a little more than a minute has
        // to bring one.
        player.Wait(61);
        Assert.Contains("box", Cells);
    });

    /// <summary>
    /// A missing flag looks like an unfinished first run, which would start over from nothing, but
    /// the level of 18 has to survive the next start.
    /// </summary>
    [Fact]
    public void A_save_with_progress_that_lost_its_first_run_flag_is_not_wiped() =>
        Game.Run(Saves.MidGame.With(static () => Prefs.Delete(Config.SAVE_TUTORIAL_FIRST)),
            static player => Assert.Empty(player.FollowTutorial()),
            static _ => Assert.Equal(18, GLUser.Instance.Level));

    /// <summary>
    /// The stored list knows step 7 and an entry without an ID. Step 7 stays completed, the empty
    /// entry does no harm, and the steps not listed still come up.
    /// </summary>
    [Fact]
    public void Steps_that_the_stored_list_lacks_come_from_the_table() => Game.Run(
        Saves.EveryLessonDue.With(static () => Prefs.SetString(Config.SAVE_TUTORIAL_KEY, """[{"ID":7,"IsComplete":1},{}]""")),
        static player => Assert.Equal([14, 15, 16, 9, 10, 11, 12, 13, 8], player.FollowTutorial()));

    /// <summary>
    /// The next run shows the first step of the chain and not the one it was left at, since the
    /// screens opened on the way are closed again.
    /// </summary>
    [Theory]
    [InlineData(TutorialStep.EnterStage, TutorialStep.OpenUpgrades)]
    [InlineData(TutorialStep.ClaimAchievements, TutorialStep.OpenMenu)]
    public void A_chain_left_half_way_starts_again(int leftAt, int first) => Game.Run(Saves.EveryLessonDue,
        player => player.FollowTutorial(until: leftAt),
        player => Assert.Equal(first, player.ShownStep));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_step_makes_way_for_a_dialog_and_leaves_it_its_last_word(bool dialogComesFirst) => Game.Run(Graduate, player =>
    {
        player.FollowTutorial();
        var lastWords = 0;
        // The callback counts how often the dialog is destroyed, which shows that the tutorial
        // neither swallows nor repeats it.
        Action openDialog = () => PopupUI.ShowPopup(PopupType.MessagePopup)!.onDestoryCallback = () => lastWords++;
        // Adding two actions gives one that runs them from left to right, so both orders are tried
        // within the same frame.
        Action startStep = () => MusicianManager.Instance.AddToBoard(10);
        (dialogComesFirst ? openDialog + startStep : startStep + openDialog)();
        player.Frames();
        // While the dialog is open, the step stays hidden and time runs on.
        Assert.Equal((null, 1), (player.ShownStep, Clock.TimeScale));

        player.DismissDialog();
        player.Wait(0.5);
        Assert.Equal((TutorialStep.DebutStar, 0, 1), (player.ShownStep, Clock.TimeScale, lastWords));
    });

    /// <summary>
    /// Selecting the stage beforehand means that no change of stage happens during the steps, and
    /// they must still complete.
    /// </summary>
    [Fact]
    public void The_stage_steps_end_also_for_a_player_who_is_on_that_stage_already() =>
        Game.Run(Saves.EveryLessonDue.Edited(static () => StageManager.Instance.SelectStage((int)Team.BAND)),
            static player => Assert.Contains(TutorialStep.EnterStage, player.FollowTutorial()));

    [Theory]
    [InlineData(101)]
    [InlineData(421)]
    public void The_upgrade_step_lights_the_row_of_the_new_artist(int musician) => Game.Run(Graduate, player =>
    {
        MusicianManager.Instance.AddToBoard(musician);
        player.FollowTutorial(until: TutorialStep.Upgrades);
        player.Wait(1);

        var artist = ArtistManager.Instance.Artists[0].Data;
        // The path is split so that a whole part has to match: Artist_1 must not be found inside
        // Artist_10.
        Assert.Contains($"Artist_{artist.id}", Assert.Single(Scenes.Find<Spotlight>()!.Subjects).Object.Path.Split('/'));
        Assert.True(player.Sees(artist.name_eng!.ToUpperInvariant()), player.See());
    });

    /// <summary>
    /// Makes one move of ordinary play. It drags one of two equal musicians onto the other, or
    /// opens a box, or recruits when there is no box either. With an id only that musician's pair
    /// counts, and with null the comparison is true for any musician.
    /// </summary>
    static void MergeOrRecruit(Player player, int? id = null)
    {
        var cells = MergeSectionUI.Instance.m_activeSlot;
        var pair = cells.Where(cell => cell.m_musician is { } musician && musician.Data.id == (id ?? musician.Data.id))
            .GroupBy(cell => cell.m_musician!.Data.id)
            .FirstOrDefault(alike => alike.Count() > 1);
        if (pair?.ToList() is [var first, var second, ..])
            player.Drag(first, second.Object.ScreenPosition);
        else
            player.Tap(Array.Find(cells, cell => cell.isBox) ?? (Target)"Recruit");
    }
}
