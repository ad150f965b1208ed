/*
 * Shows its mark as the menu tells it on opening, and reports a click back to the menu.
 */
namespace Gigloom;

/// <summary>One choice of a <see cref="vkUIDropDownMenu"/>.</summary>
public class vkUIDropDownMenuItem : Component
{
    public int Index;
    public Sprite? m_checkIconSprite;
    public Label? m_titleLabel;
    public vkUIDropDownMenu? m_vkUIDropDownMenu;

    public bool IsSelected { get; private set; }

    public virtual void Show(bool selected)
    {
        IsSelected = selected;
        m_checkIconSprite?.SetActive(selected);
    }

    public void onClickButton()
    {
        // The choice comes before the closing, so the menu's callback runs while the list is still
        // open.
        m_vkUIDropDownMenu?.selectButton(Index, m_titleLabel?.Text ?? "");
        m_vkUIDropDownMenu?.Hide();
    }
}
