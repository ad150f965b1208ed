/*
 * Lets a seeded monkey play the game, and checks that the referee reports a broken game and
 * accepts a sound one. The referee complains by throwing a PlaytestException, from its constructor
 * or from CheckStep. Faults pairs a fragment of a complaint with an action that plants the
 * matching fault in a running game. Tests that span a restart pass one dictionary from the first
 * run's referee to the second's, which compares it with what was loaded.
 */
namespace Gigloom.Tests;

public class MonkeyTests
{
    /// <summary>
    /// Each key is both the name of a test case and text that the exception must contain, so a
    /// complaint reworded in the referee has to be reworded here too.
    /// </summary>
    static readonly Dictionary<string, Action<Player>> Faults = new()
    {
        ["A balance is negative"] = static _ => Wealth.Instance.AddDiamond(-1_000_000),
        ["Two things share a cell"] = static _ => Roster[1].SetSlotIndex(Roster[0].SlotIndex),
        ["does not show what lies in it"] = static _ => MergeSectionUI.Instance.m_layers[0].m_slots[0].Clear(),
        ["disagree on who performs"] = static _ => Roster[1].SetStatus(MusicianStatus.Play),
        ["vanished without cause"] = static _ => MusicianManager.Instance.RemoveMusician(Roster[1]),
        ["[8 7] went in 1 merges"] = static _ =>
        {
            var cells = MergeSectionUI.Instance.m_layers[0].m_slots;
            MergeSectionUI.Instance.Gigloom(cells[1], cells[2], isAuto: true);
        },
        ["appeared, [3], do not fit the causes []"] = static _ => MusicianManager.Instance.AddToBoard(3),
        ["appeared, [], do not fit the causes [gift of 5]"] = static _ =>
            RewardPopup.Show(new RewardPopupData("Promised and never given", MusicianTable.GetData(5))),
        ["shows nonsense"] = static _ => Scenes.Add(Kit.Caption().Reading("-1:-30")),
        ["The busy indicator stays up"] = static _ => CommonIndicatorManager.Show(),
        ["The game clock stands still"] = static _ => Clock.TimeScale = 0,
        ["did not lead back to the main screen"] = static _ =>
            Scenes.Add(new TouchArea(Screen.Width, Screen.Height).AtDepth(199)),
        ["Stuck: 400 steps"] = static _ => Scenes.Add(new Fill(Palette.Dim.WithAlpha(0.6f), Screen.Size).AtDepth(199)),
    };

    public static TheoryData<string> Complaints => [.. Faults.Keys];

    static List<Musician> Roster => MusicianManager.Instance.Musicians;

    [Theory]
    [InlineData(8)]
    [InlineData(15)]
    [InlineData(13)]
    public void The_game_survives_a_monkey(int seed)
    {
        using var folder = new TemporaryFolder();
        new Monkey(seed, steps: 600, new Coverage()).Play(new Installation(folder.Path, seed));
    }

    [Fact]
    public void A_monkeys_script_plays_the_same_game_again()
    {
        using TemporaryFolder first = new(), second = new();
        var monkey = new Monkey(seed: 14, steps: 300, new Coverage());
        monkey.Play(new Installation(first.Path));
        // The second folder starts empty, so only the script can carry the first game over. It is
        // read after Play, when the monkey has finished its steps.
        new ScriptRunner([.. monkey.Script.Split('\n')], new Installation(second.Path), TextWriter.Null).Run();

        Assert.Equal(ProgressIn(first), ProgressIn(second));
    }

    [Theory]
    [MemberData(nameof(Complaints))]
    public void The_referee_notices_a_planted_fault(string complaint) => Game.Run(Saves.MidGame, player =>
    {
        var referee = new Referee(player, []);
        player.FrameSeconds = 0.05f;
        // This check stands outside Assert.Throws: a complaint about the save itself fails the
        // test instead of passing for the planted fault.
        referee.CheckStep();
        Faults[complaint](player);

        var trouble = Assert.Throws<PlaytestException>(() =>
        {
            // Some faults are reported only after they have lasted many steps. The loop checks
            // MostStepsAway + 1 times, one more than that limit, and ends at the first complaint.
            for (var step = 0; step <= Freedom.MostStepsAway; step++)
            {
                player.Frames();
                referee.CheckStep();
            }
        });
        Assert.Contains(complaint, trouble.Message);
    });

    [Fact]
    public void The_referee_notices_a_change_that_was_not_saved()
    {
        Dictionary<string, string> left = [];
        Game.Run(Saves.MidGame,
            player =>
            {
                var referee = new Referee(player, left);
                ArtistManager.Instance.Artists[0].OnEnchant();
                player.Kill();
                // The step is checked after the kill, while the enchanted artist is still in
                // memory but absent from the save.
                referee.CheckStep();
            },
            player => Assert.Contains(
                Config.SAVE_ARTIST_KEY, Assert.Throws<PlaytestException>(() => new Referee(player, left)).Message));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_left_unclaimed_is_no_fault(bool killed)
    {
        Dictionary<string, string> left = [];
        Game.Run(Saves.MidGame,
            player =>
            {
                var referee = new Referee(player, left);
                player.Away(TimeSpan.FromDays(2));
                (killed ? player.Kill : (Action)player.Quit)();
                referee.CheckStep();
            },
            player => new Referee(player, left).CheckStep());
    }

    static List<string> ProgressIn(TemporaryFolder folder)
    {
        List<string> facts = [];
        // Launches the folder once more without a scene, so the comparison is between saved games
        // and not between what the two runs held in memory.
        new Installation(folder.Path).Launch(null, Game.WithStateLoaded(_ => facts.AddRange(Progress.Read().Values)));
        return facts;
    }
}
