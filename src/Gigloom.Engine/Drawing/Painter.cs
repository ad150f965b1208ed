using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>Puts pictures on a canvas. Its matrices lead from a widget's units, y up, to the screen's.</summary>
public sealed class Painter
{
    static readonly SKColor Bars = new(0x12, 0x08, 0x2A);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions PixelForPixel = new(SKFilterMode.Nearest);

    readonly SKPaint paint = new();
    readonly SKRoundRect hole = new();
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    SKCanvas canvas = null!;
    Matrix3x2 toPixels;
    float pixelsPerUnit;
    float zoom = 1;
    Rect clip;

    /// <summary>Starts a picture of the whole screen, as large as fits.</summary>
    public void Begin(SKCanvas target, int width, int height)
    {
        var scale = Screen.ScaleIn(width, height);
        target.Clear(Bars);
        Begin(target, new Vector2(MathF.Round(width / 2f), MathF.Round(height / 2f)), scale, Screen.Bounds);
    }

    /// <summary>Starts drawing with the origin at a pixel of the canvas, into an area given in UI units.</summary>
    public void Begin(SKCanvas target, Vector2 origin, float scale, Rect area)
    {
        (canvas, pixelsPerUnit, zoom) = (target, scale, 1);
        toPixels = new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y);
        ClipTo(area);
    }

    public void End() => canvas.Restore();

    /// <summary>Draws a picture at its own size with its point (0, 0) at the matrix's origin.</summary>
    public void Draw(Picture picture, in Matrix3x2 matrix, Color tint, bool additive = false)
    {
        var bounds = picture.Bounds;
        Draw(picture, new Rect(new(bounds.Left, -bounds.Bottom), new(bounds.Right, -bounds.Top)), matrix, tint, additive);
    }

    /// <summary>Draws a picture stretched over a box; its slices keep their size.</summary>
    public void Draw(Picture picture, Rect box, in Matrix3x2 matrix, Color tint, bool additive = false)
    {
        if (tint.A < 0.004f || box.IsEmpty || box.Transformed(matrix).Intersect(clip).IsEmpty)
            return;

        var slices = picture.Slices;
        var stretch = slices == default ? Math.Max(box.Width / picture.Size.X, box.Height / picture.Size.Y) : 1;
        var raster = RasterFor(picture, matrix, stretch);
        var device = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(box.Min.X, box.Max.Y) * matrix * toPixels;
        Prepare(tint, additive);

        if (slices != default)
            DrawSliced(raster, picture.Size, slices, box.Size, device);
        else
            DrawWhole(raster, Matrix3x2.CreateScale(box.Size / (picture.Size * raster.Resolution)) * device);
    }

    /// <summary>Fills a box with a flat colour.</summary>
    public void Fill(Rect box, in Matrix3x2 matrix, Color color)
    {
        Prepare(Color.White, additive: false);
        paint.Color = color.ToSkia();
        SetMatrix(matrix * toPixels);
        canvas.DrawRect(ToSkia(box), paint);
    }

    /// <summary>Limits drawing to a box until <see cref="Unmask"/>.</summary>
    public void Mask(Rect box, in Matrix3x2 matrix)
    {
        canvas.Save();
        SetMatrix(matrix * toPixels);
        canvas.ClipRect(ToSkia(box));
    }

    /// <summary>Limits drawing to a share of a box, clockwise from twelve o'clock, until <see cref="Unmask"/>.</summary>
    public void MaskWedge(Rect box, float share, in Matrix3x2 matrix)
    {
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(box.Centre.X, box.Centre.Y);
        wedge.ArcTo(ToSkia(Rect.Around(box.Centre, box.Size * 2)), 90, -360 * share, false);
        using var path = wedge.Detach();
        canvas.Save();
        SetMatrix(matrix * toPixels);
        canvas.ClipPath(path);
    }

    /// <summary>Keeps drawing out of a rounded box, given in UI units, until <see cref="Unmask"/>.</summary>
    public void MaskOut(Rect box, float radius)
    {
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        hole.SetRect(ToSkia(box), radius, radius);
        canvas.Save();
        SetMatrix(toPixels);
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
    }

    public void Unmask() => canvas.Restore();

    internal void Draw(in DisplayItem item)
    {
        if (item.Alpha <= 0 || item.Zoom <= 0 || item.Clip.IsEmpty)
            return;

        if (item.Clip != clip)
        {
            canvas.Restore();
            ClipTo(item.Clip);
        }

        zoom = item.Zoom;
        var color = item.Widget.Color;
        try
        {
            item.Widget.Draw(this, item.Matrix, color.WithAlpha(color.A * item.Alpha));
        }
        catch (Exception exception)
        {
            item.Widget.Enabled = false;
            Journal.Error($"{item.Widget.Object} cannot be drawn: {exception.Message}", exception);
        }
    }

    static SKRect ToSkia(Rect box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    static bool IsUpright(in Matrix3x2 matrix) => matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    void ClipTo(Rect area)
    {
        clip = area;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(ToSkia(area.Transformed(toPixels)));
    }

    // At rest a picture gets a raster of exactly its size. Scaled, it gets one of a few steps, so that a growing or
    // pulsing thing is not painted again every frame.
    Raster RasterFor(Picture picture, in Matrix3x2 matrix, float stretch)
    {
        var scale = MathF.Sqrt(Math.Max(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12,
            matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22)) / zoom;
        var step = MathF.Pow(2, Math.Max(-4, MathF.Ceiling(MathF.Log2(scale) * 2 - 0.35f)) / 2);
        var finest = Screen.Height / Math.Max(picture.Size.X, picture.Size.Y);
        var resolution = Math.Min(stretch * step, Math.Max(1, finest)) * pixelsPerUnit;
        return Raster.Of(picture, resolution, slack: Math.Abs(scale - 1) < 0.001f ? 1 : 1.45f);
    }

    void Prepare(Color tint, bool additive)
    {
        var color = tint.ToSkia();
        var opaque = color.WithAlpha(255);
        SKColorFilter? filter = null;
        if (opaque != SKColors.White && !tints.TryGetValue(opaque, out filter))
            tints[opaque] = filter = SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);

        paint.Color = SKColors.White.WithAlpha(color.Alpha);
        paint.ColorFilter = filter;
        paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }

    void DrawWhole(Raster raster, Matrix3x2 device)
    {
        var isExact = IsUpright(device) && Math.Abs(device.M11 - 1) < 0.0005f && Math.Abs(device.M22 - 1) < 0.0005f;
        SetMatrix(isExact ? Matrix3x2.CreateTranslation(Vector2.Round(device.Translation)) : device);
        var whole = new SKRect(0, 0, raster.Width, raster.Height);
        canvas.DrawImage(raster.Image, whole, whole, isExact ? PixelForPixel : Smooth, paint);
    }

    void DrawSliced(Raster raster, Vector2 natural, Vector4 slices, Vector2 size, Matrix3x2 device)
    {
        var unit = raster.Resolution;
        device = Matrix3x2.CreateScale(1 / unit) * device;
        if (IsUpright(device))
            device.Translation = Vector2.Round(device.Translation);
        SetMatrix(device);

        Span<float> fromX = stackalloc float[4], toX = stackalloc float[4], fromY = stackalloc float[4], toY = stackalloc float[4];
        Cut(raster.Width, (size.X - natural.X) * unit, slices.X * unit, slices.Z * unit, fromX, toX);
        Cut(raster.Height, (size.Y - natural.Y) * unit, slices.Y * unit, slices.W * unit, fromY, toY);
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var to = new SKRect(toX[x], toY[y], toX[x + 1], toY[y + 1]);
                if (to.Width > 0 && to.Height > 0)
                    canvas.DrawImage(raster.Image, new SKRect(fromX[x], fromY[y], fromX[x + 1], fromY[y + 1]), to, Smooth, paint);
            }
        }
    }

    /// <summary>The edges of the three strips along one axis, in whole pixels of the raster and of the result.</summary>
    static void Cut(int pixels, float growth, float start, float end, Span<float> from, Span<float> to)
    {
        (start, end) = (MathF.Round(start), MathF.Round(end));
        var length = MathF.Round(pixels + growth);
        var squeeze = Math.Min(1, length / Math.Max(1, start + end));
        (from[0], from[1], from[2], from[3]) = (0, start, pixels - end, pixels);
        (to[0], to[1], to[2], to[3]) = (0, start * squeeze, length - end * squeeze, length);
    }

    void SetMatrix(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
}
