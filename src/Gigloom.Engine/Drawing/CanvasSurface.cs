/*
 * Replays a frame's stamps on a Skia canvas, one after another, so that later ones lie over
 * earlier ones. Each raster becomes a shader, which fills the stamp's four-cornered part. Nothing
 * is carried from one stamp to the next.
 */
using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>Draws frames without a window. It is too slow to play on, and shows just what the window would.</summary>
public sealed class CanvasSurface(SKCanvas canvas) : ISurface
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public (int Width, int Height) Size => (canvas.DeviceClipBounds.Width, canvas.DeviceClipBounds.Height);

    public TimeSpan? Patience => null;

    public void Show(Color background, ReadOnlySpan<Stamp> stamps)
    {
        canvas.Clear(background.ToSkia());
        foreach (var (raster, part, m, tint, additive, clip) in stamps)
        {
            using var filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
            using var pixels = raster.Pixels.PeekPixels();
            using var image = SKImage.FromPixels(pixels);
            using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
            using var paint = new SKPaint { Shader = shader, ColorFilter = tint == Color.White ? null : filter };
            paint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
            using var outline = new SKPathBuilder();
            outline.AddPoly([part.A, part.B, part.C, part.D]);
            using var path = outline.Detach();

            canvas.Save();
            // The clip is in surface pixels, so it is set before the matrix; the part is in raster
            // pixels, so it is drawn after.
            canvas.ClipRect(new SKRect(clip.Min.X, clip.Min.Y, clip.Max.X, clip.Max.Y));
            // Matrix3x2 multiplies row vectors and SKMatrix column vectors, so M21 and M12 change
            // places.
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }
    }
}
