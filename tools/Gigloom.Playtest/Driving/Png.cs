/*
 * Encodes a surface's pixels as PNG and overwrites the file.
 */
using SkiaSharp;

namespace Gigloom.Playtest;

static class Png
{
    public static void Write(SKSurface surface, string file)
    {
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = surface.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(file, data.AsSpan());
    }
}
