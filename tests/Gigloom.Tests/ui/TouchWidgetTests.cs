/*
 * Feeds finger input to the touch widgets frame by frame and checks swipes, stick axes, touch
 * messages and dragged positions. Most tests move a simulated finger through the player or the
 * input queue. TouchPad replaces the finger list instead, so a test can set the exact phases that
 * one frame sees.
 */
namespace Gigloom.Tests;

public class TouchWidgetTests
{
    /// <summary>
    /// A diagonal tie counts as vertical: (60, 60) gives up, not right. Ten units is too short, and
    /// 0.3 seconds is too slow even for 200 units.
    /// </summary>
    [Theory]
    [InlineData(60, 60, 0.05, "<0, 1>")]
    [InlineData(-80, 20, 0.05, "<-1, 0>")]
    [InlineData(10, 0, 0.05, "")]
    [InlineData(200, 0, 0.3, "")]
    public void Only_a_quick_long_move_is_a_swipe(float x, float y, double seconds, string expected) => Game.RunEmpty(player =>
    {
        var swipes = "";
        // Adding zero turns a negative zero into a plain one, which would otherwise print as "-0"
        // and fail the text comparison. Appending also exposes a swipe reported twice.
        Scenes.Add(new AxisControllerBase()).OnSwipe += direction => swipes += direction + Vector2.Zero;
        Input.QueuePress(Vector2.Zero);
        player.Wait(seconds);
        Input.QueueRelease(new Vector2(x, y));
        player.Frames(3);

        Assert.Equal(expected, swipes);
    });

    [Fact]
    public void The_stick_follows_a_finger_and_an_object_hears_a_touch_that_ends_on_it() => Game.RunEmpty(static player =>
    {
        var stick = Scenes.Add(new AxisControllerBase { TouchCamera = new Camera() });
        var drum = Scenes.Add(new Drum().With(new TriggerArea { Radius = 50 }));

        // The tap gives "began ended". The later press gives only "began", because its release at
        // 300 lies outside the drum's radius of 50.
        player.TapAt(Vector2.Zero);
        player.Press(Vector2.Zero);
        player.MoveTo(new Vector2(36, 0));
        Assert.Equal(-0.5, stick.AxisX, 0.01);
        player.MoveTo(new Vector2(300, 0));
        Assert.Equal(-1, stick.AxisX, 0.001);
        player.Release();

        Assert.Equal((0, "began ended began "), (stick.AxisX, drum.Heard));
    });

    [Fact]
    public void A_second_finger_holds_the_stick_still_and_a_lost_one_is_freed() => Game.RunEmpty(static player =>
    {
        var (pad, moves) = (Scenes.Add(new TouchPad { checkMultiTouch = true }), 0);
        pad.OnAxisMove += _ => moves++;
        void Frame(params TouchPhase[] phases)
        {
            // A finger's place in the argument list becomes its id, so the first argument is the
            // same finger in each frame.
            pad.Down = [.. phases.Select((phase, id) => new Finger(id, phase, Vector2.Zero))];
            player.Frames();
        }

        Frame(TouchPhase.Began);
        Frame(TouchPhase.Moved, TouchPhase.Began);
        Assert.Equal(0, moves);
        Frame(TouchPhase.Moved);
        Assert.Equal(1, moves);
        // The finger vanishes without an ended phase, and the stick must still let go of it.
        Frame();
        Assert.False(pad.touchInfo!.visited);
    });

    [Fact]
    public void An_object_is_carried_by_its_handle_and_a_strip_stops_at_its_limit() => Game.RunEmpty(static player =>
    {
        var carried = Scenes.Add(new vkDragScript().At(0, 300));
        var handle = Scenes.Add(new TouchArea(50, 50).With(new vkUIDrag { target = carried }));
        var strip = Scenes.Add(new TouchArea(900, 50).With(new vkUIWidgetLimitPosition { minX = -200 }).At(0, -300));

        // The carried object moves by the drag, from (0, 300) to (160, 220), while the handle
        // returns to its start. The strip is pulled 300 to the left but stops at -200.
        player.Drag(Vector2.Zero, new Vector2(160, -80));
        player.Drag(new Vector2(300, -300), new Vector2(0, -300));
        player.Wait(2);

        Assert.Equal(
            (new Vector2(160, 220), Vector2.Zero, -200f), (carried.Object.Position, handle.Object.Position, strip.Object.X));
    });

    sealed class Drum : Component, ITouchTarget
    {
        public string Heard = "";

        public void TouchBegan() => Heard += "began ";

        public void TouchEnd() => Heard += "ended ";
    }

    sealed class TouchPad : AxisControllerBase
    {
        public Finger[] Down = [];

        protected override IReadOnlyList<Finger> Fingers => Down;
    }
}
