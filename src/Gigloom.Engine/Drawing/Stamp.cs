namespace Gigloom.Engine;

/// <summary>A part of a raster, laid on a surface.</summary>
/// <param name="Part">In the raster's pixels.</param>
/// <param name="ToSurface">From the raster's pixels to the surface's, both y down.</param>
/// <param name="Clip">In the surface's pixels.</param>
public record struct Stamp(Raster Raster, Corners Part, Matrix3x2 ToSurface, Color Tint, bool Additive, Rect Clip)
{
    /// <summary>Nothing shows through it.</summary>
    public readonly bool IsOpaque => Raster.IsOpaque && Tint.A >= 1 && !Additive;

    /// <summary>Whether it surely hides all of an area of the surface.</summary>
    internal readonly bool Covers(Rect area) => IsOpaque && ToSurface is { M12: 0, M21: 0 } && Part.A != Part.D
        && new Rect(Part.A, Part.C).Transformed(ToSurface).Intersect(Clip).Intersect(area) == area;
}
