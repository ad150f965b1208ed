using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>A picture painted at one resolution. Those not shown lately give way when they outgrow their budget.</summary>
public sealed class Raster
{
    /// <summary>Bytes, in a window of one pixel a unit.</summary>
    const long Budget = 16 << 20;

    static readonly HashSet<Raster> All = [];
    static readonly TaskFactory Background = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount / 2, 1, 4)).ConcurrentScheduler);
    static long totalBytes;

    readonly Picture picture;
    Task? painting;

    /// <summary>Set once either its painting begins on another thread, or the game calls that painting off.</summary>
    int isClaimed;
    SKCanvas? canvas;
    long lastShown;
    bool isOutdated;

    Raster(Picture picture, float resolution)
    {
        (this.picture, Resolution) = (picture, resolution);
        (Width, Height) = SizeNeeded;
        Pixels = new SKBitmap(Shape);
    }

    /// <summary>Red, green, blue and opacity, the first three multiplied by the last.</summary>
    public SKBitmap Pixels { get; }

    /// <summary>Pixels for each of the picture's units.</summary>
    public float Resolution { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixels that are not empty, and one more all round, into which smoothing spreads them.</summary>
    public Rect Inked { get; private set; }

    public bool IsOpaque { get; private set; }

    /// <summary>The copy that a surface keeps of it, which goes when the raster does.</summary>
    public IDisposable? Copy { get; set; }

    internal Rect Box => new(Vector2.Zero, new Vector2(Width, Height));

    internal bool IsPainted => painting is null;

    /// <summary>When another thread was given it to paint, as a timestamp.</summary>
    internal long Begun { get; private set; }

    long Bytes => 4L * Width * Height;

    SKImageInfo Shape => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    (int, int) SizeNeeded => (
        Math.Max(1, (int)MathF.Ceiling(picture.Size.X * Resolution - 0.01f)),
        Math.Max(1, (int)MathF.Ceiling(picture.Size.Y * Resolution - 0.01f)));

    /// <summary>It is painted again into the same pixels each time its picture changes, as a counting number is.</summary>
    public bool IsRepaintedInPlace => canvas is not null;

    /// <summary>For a surface whose <see cref="Copy"/> stands in for them.</summary>
    public void ReleasePixels()
    {
        canvas?.Dispose();
        canvas = null;
        Pixels.Reset();
    }

    /// <summary>Frees it, so that its picture is painted anew when it is next shown.</summary>
    public void Forget() => Free();

    /// <param name="slack">How many times finer than asked an existing raster may be and still serve.</param>
    /// <param name="inBackground">Paints a new one on another thread; meanwhile any other of the picture stands in.</param>
    internal static Raster Of(Picture picture, float resolution, float slack, bool inBackground)
    {
        Raster? best = null;
        foreach (var raster in picture.Rasters)
        {
            var ratio = raster.Resolution / resolution;
            if (ratio > 0.999f && ratio < slack + 0.001f && !(best?.Resolution < raster.Resolution))
                best = raster;
        }

        best ??= Make(picture, resolution, inBackground && !(picture.IsChangeable && picture.WasShown));
        best.lastShown = Clock.Frame;
        if (best.isOutdated)
        {
            // It may have changed while its first showing was being painted, into the same pixels.
            best.SettlePainting();
            best.isOutdated = false;
            best.Paint(picture, keepsCanvas: true);
        }
        if (best.IsPainted || best.AwaitPainting(TimeSpan.Zero))
            return best;
        return picture.Rasters.FindLast(static raster => raster.IsPainted) ?? best;
    }

    internal static void Drop(Picture picture)
    {
        while (picture.Rasters.Count > 0)
            picture.Rasters[^1].Free();
    }

    /// <summary>Has a picture painted anew; into the same pixels where they still fit, as a counting number's do.</summary>
    internal static void Outdate(Picture picture)
    {
        for (var i = picture.Rasters.Count - 1; i >= 0; i--)
        {
            var raster = picture.Rasters[i];
            raster.Copy?.Dispose();
            raster.isOutdated = true;
            // Those that a surface took over are given pixels again, to be painted in place from now on.
            if (raster.SizeNeeded != (raster.Width, raster.Height)
                || (raster.Pixels.IsEmpty && !raster.Pixels.TryAllocPixels(raster.Shape)))
                raster.Free();
        }
    }

    internal static void KeepToBudget(float pixelsPerUnit)
    {
        var budget = Budget * pixelsPerUnit * pixelsPerUnit;
        while (totalBytes > budget && Stalest() is { } raster)
            raster.Free();
    }

    /// <summary>Answers whether it is painted by then.</summary>
    internal bool AwaitPainting(TimeSpan patience)
    {
        if (painting is { IsCompleted: false } && (patience <= TimeSpan.Zero || Task.WaitAny([painting], patience) < 0))
            return false;

        if (painting?.Exception?.InnerException is { } fault)
            Journal.Error($"A picture cannot be painted: {fault.Message}", fault);
        painting = null;
        return true;
    }

    static Raster Make(Picture picture, float resolution, bool inBackground)
    {
        picture.Prepare();
        var raster = new Raster(picture, resolution);
        if (inBackground && picture.StillCopy() is var still)
        {
            raster.Begun = Stopwatch.GetTimestamp();
            raster.painting = Background.StartNew(() =>
            {
                if (Interlocked.Exchange(ref raster.isClaimed, 1) == 0)
                    raster.Paint(still, keepsCanvas: false);
            });
        }
        else
        {
            raster.Paint(picture, keepsCanvas: false);
        }

        picture.WasShown = true;
        picture.Rasters.Add(raster);
        All.Add(raster);
        totalBytes += raster.Bytes;
        return raster;
    }

    static Raster? Stalest()
    {
        Raster? stalest = null;
        foreach (var raster in All)
            if (raster.lastShown < (stalest?.lastShown ?? Clock.Frame - 1) && raster.painting is not { IsCompleted: false })
                stalest = raster;
        return stalest;
    }

    /// <param name="source">The picture, or a still copy of it.</param>
    /// <param name="keepsCanvas">
    /// For a picture that has changed before. A canvas holds on to the pixels and is not small, so it is kept only then.
    /// </param>
    void Paint(Picture source, bool keepsCanvas)
    {
        canvas ??= new SKCanvas(Pixels);
        var blank = canvas.Save();
        canvas.Clear();
        canvas.Scale(Resolution);
        canvas.Translate(-source.Bounds.Left, -source.Bounds.Top);
        source.Paint(canvas);
        canvas.RestoreToCount(blank);

        if (!keepsCanvas)
        {
            canvas.Dispose();
            canvas = null;
        }
        Survey(MemoryMarshal.Cast<byte, uint>(Pixels.GetPixelSpan()));
    }

    void Survey(ReadOnlySpan<uint> pixels)
    {
        var (first, last) = (pixels.IndexOfAnyExcept(0u), pixels.LastIndexOfAnyExcept(0u));
        (Inked, IsOpaque) = (default, false);
        if (first < 0)
            return;

        var (left, right) = (Width, 0);
        for (var y = first / Width; y <= last / Width; y++)
        {
            var row = pixels.Slice(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var start)
                (left, right) = (Math.Min(left, start), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
        }
        Inked = new Rect(new(left, first / Width), new(right + 1, last / Width + 1)).Grown(1).Intersect(Box);
        IsOpaque = !pixels.ContainsAnyExceptInRange(0xFF000000, 0xFFFFFFFF);
    }

    // A painting that has not begun may stand behind many others, so it is called off rather than waited for.
    void SettlePainting()
    {
        if (Interlocked.Exchange(ref isClaimed, 1) == 0)
            painting = null;
        else
            AwaitPainting(TimeSpan.FromMinutes(1));
    }

    void Free()
    {
        SettlePainting();
        picture.Rasters.Remove(this);
        All.Remove(this);
        totalBytes -= Bytes;
        Copy?.Dispose();
        canvas?.Dispose();
        Pixels.Dispose();
    }
}
