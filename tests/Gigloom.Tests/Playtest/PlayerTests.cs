/*
 * Checks the player that other tests use to work the game: what it refuses to tap, how it reaches
 * a control, what survives a restart, how failures come out and what the gallery's page check
 * reports. Most tests build a few controls in an empty game, so that each refusal has a single
 * cause. The restart test runs two games in turn on one save and carries values between them in
 * captured locals.
 */
namespace Gigloom.Tests;

public class PlayerTests
{
    [Fact]
    public void A_covered_disabled_or_absent_control_cannot_be_tapped() => Game.RunEmpty(static player =>
    {
        var taps = 0;
        // The label holds colour markup, yet it is tapped below as "500 gold": texts are matched
        // as they read on the screen.
        var button = Scenes.Add(new Button(200, 80, () => taps++).Named("Buy").Holding(new Label("[FFFF00]500[-] gold", 20)));
        player.Tap("Buy");
        player.Tap("500 gold");

        // Added last and as large as the screen, the shade lies over the button. Its handler fails
        // the test if a refused tap gets through.
        var shade = Scenes.Add(new Button(720, 1280, () => Assert.Fail("tapped")).Named("Shade"));
        Assert.Contains("covered by Shade", Assert.Throws<PlaytestException>(() => player.Tap("Buy")).Message);
        Assert.False(player.CanTap("500 gold"));

        // The shade has to go first, or the next refusal would name the cover and not the disabled
        // state.
        shade.Object.Destroy();
        button.Interactable = false;
        Assert.Contains("disabled", Assert.Throws<PlaytestException>(() => player.Tap("Buy")).Message);
        Assert.False(player.CanTap("Sell"));
        Assert.Equal(2, taps);
    });

    [Fact]
    public void A_row_out_of_sight_is_scrolled_to() => Game.RunEmpty(static player =>
    {
        List<int> taps = [];
        TouchTests.AddList(taps);
        Assert.False(player.Sees("Row 17"));

        player.Tap("Row 17");

        Assert.Equal([17], taps);
    });

    [Fact]
    public void A_restart_keeps_the_save_the_calendar_and_captured_values_but_no_statics()
    {
        var captured = Key.Paste;
        var leftAt = DateTime.MinValue;
        // The save is made in two stages: With sets visits to 1, then After adds played as 2. The
        // second run must find both.
        var save = Saves.New.With(() => Prefs.SetInt("visits", 1)).After(_ => Prefs.SetInt("played", 2), scene: null);
        Game.RunFrom(null, save,
            player =>
            {
                Prefs.SetString("key", $"{captured}");
                Clock.TimeScale = 3;
                leftAt = Clock.Now;
                player.Kill();
                // The calendar moves on while the game is dead. The tolerance below, 0.01 hours or
                // 36 seconds, leaves room for the restart itself.
                player.Away(TimeSpan.FromHours(5));
            },
            player =>
            {
                Assert.Equal((1, 2, "Paste"), (Prefs.GetInt("visits"), Prefs.GetInt("played"), Prefs.GetString("key")));
                Assert.Equal(1, Clock.TimeScale);
                Assert.Equal(5, (Clock.Now - leftAt).TotalHours, tolerance: 0.01);
            });
    }

    [Fact]
    public void A_handler_that_throws_fails_the_run_with_its_stack()
    {
        var failure = Assert.ThrowsAny<Exception>(() => Game.RunEmpty(static player =>
            player.Tap(Scenes.Add(new Button(50, 50, () => throw new InvalidOperationException("broken"))))));

        // The run wraps the handler's exception, whose own stack must still lead to this file.
        Assert.Contains("PlayerTests.cs", Assert.IsType<InvalidOperationException>(failure.InnerException).StackTrace);
    }

    [Fact]
    public void The_gallery_finds_bad_text_and_missing_content_but_not_what_a_card_hides()
    {
        using var folder = new TemporaryFolder();
        // Offsets count from the centre, 360,640, with y upwards: "Other" at 20,5 is reported at
        // 380,635. The plate covers "Hidden", which therefore does not clash with "One", and
        // "Neighbour" is close below without touching.
        var page = new Page("Faulty", static _ => Scenes.Add(new Panel().Holding(
            new Label("Hidden", 20),
            new Plate(new PlateStyle(Color.White, 10), 300, 300),
            new Label("One", 20),
            new Label("Other", 20).At(20, 5),
            new Label("Neighbour", 20).At(0, -22),
            new Label("Much too long", 20) { MaxWidth = 30 }.At(0, 100),
            new Label("Tight fit", 20) { MaxHeight = 15 }.At(0, 200),
            new Label("\U0001F3B8", 20).At(0, 300),
            new Sprite("no_such_sprite")))) { Save = Saves.New, Scene = null };

        // The order of the faults does not matter, but strict makes one fault too many fail as
        // well.
        Assert.Equivalent(
            new[]
            {
                "missing sprite \"no_such_sprite\"",
                "missing glyph \"\U0001F3B8 (U+1F3B8)\"",
                "\"One\" at 360,640 overlaps \"Other\" at 380,635",
                "\"Much too long\" at 360,540 overflows its box",
                "\"Tight fit\" at 360,440 is shrunk to 12 pixels",
            },
            page.Shoot(folder.File("page.png"), "ENG", seed: 1),
            strict: true);
    }
}
