/*
 * Checks the way from the splash screen through the title and the two story scenes to the game,
 * and the replay of the story from the settings. The tests follow the current scene's name and the
 * text on screen, and set the frame length where timing matters. They also check what is left
 * running afterwards, such as music and the tutorial. A second script stands for a second start,
 * when the story must not come again.
 */
namespace Gigloom.Tests;

public sealed class OpeningTests
{
    /// <summary>
    /// Fragments of the story's text in the order they appear. Each is waited for in turn, so a
    /// line shown out of order runs into the time limit.
    /// </summary>
    static readonly string[] Story =
    [
        "nine seconds", "all ours", "like a dream", "if you insist", "rent is due", "gold records", "sofa that bites",
        "ear for stars", "this genius", "street corner",
    ];

    static readonly string[] Dialogue = ["Producer_1", "Sponsor_1", "Producer_2", "Sponsor_2", "Producer_3", "Sponsor_3", "Last"];

    [Fact]
    public void A_new_player_watches_the_story_once_and_then_goes_straight_to_the_game() => Game.RunFrom("Splash", Saves.New,
        static player =>
        {
            player.FrameSeconds = 1 / 30f;
            WaitFor(player, "Title");
            // Start is pressed on each frame, and the extra presses must not upset the change of
            // scene.
            player.TapEveryFrame("Start", seconds: 0.5);
            foreach (var line in Story)
                player.WaitUntil(() => player.Sees(line), what: line);

            WaitFor(player, "Game");
            Assert.Equal(["bgm/bgm_ambient"], player.Looping);
            Assert.Equal(1, SoundManager.instance.bgmSource.Volume);
            Assert.Equal([1, 2, 3, 4, 5, 6], player.FollowTutorial());
        },
        static player =>
        {
            WaitFor(player, "Title");
            player.TapAt(Vector2.Zero);
            // Stops at the first scene after the title, whichever it is, so a detour through the
            // story would be caught.
            player.WaitUntil(() => Scenes.Current != "Title");
            Assert.Equal("Game", Scenes.Current);
            Assert.Empty(player.FollowTutorial());
        });

    /// <summary>
    /// A tap during a fade is ignored, so those two cases go on to Synop_1 as they would without a
    /// tap.
    /// </summary>
    [Theory]
    [InlineData("Synop", 0.3, "Synop_1")] // still fading in
    [InlineData("Synop", 2, "Game")]
    [InlineData("Synop", 17, "Game")] // amid the fireworks
    [InlineData("Synop", 20.7, "Synop_1")] // already leaving
    [InlineData("Synop_1", 1, "Game")]
    public void Skipping_leads_to_the_game_unless_a_fade_is_running(string scene, double after, string next) =>
        Game.RunFrom(scene, Saves.New, player =>
        {
            player.Wait(after);
            player.Tap("Skip");
            player.WaitUntil(() => Scenes.Current != scene);

            Assert.Equal(next, Scenes.Current);
            // Leaves half a second for sounds to end: skipping amid the fireworks must not leave
            // their loop playing in the game.
            player.Wait(0.5);
            Assert.DoesNotContain("effect/skill_fire", player.Looping);
        });

    [Fact]
    public void Each_line_is_answered_as_soon_as_it_is_typed_and_the_last_one_leads_straight_to_the_game() =>
        Game.RunFrom("Synop_1", Saves.New, static player =>
        {
            const float Letter = 0.03f;
            player.FrameSeconds = Letter; // a letter a frame, so that no wait is rounded up to a frame
            var begun = Clock.ExactTime;
            string[] lines = [.. Dialogue.Select(name => LangPack.Get($"Story_{name}"))];
            // Pairs each line with the one that answers it. The slice drops the last line and Zip
            // stops at the shorter list, so the seven lines give five pairs, from 1-2 to 5-6.
            foreach (var (line, answer) in lines.Zip(lines[1..^1]))
            {
                player.WaitUntil(() => player.Sees(line), what: line);
                // At 0.03 seconds a letter, 0.3 seconds types about ten. The answer's first five
                // must be there while the line before it is still on screen.
                player.Wait(0.3);
                Assert.True(player.Sees(line) && player.Sees(answer[..5]), player.See());
            }

            player.WaitUntil(() => player.Sees(lines[^1]));
            // Unlike the answers, the last line replaces the one before it.
            Assert.False(player.Sees(lines[^2]));
            WaitFor(player, "Game");
            // Typed a letter at a time, then a breath before the last line, then the fade.
            var expected = Letter * lines.Sum(line => line.Length) + 0.5 + 1;
            // With 200 letters the expected time would be 6 + 0.5 + 1 = 7.5 seconds. The 0.2
            // allows for the frames spent on changing scenes, two of them in WaitFor.
            Assert.InRange(Clock.ExactTime - begun, expected, expected + 0.2);
        });

    [Fact]
    public void Replaying_the_story_returns_to_the_same_game_and_is_no_time_away() => Game.Run(Saves.MidGame, static player =>
    {
        // The tutorial is finished first, so that it can't get in the way of the menu taps.
        player.FollowTutorial();
        var music = player.Looping.ToList();
        player.FrameSeconds = 0.25f;
        player.Wait(11 * 60);
        // Back to short frames, as the story and its fades need finer steps than eleven minutes of
        // idle play.
        player.FrameSeconds = 1 / 60f;
        var (gold, playedBefore) = (Wealth.Instance.Gold, GLUser.Instance.TotalTime);

        player.Tap("Menu");
        player.Tap("Settings");
        player.Tap("Story");
        player.WaitUntil(() => player.Sees(Story[0]));
        player.Wait(1.5);
        player.Tap("Skip");
        WaitFor(player, "Game");

        Assert.Empty(player.Dialogs);
        Assert.Equal(music, player.Looping);
        // Some gold may be earned on stage around the replay, but no offline reward: at most 1% is
        // allowed.
        Assert.InRange(Wealth.Instance.Gold - gold, 0, gold / 100);
        // The first reading was taken after the eleven minutes, yet the total grows by them here.
        // So time played is added when the game scene is left, and it must be added once: twice
        // would give 22.
        Assert.InRange((GLUser.Instance.TotalTime - playedBefore).TotalMinutes, 11, 12);
    });

    static void WaitFor(Player player, string scene)
    {
        player.WaitUntil(() => Scenes.Current == scene);
        // Two more frames let the new scene get going before the test taps or reads anything in
        // it.
        player.Frames(2);
    }
}
