using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Gigloom.Engine;

/// <summary>A skin's pictures, each recoloured and parsed when it is first drawn.</summary>
/// <param name="roles">What a name stands for: another role, a sprite, several stacked back to front, or nothing.</param>
sealed class Wardrobe(Dictionary<string, string> roles, SkinPalette palette)
{
    const string Nothing = "-";

    // Keyed by a digest of the finished SVG, so that skins that colour a part alike share its raster, and the text goes
    // once it is recorded.
    static readonly Dictionary<string, Picture> Recolored = [];

    readonly Dictionary<string, Picture?> worn = [];

    public Picture? Find(string role)
    {
        if (worn.TryGetValue(role, out var picture))
            return picture;
        Picture[] layers = [.. SpritesOf(role).Select(Load).OfType<Picture>()];
        return worn[role] = layers.Length > 1
            ? new Collage([.. layers.Select(layer => new Collage.Piece(layer, Matrix3x2.Identity))])
            : layers.FirstOrDefault();
    }

    public IEnumerable<string> SpritesOf(string role) => Expand(role, []);

    IEnumerable<string> Expand(string names, string[] within) => names
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Where(name => name != Nothing)
        .SelectMany(name => roles.TryGetValue(name, out string? meaning) && !within.Contains(name)
            ? Expand(meaning, [.. within, name])
            : [name]);

    Picture? Load(string sprite)
    {
        if (Sprites.Source(sprite) is { } source && source.Contains("var(--"))
        {
            string svg = palette.Recolor(source);
            var digest = Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(svg.AsSpan())));
            return Recolored.TryGetValue(digest, out var recolored) ? recolored : Recolored[digest] = new SvgPicture(svg);
        }

        var picture = Sprites.Find(sprite);
        if (picture is null)
            Journal.Missing("sprite", sprite);
        return picture;
    }
}
