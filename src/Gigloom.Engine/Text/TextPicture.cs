using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>Paints a label's lines: a dropped outline, the outline, and slightly thickened letters on top.</summary>
/// <param name="still">What a copy took down of the label, which it paints instead of the label's present state.</param>
sealed class TextPicture(Label label, TextLayout layout, TextPicture.Look? still = null) : Picture
{
    /// <summary>What the label adds to its layout.</summary>
    internal readonly record struct Look(Color Color, Color? Outline, float PivotX);

    /// <summary>From a line's middle down to its baseline, in ems; it puts the capitals in the middle.</summary>
    const float Baseline = 0.355f;

    /// <summary>The game thread's; a copy that another thread paints has one of its own.</summary>
    static readonly SKPaint SharedPen = NewPen();

    readonly SKPaint pen = still is null ? SharedPen : NewPen();

    public override SKRect Bounds
    {
        get
        {
            var margin = MathF.Ceiling(OutlineWidth / 2 + layout.FontSize * 0.12f);
            return new SKRect(-margin, -margin, layout.Size.X + margin, layout.Size.Y + margin);
        }
    }

    internal override bool IsChangeable => true;

    Look Now => still ?? new Look(label.Color, label.Outline, label.Pivot.X);

    float OutlineWidth => Now.Outline is null ? 0 : Math.Max(4.5f, layout.FontSize * 0.26f);

    public override void Paint(SKCanvas canvas)
    {
        var style = Now;
        canvas.Scale(layout.FontSize / Font.Em);
        if (style.Outline is { } outline)
        {
            pen.StrokeWidth = OutlineWidth / layout.FontSize * Font.Em;
            PaintLetters(canvas, style, 0.07f, outline);
            PaintLetters(canvas, style, 0, outline);
        }

        pen.StrokeWidth = Font.Em * (style.Outline is null ? 0.03f : 0.045f);
        PaintLetters(canvas, style, 0, null);
    }

    internal override Picture StillCopy() => new TextPicture(label, layout.Copy(), Now);

    static SKPaint NewPen() => new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };

    void PaintLetters(SKCanvas canvas, Look style, float drop, Color? allIn)
    {
        var thickening = pen.StrokeWidth;
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var x = (layout.Size.X / layout.FontSize - line.Width) * style.PivotX;
            var y = (row + 0.5f) * TextLayout.LineHeight + Baseline + drop;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = layout.Letters[i];
                // Dense characters would clog if they were thickened like the Latin ones.
                pen.StrokeWidth = allIn is null && letter.CodePoint is >= 0x3400 and <= 0x9FFF ? thickening / 3 : thickening;
                pen.Color = (allIn ?? letter.Color ?? style.Color).WithAlpha(1).ToSkia();
                if (letter.Glyph.Shape is { } shape)
                    canvas.DrawText(shape, x * Font.Em, y * Font.Em, pen);
                x += TextLayout.AdvanceOf(letter);
            }
        }
    }
}
