/*
 * Lays out the digits of a value from the units leftwards, or from the highest digit rightwards
 * when aligned left, then moves the label itself to align them. Each update repeats the whole
 * layout, so the setters only store what the next redraw reads. Negative values are overwritten
 * with 0.
 */
namespace Gigloom;

/// <summary>A number in pictures of digits, redrawn every frame. It is invisible until it is given an opacity.</summary>
public sealed class UINumberLabel : DigitQuadLabel
{
    public enum LabelAlign { Left, Right, Center }

    public float fontDefWidth = 32;
    public Vector2 fontSize = new(28, 32);
    public LabelAlign labelAlign = LabelAlign.Right;
    public float alpha;
    public int value = 1234567890;

    protected override int Number => value;

    public void SetValue(int v) => value = v;

    public void SetAlpha(float a) => alpha = a;

    public override void ReDraw()
    {
        init();
        value = Math.Max(0, value);
        var (count, rightwards) = (intLen(value), labelAlign == LabelAlign.Left);
        var direction = rightwards ? 1 : -1;
        float x = 0;
        for (var placed = 0; placed < count; placed++)
        {
            var index = rightwards ? count - 1 - placed : placed;
            var digit = get(index);
            // Neighbouring centres lie fontDefWidth plus both digits' prefixes apart: for 21 that
            // is 32 - 9 - 4 = 19.
            if (placed > 0)
                x += direction * fontDefWidthPrefix[digit];
            Place(index, x, offsets[digit], fontSize);
            x += direction * (fontDefWidthPrefix[digit] + fontDefWidth);
        }

        var halfDigit = direction * (fontDefWidthPrefix[0] + fontDefWidth) / 2;
        this.At(labelAlign == LabelAlign.Center ? halfDigit - x / 2 : halfDigit, 0);
        HideFrom(count);
        foreach (var quad in Quads)
            quad.Material.Color = Color.White.WithAlpha(alpha);
    }

    protected override void OnUpdate() => ReDraw();
}
