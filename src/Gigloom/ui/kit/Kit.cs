namespace Gigloom;

/// <summary>
/// The pieces that layouts are written in; every file of the game can use them by name. A piece that takes a key shows
/// its text and follows the language. With no key it starts empty, for its component to fill.
/// </summary>
public static partial class Kit
{
    /// <summary>Children at their own positions. It takes no room in a row or column; <see cref="Box"/> does.</summary>
    public static SceneObject Group(string name, params IEnumerable<ISceneNode> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>Children at their own positions around the middle of a box of fixed size.</summary>
    public static Panel Box(float width, float height, params IEnumerable<ISceneNode> children) =>
        new Panel(width, height).Holding(children);

    public static Stack Row(params IEnumerable<ISceneNode> children) => Row(8, children);

    public static Stack Row(float gap, params IEnumerable<ISceneNode> children) =>
        new Stack(Axis.Horizontal, gap).Holding(children);

    public static Stack Column(params IEnumerable<ISceneNode> children) => Column(12, children);

    public static Stack Column(float gap, params IEnumerable<ISceneNode> children) =>
        new Stack(Axis.Vertical, gap).Holding(children);

    public static Grid Cells(int columns, float cellWidth, float cellHeight, params IEnumerable<ISceneNode> children) =>
        new Grid(columns, cellWidth, cellHeight) { CentresLastRow = true }.Holding(children);

    /// <summary>A scrolling column, which may be given further rows at any time.</summary>
    public static ScrollView Scroller(float width, float height, Widget rows) =>
        new(width, height, Column(0, Gap(12), rows, Gap(12)));

    public static Panel Gap(float size) => new(size, size);

    /// <summary>So many of a piece, as an array for a component's field.</summary>
    public static T[] Times<T>(int count, Func<int, T> piece) => [.. Enumerable.Range(0, count).Select(piece)];

    /// <summary>Keeps the pointer from everything behind it.</summary>
    public static TouchArea Cover(Action? tapped = null) => new(Screen.Width, Screen.Height) { Clicked = tapped };

    /// <summary>Gives a component a box, so that rows and columns make room for it.</summary>
    public static T Sized<T>(this T node, float width, float height) where T : ISceneNode => node.With(new Panel(width, height));

    /// <summary>Places a piece of a full screen as a picture is measured: from the top left corner, y down.</summary>
    public static T AtPixel<T>(this T node, float x, float y) where T : ISceneNode => node.At(Screen.FromTopLeft(x, y));

    public static T Pulsing<T>(this T node, float zoom = 1.08f, float seconds = 0.5f) where T : ISceneNode =>
        node.With(new TweenZoom(1, zoom) { Duration = seconds, Ease = Ease.InOut, Repeat = Tween.Repetition.PingPong });

    public static T Spinning<T>(this T node, float seconds = 24) where T : ISceneNode =>
        node.With(new TweenRotation(0, -360) { Duration = seconds, Repeat = Tween.Repetition.Loop });

    /// <summary>Floats up and down from where it has been put.</summary>
    public static T Bobbing<T>(this T node, float height = 8, float seconds = 1) where T : ISceneNode =>
        node.With(new TweenPosition(node.Object.Position, node.Object.Position + new Vector2(0, height))
        {
            Duration = seconds,
            Ease = Ease.InOut,
            Repeat = Tween.Repetition.PingPong,
        });

    /// <summary>Pops up from nothing when it first appears.</summary>
    public static T PoppingIn<T>(this T node, float delay = 0) where T : ISceneNode =>
        node.With(new TweenZoom(0, 1) { Delay = delay, Ease = Ease.OutBack });
}
