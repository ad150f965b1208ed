/*
 * Shows the logo, a word of thanks and the credited works in one scrolling sheet. Works turns each
 * group of name and licence pairs into a card that grows with the number of pairs, so a new entry
 * needs no other layout change. Names and licences are literal text, while the headings are given
 * as text keys.
 */
namespace Gigloom;

/// <summary>The work of others that the game is made with, each with its licence.</summary>
public sealed class CreditPopup : PopupUI
{
    /// <summary>
    /// Used for the rows and for the card's height alike, so that the two stay in step.
    /// </summary>
    const float LineHeight = 34;
    const string OpenFontLicense = "SIL Open Font License 1.1";

    [PopupTemplate(PopupType.CreditPopup)]
    internal static SceneObject Template() => Sheet<CreditPopup>("Settings_Credits", _ =>
    [
        Scroller(SheetWidth + 16, SheetHeight - 8, Column(14,
            Showcase(170, Icon("logo", 400)),
            Body("Credits_Thanks", 22),
            Works("Credits_Sound", ("Fluid (R3) soundfont, Frank Wen", "MIT")),
            Works("Credits_Fonts",
                ("NanumSquareRound", OpenFontLicense),
                ("Quicksand", OpenFontLicense),
                ("Noto Sans CJK", OpenFontLicense)),
            Works("Credits_Libraries",
                (".NET, ASP.NET Core Data Protection", "MIT"),
                ("MonoGame", "Ms-PL"),
                ("SDL", "zlib"),
                ("OpenAL Soft", "LGPL, BSD 3-Clause"),
                ("Skia, libwebp", "BSD 3-Clause"),
                ("The FreeType Project", "FreeType License"),
                ("libjpeg-turbo", "IJG, BSD 3-Clause"),
                ("libpng, zlib", "libpng, zlib"),
                ("HarfBuzz, Expat", "MIT"),
                ("SkiaSharp, HarfBuzzSharp", "MIT"),
                ("Svg.Skia, ExCSS", "MIT"),
                ("SVG.NET", "Ms-PL"),
                ("NVorbis", "MIT"),
                ("SQLite", "Public domain"),
                ("SQLitePCLRaw", "Apache 2.0"),
                ("Microsoft.Data.Sqlite", "MIT"),
                ("System.CommandLine", "MIT"),
                ("Tmds.DBus", "MIT")))),
    ]);

    /// <summary>
    /// The height is 34 for each work plus 74, of which the heading takes 44 and 30 is left as
    /// margin: three fonts give 176, and a single sound gives 108.
    /// </summary>
    static Plate Works(string key, params (string Name, string Licence)[] works) =>
        Card(SheetWidth, works.Length * LineHeight + 74, Column(0,
        [
            Box(SheetWidth, 44, Heading(key, 25).Tinted(Palette.Pink).From(-278, 4)),
            .. works.Select(work => Box(SheetWidth, LineHeight,
                Heading(size: 21).Reading(work.Name).From(-278, 2),
                Note().Reading(work.Licence).UpTo(278, 2))),
        ]));
}
