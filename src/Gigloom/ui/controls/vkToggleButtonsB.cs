namespace Gigloom;

/// <summary>
/// A radio group in which the chosen <see cref="vkUIButton"/> has the normal look and the others the locked one. Locking shuts a
/// button's <c>m_collider</c>, so the buttons of a group take their taps through another touch area.
/// </summary>
public sealed class vkToggleButtonsB : Component
{
    public vkUIButton[] m_buttons = [];
    public Action<int>? OnChange;
    public Action? OnClick;

    int m_selectIndex;

    /// <summary>Without telling <see cref="OnChange"/>.</summary>
    public void SetSelectIndex(int v)
    {
        m_selectIndex = v;
        foreach (var (position, button) in m_buttons.Index())
            button.Enabled = position == v;
    }

    public void select(int index)
    {
        SetSelectIndex(index);
        OnChange?.Invoke(index);
    }

    public void onClick(vkUIButton button)
    {
        OnClick?.Invoke();
        if (Array.IndexOf(m_buttons, button) is var position and >= 0 && position != m_selectIndex)
            select(position);
    }
}
