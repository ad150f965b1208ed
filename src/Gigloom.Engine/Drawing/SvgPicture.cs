using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Gigloom.Engine;

/// <summary>A drawing whose viewBox is its size. The document is read only when it is first painted.</summary>
public sealed partial class SvgPicture(string svgText) : Picture
{
    // Only the recorded drawing is kept: the document behind it is many times larger.
    readonly Lazy<SKPicture?> recording = new(() => SKSvg.CreateFromSvg(svgText).Picture);

    public override SKRect Bounds { get; } = FourNumbers(ViewBox(), svgText) is { } box
        ? SKRect.Create(box.X, box.Y, box.Z, box.W)
        : throw new FormatException("A drawing needs a viewBox.");

    public override Vector4 Slices { get; } = FourNumbers(SliceMark(), svgText) ?? default;

    public override bool IsSoft { get; } = svgText.Contains("data-soft");

    public override void Paint(SKCanvas canvas)
    {
        if (recording.Value is not { } drawing)
            return;

        canvas.Save();
        canvas.Translate(Bounds.Left, Bounds.Top);
        canvas.Scale(Bounds.Width / drawing.CullRect.Width, Bounds.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        canvas.Restore();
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
