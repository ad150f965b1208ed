/*
 * Turns a number into digit pictures on a row of items, units first, then shifts its own object so
 * that the row sits left, right or centred. SetNumber picks digits and positions at once, but the
 * next OnUpdate switches the objects on and, if animation is wanted, starts the rolls. After that
 * each update stops at most one roll and lays the row out again. ShowIcon handles the icon items
 * separately and without that delay. Both run init first, so they also work before OnCreate.
 */
namespace Gigloom;

/// <summary>Lays out digits, commas and icons by their widths, and can roll the digits until they settle one by one.</summary>
public sealed class SpriteTable : Component
{
    public enum Align { Left, Right, Center }

    /// <summary>From the right end leftwards.</summary>
    public List<SpriteTableItem> spriteItemArray = [];

    public string strSpriteNumNamePrefix = "score_num_";
    public string strSpriteNumNamePostfix = "";
    public Align align = Align.Center;
    public float WidthRate = 1;

    /// <summary>A factor on the shift that aligns the table.</summary>
    public float xScale = 1;

    public bool IsPlayAnimation;

    /// <summary>The least that each digit rolls, in seconds.</summary>
    public float m_scoringTime = 0.4f;

    List<SpriteTableItem> spriteIconItemArray = [];
    Vector2 defaultLocalPosition;
    float m_scoringTimer;
    int m_scoringIndex;
    bool m_isNumberSet;
    bool m_isInited;

    public int Num { get; private set; }
    public float TotalWidth { get; private set; }
    public bool IsScoring { get; private set; }

    /// <summary>Shown from the next frame on; a negative number changes nothing.</summary>
    public void SetNumber(int n)
    {
        init();
        Num = n;
        if (n < 0)
            return;

        m_isNumberSet = true;
        var done = false;
        // Digits are split off from the units: 1234 gives 4, 3, 2, 1 and is then done. A comma is
        // active only if reached before that, so 123 leaves out a comma behind its third digit,
        // while 0 still shows one digit. With too few number items the highest digits are lost.
        foreach (var item in spriteItemArray)
        {
            item.IsActive = !done || item.Type == SpriteTableItem.ItemType.Icon;
            if (done || item.Type != SpriteTableItem.ItemType.Number)
                continue;

            (n, item.SingleDigit) = Math.DivRem(n, 10);
            ShowDigit(item);
            done = n == 0;
        }
        PlaceAndAlign(spriteItemArray.FindAll(item => item.IsActive));
    }

    /// <summary>Shows the first <paramref name="n"/> icons.</summary>
    public void ShowIcon(int n)
    {
        init();
        if (n < 0 || n > spriteIconItemArray.Count)
            return;

        foreach (var (index, icon) in spriteIconItemArray.Index())
            icon.IsActive = icon.Object.Active = index < n;
        // Place works leftwards, so the reversal puts the first icon leftmost.
        PlaceAndAlign([.. spriteIconItemArray.Take(n).Reverse()]);
    }

    protected override void OnCreate() => init();

    protected override void OnUpdate()
    {
        if (m_isNumberSet)
            Reveal();
        if (!IsScoring)
            return;

        Settle();
        // Widths are read again here, but TotalWidth and the table's own shift stay as the last
        // full layout left them.
        Place(spriteItemArray);
    }

    void init()
    {
        if (m_isInited)
            return;

        m_isInited = true;
        spriteItemArray.ForEach(item => item.Init());
        spriteIconItemArray = spriteItemArray.FindAll(item => item.Type == SpriteTableItem.ItemType.Icon);
        // Each alignment counts from this X, so a later move of the object along X is lost at the
        // next layout.
        defaultLocalPosition = Object.Position;
    }

    void ShowDigit(SpriteTableItem item) => Util.SetUISpriteFileName(
        item.SpriteImage, $"{strSpriteNumNamePrefix}{item.SingleDigit}{strSpriteNumNamePostfix}", autoSize: true);

    void Reveal()
    {
        foreach (var item in spriteItemArray)
        {
            item.SetActive(item.IsActive);
            if (!IsPlayAnimation || item.SpriteAnim is not { } roll || !item.IsActive)
                continue;

            roll.Play();
            roll.currentIndex = item.SingleDigit;
        }
        (m_isNumberSet, IsScoring, m_scoringIndex) = (false, IsPlayAnimation, 0);
    }

    /// <summary>
    /// Waits on one item at a time: its roll stops once m_scoringTime has passed and it shows the
    /// right digit. Items that are inactive or have no animation are skipped, one a frame.
    /// </summary>
    void Settle()
    {
        IsScoring = m_scoringIndex < spriteItemArray.Count;
        if (IsScoring && spriteItemArray[m_scoringIndex] is { IsActive: true, SpriteAnim: { } roll } item)
        {
            m_scoringTimer += Clock.Delta;
            if (m_scoringTimer <= m_scoringTime || roll.currentIndex != item.SingleDigit)
                return;

            roll.Stop();
            m_scoringTimer = 0;
        }
        m_scoringIndex++;
    }

    /// <summary>Places the active items leftwards from zero, and answers the room they take.</summary>
    float Place(List<SpriteTableItem> items)
    {
        float sum = 0;
        foreach (var item in items)
        {
            if (!item.IsActive)
                continue;

            item.Width = WidthRate * (item.SpriteImage.Picture?.Size.X ?? 0);
            sum += item.FixedMargin ? item.RightMargin : item.Width / 2;
            item.Object.X = -sum;
            sum += item.FixedMargin ? item.LeftMargin : item.Width / 2;
        }
        return sum;
    }

    void PlaceAndAlign(List<SpriteTableItem> items)
    {
        TotalWidth = Place(items);
        if (items is [.., { FixedMargin: true } leftmost])
            TotalWidth += leftmost.Width / 2 - leftmost.LeftMargin;
        if (items is [] && align == Align.Left)
            return;

        // With widths 20 and 10 from the right, the centres lie at -10 and -25 and the total is
        // 30. Left then shifts by 25, Center by 15 and Right by 10, so Left and Right put an end
        // item's centre, not its edge, on the default position.
        Object.X = defaultLocalPosition.X + xScale * align switch
        {
            Align.Left => TotalWidth - items[^1].Width / 2,
            Align.Center => TotalWidth / 2,
            _ => (items.Find(item => item.Width != 0)?.Width ?? 0) / 2,
        };
    }
}
