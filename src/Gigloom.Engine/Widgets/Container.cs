namespace Gigloom.Engine;

/// <summary>
/// Places its object's children and takes the size of the result. It does so again, before the next picture or touch,
/// whenever one of them comes, goes, is switched or changes size.
/// </summary>
public abstract class Container : Widget
{
    static readonly Queue<Container> Pending = new();

    bool isStale;

    /// <summary>Raised after it placed its children.</summary>
    public event Action? Arranged;

    public override Vector2 Size
    {
        get
        {
            if (isStale)
                Arrange();
            return base.Size;
        }
    }

    /// <summary>Places the children now.</summary>
    public void Arrange()
    {
        var size = Place();
        isStale = false;
        base.Size = size;
        Arranged?.Invoke();
    }

    internal static void ArrangePending()
    {
        while (Pending.TryDequeue(out var container))
            if (container is { isStale: true, IsDestroyed: false })
                Journal.Guard(container, static stale => stale.Arrange());
    }

    internal void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        Pending.Enqueue(this);
        NotifyResized();
    }

    /// <summary>The room a child takes around its position: the box of its first widget, scaled.</summary>
    protected static Rect RoomOf(SceneObject child) =>
        child.Get<Widget>()?.Box.Transformed(Matrix3x2.CreateScale(child.Scale)) ?? default;

    /// <summary>Sets the children's positions and answers the size that they take together.</summary>
    protected abstract Vector2 Place();
}
