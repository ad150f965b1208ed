/*
 * Calls OnStart, OnUpdate and OnLateUpdate only on components whose class overrides them, from one
 * list for each. Component.RefreshRunning enlists a component when it begins running; stopping
 * removes nothing, and the next pass over a list drops it. The Listed flags prevent double entry.
 */
namespace Gigloom.Engine;

/// <summary>The running components that have something to do each frame. All the others cost a frame nothing.</summary>
static class Handlers
{
    [Flags]
    internal enum Lists { Start = 1, Update = 2, LateUpdate = 4 }

    static readonly Dictionary<Type, Lists> ListsByType = [];
    static readonly List<Component> Starting = [];
    static readonly List<Component> Updating = [];
    static readonly List<Component> LateUpdating = [];

    public static void Enlist(Component component)
    {
        var type = component.GetType();
        if (!ListsByType.TryGetValue(type, out var wanted))
            ListsByType[type] = wanted = Component.ListsOf(type);

        // A component disabled and re-enabled between passes still has its flags, so it is not
        // added twice.
        var missing = wanted & ~component.Listed;
        component.Listed |= missing;
        if (missing.HasFlag(Lists.Start))
            Starting.Add(component);
        if (missing.HasFlag(Lists.Update))
            Updating.Add(component);
        if (missing.HasFlag(Lists.LateUpdate))
            LateUpdating.Add(component);
    }

    public static void StartNewcomers()
    {
        Visit(Starting, Lists.Start, static component => component.StartIfDue());
        // Started components keep their Start flag, so Enlist never adds them here again; one that
        // stopped before its turn lost it and can return.
        Starting.Clear();
    }

    public static void Update() => Visit(Updating, Lists.Update, static component => component.NotifyUpdate());

    public static void LateUpdate() => Visit(LateUpdating, Lists.LateUpdate, static component => component.NotifyLateUpdate());

    static void Visit(List<Component> components, Lists list, Action<Component> handler)
    {
        var kept = 0;
        // Count is reread each round, so components that a handler enlists are visited in this
        // same pass.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning)
            {
                // Only once something has left does the list need writing, which costs a type check per item.
                if (kept != i)
                    components[kept] = component;
                kept++;
                Journal.Guard(component, handler);
            }
            else
            {
                component.Listed &= ~list;
            }
        }
        // With A, C running and B stopped, C has moved to index 1, and one leftover goes.
        components.RemoveRange(kept, components.Count - kept);
    }
}
