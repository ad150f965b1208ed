/*
 * Resolves colour names to hex text for SVG pictures, or to vectors with channels from 0 to 1 for
 * tints. Recolor and Tint both ask Find, which follows palette entries until it meets a hex colour
 * or "none", and otherwise derives a tone from the name's last suffix. Find gives null when
 * nothing fits; Recolor then tries the fallback written in the SVG before it throws.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>A skin's named colours, and the tones derived from them: "hair" gives "hair-shade", "hair-light" and so on.</summary>
sealed partial class SkinPalette(Dictionary<string, string> colors)
{
    const string NoPaint = "none";

    static readonly Vector3 Ink = Rgb("#2B1242");
    static readonly Vector3 CoolShadow = Rgb("#CDBBE6");
    static readonly Vector3 YellowShadow = Rgb("#F0B8B0");
    static readonly Vector3 SkinShadow = Rgb("#EEC6C4");
    static readonly Vector3 RimLight = Rgb("#C9A0FF");

    /// <summary>Puts colours in place of each var(--name) or var(--name, #fallback).</summary>
    public string Recolor(string svg) => Variable().Replace(svg, match =>
        Find(match.Groups[1].Value) ?? (match.Groups[2].Success ? match.Groups[2].Value : throw Unknown(match.Groups[1].Value)));

    public Vector3 Tint(string color) => Rgb(Find(color) ?? throw Unknown(color));

    string? Find(string name, int depth = 0)
    {
        if (name.StartsWith('#') || name == NoPaint)
            return name;
        // Stops circular entries: when two name each other, the limit is 6 and the lookup at depth
        // 7 throws.
        if (depth > 2 * colors.Count + 2)
            throw new FormatException($"colour '{name}' is defined by itself.");
        if (colors.TryGetValue(name, out string? value))
            return Find(value, depth + 1);

        // An exact entry has won by now. Suffixes peel off from the right, so "hair-shade-light"
        // lightens the shade of "hair".
        int dash = name.LastIndexOf('-');
        string? source = dash > 0 ? Find(name[..dash], depth + 1) : null;
        // Every suffix of "none" is still "none".
        return source is null or NoPaint ? source : Tone(Rgb(source), name[(dash + 1)..]) is { } tone ? Hex(tone) : null;
    }

    static Vector3? Tone(Vector3 color, string tone) => tone switch
    {
        "shade" => Shade(color),
        "deep" => Shade(Shade(color)),
        "warm" => color * SkinShadow,
        "dark" => Vector3.Lerp(color, Ink, 0.6f),
        "light" => Vector3.Lerp(color, Vector3.One, 0.35f),
        "pale" => Vector3.Lerp(color, Vector3.One, 0.65f),
        "rim" => color.X + color.Y + color.Z < 1.15f ? Vector3.Lerp(color, RimLight, 0.42f) : color,
        _ => null,
    };

    // A cool shadow turns yellows muddy.
    static Vector3 Shade(Vector3 color) =>
        color * (color is { X: > 0.78f, Y: > 0.47f } && color.Z < color.Y - 0.18f ? YellowShadow : CoolShadow);

    /// <summary>
    /// Drops any alpha, so a derived tone is always opaque.
    /// </summary>
    static Vector3 Rgb(string hex) => SKColor.TryParse(hex, out var color)
        ? new Vector3(color.Red, color.Green, color.Blue) / 255
        : throw Unknown(hex);

    /// <summary>
    /// Each tone keeps channels within 0 to 1, so two digits suffice; fractions are cut off, and
    /// 0.5 gives 7F.
    /// </summary>
    static string Hex(Vector3 color) => $"#{(int)(color.X * 255):X2}{(int)(color.Y * 255):X2}{(int)(color.Z * 255):X2}";

    static FormatException Unknown(string name) => new($"there is no colour '{name}'.");

    [GeneratedRegex(@"var\(--([\w-]+)(?:,\s*([#\w]+))?\)")]
    private static partial Regex Variable();
}
