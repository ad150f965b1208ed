/*
 * Gives the box arithmetic for layout and drawing; corners are not put in order, so a box whose
 * Max lies below its Min counts as empty.
 */
namespace Gigloom.Engine;

/// <summary>An upright box between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that lie apart give a negative size, which DistanceTo turns into their gap: (0,
    /// 0)-(10, 10) with (13, 14)-(20, 20) gives (-3, -4), a distance of 5.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// An empty box still counts by its corners, so a default one pulls in the point (0, 0).
    /// </summary>
    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The gap between two boxes; 0 when they touch.</summary>
    public float DistanceTo(Rect other) => Vector2.Max(-Intersect(other).Size, Vector2.Zero).Length();

    /// <summary>The smallest upright box around the transformed one.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height);
}
