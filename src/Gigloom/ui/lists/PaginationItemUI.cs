/*
 * Switches a highlight widget and remembers the state, which is recorded even when the dot has no
 * widget to switch.
 */
namespace Gigloom;

/// <summary>One dot of a <see cref="PaginationUI"/>.</summary>
public sealed class PaginationItemUI : Component
{
    public Widget? m_selectSprite;

    public bool isSelect { get; private set; }

    public void Show(bool selected)
    {
        isSelect = selected;
        m_selectSprite?.SetActive(selected);
    }

    public void Select() => Show(true);

    public void Unselect() => Show(false);
}
