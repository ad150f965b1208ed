namespace Gigloom.Engine;

/// <summary>A part of a raster, laid on a surface.</summary>
/// <param name="Part">In the raster's pixels.</param>
/// <param name="ToSurface">From the raster's pixels to the surface's, both y down.</param>
/// <param name="Clip">In the surface's pixels.</param>
public record struct Stamp(Raster Raster, Corners Part, Matrix3x2 ToSurface, Color Tint, bool Additive, Rect Clip);
