namespace Gigloom;

/// <summary>The part of a stage that a musician can be dropped on.</summary>
public sealed class EnterUI : TKBehaviour
{
    /// <summary>The name of the object that is dragged; the trigger area that counts is on its child.</summary>
    public string drag = "DragObject";

    /// <summary>The dragged musician is inside.</summary>
    public bool isEnter;

    protected override void OnCreate()
    {
        if (Object.Get<TriggerArea>() is not { } area)
            return;

        area.Entered += other => Notice(other, isInside: true);
        area.Exited += other => Notice(other, isInside: false);
    }

    void Notice(TriggerArea other, bool isInside)
    {
        if (other.Object.Parent?.Name == drag)
            isEnter = isInside;
    }
}
