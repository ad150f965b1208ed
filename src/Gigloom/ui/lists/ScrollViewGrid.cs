/*
 * Copies one template into a grid as often as asked, and arranges the grid once, after the last
 * copy.
 */
namespace Gigloom;

/// <summary>Fills a grid with copies of a template.</summary>
public sealed class ScrollViewGrid : TKBehaviour
{
    public ScrollView? scrollView;
    public Template? scrollViewItem;
    public Grid? m_grid;

    /// <summary>
    /// Null without a grid or template; a count below one gives an empty list.
    /// </summary>
    public List<SceneObject>? Create(int count)
    {
        if (m_grid is null || scrollViewItem is null)
            return null;

        List<SceneObject> created = [];
        while (created.Count < count)
            created.Add(Util.InstantiateInParent(m_grid, scrollViewItem).Scaled(1));
        reposition();
        return created;
    }

    public void reposition() => m_grid?.Arrange();
}
