using System.Diagnostics.CodeAnalysis;

namespace Gigloom.Engine;

/// <summary>The words that layouts are written in. Each answers what it was called on, so they chain.</summary>
public static class SceneNodes
{
    /// <summary>False for none and for something destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ISceneNode? node) => node is { IsDestroyed: false };

    public static void SetActive(this ISceneNode node, bool active) => node.Object.Active = active;

    public static T At<T>(this T node, float x, float y) where T : ISceneNode => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 position) where T : ISceneNode
    {
        node.Object.Position = position;
        return node;
    }

    public static T Named<T>(this T node, string name) where T : ISceneNode
    {
        node.Object.Name = name;
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : ISceneNode => node.Scaled(scale, scale);

    public static T Scaled<T>(this T node, float x, float y) where T : ISceneNode
    {
        node.Object.Scale = new Vector2(x, y);
        return node;
    }

    public static T Rotated<T>(this T node, float degrees) where T : ISceneNode
    {
        node.Object.Rotation = degrees;
        return node;
    }

    public static T Faded<T>(this T node, float alpha) where T : ISceneNode
    {
        node.Object.Alpha = alpha;
        return node;
    }

    public static T AtDepth<T>(this T node, int depth) where T : ISceneNode
    {
        node.Object.Depth = depth;
        return node;
    }

    public static T Hidden<T>(this T node) where T : ISceneNode => node.ShownIf(false);

    public static T ShownIf<T>(this T node, bool isShown) where T : ISceneNode
    {
        node.Object.Active = isShown;
        return node;
    }

    /// <summary>Puts children under the node; later ones draw on top.</summary>
    public static T Holding<T>(this T node, params IEnumerable<ISceneNode> children) where T : ISceneNode
    {
        foreach (var child in children)
            child.Object.Parent = node.Object;
        return node;
    }

    /// <summary>Puts further components on the node's object.</summary>
    public static T With<T>(this T node, params IEnumerable<Component> components) where T : ISceneNode
    {
        foreach (var component in components)
            node.Object.Add(component);
        return node;
    }

    /// <summary>Hands a component to a function that assigns its fields and answers its children.</summary>
    public static T Built<T>(this T node, Func<T, IEnumerable<ISceneNode>> build) where T : ISceneNode =>
        node.Holding(build(node));

    public static T Tinted<T>(this T widget, Color color) where T : Widget
    {
        widget.Color = color;
        return widget;
    }

    /// <summary>Chooses the point of the widget that its position means; see <see cref="Pivots"/>.</summary>
    public static T Pivoted<T>(this T widget, Vector2 pivot) where T : Widget
    {
        widget.Pivot = pivot;
        return widget;
    }
}
