namespace Gigloom;

/// <summary>Fades a window in when it is added and out when it is removed.</summary>
public sealed class WindowTransition : Component
{
    const float Seconds = 0.12f;

    public int WindowType = 1;

    /// <summary>When false, a removed window is only deactivated.</summary>
    public bool DestroysWhenRemoved = true;

    public void WindowAdded() => Run(Fade(from: 0, to: 1));

    public void WindowRemoved()
    {
        StopRoutines();
        Run(Leave());
    }

    IEnumerator<Wait> Leave()
    {
        yield return Run(Fade(from: Object.Alpha, to: 0));
        if (DestroysWhenRemoved)
            Object.Destroy();
        else
            Object.Active = false;
    }

    IEnumerator<Wait> Fade(float from, float to)
    {
        for (float t = 0; t < 1; t += Clock.RealDelta / Seconds)
        {
            Object.Alpha = float.Lerp(from, to, t);
            yield return Wait.NextFrame;
        }
        Object.Alpha = to;
    }
}
