namespace Gigloom.Playtest;

partial class Player
{
    /// <summary>How long a step waits for its target, as a person waits for a dialog to finish opening.</summary>
    const double Patience = 2;
    const int DragSteps = 8;

    public bool CanTap(Target target) => target.Aim().Point is not null;

    /// <summary>Fails if the target stays missing, covered or disabled. A list is scrolled to bring it into view.</summary>
    public void Tap(Target target) => TapAt(Reach(target));

    /// <summary>Taps only if the target can be reached at once, scrolling to it if need be.</summary>
    public bool TryTap(Target target)
    {
        if ((target.Aim().Point ?? (target.ScrollIntoView() ? target.Aim().Point : null)) is not { } point)
            return false;
        TapAt(point);
        return true;
    }

    /// <summary>The quickest drag there is, four frames long; false if the target cannot be reached at once.</summary>
    public bool TryFlick(Target from, Vector2 to)
    {
        if (from.Aim().Point is not { } start)
            return false;
        Input.QueuePress(start);
        Input.QueueMove(to);
        Frames(2);
        Input.QueueRelease(to);
        Settle();
        return true;
    }

    /// <summary>Touches a UI point, whatever is or is not there.</summary>
    public void TapAt(Vector2 point)
    {
        Input.QueuePress(point);
        Input.QueueRelease(point);
        Settle();
    }

    /// <summary>Hammers the spot where the target is now as fast as the game can take it, whatever comes of it.</summary>
    public void TapEveryFrame(Target target, double seconds)
    {
        var point = Reach(target);
        for (var taps = 0; taps < seconds / FrameSeconds / 2; taps++)
        {
            Input.QueuePress(point);
            Input.QueueRelease(point);
        }
        Settle();
    }

    /// <summary>The destination is looked for once the drag is under way, so it may be something the drag brings up.</summary>
    public void Drag(Target from, Target to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    public void Press(Target target)
    {
        Input.QueuePress(target.IsControl ? Reach(target) : Locate(target));
        Settle();
    }

    /// <summary>Glides there and comes to rest.</summary>
    public void MoveTo(Target target)
    {
        var start = Input.Pointer;
        if (target.Position is null)
        {
            Input.QueueMove(start + new Vector2(0, 20));
            Settle();
        }
        var end = Locate(target);
        for (var step = 1f; step <= DragSteps; step++)
        {
            Input.QueueMove(Vector2.Lerp(start, end, step / DragSteps));
            Frames();
        }
        Frames(DragSteps);
    }

    public void Release()
    {
        Input.QueueRelease(Input.Pointer);
        Settle();
    }

    /// <summary>Turns the wheel over the target; negative notches scroll down.</summary>
    public void Wheel(Target over, float notches)
    {
        Input.QueueMove(Locate(over));
        Input.QueueWheel(notches);
        Wait(0.6);
    }

    public void Type(string text)
    {
        if (TextField.Focused is null)
            throw new PlaytestException("No text field has the keyboard.");
        Input.QueueText(text);
        Settle();
    }

    public void PressKey(Key key)
    {
        Input.QueueKey(key);
        Settle();
    }

    public void Back() => PressKey(Key.Back);

    Vector2 Reach(Target target)
    {
        WaitFor(() => CanTap(target) || (target.ScrollIntoView() && CanTap(target)), Patience);
        var (point, obstacle) = target.Aim();
        return point ?? throw new PlaytestException($"{target} cannot be tapped: {obstacle}.\n{See()}");
    }

    Vector2 Locate(Target target)
    {
        WaitFor(() => target.Position is not null, Patience);
        return target.Position ?? throw new PlaytestException($"{target} is not on the screen.\n{See()}");
    }

    void Settle()
    {
        while (Input.IsBusy && !HasLeft)
            Frames();
        Frames();
    }
}
