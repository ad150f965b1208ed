namespace Gigloom;

/// <summary>A pooled item of a <see cref="CUIListView"/> and the data index that it shows.</summary>
public sealed class CListViewItem(SceneObject itemObject)
{
    public readonly SceneObject m_ItemObject = itemObject;
    public int m_Index;
}
