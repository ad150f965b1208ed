namespace Gigloom.Engine;

/// <summary>A box that takes the pointer, and keeps it from whatever lies behind.</summary>
public class TouchArea : Widget
{
    public TouchArea(float width, float height) => Size = new Vector2(width, height);

    /// <summary>True when the pointer goes down on it, false when it lets go, wherever that is.</summary>
    public event Action<bool>? Pressed;

    /// <summary>With the step in UI units. An area that listens to this is not clicked by a drag.</summary>
    public event Action<Vector2>? Dragged;

    public Action? Clicked { get; set; }

    /// <summary>When false it still covers what lies behind, but does nothing.</summary>
    public virtual bool Interactable { get; set; } = true;

    /// <summary>Whether a touch that lands on it has any effect now.</summary>
    public bool Responds => Interactable && IsReachable;

    /// <summary>Whether anything listens to it; an area that only covers does not count as tappable.</summary>
    public bool HasListeners => Clicked is not null || Pressed is not null || Dragged is not null;

    internal bool IsReachable
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
                if (!node.TakesTouches)
                    return false;
            return IsRunning;
        }
    }

    internal bool FollowsDrags => Dragged is not null;

    /// <summary>Whether a UI point of its box is a hole, through which the pointer reaches what lies behind.</summary>
    public virtual bool LetsThrough(Vector2 point) => false;

    internal void NotifyPress(bool isDown)
    {
        if (Interactable || !isDown)
            Pressed?.Invoke(isDown);
    }

    internal void NotifyDrag(Vector2 delta)
    {
        if (Responds)
            Dragged?.Invoke(delta);
    }

    internal void NotifyClick() => Clicked?.Invoke();
}
