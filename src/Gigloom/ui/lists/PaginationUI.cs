namespace Gigloom;

/// <summary>A dot for each page, the current one marked.</summary>
public sealed class PaginationUI : Component
{
    public Grid? m_grid;

    /// <summary>Makes an object that carries a <see cref="PaginationItemUI"/>.</summary>
    public Template? m_item;

    readonly List<PaginationItemUI> m_items = [];
    int m_total;

    public int m_selectIndex { get; private set; }

    /// <summary>Replaces the dots.</summary>
    public void Show(int total, int selectIdx)
    {
        (m_total, m_selectIndex) = (total, selectIdx);
        if (m_grid is null || m_item is null)
            return;

        m_items.ForEach(dot => dot.Object.Destroy());
        m_items.Clear();
        for (var page = 0; page < total; page++)
            Util.CreateObject(m_grid, m_item, m_items)?.Show(page == selectIdx);
        m_grid.Arrange();
    }

    /// <summary>A page that does not exist is ignored.</summary>
    public void Select(int index)
    {
        if (index < 0 || index >= m_total)
            return;

        m_items.ElementAtOrDefault(m_selectIndex)?.Unselect();
        m_items.ElementAtOrDefault(index)?.Select();
        m_selectIndex = index;
    }

    public void PreviousSelect() => Select(m_selectIndex - 1);

    public void NextSelect() => Select(m_selectIndex + 1);
}
