namespace Gigloom.Engine;

/// <summary>
/// A behaviour of a scene object. Its life: created (when its object is first active in a scene), enabled, started
/// (before its first frame), updated, late-updated, disabled, destroyed.
/// </summary>
public abstract class Component : ISceneNode
{
    SceneObject? owner;
    bool isCreated;
    bool isStarted;
    bool hasRoutines;

    /// <summary>The object it is on. One that was never added to any gets its own, named after its class.</summary>
    public SceneObject Object
    {
        get
        {
            if (owner is null)
                new SceneObject(DefaultName).Add(this);
            return owner!;
        }
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>It is enabled and its object is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => owner is { IsDestroyed: true };

    internal bool IsAttached => owner is not null;

    /// <summary>Which of the per-frame lists still hold it; they drop stopped components lazily.</summary>
    internal Handlers.Lists Listed { get; set; }

    private protected virtual string DefaultName => GetType().Name;

    public static implicit operator SceneObject(Component component) => component.Object;

    /// <summary>Runs a routine at once up to its first wait. It ends when the object is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> routine)
    {
        hasRoutines = true;
        return Scheduler.Run(this, routine);
    }

    public void StopRoutines()
    {
        if (hasRoutines)
            Scheduler.StopRoutines(this);
        hasRoutines = false;
    }

    /// <summary>Calls a method after seconds of game time, even if the object is inactive by then.</summary>
    public void CallLater(Action method, float seconds) => Scheduler.Schedule(this, method, seconds, null);

    public void CallEvery(Action method, float firstAfter, float period) => Scheduler.Schedule(this, method, firstAfter, period);

    public bool IsCallPending(Action method) => Scheduler.IsPending(this, method);

    public void CancelCall(Action method) => Scheduler.Cancel(this, method);

    public void CancelCalls() => Scheduler.Cancel(this, null);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The application was paused or resumed.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal static Handlers.Lists ListsOf(Type type) =>
        (Overrides(type, nameof(OnStart)) ? Handlers.Lists.Start : 0)
        | (Overrides(type, nameof(OnUpdate)) ? Handlers.Lists.Update : 0)
        | (Overrides(type, nameof(OnLateUpdate)) ? Handlers.Lists.LateUpdate : 0);

    internal void AttachTo(SceneObject target) =>
        owner = owner is null ? target : throw new InvalidOperationException($"This {GetType().Name} is already on {owner}.");

    internal void CreateIfDue()
    {
        if (isCreated || !Object.ActiveInScene)
            return;

        isCreated = true;
        Journal.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshRunning()
    {
        if (!isCreated)
            return;

        if (!Object.ActiveInScene)
            StopRoutines();
        if (IsRunning == (Enabled && Object.ActiveInScene))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
            Handlers.Enlist(this);
        Journal.Guard(this, IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void StartIfDue()
    {
        if (isStarted)
            return;

        isStarted = true;
        OnStart();
    }

    internal void NotifyUpdate()
    {
        StartIfDue();
        if (IsRunning)
            OnUpdate();
    }

    internal void NotifyLateUpdate()
    {
        StartIfDue();
        if (IsRunning)
            OnLateUpdate();
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();

    internal void NotifyDestroy()
    {
        if (isCreated)
            Journal.Guard(this, static component => component.OnDestroy());
        CancelCalls();
    }

    static bool Overrides(Type type, string method) =>
        type.GetMethod(method, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic, [])!
            .DeclaringType != typeof(Component);
}
