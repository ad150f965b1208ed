namespace Gigloom.Engine;

/// <summary>Turns the pointer into presses, drags and clicks on the topmost touch area.</summary>
public static class Touch
{
    /// <summary>How far the pointer may wander, in UI units, and still be a tap.</summary>
    const float DragThreshold = 12;

    static TouchArea? held;
    static Vector2 last;
    static bool isDragging;

    /// <summary>The area in front at a UI point, whether or not it responds.</summary>
    public static TouchArea? AreaAt(Vector2 point) => AreaAt(point, DisplayList.Collect());

    /// <summary>The same, for a caller that asks about many points of one display list.</summary>
    public static TouchArea? AreaAt(Vector2 point, ReadOnlySpan<DisplayItem> items)
    {
        for (var i = items.Length - 1; i >= 0; i--)
            if (items[i].Widget is TouchArea area && items[i].Covers(point) && !area.LetsThrough(point))
                return area;
        return null;
    }

    internal static void Press(Vector2 point)
    {
        held = AreaAt(point) is { IsReachable: true } area ? area : null;
        last = point;
        isDragging = false;
        held?.NotifyPress(true);
    }

    internal static void Move(Vector2 point)
    {
        if (held is not { IsRunning: true } || point == last)
            return;

        if (!isDragging)
        {
            if (Vector2.Distance(point, last) < DragThreshold)
                return;
            isDragging = true;
            HandOverToScrollView(held);
        }

        var delta = point - last;
        last = point;
        held.NotifyDrag(delta);
    }

    internal static void Release(Vector2 point)
    {
        if (held is not { } area)
            return;

        held = null;
        area.NotifyPress(false);
        if (!(isDragging && area.FollowsDrags) && AreaAt(point) == area && area.Responds)
            area.NotifyClick();
    }

    internal static void Wheel(Vector2 point, float notches)
    {
        if (AreaAt(point) is { IsReachable: true } area)
            area.Object.GetAbove<ScrollView>()?.Turn(notches);
    }

    // A drag that starts on a button in a list scrolls the list and is no longer a tap on the button.
    static void HandOverToScrollView(TouchArea area)
    {
        if (area.FollowsDrags || area.Object.GetAbove<ScrollView>() is not { } list)
            return;

        area.NotifyPress(false);
        held = list;
        list.NotifyPress(true);
    }
}
