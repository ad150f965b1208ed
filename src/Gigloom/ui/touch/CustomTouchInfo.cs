/*
 * Holds the path and timing of one finger for AxisControllerBase, which feeds it through Set or
 * DebugSet, reads it when computing input and frees it with Reset. After the finger lifts, Active
 * is false but visited stays true until Reset, and that pair marks a touch still to be finished.
 */
namespace Gigloom;

/// <summary>One tracked finger. Positions are screen pixels, times are real seconds.</summary>
public sealed class CustomTouchInfo : Nullable
{
    const int NoFinger = -1;
    const int MouseFinger = 99999;

    public int fingerId = NoFinger;
    public TouchPhase phase = TouchPhase.Canceled;
    public Vector2 startPos;
    public Vector2 currentPos;
    public Vector2 endPos;
    public Vector2 prevPos;

    /// <summary>Points back along the last step.</summary>
    public Vector2 deltaPos;
    public float startTime;
    public float endTime;

    /// <summary>A finger has claimed this record.</summary>
    public bool visited;

    /// <summary>What was under the finger when it came down.</summary>
    public SceneObject? pickObject;

    public CustomTouchInfo()
    {
    }

    public CustomTouchInfo(Vector2 position)
    {
        (fingerId, phase) = (0, TouchPhase.Began);
        startPos = currentPos = endPos = position;
    }

    public CustomTouchInfo(Finger touch) => Set(touch);

    public float moveDistance => Vector2.Distance(startPos, currentPos);

    /// <summary>
    /// A finger that has not moved gives zero, since a vector without length cannot be normalized.
    /// </summary>
    public Vector2 moveDir => currentPos == startPos ? Vector2.Zero : Vector2.Normalize(currentPos - startPos);

    public bool Active => phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>
    /// Began claims the record. On an unclaimed record, other phases update only phase, position
    /// and id. The step is taken before currentPos is overwritten: moving from x 100 to x 110 gives
    /// a deltaPos of -10.
    /// </summary>
    public void Set(Finger touch)
    {
        phase = touch.Phase;
        if (phase == TouchPhase.Began)
        {
            startPos = prevPos = touch.Position;
            (startTime, deltaPos, visited) = (RealTime.time, Vector2.Zero, true);
        }
        else if (visited)
        {
            (deltaPos, prevPos) = (currentPos - touch.Position, currentPos);
            if (!Active)
                (endTime, endPos) = (RealTime.time, touch.Position);
        }
        (currentPos, fingerId) = (touch.Position, touch.Id);
    }

    /// <summary>Feeds the record from the mouse.</summary>
    public void DebugSet(TouchPhase touchPhase, Vector2 mousePosition)
    {
        var before = prevPos;
        Set(new Finger(MouseFinger, touchPhase, mousePosition));
        // Set moves prevPos to the starting point on Began; here the earlier value is put back.
        if (touchPhase == TouchPhase.Began)
            prevPos = before;
        // Refreshed on each feed, not just on release as in Set.
        endTime = RealTime.time;
    }

    public void Reset()
    {
        // Restoring NoFinger and clearing visited lets a new finger claim the record; endPos,
        // prevPos and endTime keep their last values.
        startPos = currentPos = deltaPos = Vector2.Zero;
        (fingerId, phase, pickObject, startTime, visited) = (NoFinger, TouchPhase.Ended, null, 0, false);
    }
}
