namespace Gigloom;

/// <summary>Shows so many equal cells in a grid, and makes room for them in an aligned row.</summary>
public sealed class vkUIWidgetAlign : Component
{
    public Grid? m_grid;

    /// <summary>The first cell, which is only ever hidden.</summary>
    public SceneObject? m_item;

    /// <summary>Makes the further cells.</summary>
    public Template? m_itemTemplate;

    public AlignItem? m_alignItem;
    public Vector2 m_size;

    readonly List<SceneObject> m_objects = [];

    public void Show(int count)
    {
        if (m_grid is null || m_item is null || m_itemTemplate is null)
            return;

        while (m_objects.Count > Math.Max(0, count - 1))
        {
            m_objects[0].Destroy();
            m_objects.RemoveAt(0);
        }
        while (m_objects.Count < count - 1)
            m_objects.Add(Util.InstantiateInParent(m_grid, m_itemTemplate).Scaled(m_item.Scale.X, m_item.Scale.Y));

        m_item.Active = count != 0;
        m_grid.Arrange();
        m_size = m_grid.Columns switch
        {
            0 => m_grid.CellSize * new Vector2(count, 1),
            1 => m_grid.CellSize * new Vector2(1, count),
            _ => m_size,
        };
        m_alignItem?.FixedSize = m_size;
    }
}
