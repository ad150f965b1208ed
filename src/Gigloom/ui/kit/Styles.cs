namespace Gigloom;

/// <summary>The plates that every screen is made of.</summary>
public static class Styles
{
    static readonly (float, Color) InkLine = (3, Palette.Ink);

    public static readonly PlateStyle Frame = new(Color.Hex(0x8F62F0), Color.Hex(0x5A32C0), 36)
    {
        Outline = (4, Palette.Ink),
        Trim = (6, Color.Hex(0xC0A4FF).WithAlpha(0.7f)),
        Shadow = (10, Color.Hex(0x0A0420).WithAlpha(0.5f)),
    };

    public static readonly PlateStyle Paper = new(Palette.Paper, Color.Hex(0xF5E0D8), 24) { Outline = InkLine };

    /// <summary>A white row or tile on paper.</summary>
    public static readonly PlateStyle Card = new(Palette.White, 22)
    {
        Outline = (2, Color.Hex(0xB890B8)),
        Lip = (5, Color.Hex(0xD9B8C8)),
    };

    /// <summary>A card for something not yet reached.</summary>
    public static readonly PlateStyle LockedCard = new(Color.Hex(0xCDBBDD), 22) { Outline = (2, Color.Hex(0xA98FC0)) };

    /// <summary>The card that matters now: today's reward, the current quest.</summary>
    public static readonly PlateStyle LitCard = new(Color.Hex(0xFFF7CF), Color.Hex(0xFFDF8A), 22)
    {
        Outline = (3, Palette.Orange),
        Lip = (5, Color.Hex(0xF2B65A)),
    };

    /// <summary>A dark hollow in the chrome, behind a number.</summary>
    public static readonly PlateStyle Well = new(Palette.Night, PlateStyle.Round)
    {
        Shadow = (2, Color.Hex(0x8F72E0).WithAlpha(0.55f)),
    };

    /// <summary>A dark tile, behind a reward.</summary>
    public static readonly PlateStyle Socket = new(Color.Hex(0x4A2A9E), Color.Hex(0x2C1866), 18) { Outline = InkLine };

    public static readonly PlateStyle Chrome = new(Palette.Chrome, Palette.DeepChrome, 20) { Outline = InkLine };

    public static readonly PlateStyle Track = new(Color.Hex(0x4A2D8A), PlateStyle.Round) { Outline = (2.5f, Palette.Ink) };

    public static readonly PlateStyle Toast = new(Palette.DeepChrome, Palette.Night, 30)
    {
        Outline = InkLine,
        Trim = (5, Palette.Yellow),
        Shadow = (6, Palette.Dim.WithAlpha(0.45f)),
    };

    public static readonly PlateStyle OpenTab = new(Palette.Paper, 16) { Outline = InkLine, OpenBelow = true };

    public static readonly PlateStyle ClosedTab = new(Color.Hex(0x5536B0), Color.Hex(0x3A2280), 16)
    {
        Outline = InkLine,
        OpenBelow = true,
    };

    /// <summary>A button: glossy, on a darker lip.</summary>
    public static PlateStyle Candy(Color color, float radius = 20, float lip = 7) =>
        new(color.Lighter(0.38f), Color.Lerp(color, color.Shade(), 0.25f), radius)
        {
            Middle = color,
            Outline = InkLine,
            Lip = (lip, color == Palette.Green ? Color.Hex(0x2A9432) : color.Shade() * Color.Hex(0xE0CCD8)),
            Shadow = (4, Color.Hex(0x12082A).WithAlpha(0.3f)),
            Gloss = 0.22f,
            Glint = true,
        };

    /// <summary>A coloured field behind a picture or a title.</summary>
    public static PlateStyle Tile(Color color, float radius = 18) =>
        new(color.Lighter(0.35f), color, radius) { Outline = InkLine };

    public static PlateStyle Showcase => Tile(Palette.Violet, 20) with { Top = Color.Hex(0xB44BE0), Bottom = Palette.Purple };

    /// <summary>The filling of a bar.</summary>
    public static PlateStyle Bar(Color color) =>
        new(color.Lighter(0.4f), Color.Lerp(color, color.Shade(), 0.5f), PlateStyle.Round) { Middle = color, Gloss = 0.35f };

    public static PlateStyle Pill(Color color) => new(color, PlateStyle.Round) { Outline = (2.4f, Palette.Ink) };
}
