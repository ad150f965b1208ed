/*
 * Pins down when components get their life-cycle calls, and how scenes, routines and delayed calls
 * behave over time. Each test runs in an empty game, whose player moves it on by frames or
 * seconds. Most steps write a word to a log, and Take joins and empties it, so an assertion sees
 * only what happened since the one before.
 */
namespace Gigloom.Tests;

public class ComponentTests
{
    [Fact]
    public void Components_that_wake_together_go_through_their_life_in_step() => Game.RunEmpty(static player =>
    {
        List<string> log = [];
        var parent = new Witness("a", log).Holding(new Witness("b", log), new Witness("hidden", log).Hidden());
        // Building the tree calls nothing; the calls begin once it is added to a scene.
        Assert.Empty(log);

        Scenes.Add(parent);
        player.Frames();
        // Both components finish one stage before either enters the next, parent first. The hidden
        // one is not even created.
        Assert.Equal("a.create b.create a.enable b.enable a.start b.start a.update b.update a.late b.late", Take(log));

        parent.SetActive(false);
        player.Frames();
        parent.SetActive(true);
        player.Frames();
        // The frames spent inactive log nothing, and coming back enables again without a second
        // create or start.
        Assert.Equal("a.disable b.disable a.enable b.enable a.update b.update a.late b.late", Take(log));

        parent.Object.Destroy();
        player.Frames();
        Assert.Equal("a.disable b.disable a.destroy b.destroy", Take(log));
        Assert.False(parent.IsAlive());
    });

    [Fact]
    public void A_held_load_keeps_the_old_scene_and_a_kept_object_outlives_it() => Game.RunEmpty(static player =>
    {
        Resources.Register("Scenes/Next", new Template(() => new SceneObject("Next")));
        var passing = Scenes.Add(new Panel());
        var kept = Scenes.Keep(new Panel());
        var load = Scenes.LoadAsync("Next");
        load.AllowActivation = false;
        // A whole second passes, yet the old scene stays for as long as activation is not allowed.
        player.Wait(1);
        Assert.True(passing.IsAlive());

        load.AllowActivation = true;
        player.Frames();
        Assert.Equal(("Next", false, true), (Scenes.Current, passing.IsAlive(), kept.IsRunning));
    });

    [Fact]
    public void A_routine_ends_with_deactivation_but_a_delayed_call_only_with_destruction() => Game.RunEmpty(static player =>
    {
        List<string> log = [];
        var owner = Scenes.Add(new Panel());
        owner.Run(LogAround(Wait.Seconds(1), log, "routine"));
        owner.CallEvery(() => log.Add("tick"), firstAfter: 1, period: 1);
        Assert.Equal("before", Take(log));

        // The routine would have ended at second 1, but deactivation has already stopped it for
        // good. The ticks at 1 and 2 come while the owner is inactive and the one at 3 after it is
        // back, within 3.5 seconds in all.
        owner.SetActive(false);
        player.Wait(2.5);
        owner.SetActive(true);
        player.Wait(1);
        Assert.Equal("tick tick tick", Take(log));

        owner.Object.Destroy();
        // A call asked of a destroyed owner is dropped, and the repeating tick has ended too.
        owner.CallLater(() => log.Add("asked too late"), 1);
        player.Wait(2);
        Assert.Empty(log);
    });

    [Fact]
    public void A_stopped_game_clock_holds_everything_but_real_time_waits() => Game.RunEmpty(static player =>
    {
        List<string> log = [];
        var owner = Scenes.Add(new Panel());
        // Named functions, because the same call is passed again to cancel it or ask about it; a
        // lambda written out twice would give two unequal delegates.
        void Call() => log.Add("call");
        void Cancelled() => log.Add("cancelled");
        owner.CallLater(Call, 1);
        owner.CallLater(Cancelled, 1);
        owner.CancelCall(Cancelled);
        owner.Run(LogAround(Wait.Seconds(2), log, "game"));
        owner.Run(LogAround(Wait.RealSeconds(1), log, "real"));

        Clock.TimeScale = 0;
        player.Wait(5);
        // Each routine runs up to its first wait at once, hence "before" twice. After that only
        // the real-time wait ends.
        Assert.Equal("before before real", Take(log));
        Assert.True(owner.IsCallPending(Call));

        Clock.TimeScale = 1;
        // The waits resume with nothing used up: the call is due after 1 second and the routine
        // after 2.
        player.Wait(2.1);
        Assert.Equal("call game", Take(log));
        Assert.False(owner.IsCallPending(Call));
    });

    [Fact]
    public void A_call_that_a_call_makes_runs_when_it_is_due() => Game.RunEmpty(static player =>
    {
        List<string> log = [];
        var owner = Scenes.Add(new Panel());
        owner.CallLater(() =>
        {
            log.Add("first");
            owner.CallLater(() => log.Add("second"), 0.5f);
        }, 1);

        // The inner delay counts from the outer call, so "second" is due at about 1.5 seconds: not
        // yet at 1.2, but past by 1.6.
        player.Wait(1.2);
        Assert.Equal("first", Take(log));
        player.Wait(0.4);
        Assert.Equal("second", Take(log));
    });

    [Fact]
    public void A_handler_that_throws_is_logged_and_the_frame_goes_on() => Game.RunEmpty(static player =>
    {
        var owner = Scenes.Add(new Panel());
        var reached = false;
        // Both calls are due in the same frame and the failing one was asked for first, so the
        // second shows that the frame went on.
        owner.CallLater(() => throw new InvalidOperationException("broken"), 0);
        owner.CallLater(() => reached = true, 0);

        Assert.Contains("broken", Assert.Single(player.ErrorsOf(() => player.Frames())));
        Assert.True(reached);
    });

    static IEnumerator<Wait> LogAround(Wait wait, List<string> log, string after)
    {
        log.Add("before");
        yield return wait;
        log.Add(after);
    }

    static string Take(List<string> log)
    {
        var text = string.Join(' ', log);
        log.Clear();
        return text;
    }

    sealed class Witness(string name, List<string> log) : Component
    {
        protected override void OnCreate() => log.Add($"{name}.create");
        protected override void OnEnable() => log.Add($"{name}.enable");
        protected override void OnStart() => log.Add($"{name}.start");
        protected override void OnUpdate() => log.Add($"{name}.update");
        protected override void OnLateUpdate() => log.Add($"{name}.late");
        protected override void OnDisable() => log.Add($"{name}.disable");
        protected override void OnDestroy() => log.Add($"{name}.destroy");
    }
}
