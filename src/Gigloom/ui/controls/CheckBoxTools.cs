namespace Gigloom;

/// <summary>A group of check boxes of which one is ticked.</summary>
public sealed class CheckBoxTools : Component
{
    public CheckBoxItem[] m_checkBoxItems = [];
    public Action<int>? SelectCallback;

    CheckBoxItem? m_selectItem;

    /// <summary>0 while none is ticked.</summary>
    public int GetIndex => m_selectItem?.Index ?? 0;

    public void onSelect(CheckBoxItem item)
    {
        if (item == m_selectItem)
            return;

        m_selectItem = item;
        SelectItem(item.Index);
        SelectCallback?.Invoke(item.Index);
    }

    /// <summary>Moves only the mark.</summary>
    public void SelectItem(int index)
    {
        foreach (var (position, item) in m_checkBoxItems.Index())
        {
            if (position == index)
                item.Select();
            else
                item.Unselect();
        }
    }

    // Before any item starts, so that one that starts ticked knows its number.
    protected override void OnCreate()
    {
        foreach (var (position, item) in m_checkBoxItems.Index())
            item.Index = position;
    }
}
