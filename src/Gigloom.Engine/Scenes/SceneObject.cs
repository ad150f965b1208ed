namespace Gigloom.Engine;

/// <summary>
/// A place in the scene's tree that carries components. A new one belongs to no scene, so a template can set all its
/// fields in peace; its components come to life when it is put under an object that is in one.
/// </summary>
public sealed partial class SceneObject(string name = "") : ISceneNode
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];

    // The first container among them, which each change of a child's size is told of: text that rolls tells it often.
    Container? container;
    bool isSceneRoot;

    public string Name { get; set; } = name;

    /// <summary>Free for the game to tell apart the objects that a ray or a trigger area meets; so is <see cref="Tag"/>.</summary>
    public int Layer { get; set; }

    public string? Tag { get; set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch; see also <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            NotifyContainer();
            RefreshActivity();
        }
    } = true;

    /// <summary>It is in a scene, and it and all above it are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>When false, the touch areas at and below this object still cover what is behind them but do nothing.</summary>
    public bool TakesTouches { get; set; } = true;

    /// <summary>Setting it makes this the last child and keeps its local position.</summary>
    public SceneObject? Parent
    {
        get;
        set
        {
            NotifyContainer();
            field?.children.Remove(this);
            field = value;
            field?.children.Add(this);
            NotifyContainer();
            RefreshActivity();
        }
    }

    /// <summary>The place among the parent's children, which is also the drawing order; -1 without a parent.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? -1;
        set
        {
            Parent!.children.Remove(this);
            Parent.children.Insert(value, this);
            NotifyContainer();
        }
    }

    /// <summary>The names from the scene down to here, joined by slashes; unnamed objects are left out.</summary>
    public string Path => Parent?.Path is { Length: > 0 } above ? Name.Length > 0 ? $"{above}/{Name}" : above : Name;

    SceneObject ISceneNode.Object => this;

    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;

    internal static SceneObject NewSceneRoot() => new() { isSceneRoot = true, ActiveInScene = true };

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        container ??= component as Container;
        component.CreateIfDue();
        component.RefreshRunning();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The nearest one on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first one on this object or below it, active or not.</summary>
    public T? GetBelow<T>() where T : class => AllBelow<T>().FirstOrDefault();

    /// <summary>All on this object and below it, active or not, in tree order.</summary>
    public List<T> AllBelow<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    public SceneObject? Child(string childName) => children.Find(child => child.Name == childName);

    /// <summary>Sends a message to the components of this object that understand it.</summary>
    public void Send<T>(Action<T> message) where T : class => Deliver([.. components.OfType<T>()], message);

    /// <summary>Sends a message to the components of this object and of all active ones below it that understand it.</summary>
    public void Broadcast<T>(Action<T> message) where T : class => Deliver(AllBelow<T>(), message);

    /// <summary>Destroys the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = AllBelow<Component>();
        MarkDestroyed();
        RefreshActivity();
        foreach (var component in doomed)
            component.NotifyDestroy();
        Parent = null;
    }

    public override string ToString() => Path;

    /// <summary>Tells the container above, if there is one, that this object takes up different room.</summary>
    internal void NotifyContainer() => Parent?.container?.Invalidate();

    static void Deliver<T>(List<T> receivers, Action<T> message)
    {
        foreach (var receiver in receivers)
            if (receiver is Component { Object.ActiveInScene: true })
                Journal.Guard(receiver, message);
    }

    void Collect<T>(List<T> found)
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            child.Collect(found);
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in children)
            child.MarkDestroyed();
    }

    bool ShouldBeActive => Active && !IsDestroyed && (isSceneRoot || Parent is { ActiveInScene: true });

    // Everything that wakes together is created before any of it is enabled.
    void RefreshActivity()
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.CreateIfDue();
        foreach (var component in affected)
            component.RefreshRunning();
    }

    void SpreadActivity(List<Component> affected)
    {
        if (ActiveInScene == ShouldBeActive)
            return;

        ActiveInScene = !ActiveInScene;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
