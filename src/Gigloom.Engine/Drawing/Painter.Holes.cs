/*
 * Fills a box around holes in two steps. FillBeside lays rectangles around the holes as if their
 * corners were square, then FillAround draws a nook into each corner to round it. Both snap holes
 * with OnPixelGrid, so that their edges meet; it needs the pixelsPerUnit that DrawScreen sets.
 */
using SkiaSharp;

namespace Gigloom.Engine;

partial class Painter
{
    static readonly Picture Nook = new NookPicture();

    /// <summary>Fills a box with a flat colour, all but some rounded holes. Everything is in UI units.</summary>
    public void FillAround(Rect box, Color color, ReadOnlySpan<(Rect Box, float Radius)> holes)
    {
        FillBeside(box, color, holes);
        foreach (var (roughBox, roughRadius) in holes)
        {
            var hole = OnPixelGrid(roughBox);
            var widest = Math.Min(hole.Width, hole.Height) / 2;
            // The radius is at most half the shorter side, and is cut to whole pixels: at 1.5
            // pixels per unit, 9 units are 13.5 pixels, cut to 13.
            var radius = MathF.Floor(Math.Min(roughRadius, widest) * pixelsPerUnit) / pixelsPerUnit;
            for (var i = 0; i < 4; i++)
            {
                // Points from a corner to the centre: i = 0 gives (1, 1), the bottom left, and i =
                // 3 gives (-1, -1), the top right. As a scale it mirrors the nook to fit.
                var inwards = new Vector2(i % 2 == 0 ? 1 : -1, i / 2 == 0 ? 1 : -1);
                var place = Matrix3x2.CreateScale(inwards) * Matrix3x2.CreateTranslation(hole.Centre - inwards * hole.Size / 2);
                // Where another hole also contains this point, a nook would paint over that hole's
                // opening.
                if (CountAt(place.Translation + inwards, holes) < 2)
                    Draw(Nook, new Rect(Vector2.Zero, new Vector2(radius)), place, color);
            }
        }
    }

    static int CountAt(Vector2 point, ReadOnlySpan<(Rect Box, float Radius)> holes)
    {
        var count = 0;
        foreach (var hole in holes)
            count += hole.Box.Contains(point) ? 1 : 0;
        return count;
    }

    void FillBeside(Rect box, Color color, ReadOnlySpan<(Rect Box, float Radius)> holes)
    {
        if (box.IsEmpty)
            return;
        if (holes.IsEmpty)
        {
            Fill(box, Matrix3x2.Identity, color);
            return;
        }

        var hole = OnPixelGrid(holes[0].Box);
        // Clamping leaves strips empty where the hole misses the box: one wholly below it leaves
        // just the strip above, which is the whole box.
        var (min, max) = (Vector2.Clamp(hole.Min, box.Min, box.Max), Vector2.Clamp(hole.Max, box.Min, box.Max));
        // The strips below and above take the full width, the side ones only the hole's height, so
        // a translucent colour is not laid twice. The remaining holes then cut each strip.
        FillBeside(box with { Max = new(box.Max.X, min.Y) }, color, holes[1..]);
        FillBeside(box with { Min = new(box.Min.X, max.Y) }, color, holes[1..]);
        FillBeside(new Rect(new(box.Min.X, min.Y), new(min.X, max.Y)), color, holes[1..]);
        FillBeside(new Rect(new(max.X, min.Y), new(box.Max.X, max.Y)), color, holes[1..]);
    }

    Rect OnPixelGrid(Rect box) =>
        new(Vector2.Round(box.Min * pixelsPerUnit) / pixelsPerUnit, Vector2.Round(box.Max * pixelsPerUnit) / pixelsPerUnit);

    /// <summary>What a rounding cuts off the bottom left corner of a box.</summary>
    sealed class NookPicture : Picture
    {
        const float Radius = 32;

        public override SKRect Bounds => new(0, 0, Radius, Radius);

        public override void Paint(SKCanvas canvas)
        {
            using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
            canvas.Clear(SKColors.White);
            // With y down, the centre is the top right corner, so white remains only towards the
            // bottom left, for the tint to colour.
            canvas.DrawCircle(Radius, 0, Radius, eraser);
        }
    }
}
