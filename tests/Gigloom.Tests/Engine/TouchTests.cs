/*
 * Drives buttons, a scrolling list and a text field with simulated touches, wheel and keys, then
 * checks which taps arrived and where things came to rest. Buttons note their taps in a list, so
 * the order of taps is checked as well. AddList builds the list that the scrolling tests share.
 */
namespace Gigloom.Tests;

public class TouchTests
{
    [Fact]
    public void The_deepest_layer_wins_and_a_clipped_part_takes_no_touch() => Game.RunEmpty(static player =>
    {
        List<string> taps = [];
        Button Square(string name, float size) => new(size, size, () => taps.Add(name));
        Scenes.Add(new Panel(100, 100) { Clips = true }.AtDepth(5).Holding(Square("clipped", 300)));
        Scenes.Add(Square("earlier", 500));
        Scenes.Add(Square("later", 300));
        var disabled = Scenes.Add(Square("disabled", 40).At(200, 200));
        disabled.Interactable = false;

        foreach (var point in new Vector2[] { new(0, 0), new(100, 0), new(200, 0), new(200, 200), new(300, 0) })
            player.TapAt(point);

        // By point: the panel's depth beats what was added later; 100 is outside the clipping
        // panel, so "later" gets it; 200 is past that one's edge at 150, so "earlier" does. The
        // disabled button swallows its touch, and 300 misses everything.
        Assert.Equal(["clipped", "later", "earlier"], taps);
    });

    [Fact]
    public void A_press_is_no_tap_when_it_ends_elsewhere_or_its_button_is_gone() => Game.RunEmpty(static player =>
    {
        var button = Scenes.Add(new Button(100, 100, () => Assert.Fail("tapped")));
        player.Drag(button, new Vector2(200, 0));

        player.Press(button);
        button.Object.Destroy();
        // Lies where the pressed button was, so the release happens over a button that never got
        // the press.
        Scenes.Add(new Button(100, 100, () => Assert.Fail("tapped its successor")));
        player.Release();
    });

    [Fact]
    public void A_drag_on_a_row_scrolls_the_list_and_a_shaky_tap_still_taps() => Game.RunEmpty(static player =>
    {
        List<int> taps = [];
        var list = AddList(taps);
        player.Frames();

        // A drift this small stays a tap, on row 2, and must not move the list.
        player.Drag(Vector2.Zero, new Vector2(4, 6));
        Assert.Equal(0, list.Offset);
        player.Drag(Vector2.Zero, new Vector2(0, 200));
        player.Wait(1);
        Assert.InRange(list.Offset, 195, 215);
        player.TapAt(Vector2.Zero);

        // Scrolled by about 200, two rows, the middle of the window shows row 4.
        Assert.Equal([2, 4], taps);
    });

    [Fact]
    public void A_list_comes_to_rest_inside_its_ends() => Game.RunEmpty(static player =>
    {
        var list = AddList([]);
        player.Frames();

        player.Drag(Vector2.Zero, new Vector2(0, -200));
        player.Wait(1);
        Assert.Equal(0, list.Offset);

        player.Wheel(list, notches: -100);
        // 20 rows of 100 less the window of 500.
        Assert.Equal(1500, list.Offset, tolerance: 1);

        // Six rows are left, 600 less 500, so the offset has to come back to 100. The copy keeps
        // the walk apart from the children being destroyed.
        list.Content.Object.Children.Skip(6).ToList().ForEach(row => row.Destroy());
        player.Wait(1);
        Assert.Equal(100, list.Offset);
    });

    [Fact]
    public void A_text_field_takes_typing_and_pasting_up_to_its_length() => Game.RunEmpty(static player =>
    {
        var field = Scenes.Add(new TextField(300, 60, new Label("", 20)) { MaxLength = 6 });
        player.Type("ab🎸");
        player.PressKey(Key.Backspace);
        player.Clipboard.Text = " cd\ne🎸\n";
        player.PressKey(Key.Paste);

        // Backspace removes the whole emoji, though it is two chars. Of the paste, the leading
        // space and line breaks go, and the emoji would make 7 chars of 6, so it is left out
        // whole.
        Assert.Equal("abcde", field.Value);
    });

    /// <summary>Twenty rows of 100 in a window of 500; row 2 is in the middle.</summary>
    internal static ScrollView AddList(List<int> taps) => Scenes.Add(new ScrollView(400, 500, new Stack(Axis.Vertical, 0).Holding(
        Enumerable.Range(0, 20).Select(row => new Button(400, 100, () => taps.Add(row)).Holding(new Label($"Row {row}", 20))))));
}
