using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>A picture made of pixels, such as a download.</summary>
public sealed class BitmapPicture : Picture
{
    /// <summary>A header may claim any size; more than this is not worth its memory.</summary>
    const long MostPixels = 4096 * 4096;

    readonly SKBitmap pixels;

    /// <summary>Of one colour; clear by default.</summary>
    public BitmapPicture(int width, int height, Color color = default)
    {
        pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Erase(color.ToSkia());
    }

    public override SKRect Bounds => new(0, 0, pixels.Width, pixels.Height);

    /// <summary>None for bytes that are not a whole picture.</summary>
    public static BitmapPicture? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;

        var picture = new BitmapPicture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(picture.pixels.Info, picture.pixels.GetPixels()) == SKCodecResult.Success ? picture : null;
    }

    public byte[] ToPng()
    {
        using var data = pixels.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A copy whose corners are cut off by quarter ellipses, their radii a fraction of the width and height.</summary>
    public BitmapPicture Rounded(float fraction)
    {
        var copy = new BitmapPicture(pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(copy.pixels);
        using var outline = new SKRoundRect(Bounds, fraction * pixels.Width, fraction * pixels.Height);
        canvas.ClipRoundRect(outline, antialias: true);
        Paint(canvas);
        return copy;
    }

    public override void Paint(SKCanvas canvas)
    {
        using var image = SKImage.FromBitmap(pixels);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
