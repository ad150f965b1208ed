/*
 * Plays small skeletons, written as JSON in the tests, and checks the order of their events, the
 * clock of each playback, the place of the slot "dot", skins and error messages. Read turns JSON
 * into data and supplies the picture for "dot"; Show puts a Skeleton with that data into the
 * scene. The timing tests move time on through the player and compare a log that listeners fill.
 * The pose tests read the centre of the bounds, which is where the dot sits.
 */
namespace Gigloom.Tests;

public class SkeletonTests
{
    /// <summary>
    /// "late" is listed first and falls exactly on the end, so events must be sorted by time, and
    /// one at the very end must still come before the completion.
    /// </summary>
    const string Waver = """
        {
          "slots": { "dot": {} },
          "animations": {
            "wave": { "length": 0.5, "events": { "late": 0.5, "early": 0.1 } },
            "rest": { "length": 0.2 }
          }
        }
        """;

    [Fact]
    public void Events_come_in_order_and_the_queue_waits_for_the_end_even_in_one_long_frame() => Game.RunEmpty(static player =>
    {
        var skeleton = Show(Waver);
        List<string> log = [];
        skeleton.Started += playback => log.Add($"{playback.Name}+");
        skeleton.Completed += playback => log.Add($"{playback.Name}-");
        skeleton.Signalled += log.Add;

        var wave = skeleton.Play("wave");
        skeleton.Queue("rest", loop: true);
        player.Wait(0.4);
        Assert.False(wave.IsComplete);
        player.Wait(0.6);
        // After 1.0 s in all: wave ends at 0.5, then rest starts once and completes passes at 0.7
        // and 0.9. The next would end at 1.1.
        Assert.Equal("wave+ early late wave- rest+ rest- rest-", string.Join(' ', log));

        log.Clear();
        // At this pace a single frame can outrun the whole half second, and still each event must
        // come, in order and once.
        skeleton.TimeScale = 100;
        skeleton.Play("wave");
        player.Frames(3);
        Assert.Equal("wave+ early late wave-", string.Join(' ', log));
    });

    [Fact]
    public void A_loop_signals_the_end_of_each_pass_before_it_starts_the_next() => Game.RunEmpty(static player =>
    {
        var skeleton = Show(Waver);
        List<string> log = [];
        skeleton.Completed += playback => log.Add($"{playback.Name}-");
        skeleton.Signalled += log.Add;

        skeleton.Play("wave", loop: true);
        player.Wait(1.2);
        // 1.2 s is two passes of 0.5 and 0.2 of a third, which has passed its event at 0.1 but not
        // the one at 0.5.
        Assert.Equal("early late wave- early late wave- early", string.Join(' ', log));
    });

    [Fact]
    public void A_listener_that_plays_something_else_cuts_the_animation_short() => Game.RunEmpty(static player =>
    {
        var skeleton = Show(Waver);
        List<string> signals = [];
        skeleton.Signalled += name =>
        {
            signals.Add(name);
            skeleton.Play("rest");
        };
        // Puts "early", "late" and the end within reach of one frame, so what is left of wave must
        // be dropped in the middle of that frame.
        skeleton.TimeScale = 100;
        var wave = skeleton.Play("wave");
        player.Frames(3);

        Assert.Equal(["early"], signals);
        Assert.False(wave.IsComplete);
        Assert.Equal("rest", skeleton.Current?.Name);
    });

    [Fact]
    public void Time_runs_at_the_skeletons_pace_while_it_is_shown_even_with_nobody_listening() => Game.RunEmpty(static player =>
    {
        var skeleton = Show(Waver);
        var wave = skeleton.Play("wave");
        player.Wait(0.2);
        // The second spent hidden must not count.
        skeleton.Object.Active = false;
        player.Wait(1);
        Assert.Equal(0.2f, wave.Time, 0.01f);

        skeleton.Object.Active = true;
        skeleton.TimeScale = 2;
        player.Wait(0.1);
        // 0.2 from before, plus 0.1 s at double pace.
        Assert.Equal(0.4f, wave.Time, 0.01f);
        Assert.False(wave.IsComplete);
        player.Wait(0.1);
        Assert.True(wave.IsComplete);
        // 0.4 + 0.2 would be 0.6; the time stops exactly at the length, so no tolerance is needed.
        Assert.Equal(0.5f, wave.Time);

        var rest = skeleton.Play("rest", loop: true);
        player.Wait(0.25);
        // 0.25 s at double pace is 0.5, which is two passes of 0.2 and 0.1 of the third.
        Assert.Equal(0.1f, rest.Time, 0.01f);
        Assert.Equal(0.5f, wave.Time);
    });

    [Fact]
    public void A_missing_animation_or_skin_is_an_error_but_leaves_nothing_waiting() => Game.RunEmpty(static player =>
    {
        var skeleton = Show(Waver);
        skeleton.Skin = "gold";
        var errors = player.ErrorsOf(() => skeleton.Play("dance", loop: true));
        player.Frames(2);

        Assert.Collection(errors, error => Assert.Contains("'gold'", error), error => Assert.Contains("'dance'", error));
        // A loop would never complete, but the missing one counts as complete at once, so whoever
        // waits for it goes on.
        Assert.True(skeleton.Current?.IsComplete);
    });

    [Theory]
    [InlineData("0 40", 0.25f, 6.25f)]
    [InlineData("0 40 ~linear", 0.25f, 10)]
    [InlineData("0:0 0.5:40:step", 0.49f, 0)]
    [InlineData("0 40 ~linear x2", 0.75f, 20)]
    [InlineData("0 40 ~linear @0.5", 0.25f, 0)]
    [InlineData("0 40 ~linear @0.5 x1", 0.25f, 30)]
    public void A_track_moves_its_slot(string keys, float time, float x) => Game.RunEmpty(_ =>
    {
        var rig = Read($$"""{ "slots": { "dot": {} }, "animations": { "go": { "dot.x": "{{keys}}" } } }""").Wearing(null)!;
        Assert.Equal(x, rig.Snapshot("go", time).Bounds.MidX, 0.01f);
    });

    /// <summary>
    /// Two bones of 25 reach 50 at most. The last target is about 114 from the origin, well beyond
    /// that, and the hand must land on it all the same.
    /// </summary>
    [Theory]
    [InlineData(30, 10)]
    [InlineData(-5, -20)]
    [InlineData(90, -70)]
    public void A_hand_lands_on_its_target_near_or_out_of_reach(int x, int y) => Game.RunEmpty(_ =>
    {
        // "arm" is listed before its parent "chest", so bones may come in any order in the file.
        var skeleton = Show($$"""
            {
              "bones": {
                "arm": { "parent": "chest", "at": [10, 0], "reach": "grip", "joint": "forearm", "bend": [1, 1] },
                "forearm": { "parent": "arm", "at": [0, 25] },
                "chest": { "angle": 20 },
                "grip": { "at": [{{x}}, {{y}}] }
              },
              "slots": { "dot": { "parent": "forearm", "at": [0, 25] } }
            }
            """);
        // The file's y runs the opposite way to the scene's, hence the minus.
        Assert.InRange(Vector2.Distance(new(x, -y), skeleton.Bounds.Centre), 0, 0.01f);
    });

    [Fact]
    public void A_skin_is_laid_over_the_skin_it_extends_and_the_files_beneath() => Game.RunEmpty(static _ =>
    {
        Resources.Register("base", Read("""
            { "slots": { "dot": { "at": [1, 0] } }, "skins": { "1": {}, "2": { "slots": { "dot": { "at": [2, 0] } } } } }
            """));
        var data = Read("""
            { "extends": "base", "slots": { "dot": { "at": [5, 0] } }, "skins": { "3": { "extends": "2" } } }
            """);
        // Skin 1 changes nothing, so the extending file's 5 shows. Skin 2 comes from the base file
        // but still lies over that 5, and skin 3 inherits its 2.
        Assert.Equal([5f, 2f, 2f], data.Skins.Select(skin => data.Wearing(skin)!.Snapshot().Bounds.MidX));
    });

    [Theory]
    [InlineData("""{ "slots": { "dot": { "parent": "hip" } } }""", "'hip'")]
    [InlineData("""{ "slots": { "dot": { "parent": "dot" } } }""", "hangs on itself")]
    [InlineData("""{ "slots": { "dot": { "color": "mauve" } } }""", "'mauve'")]
    [InlineData("""{ "slots": { "dot": {} }, "animations": { "go": { "dot.x": "1:0 0:1" } } }""", "track 'dot.x'")]
    public void A_bad_file_is_refused_with_its_name_and_the_fault(string json, string fault) => Game.RunEmpty(_ =>
    {
        // Reading and dressing are both inside, so the fault may be found at either step.
        var message = Assert.Throws<InvalidDataException>(() => Read(json).Wearing(null)).Message;
        Assert.StartsWith("Skeleton sample: ", message);
        Assert.Contains(fault, message);
    });

    static SkeletonData Read(string json)
    {
        // The view box is centred on the origin, so the middle of the bounds is the slot's
        // position. Nothing needs to be drawn in it.
        var dot = new SvgPicture("""<svg viewBox="-1 -1 2 2"/>""");
        Sprites.AddSource(name => name == "dot" ? dot : null);
        return new SkeletonData("sample", json);
    }

    static Skeleton Show(string json) => Scenes.Add(new Skeleton { Data = Read(json) });
}
