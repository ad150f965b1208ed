/*
 * Buys or earns the speed-up in its dialog and checks tempo, price, time limit and expiry. The end
 * time lives in GLUser and is compared with Clock.Now, so tests steer it by waiting, adding
 * seconds or shifting the clock. Where Game.Run gets two callbacks, the second runs after a
 * restart on what the first one saved.
 */
namespace Gigloom.Tests;

public sealed class SpeedUpTests
{
    const string BuyButton = "SpeedUpPopup/Price";

    static GLUser User => GLUser.Instance;

    [Fact]
    public void Speed_up_doubles_the_tempo_survives_a_restart_and_runs_out() => Game.Run(Saves.MidGame,
        static player =>
        {
            var diamonds = Wealth.Instance.Diamond;
            var showsBefore = ShowsInAMinute(player);
            player.Tap("SpeedUp");
            player.Tap(BuyButton);
            // Rounded because the clock has already moved on a little since the purchase.
            var minutes = Math.Round((User.SpeedUpEndTime - Clock.Now).TotalMinutes);
            player.Wait(0.5);
            Assert.True(player.Sees($"{minutes} minutes of Speed Up"));
            player.Tap("OK");
            player.Tap("Close");

            Assert.Equal(diamonds - Config.SPEED_UP_CASH_PRICE, Wealth.Instance.Diamond);
            Assert.Contains("effect/speed_up", player.Heard);
            // Shows are whole events that may fall on either side of the minute's edges, so the
            // ratio is only expected near 2.
            Assert.InRange(ShowsInAMinute(player) / showsBefore, 1.7, 2.3);
        },
        static player =>
        {
            Assert.True(GameLayer.Instance.IsSpeedUp);
            // Longer frames mean fewer steps to cross the remaining time; the extra five seconds
            // carry the game past the end.
            player.FrameSeconds = 0.25f;
            player.Wait((User.SpeedUpEndTime - Clock.Now).TotalSeconds + 5);

            Assert.False(GameLayer.Instance.IsSpeedUp);
            Assert.Equal(1, GameLayer.Instance.SelectStage!.LightSpine.TimeScale);
            Assert.Single(player.Heard, "effect/timeover");
        });

    [Fact]
    public void A_video_starts_the_speed_up_for_no_diamonds() => Game.Run(Saves.MidGame, static player =>
    {
        var diamonds = Wealth.Instance.Diamond;
        player.Tap("SpeedUp");
        player.Tap("SpeedUpPopup/Video");
        player.WatchVideo();

        Assert.Equal((true, diamonds), (GameLayer.Instance.IsSpeedUp, Wealth.Instance.Diamond));
    });

    [Fact]
    public void The_dialog_shows_a_gauge_only_while_the_speed_up_runs() => Game.Run(Saves.MidGame, static player =>
    {
        player.Tap("SpeedUp");
        player.Wait(0.5);
        Assert.True(player.Sees("00:00"));
        Assert.Equal(0, GaugesShown());

        player.Tap(BuyButton);
        player.Tap("OK");
        Assert.Equal(1, GaugesShown());
    });

    [Fact]
    public void A_full_hour_is_the_most_and_shows_as_sixty_minutes() => Game.Run(Saves.MidGame, static player =>
    {
        // Only 100 seconds of room are left under the hour, so the purchase tops the time up to
        // 3600 seconds instead of adding its full length.
        User.AddSpeedUpTime(3500, out _);
        player.Tap("SpeedUp");
        player.Wait(0.5);

        Scenes.FindAll<SpeedUpPopup>().Single().onClickCash();

        // Counted before another frame runs, since the countdown would leave 60:00 as soon as the
        // clock moves.
        Assert.Equal(2, Scenes.FindAll<Label>().Count(label => label.Text == "60:00"));
        player.Wait(0.5);
        Assert.True(player.Sees("a whole hour"));
    });

    [Fact]
    public void Nothing_is_charged_while_a_clock_set_back_leaves_no_room() => Game.Run(Saves.MidGame, static player =>
    {
        var diamonds = Wealth.Instance.Diamond;
        User.AddSpeedUpTime(600, out _);
        // With the clock two hours back, the ten minutes left look like two hours and ten, which
        // is over the hour, so the purchase must be refused.
        player.Away(TimeSpan.FromHours(-2));

        player.Tap("SpeedUp");
        player.Tap(BuyButton);
        player.Wait(0.3);

        Assert.True(player.Sees("Over an hour is left"));
        Assert.Equal(diamonds, Wealth.Instance.Diamond);
    });

    [Fact]
    public void A_delayed_button_is_locked_for_a_minute_after_each_use() => Game.RunWithoutScene(Saves.Beginner, static player =>
    {
        var delay = new ButtonDelayTimer { AvailableOBJ = new(), DeAvailableOBJ = new(), mTimer = new TimerUI() };
        delay.With(new Button(200, 80, delay.Click_TimerBTN), delay.mTimer).Object.Parent = Scenes.Root;
        player.Wait(0.1);

        player.Tap(delay);
        // One second short of the delay the button is still locked; three more seconds take it
        // past the end.
        player.Wait(Config.SPEED_UP_DELAY_TIME - 1);
        Assert.False(player.CanTap(delay));
        player.Wait(3);
        Assert.True(player.CanTap(delay));
    });

    /// <summary>
    /// Looks only at bars under the speed-up dialog, as other progress bars may be on screen too.
    /// </summary>
    static int GaugesShown() =>
        View.Items(item => item.Widget is ProgressBar && item.Widget.Object.GetAbove<SpeedUpPopup>() is not null).Count;

    /// <summary>
    /// Measures tempo by how far the play achievement advances. Each call lets a minute of game
    /// time pass, which also uses up a running speed-up. The result is a double so that callers can
    /// divide without losing the fraction.
    /// </summary>
    static double ShowsInAMinute(Player player)
    {
        var shows = AchievementManager.Instance.Datas.Single(goal => goal.Data.Type == AchievementType.MusicianPlay);
        var before = shows.value;
        player.Wait(60);
        return shows.value - before;
    }
}
