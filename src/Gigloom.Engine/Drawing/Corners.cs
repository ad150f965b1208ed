namespace Gigloom.Engine;

/// <summary>A convex shape of four corners, in their order around it. Two may be the same.</summary>
public readonly record struct Corners(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Corners(Rect box) : this(box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)) { }

    public Corners Transformed(in Matrix3x2 matrix) => new(
        Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));

    /// <summary>Each corner is moved into the box. That cuts an upright box exactly, and other shapes only roughly.</summary>
    public Corners ClampedTo(Rect box) => new(
        Vector2.Clamp(A, box.Min, box.Max), Vector2.Clamp(B, box.Min, box.Max),
        Vector2.Clamp(C, box.Min, box.Max), Vector2.Clamp(D, box.Min, box.Max));
}
