/*
 * Flattens the scene tree into one sorted list of widgets. Collect has pending containers arranged
 * before it reads any matrix, then visits both roots and sorts. Visit hands matrix, opacity, zoom,
 * clip and depth down from parent to child.
 */
using System.Runtime.InteropServices;

namespace Gigloom.Engine;

/// <summary>All active widgets from back to front. Drawing and touch both go by it, so they cannot disagree.</summary>
public static class DisplayList
{
    static readonly List<DisplayItem> Items = [];

    /// <summary>Good until the next call.</summary>
    public static ReadOnlySpan<DisplayItem> Collect()
    {
        Container.ArrangePending();
        Items.Clear();
        Visit(Scenes.Root, Matrix3x2.Identity, 1, 1, Screen.Bounds, 0);
        Visit(Scenes.Kept, Matrix3x2.Identity, 1, 1, Screen.Bounds, 0);

        var items = CollectionsMarshal.AsSpan(Items);
        // This sort is not stable, so Order must settle ties to keep parents behind their
        // children.
        items.Sort(static (a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.Order - b.Order);
        return items;
    }

    static void Visit(SceneObject node, in Matrix3x2 above, float alpha, float zoom, Rect clip, int depth)
    {
        var matrix = node.ToParent * above;
        alpha *= Math.Clamp(node.Alpha, 0, 1);
        zoom *= node.Zoom;
        // A node's own depth replaces the inherited one; it is not added to it.
        depth = node.Depth ?? depth;

        foreach (var component in node.ComponentList)
        {
            if (component is Camera { Scissor: { } scissor })
                clip = clip.Intersect(scissor);
            if (component is not Widget { IsRunning: true } widget)
                continue;

            Items.Add(new DisplayItem(widget, matrix, alpha, zoom, clip, depth, Items.Count));
            // The widget itself keeps the wider clip; only later components and the children get
            // the narrowed one.
            if (widget.Clips)
                clip = clip.Intersect(widget.Box.Transformed(matrix));
        }

        foreach (var child in node.ChildList)
            if (child.ActiveInScene)
                Visit(child, matrix, alpha, zoom, clip, depth);
    }
}
