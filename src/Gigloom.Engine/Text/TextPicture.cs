using SkiaSharp;

namespace Gigloom.Engine;

/// <summary>Paints a label's lines: a dropped outline, the outline, and slightly thickened letters on top.</summary>
sealed class TextPicture(Label label, TextLayout layout) : Picture
{
    /// <summary>From a line's middle down to its baseline, in ems; it puts the capitals in the middle.</summary>
    const float Baseline = 0.355f;

    static readonly SKPaint Pen =
        new() { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };

    public override SKRect Bounds
    {
        get
        {
            var margin = MathF.Ceiling(OutlineWidth / 2 + layout.FontSize * 0.12f);
            return new SKRect(-margin, -margin, layout.Size.X + margin, layout.Size.Y + margin);
        }
    }

    internal override bool IsChangeable => true;

    float OutlineWidth => label.Outline is null ? 0 : Math.Max(4.5f, layout.FontSize * 0.26f);

    public override void Paint(SKCanvas canvas)
    {
        canvas.Scale(layout.FontSize / Font.Em);
        if (label.Outline is { } outline)
        {
            Pen.StrokeWidth = OutlineWidth / layout.FontSize * Font.Em;
            PaintLetters(canvas, 0.07f, outline);
            PaintLetters(canvas, 0, outline);
        }

        Pen.StrokeWidth = Font.Em * (label.Outline is null ? 0.03f : 0.045f);
        PaintLetters(canvas, 0, null);
    }

    void PaintLetters(SKCanvas canvas, float drop, Color? allIn)
    {
        var thickening = Pen.StrokeWidth;
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row];
            var x = (layout.Size.X / layout.FontSize - line.Width) * label.Pivot.X;
            var y = (row + 0.5f) * TextLayout.LineHeight + Baseline + drop;
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = layout.Letters[i];
                // Dense characters would clog if they were thickened like the Latin ones.
                Pen.StrokeWidth = allIn is null && letter.CodePoint is >= 0x3400 and <= 0x9FFF ? thickening / 3 : thickening;
                Pen.Color = (allIn ?? letter.Color ?? label.Color).WithAlpha(1).ToSkia();
                if (letter.Glyph.Shape is { } shape)
                    canvas.DrawText(shape, x * Font.Em, y * Font.Em, Pen);
                x += TextLayout.AdvanceOf(letter);
            }
        }
    }
}
