namespace Gigloom.Engine;

/// <summary>A widget as it stands on the screen in this frame.</summary>
/// <param name="Zoom">How much of the matrix's scale is only passing.</param>
/// <param name="Order">Its place in the tree, which decides within a depth.</param>
public readonly record struct DisplayItem(Widget Widget, Matrix3x2 Matrix, float Alpha, float Zoom, Rect Clip, int Depth, int Order)
{
    /// <summary>The part of the widget's box that is not clipped away, in UI units.</summary>
    public Rect VisibleBox => Widget.Box.Transformed(Matrix).Intersect(Clip);

    public bool Covers(Vector2 point) => VisibleBox is { IsEmpty: false } box && box.Contains(point);
}
