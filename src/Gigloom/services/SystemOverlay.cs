namespace Gigloom;

/// <summary>
/// What a service draws over the game. It takes every touch and the back key, and stands outside the dialog stack.
/// </summary>
public abstract class SystemOverlay : Component
{
    /// <summary>A tap meant for the game must not land on a button that has only just appeared.</summary>
    const float DeafSeconds = 0.3f;

    const float FadeSeconds = 0.15f;

    /// <summary>Real seconds since it opened.</summary>
    protected float Age { get; private set; }

    /// <summary>Leaves as the close button does.</summary>
    public virtual void Dismiss() => Object.Destroy();

    protected static T Open<T>(T overlay) where T : SystemOverlay
    {
        overlay.Object.TakesTouches = false;
        return Scenes.Keep(overlay.AtDepth(Depths.System).Faded(0));
    }

    protected override void OnUpdate()
    {
        Age += Clock.RealDelta;
        Object.Alpha = Math.Min(Age / FadeSeconds, 1);
        Object.TakesTouches = Age >= DeafSeconds;
        if (Input.TakeBack())
            Dismiss();
    }
}
