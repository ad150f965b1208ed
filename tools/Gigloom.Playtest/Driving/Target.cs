namespace Gigloom.Playtest;

/// <summary>
/// What a player points at: an object or component; a UI point; or a string, which is an object's name, the end of its
/// path ("SellPopup/Close") or a text on the screen. Of several that match, the frontmost that can be tapped is taken.
/// </summary>
public sealed class Target
{
    static readonly Vector2[] Corners = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    readonly string description;
    readonly Func<IEnumerable<SceneObject>> find;
    readonly Vector2? point;

    Target(string description, Func<IEnumerable<SceneObject>> find, Vector2? point = null) =>
        (this.description, this.find, this.point) = (description, find, point);

    /// <summary>Where it is, whether or not it can be tapped; none if it is not on the screen.</summary>
    public Vector2? Position => point ?? Aim().Point ?? find().Select(node => (Vector2?)CentreOf(node)).FirstOrDefault();

    /// <summary>It takes touches through a touch area, and not by watching the pointer.</summary>
    internal bool IsControl => find().Any(node => AreasOf(node).Any());

    public static implicit operator Target(string nameOrText) =>
        new($"\"{nameOrText}\"", () => WithPath(nameOrText).Concat(Showing(nameOrText)));

    public static implicit operator Target(SceneObject node) => new(node.Path, () => node.ActiveInScene ? [node] : []);

    public static implicit operator Target(Component component) => component.Object;

    public static implicit operator Target(Vector2 point) => new($"{point}", () => [], point);

    public static Target Text(string text) => new($"\"{text}\"", () => Showing(text));

    public static Target Named(string path) => new(path, () => WithPath(path));

    public override string ToString() => description;

    /// <summary>A point at which a touch reaches the target, or else what is in the way.</summary>
    internal (Vector2? Point, string Obstacle) Aim()
    {
        if (point is not null)
            return (point, "");
        string? firstObstacle = null;
        foreach (var node in find())
        {
            foreach (var spot in SpotsOf(node))
            {
                if (ObstacleAt(spot, node) is not { } obstacle)
                    return (spot, "");
                firstObstacle ??= obstacle;
            }
        }
        return (null, firstObstacle ?? "it is not on the screen");
    }

    /// <summary>False if it is in no list that the player could scroll now.</summary>
    internal bool ScrollIntoView()
    {
        foreach (var node in find())
        {
            if (node.Parent?.GetAbove<ScrollView>() is not { } list || node.GetBelow<Widget>() is not { } widget)
                continue;
            if (Touch.AreaAt(list.ScreenBox.Centre)?.Object.GetAbove<ScrollView>() != list || !list.Responds)
                continue;
            list.Reveal(widget);
            return true;
        }
        return false;
    }

    static string? ObstacleAt(Vector2 spot, SceneObject node)
    {
        if (Touch.AreaAt(spot) is not { } hit)
            return "nothing takes touches there";
        var isOwn = AreasOf(node).Any() ? IsWithin(hit, node) : IsWithin(node, hit) || IsCaptionOf(hit, node);
        return !isOwn ? $"it is covered by {hit.Object.Path}"
            : !hit.Responds ? "it is disabled"
            : !hit.HasListeners || (hit is ScrollView && hit.Object != node) ? "it is not a control"
            : null;
    }

    // A text may lie over its control without being inside it, as long as the control is not in front.
    static bool IsCaptionOf(TouchArea area, SceneObject node)
    {
        var order = View.Items().ConvertAll(item => item.Widget.Object);
        return order.IndexOf(area.Object) < order.IndexOf(node)
            || (area.Object.Parent == node.Parent && area.Object.Depth == node.Depth);
    }

    /// <summary>The middle first; the others find a control whose middle lies under a smaller one.</summary>
    internal static IEnumerable<Vector2> SpotsIn(Rect box) =>
        Corners.Select(corner => box.Centre + corner * box.Size / 3).Prepend(box.Centre);

    static IEnumerable<Vector2> SpotsOf(SceneObject node) =>
        AreasOf(node).FirstOrDefault()?.ScreenBox is { } box ? SpotsIn(box) : [CentreOf(node)];

    static Vector2 CentreOf(SceneObject node) => node.Get<Widget>()?.ScreenBox.Centre ?? node.ScreenPosition;

    static IEnumerable<TouchArea> AreasOf(SceneObject node) => node.AllBelow<TouchArea>().Where(area => area.IsRunning);

    static bool IsWithin(SceneObject? node, SceneObject outer) =>
        node == outer || (node is not null && IsWithin(node.Parent, outer));

    static IEnumerable<SceneObject> Showing(string text) => View.Items()
        .Where(item => item is { Alpha: > 0, Widget: Label label } && View.Spell(label) == text.ReplaceLineEndings(" ").Trim())
        .Select(item => item.Widget.Object)
        .Reverse();

    static IEnumerable<SceneObject> WithPath(string path) => ActiveBelow(Scenes.Root).Concat(ActiveBelow(Scenes.Kept))
        .Where(node => node.Name.Length > 0 && path.EndsWith(node.Name, StringComparison.Ordinal))
        .Where(node => $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    static IEnumerable<SceneObject> ActiveBelow(SceneObject node) =>
        node.Children.Where(child => child.ActiveInScene).SelectMany(ActiveBelow).Prepend(node);
}
