using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>Something that can be drawn at any size. It is painted once for each size and shown from that raster.</summary>
public abstract class Picture
{
    /// <summary>In the picture's own units, y down. The point (0, 0) is what a bone holds it by.</summary>
    public abstract SKRect Bounds { get; }

    /// <summary>The borders (left, top, right, bottom) that keep their size when the picture is stretched.</summary>
    public virtual Vector4 Slices => default;

    /// <summary>It is all gradients, as a glow is, so one raster of its own size serves however large it is shown.</summary>
    public virtual bool IsSoft => false;

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    internal List<Raster> Rasters { get; } = [];

    /// <summary>
    /// It shows something that the game changes. Another thread paints only its first showing, from a
    /// <see cref="StillCopy"/>; from then on it is painted on the spot, so that a changing number never goes missing.
    /// </summary>
    internal virtual bool IsChangeable => false;

    /// <summary>It has been given a raster before.</summary>
    internal bool WasShown { get; set; }

    public abstract void Paint(SKCanvas canvas);

    /// <summary>Frees the rasters, so that it is painted anew when it is next shown.</summary>
    public void Forget() => Raster.Drop(this);

    /// <summary>Does the work that only the game's thread may do, before it is painted on another.</summary>
    internal virtual void Prepare() { }

    /// <summary>What <see cref="Prepare"/> does is done, or costs nothing.</summary>
    internal virtual bool IsPrepared => true;

    /// <summary>What another thread may paint while the game goes on changing this.</summary>
    internal virtual Picture StillCopy() => this;
}
