namespace Gigloom;

/// <summary>Hands a window's coming and going to its <see cref="WindowTransition"/>, and answers whether it has one.</summary>
public static class ExtentionMethods
{
    public static bool OnWindowLoad(this SceneObject target)
    {
        var transition = target.Get<WindowTransition>();
        transition?.WindowAdded();
        return transition is not null;
    }

    public static bool OnWindowRemove(this SceneObject target)
    {
        var transition = target.Get<WindowTransition>();
        transition?.WindowRemoved();
        return transition is not null;
    }

    public static int GetWindowType(this SceneObject target) => target.Get<WindowTransition>()?.WindowType ?? 1;
}
