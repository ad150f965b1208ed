namespace Gigloom.Engine;

/// <summary>A text set in lines, at the largest size at which it fits its limits.</summary>
sealed class TextLayout
{
    public readonly record struct Letter(int CodePoint, Font.Glyph Glyph, Color? Color);

    /// <param name="Width">In ems.</param>
    public readonly record struct Line(int Start, int End, float Width);

    public const float LineHeight = 1.25f;

    const float Tracking = 0.015f;
    const float SmallestSize = 11;
    const float MostShrinking = 0.55f;

    /// <summary>The share of the width under which a paragraph's last line looks lost.</summary>
    const float ShortLine = 0.5f;
    const float NarrowingStep = 0.5f;

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Even the smallest size was too large.</summary>
    public bool Overflows { get; private set; }

    /// <summary>In ems.</summary>
    public static float AdvanceOf(Letter letter) => letter.Glyph.Advance / Font.Em + Tracking;

    /// <summary>One that stays as this is now, whatever becomes of this.</summary>
    public TextLayout Copy()
    {
        var copy = new TextLayout { FontSize = FontSize, Size = Size, Overflows = Overflows };
        copy.Letters.AddRange(Letters);
        copy.Lines.AddRange(Lines);
        return copy;
    }

    /// <param name="whole">A longer text to make room for, of which the label's is the start.</param>
    public void Set(Label label, string? whole, Font font)
    {
        Read(label.Text, font, label.UsesMarkup);
        var shown = Letters.Count;
        if (whole is not null)
            Read(whole, font, label.UsesMarkup);
        Fit(label);

        Letters.RemoveRange(shown, Letters.Count - shown);
        for (var i = 0; i < Lines.Count; i++)
            Lines[i] = Lines[i] with { Start = Math.Min(Lines[i].Start, shown), End = Math.Min(Lines[i].End, shown) };
    }

    void Fit(Label label)
    {
        var smallest = Math.Min(label.FontSize, Math.Max(SmallestSize, label.FontSize * MostShrinking));
        for (FontSize = label.FontSize; ; FontSize = Math.Max(smallest, FontSize - 1))
        {
            var widest = Break(label.Wraps ? label.MaxWidth / FontSize : float.PositiveInfinity);
            Size = new Vector2(widest, Lines.Count * LineHeight) * FontSize;
            Overflows = Size.X > label.MaxWidth + 0.5f || Size.Y > label.MaxHeight + 0.5f;
            if (!Overflows || FontSize <= smallest)
                return;
        }
    }

    void Read(ReadOnlySpan<char> text, Font font, bool usesMarkup)
    {
        Letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var length = 1;
            if (usesMarkup && text.StartsWith("[-]"))
            {
                (color, length) = (null, 3);
            }
            else if (usesMarkup && text is ['[', _, _, _, _, _, _, ']', ..] && Color.TryParse(text[1..7], out var marked))
            {
                (color, length) = (marked, 8);
            }
            else
            {
                System.Text.Rune.DecodeFromUtf16(text, out var rune, out length);
                var isBlank = System.Text.Rune.IsWhiteSpace(rune) && rune.Value != 0x3000;
                Letters.Add(new Letter(rune.Value, font.GlyphOf(isBlank ? ' ' : rune.Value), color));
            }
            text = text[length..];
        }
    }

    /// <summary>Fills <see cref="Lines"/> and answers the widest one's width. Widths are in ems.</summary>
    float Break(float limit)
    {
        Lines.Clear();
        for (var start = 0; start <= Letters.Count;)
        {
            var first = Lines.Count;
            var next = AddParagraph(start, limit);
            FillLastLine(first, limit);
            start = next;
        }

        float widest = 0;
        foreach (var line in Lines)
            widest = Math.Max(widest, line.Width);
        return widest;
    }

    /// <summary>Narrows the last paragraph, which starts at that line, for as long as this moves words down to a short end.</summary>
    void FillLastLine(int first, float limit)
    {
        var (start, count) = (Lines[first].Start, Lines.Count);
        while (count - first > 1 && Lines[^1].Width < limit * ShortLine)
        {
            Reset(limit -= NarrowingStep);
            if (Lines.Count == count)
                continue;

            Reset(limit + NarrowingStep);
            return;
        }

        void Reset(float width)
        {
            Lines.RemoveRange(first, Lines.Count - first);
            AddParagraph(start, width);
        }
    }

    /// <summary>Adds the lines up to the next line feed and answers where the text goes on.</summary>
    int AddParagraph(int start, float limit)
    {
        while (true)
        {
            var (end, next) = EndOfLine(start, limit);
            var endsParagraph = next > end;
            while (end > start && Letters[end - 1].CodePoint == ' ')
                end--;

            float width = 0;
            for (var i = start; i < end; i++)
                width += AdvanceOf(Letters[i]);
            Lines.Add(new Line(start, end, width));
            if (endsParagraph)
                return next;
            start = next;
        }
    }

    // A word too long for the line is left whole, so that the text shrinks rather than tearing it.
    (int End, int Next) EndOfLine(int start, float limit)
    {
        var lastBreak = -1;
        float width = 0;
        for (var i = start; i < Letters.Count; i++)
        {
            var codePoint = Letters[i].CodePoint;
            if (codePoint == '\n')
                return (i, i + 1);
            if (i > start && LineBreaks.Allowed(Letters[Math.Max(0, i - 2)].CodePoint, Letters[i - 1].CodePoint, codePoint))
                lastBreak = i;

            width += AdvanceOf(Letters[i]);
            if (width > limit && codePoint != ' ' && lastBreak > 0)
                return (lastBreak, lastBreak);
        }
        return (Letters.Count, Letters.Count + 1);
    }
}
