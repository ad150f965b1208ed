namespace Gigloom.Engine;

/// <summary>
/// The pointer and the keyboard. The host queues what happens and each frame takes as much as it can show: a release
/// never shares a frame with the press or the move before it, so the quickest click or flick is still seen whole.
/// </summary>
public static class Input
{
    enum Kind { Move, Press, Release, Wheel, Key, Text }

    readonly record struct Event(Kind Kind, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");

    static readonly Queue<Event> Queued = new();
    static readonly List<Finger> OnScreen = [];

    /// <summary>In UI units from the screen's centre.</summary>
    public static Vector2 Pointer { get; private set; }

    public static Vector2 PointerWorld => Pointer / Screen.UnitsPerWorldUnit;

    /// <summary>In screen pixels from the bottom left.</summary>
    public static Vector2 PointerPixel => Pointer + Screen.Size / 2;

    public static bool PointerIsDown { get; private set; }

    public static bool PointerWentDown { get; private set; }

    public static bool PointerWentUp { get; private set; }

    public static bool BackWentDown { get; private set; }

    /// <summary>The pointer as the one finger on the screen, from the frame of its press to that of its release.</summary>
    public static IReadOnlyList<Finger> Fingers => OnScreen;

    /// <summary>Queued events that no frame has taken yet.</summary>
    public static bool IsBusy => Queued.Count > 0;

    /// <summary>Whether the back key went down in this frame; if so, nobody else sees it.</summary>
    public static bool TakeBack()
    {
        (var wentDown, BackWentDown) = (BackWentDown, false);
        return wentDown;
    }

    public static void QueueMove(Vector2 point) => Queued.Enqueue(new Event(Kind.Move, point));

    public static void QueuePress(Vector2 point) => Queued.Enqueue(new Event(Kind.Press, point));

    public static void QueueRelease(Vector2 point)
    {
        QueueMove(point);
        Queued.Enqueue(new Event(Kind.Release));
    }

    /// <summary>Positive notches turn the wheel away from the player.</summary>
    public static void QueueWheel(float notches) => Queued.Enqueue(new Event(Kind.Wheel, Notches: notches));

    public static void QueueKey(Key key) => Queued.Enqueue(new Event(Kind.Key, Key: key));

    public static void QueueText(string text) => Queued.Enqueue(new Event(Kind.Text, Text: text));

    internal static void Dispatch()
    {
        PointerWentDown = PointerWentUp = BackWentDown = false;
        var before = Pointer;
        while (Queued.TryPeek(out var next) && !PointerWentDown && !PointerWentUp && !BackWentDown)
        {
            if (next.Kind == Kind.Release && Pointer != before)
                break;
            Journal.Guard(Queued.Dequeue(), Apply);
        }

        OnScreen.Clear();
        var phase = PointerWentDown ? TouchPhase.Began
            : PointerWentUp ? TouchPhase.Ended
            : Pointer != before ? TouchPhase.Moved
            : TouchPhase.Stationary;
        if (PointerIsDown || PointerWentUp)
            OnScreen.Add(new Finger(0, phase, PointerPixel));
    }

    static void Apply(Event input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                Pointer = input.Point;
                Touch.Move(Pointer);
                break;
            case Kind.Press when !PointerIsDown:
                Pointer = input.Point;
                PointerIsDown = PointerWentDown = true;
                Touch.Press(Pointer);
                break;
            case Kind.Release when PointerIsDown:
                (PointerIsDown, PointerWentUp) = (false, true);
                Touch.Release(Pointer);
                break;
            case Kind.Wheel:
                Touch.Wheel(Pointer, input.Notches);
                break;
            case Kind.Key when input.Key == Key.Back:
                BackWentDown = true;
                break;
            case Kind.Key:
                TextField.Focused?.Press(input.Key);
                break;
            case Kind.Text:
                TextField.Focused?.Type(input.Text);
                break;
        }
    }
}
