namespace Gigloom;

/// <summary>
/// Fills a scroll view with a fixed pool of items in rows and columns. A vertical one moves whole rows to the other end as it
/// scrolls; a horizontal one shows only as many items as its pool has. The owner sets the fields, then calls <see cref="Init"/>.
/// </summary>
public sealed class CUIListView
{
    const float GlideStrength = 8;

    /// <summary>Carries the scroll view, whose content holds the items and is sized here.</summary>
    public SceneObject? m_ItemList;
    public Template? m_Item;
    public Vector2 m_ItemSize;
    public Vector2 m_ItemPadding;

    /// <summary>Rows (or columns) of the pool beyond those that fit the view.</summary>
    public int m_AddRowORColumn = 2;

    /// <summary>Raises the first row.</summary>
    public float m_InitDistanceY;

    /// <summary>Takes the cell after the last item.</summary>
    public SceneObject? m_lastObject;

    public Action<int, SceneObject> OnUpdateItem = null!;
    public Func<int> OnGetItemCount = null!;

    readonly LinkedList<CListViewItem> m_listItem = [];
    ScrollView? m_ScrollView;
    Vector2 m_InitPosition;
    int m_rowCount;
    int m_columnCount;
    bool m_bHorizontal;

    Vector2 m_TotalItemSize => m_ItemSize + m_ItemPadding;

    int m_MaxItemCount => m_rowCount * m_columnCount;

    /// <summary>Items side by side, across the direction of scrolling.</summary>
    int Abreast => m_bHorizontal ? m_rowCount : m_columnCount;

    float Pitch => m_bHorizontal ? m_TotalItemSize.X : m_TotalItemSize.Y;

    public void Init()
    {
        Clear();
        if (m_ItemList?.Get<ScrollView>() is not { } view || m_Item is null)
            return;

        m_ScrollView = view;
        view.Scrolled += Update;
        m_bHorizontal = view.Axis == Axis.Horizontal;
        var fitting = Vector2.Max(Vector2.One, Vector2.Round(view.Size / m_TotalItemSize));
        m_columnCount = (int)fitting.X + (m_bHorizontal ? m_AddRowORColumn : 0);
        m_rowCount = (int)fitting.Y + (m_bHorizontal ? 0 : m_AddRowORColumn);
        m_InitPosition = m_bHorizontal
            ? new Vector2(Pitch - view.Width, m_TotalItemSize.Y * (m_rowCount - 1)) / 2
            : new Vector2(-m_TotalItemSize.X * (m_columnCount - 1), 2 * m_InitDistanceY + view.Height - Pitch) / 2;

        while (m_listItem.Count < m_MaxItemCount)
            m_listItem.AddLast(new CListViewItem(Util.InstantiateInParent(view.Content, m_Item)));
        Reset();
    }

    public void Clear()
    {
        m_ScrollView?.Scrolled -= Update;
        foreach (var item in m_listItem)
            item.m_ItemObject.Destroy();
        m_listItem.Clear();
    }

    /// <summary>Lays the pool out from the first index, and moves it on to where the view stands.</summary>
    public void Reset()
    {
        foreach (var (index, item) in m_listItem.Index())
            Show(item, index);
        FitContent();
        Update();
    }

    /// <summary>Fills the items again where they are.</summary>
    public void Refresh()
    {
        foreach (var item in m_listItem)
            Show(item, item.m_Index);
        FitContent();
    }

    public void OnMove(ScrollView panel) => Update();

    /// <summary>Moves the rows that are out of reach of the view to the pool's other end.</summary>
    public void Update()
    {
        if (m_bHorizontal || m_listItem.Count == 0)
            return;

        var (offset, reach, count) = (m_ScrollView!.Offset, Pitch * m_rowCount / 2, OnGetItemCount());
        while (m_listItem.First!.Value is var top && top.m_ItemObject.Y + offset > reach && top.m_Index + m_MaxItemCount < count)
            WrapRow(forwards: true);
        while (m_listItem.Last!.Value is var end && end.m_ItemObject.Y + offset < -reach && end.m_Index >= m_MaxItemCount)
            WrapRow(forwards: false);
    }

    public float GetContentsSize() => LengthOf(OnGetItemCount()) - (m_bHorizontal ? 0 : m_ItemPadding.Y);

    /// <summary>Springs the view's centre to the leading edge of the item's row, as far as the content allows.</summary>
    public void SetFocus(int index)
    {
        if (m_ScrollView is not { } view || index >= OnGetItemCount())
            return;

        var (length, edge) = m_bHorizontal ? (view.Width, -m_ItemPadding.X / 2) : (view.Height, m_ItemPadding.Y / 2);
        var offset = Math.Min(Math.Max(index / Abreast * Pitch - length / 2, 0), GetContentsSize() - length);
        view.GlideTo(edge + offset, GlideStrength);
    }

    public LinkedList<CListViewItem> GetList() => m_listItem;

    /// <summary>Null when no item of the pool shows the index.</summary>
    public SceneObject? GetItem(int index) => m_listItem.FirstOrDefault(item => item.m_Index == index)?.m_ItemObject;

    float LengthOf(int items) => MathF.Ceiling((float)items / Abreast) * Pitch;

    Vector2 CellOf(int index)
    {
        var (along, across) = Math.DivRem(index, Abreast);
        return m_InitPosition + m_TotalItemSize * (m_bHorizontal ? new Vector2(along, -across) : new Vector2(across, -along));
    }

    void Show(CListViewItem item, int index)
    {
        item.m_Index = index;
        item.m_ItemObject.Named($"{index}").At(CellOf(index));
        var exists = index < OnGetItemCount();
        if (exists)
            OnUpdateItem(index, item.m_ItemObject);
        item.m_ItemObject.Active = exists;
    }

    void WrapRow(bool forwards)
    {
        for (var moved = 0; moved < m_columnCount; moved++)
        {
            var node = (forwards ? m_listItem.First : m_listItem.Last)!;
            m_listItem.Remove(node);
            if (forwards)
                m_listItem.AddLast(node);
            else
                m_listItem.AddFirst(node);
            Show(node.Value, node.Value.m_Index + (forwards ? m_MaxItemCount : -m_MaxItemCount));
        }
    }

    /// <summary>Sizes the content so that its origin lies at the view's centre while the view is at its start.</summary>
    void FitContent()
    {
        if (m_ScrollView is not { } view)
            return;

        var count = OnGetItemCount();
        m_lastObject?.At(CellOf(count));
        var length = LengthOf(m_lastObject is null ? count : count + 1);
        view.Content.Size = Vector2.Max(view.Size, length * (m_bHorizontal ? Vector2.UnitX : Vector2.UnitY));
        var share = view.Size / view.Content.Size / 2;
        view.Content.Pivot = share with { Y = 1 - share.Y };
    }
}
