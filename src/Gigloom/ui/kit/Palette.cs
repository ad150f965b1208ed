namespace Gigloom;

/// <summary>A night concert: dark surroundings, a warm centre, candy for everything that can be touched.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2B1242);
    public static readonly Color Night = Color.Hex(0x1A0E3A);
    public static readonly Color Dim = Color.Hex(0x140830);
    public static readonly Color Chrome = Color.Hex(0x4A2D9A);
    public static readonly Color DeepChrome = Color.Hex(0x321C72);
    public static readonly Color Board = Color.Hex(0xD9D0F5);
    public static readonly Color Paper = Color.Hex(0xFFF6EA);
    public static readonly Color White = Color.White;

    /// <summary>Lesser text on paper.</summary>
    public static readonly Color Muted = Color.Hex(0x7A5FA8);

    /// <summary>Lesser text on the dark.</summary>
    public static readonly Color Lilac = Color.Hex(0xD5C6FF);

    public static readonly Color Yellow = Color.Hex(0xFFC81F);
    public static readonly Color Green = Color.Hex(0x5FD02F);
    public static readonly Color Purple = Color.Hex(0x6A45D0);
    public static readonly Color Violet = Color.Hex(0x8B55F0);
    public static readonly Color Blue = Color.Hex(0x33AEF5);
    public static readonly Color Cyan = Color.Hex(0x3FD8F0);
    public static readonly Color Orange = Color.Hex(0xFF9A1F);
    public static readonly Color Red = Color.Hex(0xFF3D55);
    public static readonly Color Pink = Color.Hex(0xFF4F9A);
    public static readonly Color Disabled = Color.Hex(0xA8A0C4);

    public static readonly Color Positive = Color.Hex(0x8CFC41);
    public static readonly Color Gold = Color.Hex(0xFAD800);

    /// <summary>A better value to come, on paper.</summary>
    public static readonly Color Gain = Color.Hex(0x259A2E);

    /// <summary>A price that the player cannot pay.</summary>
    public static readonly Color Short = Color.Hex(0xFF9DB0);

    static readonly Color[] Teams = [.. new uint[] { 0xE4E6F5, 0xEEC65E, 0xFB3CED, 0x519BE4, 0x0EDF8A }.Select(Color.Hex)];

    public static Color OfTeam(int teamId) => Teams[teamId];

    /// <summary>The colour's shadow side: lilac for most, rosy for yellows, which would otherwise turn muddy.</summary>
    public static Color Shade(this Color color) =>
        color * Color.Hex(color.R > 0.78f && color.G > 0.47f && color.B < color.G - 0.18f ? 0xF0B8B0u : 0xCDBBE6u);
}
