/*
 * Paints two of the game's drawings into bitmaps and checks that the cropped one shows the same
 * pixels as the whole at three points.
 */
using SkiaSharp;

namespace Gigloom.Tests;

public class SpritesTests
{
    [Fact]
    public void A_drawing_that_uses_another_shows_it_through_its_own_view_box() => Game.RunEmpty(static _ =>
    {
        using var whole = Painted("stage_bg_tv");
        using var crop = Painted("stage_img_5");
        var top = (int)Sprites.Find("stage_img_5")!.Bounds.Top;

        Assert.True(crop.Height < whole.Height);
        // The crop begins at its view box's top, so a point lies that much higher in its bitmap.
        Assert.All(new (int X, int Y)[] { (50, 104), (360, 180), (40, 400) },
            point => Assert.Equal(whole.GetPixel(point.X, point.Y), crop.GetPixel(point.X, point.Y - top)));
    });

    static SKBitmap Painted(string sprite)
    {
        var picture = Sprites.Find(sprite)!;
        var bitmap = new SKBitmap((int)picture.Size.X, (int)picture.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        // Brings the corner of the bounds to pixel (0, 0).
        canvas.Translate(-picture.Bounds.Left, -picture.Bounds.Top);
        picture.Paint(canvas);
        return bitmap;
    }
}
