namespace Gigloom;

/// <summary>A cell of a <see cref="ListGridBase"/>; it shows whichever row it is given.</summary>
public abstract class ListObjectBase : Component
{
    public int index;

    protected ListDataBase? data;

    public SceneObject TransformCached => Object;

    public void SetData(ListDataBase data) => this.data = data;

    public void setIndex(int index)
    {
        OnIndexChanged(this.index, index);
        this.index = index;
    }

    /// <summary>Called once index and row are set: the cell fills its widgets here.</summary>
    public virtual void setLoad() { }

    public virtual void Show() => Object.Active = true;

    public virtual void Hide() => Object.Active = false;

    public virtual void OnIndexChanged(int before, int next) { }
}
