using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Gigloom.Engine;

/// <summary>A drawing whose viewBox is its size. The document is read only when it is first painted.</summary>
public sealed partial class SvgPicture : Picture
{
    /// <summary>In characters. A longer one is a backdrop: seldom painted twice, and with a heavy recording.</summary>
    const int LongestKept = 8000;

    // At most the recorded drawing is kept: the document behind it is many times larger, and its text goes once it is
    // recorded.
    readonly Lazy<SKPicture?>? recording;
    string? svgText;

    public SvgPicture(string svgText)
    {
        this.svgText = svgText;
        recording = svgText.Length <= LongestKept ? new(RecordOnce) : null;
        Bounds = FourNumbers(ViewBox(), svgText) is { } box
            ? SKRect.Create(box.X, box.Y, box.Z, box.W)
            : throw new FormatException("A drawing needs a viewBox.");
        Slices = FourNumbers(SliceMark(), svgText) ?? default;
        IsSoft = svgText.Contains("data-soft");
    }

    public override SKRect Bounds { get; }

    public override Vector4 Slices { get; }

    public override bool IsSoft { get; }

    public override void Paint(SKCanvas canvas)
    {
        using var passing = recording is null ? Record() : null;
        if ((passing ?? recording?.Value) is not { } drawing)
            return;

        canvas.Save();
        canvas.Translate(Bounds.Left, Bounds.Top);
        canvas.Scale(Bounds.Width / drawing.CullRect.Width, Bounds.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    SKPicture? Record() => SKSvg.CreateFromSvg(svgText!).Picture;

    SKPicture? RecordOnce()
    {
        var drawing = Record();
        svgText = null;
        return drawing;
    }

    static Vector4? FourNumbers(Regex attribute, string text) => attribute.Match(text) is { Success: true } match
        ? new Vector4([.. match.Groups[1].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))])
        : null;

    [GeneratedRegex("viewBox=\"([^\"]+)\"")]
    private static partial Regex ViewBox();

    [GeneratedRegex("data-slice=\"([^\"]+)\"")]
    private static partial Regex SliceMark();
}
