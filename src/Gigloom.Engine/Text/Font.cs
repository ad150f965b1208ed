using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>A list of faces: each character is drawn in the first that has it, so any font can show any language.</summary>
public sealed class Font
{
    internal readonly record struct Glyph(SKTextBlob? Shape, float Advance);

    /// <summary>Glyphs are measured at this size and scaled from it.</summary>
    internal const float Em = 100;

    /// <summary>
    /// Of the glyphs that the drawing library keeps for each size that text is painted at, as it counts them. It counts an
    /// outline at a fraction of what it holds: at its own default of 2 MB, some 4 MB more stayed resident.
    /// </summary>
    const long KeptGlyphBytes = 512 << 10;

    const string Rounded = "NanumSquareBold.ttf";
    const string Accented = "Quicksand-Bold.ttf";
    const string EastAsian = "NotoSansCJK-Bold.ttc";

    static readonly Dictionary<(string, int), SKFont> Faces = [];

    readonly string[] files;
    readonly Dictionary<(int, Script), Glyph> glyphs = [];

    static Font() => SKGraphics.SetFontCacheLimit(KeptGlyphBytes);

    Font(params string[] files) => this.files = files;

    /// <summary>The font of every label that has none of its own.</summary>
    public static Font Default { get => field ??= Resources.Load<Font>("NanumSquareBold")!; set; }

    public static Script Script { get; set; }

    public bool Has(int codePoint) => FaceWith(codePoint) is not null;

    internal static Font? Load(string name) => name switch
    {
        "NanumSquareBold" => new Font(Rounded, Accented, EastAsian),
        "NotoSans-Bold" => new Font(Accented, EastAsian, Rounded),
        _ => null,
    };

    internal Glyph GlyphOf(int codePoint)
    {
        if (glyphs.TryGetValue((codePoint, Script), out var known))
            return known;

        var text = char.ConvertFromUtf32(codePoint);
        if (FaceWith(codePoint) is not { } face)
        {
            Journal.Missing("glyph", $"{text} (U+{codePoint:X4})");
            face = FaceOf(files[0]);
        }
        return glyphs[(codePoint, Script)] = new Glyph(SKTextBlob.Create(text, face), face.MeasureText(text));
    }

    static SKFont FaceOf(string file)
    {
        var index = file != EastAsian ? 0 : Script switch { Script.Japanese => 0, Script.Korean => 1, Script.SimplifiedChinese => 2, _ => 3 };
        if (!Faces.TryGetValue((file, index), out var face))
        {
            var typeface = SKTypeface.FromFile(Resources.PathOf("fonts", file), index)
                ?? throw new FileNotFoundException($"The font {file} cannot be read.");
            Faces[(file, index)] = face = new SKFont(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        }
        return face;
    }

    SKFont? FaceWith(int codePoint) => files.Select(FaceOf).FirstOrDefault(face => face.ContainsGlyph(codePoint));
}
