using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>Sprites that share one texture, each a named region of it (in its units, y down).</summary>
public sealed class Atlas(Material material, IReadOnlyDictionary<string, Rect> regions)
{
    public Material SpriteMaterial { get; set; } = material;

    public Picture? Find(string name) =>
        SpriteMaterial.Texture is { } texture && regions.TryGetValue(name, out var region) ? new Cutout(texture, region) : null;

    sealed class Cutout(Picture texture, Rect region) : Picture
    {
        public override SKRect Bounds => new(region.Min.X, region.Min.Y, region.Max.X, region.Max.Y);

        public override void Paint(SKCanvas canvas) => texture.Paint(canvas);
    }
}
