/*
 * Opens and closes the list and remembers the chosen index. The header calls ToggleVisible; an
 * item calls selectButton and then Hide. ShowUI and Hide both go through Switch, which keeps the
 * sound, the visibility, m_status and the header's arrow together.
 */
namespace Gigloom;

/// <summary>A header that opens a list to choose from.</summary>
public sealed class vkUIDropDownMenu : Component
{
    public enum Status { Show, Hide }

    public delegate void vkUIDropDownDelegate(int index);

    /// <summary>The header; it carries a <see cref="vkUIDropDownMenuMoreItem"/>.</summary>
    public SceneObject? m_moreButton;
    public SceneObject m_contentBox = null!;
    public bool m_isHidingMoreButton = true;
    public vkUIDropDownMenuItem?[] m_items = [];

    Status m_status = Status.Hide;
    vkUIDropDownDelegate? m_selectCallback;

    public int SelectIndex { get; private set; }

    vkUIDropDownMenuMoreItem? m_moreOriginButton => m_moreButton?.Get<vkUIDropDownMenuMoreItem>();

    public void setSelectCallback(vkUIDropDownDelegate? callback) => m_selectCallback = callback;

    public void ShowUI()
    {
        // The marks are refreshed here, on opening, since selectButton does not touch them.
        foreach (var item in m_items)
            item?.Show(item.Index == SelectIndex);
        Switch(Status.Show);
    }

    public void Hide() => Switch(Status.Hide);

    public void ToggleVisible()
    {
        if (m_status == Status.Hide)
            ShowUI();
        else
            Hide();
    }

    /// <summary>
    /// Leaves m_status alone, so after a direct call ToggleVisible still acts on the earlier
    /// status.
    /// </summary>
    public void setVisible(bool visible)
    {
        if (m_isHidingMoreButton)
            m_moreButton?.Active = !visible;
        m_contentBox.Active = visible;
    }

    public void setSelectString(string title) => m_moreOriginButton?.setTitle(title);

    public void selectButton(int index, string title)
    {
        // Stored before the callback runs, so the callback can read the new SelectIndex. Choosing
        // the same index again still invokes it.
        SelectIndex = index;
        setSelectString(title);
        m_selectCallback?.Invoke(index);
    }

    void Switch(Status status)
    {
        SoundController.Instance.EffectControl();
        setVisible(status == Status.Show);
        m_status = status;
        m_moreOriginButton?.rotationIcon(status);
    }
}
