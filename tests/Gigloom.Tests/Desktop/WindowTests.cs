/*
 * Starts the game or one of the probes as a child process on a virtual desktop, sends it mouse and
 * key input, and reads what it prints. Expected lines also keep the two in step: the next input is
 * sent only after the child has reported the last. The data folder is shared with the child, so
 * the log, the services and the preferences can be examined from here.
 */
namespace Gigloom.Tests;

/// <summary>The real window on a virtual display, driven from outside as a player would.</summary>
public sealed class WindowTests : IDisposable
{
    readonly TemporaryFolder folder = new();

    public WindowTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Mouse_keys_resizing_minimising_and_closing_all_reach_the_game()
    {
        using var desktop = new VirtualDesktop();
        using var game = StartProbe(desktop);
        var (width, height) = desktop.WindowSize;
        Assert.InRange(height, VirtualDesktop.MonitorHeight * 3 / 4, VirtualDesktop.MonitorHeight - 40);
        // The window is upright, 9 to 16; the tolerance allows for whole pixels.
        Assert.Equal(9 / 16f, (float)width / height, tolerance: 0.01f);

        desktop.PointAt(WindowProbe.Button);
        // Five clicks a millisecond apart can fall within one frame, and each must still count.
        desktop.Do("click --repeat 5 --delay 1 1");
        game.Expect("click", "click", "click", "click", "click");

        desktop.PointAt(WindowProbe.List);
        // Button 5 is the wheel turned down.
        desktop.Do("click 5");
        game.Expect("scrolled to the end");

        // BackSpace takes away the "b", the paste adds the probe's "pasté" to the "a", and Return
        // submits "apasté". Escape then arrives as the back key.
        desktop.Do("key a b BackSpace ctrl+v Return Escape");
        game.Expect("typed apasté", "back");

        // Now wider than high, so the button lies elsewhere in the window and must still be hit.
        desktop.Do($"windowmove {desktop.Window} 0 0 windowsize --sync {desktop.Window} 900 500");
        desktop.PointAt(WindowProbe.Button);
        desktop.Do("click 1");
        game.Expect("click");

        desktop.Do($"windowminimize {desktop.Window}");
        game.Expect("paused");
        desktop.Do($"windowactivate --sync {desktop.Window}");
        game.Expect("resumed");

        desktop.Do("key alt+F4");
        AssertQuitProperly(game);
        Assert.Contains("Playing without sound", File.ReadAllText(folder.File("log.txt")));
    }

    [Fact]
    public void Dialogs_stack_queue_and_close_by_button_and_back_key()
    {
        using var desktop = new VirtualDesktop();
        using var game = Child.Dotnet("Gigloom.Tests", [DialogProbe.Argument, folder.Path], desktop.Environment);
        (string Open, string Action, string Result)[] steps =
        [
            ("2 open", "click 1", "upper confirmed"),
            ("1 open", "key Escape", "lower cancelled"),
            ("1 open", "click 1", "queued confirmed"),
        ];

        foreach (var (open, action, result) in steps)
        {
            game.Expect(open);
            // The line after the count holds the place of the OK button, as "x y".
            desktop.PointAt(new Vector2(Array.ConvertAll(game.ReadLine().Split(' '), float.Parse)));
            desktop.Do(action);
            game.Expect(result);
        }
    }

    [Fact]
    public void The_player_id_reaches_the_real_clipboard_and_a_typed_and_pasted_coupon_pays_once()
    {
        using var desktop = new VirtualDesktop();
        using var game = Child.Dotnet("Gigloom.Tests", [SettingsProbe.Argument, folder.Path], desktop.Environment);
        game.Expect("SettingPopup, 0 diamonds");
        desktop.PointAt(new Vector2(Array.ConvertAll(game.ReadLine().Split(' '), float.Parse)));
        desktop.Do("click 1");
        game.Expect("Copied to the clipboard.");
        // The display hears of the copy only at the end of the frame.
        Child Paste() => new("xclip", ["-selection", "clipboard", "-out"], desktop.Environment);
        Eventually.True(() =>
        {
            using var attempt = Paste();
            return attempt.ExitCode() == 0;
        });
        using (var paste = Paste())
            Assert.Equal(new LocalGameServices(new ServicesDatabase(folder.File("services"))).UserId, paste.ReadLine());

        File.WriteAllText(folder.File("copied"), "CORE");
        using var copy = new Child("xclip", ["-selection", "clipboard", "-quiet", folder.File("copied")], desktop.Environment);
        // With -quiet, xclip stays in the foreground and writes to its error output. Its first
        // line there is the sign to go on, and it has to keep running, because an X11 selection is
        // served by the process that owns it.
        Eventually.True(copy.Errors.Any);
        desktop.Do("key Escape");
        game.Expect("CouponPopup, 0 diamonds");
        // Typed "en" and pasted "CORE" make up the code. "ENCORE" is refused further down as
        // already used, so case does not matter.
        desktop.Do("key e n ctrl+v Return");
        Assert.StartsWith("Signing you in", game.ReadLine());
        // The first Return only brought the notice about signing in, so the code is submitted
        // again after half a second.
        desktop.Do("sleep 0.5 key Return");
        game.Expect("RewardPopup, 50 diamonds");

        desktop.Do("key Escape");
        game.Expect("CouponPopup, 50 diamonds");
        desktop.Do("key E N C O R E Return");
        game.Expect("You've already used that code.");
    }

    [Fact]
    public void A_fresh_install_is_played_from_the_splash_through_every_tutorial_step()
    {
        using var desktop = new VirtualDesktop();
        using var game = Child.Dotnet("Gigloom.Tests", [OpeningProbe.Argument, folder.Path], desktop.Environment);
        List<string> played = [];
        // A line such as "3 10 20 30 40" means step 3, press at (10, 20) and let go at (30, 40).
        // "done" ends the loop.
        while (game.ReadLine().Split(' ') is [not "done" and var screen, .. var numbers])
        {
            var points = numbers.Select(float.Parse).Chunk(2).Select(point => new Vector2(point)).ToList();
            played.Add(screen);
            desktop.PointAt(points[0]);
            desktop.Do("mousedown 1");
            desktop.PointAt(points[^1]);
            desktop.Do("mouseup 1");
        }

        // Dialogs are left out of the comparison; the rest must come once each and in order, so a
        // step that needed a second press would fail.
        played.RemoveAll(screen => screen == "dialog");
        Assert.Equal(["Title", "Synop", .. Enumerable.Range(1, 16).Select(step => $"{step}")], played);
        desktop.Do("key alt+F4");
        Assert.Equal(0, game.ExitCode());
        Assert.DoesNotContain("error:", File.ReadAllText(folder.File("log.txt")));
    }

    [Fact]
    public void Pictures_look_the_same_once_the_shared_texture_has_made_room()
    {
        using var desktop = new VirtualDesktop();
        using var game = Child.Dotnet("Gigloom.Tests", [SheetProbe.Argument, folder.Path], desktop.Environment);
        game.Expect("shown");
        // The probe leaves the pictures up for two seconds after "shown", and the shot has to fall
        // within them.
        var before = desktop.Shot();
        game.Expect("shown again");
        var after = desktop.Shot();

        // Two blank shots would also be equal, so this makes sure that there is something to
        // compare.
        Assert.True(before.Distinct().Count() > 100, "The pictures are not shown.");
        Assert.Equal(before.Length, after.Length);
        // Smoothing from another spot of the texture may round a shade the other way.
        Assert.DoesNotContain(Enumerable.Range(0, before.Length), i => Math.Abs(before[i] - after[i]) > 2);
        desktop.Do("key alt+F4");
        Assert.Equal(0, game.ExitCode());
        // Proves that the texture did fill up; otherwise the equal shots would say nothing about
        // making room.
        Assert.Contains("shared texture is full", File.ReadAllText(folder.File("log.txt")));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_second_instance_is_turned_away_and_a_signal_runs_the_quit_steps(string signal)
    {
        using var desktop = new VirtualDesktop();
        using var game = StartProbe(desktop);

        // The first instance has already printed "started" and uses the same data folder, which is
        // what the second is refused for.
        AssertRefusal("already running", desktop.Environment);

        game.Signal(signal);
        AssertQuitProperly(game);
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line() =>
        AssertRefusal("needs a display", new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });

    Child StartProbe(VirtualDesktop desktop)
    {
        var game = Child.Dotnet("Gigloom.Tests", [WindowProbe.Argument, folder.Path], desktop.Environment);
        game.Expect("started");
        return game;
    }

    /// <summary>
    /// Runs the game itself, not a probe, and wants exit code 1 and exactly one line of errors that
    /// holds the reason.
    /// </summary>
    void AssertRefusal(string reason, Dictionary<string, string?> environment)
    {
        using var game = Child.Dotnet("Gigloom.Desktop", ["--data-dir", folder.Path], environment);
        Assert.Equal(1, game.ExitCode());
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    /// <summary>
    /// Waits for the exit first, so that the log and the preferences are read in their final state.
    /// The count of 1 shows both that the quit steps ran once and that their result was saved.
    /// </summary>
    void AssertQuitProperly(Child game)
    {
        Assert.Equal(0, game.ExitCode());
        Assert.DoesNotContain("error:", File.ReadAllText(folder.File("log.txt")));
        new Installation(folder.Path).WithPrefs(static () => Assert.Equal(1, Prefs.GetInt("quit steps")));
    }
}
