namespace Gigloom;

public sealed class Size2D(float width, float height) : Nullable
{
    public float width = width;
    public float height = height;

    /// <summary>Whether the point lies between the origin and (width, height), edges included.</summary>
    public bool Comprise(Vector3 pt) => pt.X >= 0 && pt.Y >= 0 && pt.X <= width && pt.Y <= height;
}
