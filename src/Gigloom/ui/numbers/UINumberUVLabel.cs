namespace Gigloom;

/// <summary>
/// A number in one of up to three styles of digits from one sheet, with an optional icon at either end. Each style is a block of
/// cells: the back icon, the digits, the front icon.
/// </summary>
public sealed class UINumberUVLabel : DigitQuadLabel
{
    const int Styles = 3;

    static float m_alpha = 1;

    public int colCnt = 7;
    public int rowCnt = 7;
    public int typeCnt = 1;

    /// <summary>The cell at which the first style starts.</summary>
    public int prefixCnt;

    public int fontDefWidth = 38;

    /// <summary>By digit: the size of its quad.</summary>
    public Vector2[] size = DefaultCells();

    /// <summary>False centres the number.</summary>
    public bool rightAlign = true;

    public bool IsUseBackIcon;
    public int backFontDefWidthPrefix;
    public Vector2 backFontSize;

    public bool IsUseFrontIcon;
    public int frontFontDefWidthPrefix;
    public Vector2 frontFontSize;

    public Vector2[] offsets_type2 = DefaultCells();
    public Vector2[] offsets_type3 = DefaultCells();

    readonly Vector2[] backFontOffsets = new Vector2[Styles];
    readonly Vector2[] frontFontOffsets = new Vector2[Styles];
    int m_value = 1234567890;
    int m_currentType;
    int m_style;
    float m_appliedAlpha = 1;

    protected override int Number => Math.Max(0, m_value);

    /// <summary>For all these labels, from their next redraw: 1 shows them, anything else hides them.</summary>
    public static void SetAlpha(float a) => m_alpha = a;

    public void SetValue(int v, int type)
    {
        if (v == m_value && type == m_currentType)
            return;

        (m_value, m_currentType) = (v, type);
        if (type is >= 0 and < Styles)
            m_style = type;
        ReDraw();
    }

    public override void ReDraw()
    {
        init();
        LayOut();
        if (m_appliedAlpha == m_alpha)
            return;

        m_appliedAlpha = m_alpha;
        foreach (var quad in Quads)
            quad.SetActive(m_alpha == 1);
    }

    protected override void ReadSheet()
    {
        for (var style = 0; style < Math.Min(typeCnt, Styles); style++)
        {
            if (IsUseBackIcon)
                backFontOffsets[style] = NextCell();
            for (var digit = 0; digit < 10; digit++)
                DigitCells(style)[digit] = NextCell();
            if (IsUseFrontIcon)
                frontFontOffsets[style] = NextCell();
        }
    }

    Vector2 NextCell()
    {
        var (row, column) = Math.DivRem(prefixCnt++, colCnt);
        return new Vector2((float)column / colCnt, (float)(rowCnt - 1 - row) / rowCnt);
    }

    Vector2[] DigitCells(int style) => style == 0 ? offsets : style == 1 ? offsets_type2 : offsets_type3;

    // From right to left.
    void LayOut()
    {
        var (next, x, count) = (0, 0, intLen(Number));
        if (IsUseBackIcon)
        {
            Place(next++, 0, backFontOffsets[m_style], backFontSize);
            x = -backFontDefWidthPrefix - fontDefWidth;
        }

        for (var i = 0; i < count; i++)
        {
            var digit = get(i);
            if (next > 0)
                x -= fontDefWidthPrefix[digit];
            Place(next++, x, DigitCells(m_style)[digit], size[digit]);
            if (i < count - 1 || IsUseFrontIcon)
                x -= fontDefWidthPrefix[digit] + fontDefWidth;
        }

        if (IsUseFrontIcon)
        {
            x -= frontFontDefWidthPrefix;
            Place(next++, x, frontFontOffsets[m_style], frontFontSize);
        }

        if (!rightAlign)
            this.At(-(x / 2), 0);
        HideFrom(next);
    }
}
