using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>A picture painted at one resolution. Those not shown lately give way when they outgrow their budget.</summary>
sealed class Raster
{
    const long Budget = 40 << 20;

    static readonly HashSet<Raster> All = [];
    static long totalBytes;

    readonly Picture picture;
    long lastShown;

    Raster(Picture picture, float resolution)
    {
        var bounds = picture.Bounds;
        (this.picture, Resolution) = (picture, resolution);
        Width = Math.Max(1, (int)MathF.Ceiling(bounds.Width * resolution - 0.01f));
        Height = Math.Max(1, (int)MathF.Ceiling(bounds.Height * resolution - 0.01f));

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(resolution);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        picture.Paint(surface.Canvas);
        Image = surface.Snapshot();
    }

    public SKImage Image { get; }

    /// <summary>Pixels for each of the picture's units.</summary>
    public float Resolution { get; }

    public int Width { get; }

    public int Height { get; }

    long Bytes => 4L * Width * Height;

    /// <param name="slack">How many times finer than asked an existing raster may be and still serve.</param>
    public static Raster Of(Picture picture, float resolution, float slack)
    {
        Raster? best = null;
        foreach (var raster in picture.Rasters)
        {
            var ratio = raster.Resolution / resolution;
            if (ratio > 0.999f && ratio < slack + 0.001f && !(best?.Resolution < raster.Resolution))
                best = raster;
        }

        best ??= Make(picture, resolution);
        best.lastShown = Clock.Frame;
        return best;
    }

    public static void Drop(Picture picture)
    {
        while (picture.Rasters.Count > 0)
            picture.Rasters[^1].Free();
    }

    static Raster Make(Picture picture, float resolution)
    {
        if (totalBytes > Budget)
            FreeOldest();

        var raster = new Raster(picture, resolution);
        picture.Rasters.Add(raster);
        All.Add(raster);
        totalBytes += raster.Bytes;
        return raster;
    }

    static void FreeOldest()
    {
        foreach (var raster in All.Where(raster => raster.lastShown < Clock.Frame - 1).OrderBy(raster => raster.lastShown).ToList())
            if (totalBytes > Budget * 3 / 4)
                raster.Free();
    }

    void Free()
    {
        picture.Rasters.Remove(this);
        All.Remove(this);
        totalBytes -= Bytes;
        Image.Dispose();
    }
}
