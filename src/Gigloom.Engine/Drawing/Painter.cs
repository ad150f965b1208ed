using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gigloom.Engine;

/// <summary>Turns pictures into the stamps of a frame. Its matrices lead from a widget's units, y up, to the screen's.</summary>
public sealed partial class Painter
{
    static readonly Color Bars = Color.Hex(0x12082A);
    static readonly Picture Blank = new BitmapPicture(1, 1, Color.White);

    /// <summary>A new scene is shown whole, however long that takes: a pause is better than its being pieced together.</summary>
    static readonly TimeSpan PatienceWithNewScene = TimeSpan.FromSeconds(3);

    readonly List<Stamp> stamps = [];
    readonly List<(Picture Picture, float Resolution, float Slack)> specks = [];
    SceneObject? lastScene;
    long lastDrawn;
    Matrix3x2 toPixels;
    float pixelsPerUnit;
    float zoom;
    bool paintsInBackground;
    Rect clip;
    Rect clipInPixels;
    (Rect Box, Matrix3x2 ToPixels, float Share)? mask;

    /// <summary>Draws a picture at its own size with its point (0, 0) at the matrix's origin.</summary>
    public void Draw(Picture picture, in Matrix3x2 matrix, Color tint, bool additive = false)
    {
        var bounds = picture.Bounds;
        Draw(picture, new Rect(new(bounds.Left, -bounds.Bottom), new(bounds.Right, -bounds.Top)), matrix, tint, additive);
    }

    /// <summary>Draws a picture stretched over a box; its slices keep their size.</summary>
    public void Draw(Picture picture, Rect box, in Matrix3x2 matrix, Color tint, bool additive = false)
    {
        var onScreen = box.Transformed(matrix);
        if (tint.A < 0.004f || box.IsEmpty || onScreen.Intersect(clip).IsEmpty)
            return;

        var (size, slices) = (picture.Size, picture.Slices);
        var stretch = slices == default ? Math.Max(box.Width / size.X, box.Height / size.Y) : 1;
        var (resolution, slack) = ResolutionFor(picture, matrix, stretch);
        if (IsSpeck(onScreen))
        {
            if (picture.IsPrepared)
                specks.Add((picture, resolution, slack));
            return;
        }

        var raster = Raster.Of(picture, resolution, slack, paintsInBackground);
        var fromBox = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(box.Min.X, box.Max.Y) * matrix * toPixels;
        var stamp = new Stamp(raster, default, default, tint, additive, clipInPixels);
        if (slices != default)
            AddSliced(stamp, (box.Size - size) * raster.Resolution, slices * raster.Resolution, fromBox);
        else
            Add(stamp, raster.Box, OnWholePixels(Matrix3x2.CreateScale(box.Size / (size * raster.Resolution)) * fromBox));
    }

    /// <summary>Fills a box with a flat colour.</summary>
    public void Fill(Rect box, in Matrix3x2 matrix, Color color)
    {
        var raster = Raster.Of(Blank, resolution: 1, slack: 1, inBackground: false);
        var stretched = Matrix3x2.CreateScale(box.Size) * Matrix3x2.CreateTranslation(box.Min) * matrix * toPixels;
        Add(new Stamp(raster, default, default, color, false, clipInPixels), raster.Box, stretched);
    }

    /// <summary>Limits drawing to a box until <see cref="Unmask"/>.</summary>
    public void Mask(Rect box, in Matrix3x2 matrix) => MaskWedge(box, 1, matrix);

    /// <summary>Limits drawing to a share of a box, clockwise from twelve o'clock, until <see cref="Unmask"/>.</summary>
    public void MaskWedge(Rect box, float share, in Matrix3x2 matrix) => mask = (box, matrix * toPixels, share);

    public void Unmask() => mask = null;

    /// <summary>Draws the whole screen, as large as fits, centred between bars.</summary>
    internal void DrawScreen(ISurface surface)
    {
        var (width, height) = surface.Size;
        pixelsPerUnit = Screen.ScaleIn(width, height);
        toPixels = new Matrix3x2(pixelsPerUnit, 0, 0, -pixelsPerUnit, MathF.Round(width / 2f), MathF.Round(height / 2f));
        paintsInBackground = surface.Patience is not null;
        Raster.KeepToBudget(pixelsPerUnit);

        // The patience runs from the frame's start: a frame that has spent its time building a dialog is not then held up
        // for as long again, and leaves what is still being painted to the next. A second drawing within one frame, as
        // for a picture of the screen, runs from its own start.
        var now = Stopwatch.GetTimestamp();
        var start = Clock.FrameBegun > lastDrawn ? Clock.FrameBegun : now;
        lastDrawn = now;
        stamps.Clear();
        foreach (ref readonly var item in DisplayList.Collect())
            Draw(item);
        foreach (var (picture, resolution, slack) in specks)
            Raster.Of(picture, resolution, slack, paintsInBackground);
        specks.Clear();

        var patience = lastScene == Scenes.Root ? surface.Patience ?? default : PatienceWithNewScene;
        lastScene = Scenes.Root;
        surface.Show(Bars, Uncovered(Finish(start, patience)));
    }

    // A dialog grows from nothing. What of it is still thinner than a pixel is not drawn, so that the frame that builds the
    // dialog is not held up for nothing that can be seen. Its rasters are only asked for, after all else, to be painted
    // beside the game by the time that it can be; unless putting the picture together is itself costly.
    bool IsSpeck(Rect onScreen) => zoom < 1 && Math.Min(onScreen.Width, onScreen.Height) * pixelsPerUnit < 1;

    static bool IsUpright(in Matrix3x2 matrix) => matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    // A raster shown at its own size is copied pixel for pixel, which keeps it crisp.
    static Matrix3x2 OnWholePixels(in Matrix3x2 matrix) =>
        IsUpright(matrix) && Math.Abs(matrix.M11 - 1) < 0.0005f && Math.Abs(matrix.M22 - 1) < 0.0005f
            ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation))
            : matrix;

    /// <summary>Where one of the three strips along an axis lies, in whole pixels of the raster and of the result.</summary>
    static (float From, float FromEnd, float To, float ToEnd) Strip(int index, int pixels, float growth, float first, float last)
    {
        (first, last) = (MathF.Round(first), MathF.Round(last));
        var length = MathF.Round(pixels + growth);
        var squeeze = Math.Min(1, length / Math.Max(1, first + last));
        // A stretched middle stays half a pixel from its neighbours, whose colour would otherwise be drawn far into it.
        var inset = growth > 0.5f && pixels - first - last > 1 ? 0.5f : 0;
        return index switch
        {
            0 => (0, first, 0, first * squeeze),
            1 => (first + inset, pixels - last - inset, first * squeeze, length - last * squeeze),
            _ => (pixels - last, pixels, length - last * squeeze, length),
        };
    }

    void Draw(in DisplayItem item)
    {
        if (item.Alpha <= 0 || item.Zoom <= 0 || item.Clip.IsEmpty)
            return;

        var (min, max) = item.Clip.Transformed(toPixels);
        (clip, clipInPixels, zoom, mask) = (item.Clip, new Rect(Vector2.Round(min), Vector2.Round(max)), item.Zoom, null);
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

    // At rest a picture gets a raster of exactly its size. Scaled, it gets one of a few steps, so that a growing or
    // pulsing thing is not painted again every frame.
    (float Resolution, float Slack) ResolutionFor(Picture picture, in Matrix3x2 matrix, float stretch)
    {
        if (picture.IsSoft)
            return (pixelsPerUnit, 1);

        var scale = MathF.Sqrt(Math.Max(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12,
            matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22)) / zoom;
        var step = MathF.Pow(2, Math.Max(-4, MathF.Ceiling(MathF.Log2(scale) * 2 - 0.35f)) / 2);
        var finest = Screen.Height / Math.Max(picture.Size.X, picture.Size.Y);
        var resolution = Math.Min(stretch * step, Math.Max(1, finest)) * pixelsPerUnit;
        return (resolution, Math.Abs(scale - 1) < 0.001f ? 1 : 1.45f);
    }

    void AddSliced(in Stamp stamp, Vector2 growth, Vector4 slices, in Matrix3x2 fromBox)
    {
        var placement = Matrix3x2.CreateScale(1 / stamp.Raster.Resolution) * fromBox;
        if (IsUpright(placement))
            placement.Translation = Vector2.Round(placement.Translation);

        for (var cell = 0; cell < 9; cell++)
        {
            var x = Strip(cell % 3, stamp.Raster.Width, growth.X, slices.X, slices.Z);
            var y = Strip(cell / 3, stamp.Raster.Height, growth.Y, slices.Y, slices.W);
            var from = new Rect(new(x.From, y.From), new(x.FromEnd, y.FromEnd));
            var to = new Rect(new(x.To, y.To), new(x.ToEnd, y.ToEnd));
            if (from.IsEmpty || to.IsEmpty)
                continue;

            var fit = Matrix3x2.CreateScale(to.Size / from.Size);
            fit.Translation = to.Min - Vector2.Transform(from.Min, fit);
            Add(stamp, from, fit * placement);
        }
    }

    void Add(Stamp stamp, Rect part, in Matrix3x2 toSurface)
    {
        stamp.ToSurface = toSurface;
        if (mask is not var (box, maskToPixels, share))
        {
            stamps.Add(stamp with { Part = new Corners(part) });
            return;
        }

        Matrix3x2.Invert(toSurface, out var toRaster);
        if (share >= 1)
        {
            stamps.Add(stamp with { Part = new Corners(box.Transformed(maskToPixels * toRaster)).ClampedTo(part) });
            return;
        }

        // A wedge is put together from the eighths of its box, each a triangle.
        var fromUnitBox = Matrix3x2.CreateScale(box.Size / 2) * Matrix3x2.CreateTranslation(box.Centre) * maskToPixels * toRaster;
        for (var turn = 0f; turn < share; turn += 1 / 8f)
        {
            var eighth = new Corners(default, EdgeAt(turn), EdgeAt(Math.Min(share, turn + 1 / 8f)), default);
            stamps.Add(stamp with { Part = eighth.Transformed(fromUnitBox).ClampedTo(part) });
        }

        static Vector2 EdgeAt(float turn)
        {
            var (x, y) = float.SinCosPi(2 * turn);
            return new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));
        }
    }

    // Leaves out what is not painted in time, and the empty margins of the rest. A raster is given the patience once: one
    // that an earlier frame has already waited for is not waited for again, frame after frame.
    Span<Stamp> Finish(long start, TimeSpan patience)
    {
        var all = CollectionsMarshal.AsSpan(stamps);
        var count = 0;
        foreach (ref var stamp in all)
        {
            var since = Math.Min(start, stamp.Raster.Begun);
            if (!stamp.Raster.IsPainted && !stamp.Raster.AwaitPainting(patience - Stopwatch.GetElapsedTime(since)))
                continue;

            all[count++] = stamp with { Part = stamp.Part.ClampedTo(stamp.Raster.Inked) };
        }
        return all[..count];
    }

    // Whatever lies behind a backdrop that fills the screen need not be drawn.
    Span<Stamp> Uncovered(Span<Stamp> all)
    {
        var screen = Screen.Bounds.Transformed(toPixels).Grown(-1);
        for (var i = all.Length - 1; i > 0; i--)
            if (all[i].Covers(screen))
                return all[i..];
        return all;
    }
}
