namespace Gigloom;

/// <summary>
/// Lines up items whose size changes at run time, by their centres, in a row or in a column from the bottom up.
/// </summary>
public sealed class AlignTools : TKBehaviour
{
    /// <summary>Which part of the line lies at zero: its start, its end or its middle.</summary>
    public enum Align { Left, Right, Center }

    public List<AlignItem> AlignItems = [];
    public Align defaultAlign = Align.Left;
    public float margin = 30;
    public bool alignHorizontal = true;
    public bool alignVerticle;

    readonly List<AlignItem> m_activeAlignItems = [];
    bool m_beforeAllign;

    /// <summary>A row that holds the widgets and lines them up.</summary>
    public static AlignTools Of(Align align, float margin, params Widget[] widgets) => new AlignTools
    {
        defaultAlign = align,
        margin = margin,
        AlignItems = [.. widgets.Select(widget => widget.Object.Add(new AlignItem()))],
    }.Holding(widgets);

    /// <summary>Lays out at once. From then on, being enabled no longer lays out.</summary>
    public void EarlySetAllign()
    {
        LayOut(defaultAlign, margin);
        m_beforeAllign = true;
    }

    /// <summary>Lays out at the end of the frame, unless the object is inactive.</summary>
    public void SetAllign() => SetAllign(defaultAlign);

    public void SetAllign(Align type) => SetAllign(type, margin, isUniform: false);

    /// <param name="isUniform">No effect.</param>
    public void SetAllign(Align type, float interval, bool isUniform) => Run(LateSetAlign(type, interval));

    protected override void OnEnable()
    {
        if (!m_beforeAllign)
            SetAllign();
    }

    IEnumerator<Wait> LateSetAlign(Align type, float interval)
    {
        yield return Wait.EndOfFrame;
        LayOut(type, interval);
    }

    void LayOut(Align type, float interval)
    {
        m_activeAlignItems.Clear();
        foreach (var item in AlignItems)
        {
            item.alignTools = this;
            if (item.IsActive)
                m_activeAlignItems.Add(item);
        }

        if (alignHorizontal)
            Line(type, interval, item => item.Width, (item, x) => item.Object.X = x);
        if (alignVerticle)
            Line(type, interval, item => item.Height, (item, y) => item.Object.Y = y);
    }

    void Line(Align type, float interval, Func<AlignItem, float> lengthOf, Action<AlignItem, float> place)
    {
        var total = m_activeAlignItems.Sum(lengthOf) + (m_activeAlignItems.Count - 1) * interval;
        var edge = type switch
        {
            Align.Right => -total,
            Align.Center => -total / 2,
            _ => 0,
        };
        foreach (var item in m_activeAlignItems)
        {
            place(item, edge + lengthOf(item) / 2);
            edge += lengthOf(item) + interval;
        }
    }
}
