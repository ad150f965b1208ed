namespace Gigloom.Engine;

/// <summary>The scene being shown and the objects kept across scenes. A scene is the template "Scenes/{name}".</summary>
public static class Scenes
{
    static SceneLoad? pending;

    /// <summary>Empty before the first scene.</summary>
    public static string Current { get; private set; } = "";

    public static SceneObject Root { get; private set; } = SceneObject.NewSceneRoot();

    /// <summary>The old scene is being destroyed: its handlers should start nothing new.</summary>
    public static bool IsUnloading { get; private set; }

    /// <summary>The parent of the objects that outlive scenes.</summary>
    public static SceneObject Kept { get; } = SceneObject.NewSceneRoot();

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public static void Load(string name) => LoadAsync(name);

    /// <summary>Like <see cref="Load"/>, but the caller may hold the activation back.</summary>
    public static SceneLoad LoadAsync(string name) => pending = new SceneLoad(name);

    /// <summary>Puts a new object into the scene, which brings it to life.</summary>
    public static T Add<T>(T node) where T : ISceneNode
    {
        node.Object.Parent = Root;
        return node;
    }

    public static T Keep<T>(T node) where T : ISceneNode
    {
        node.Object.Parent = Kept;
        return node;
    }

    /// <summary>The first component of a kind on an active object.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class =>
        Kept.AllBelow<T>().Concat(Root.AllBelow<T>()).Where(found => found is Component { Object.ActiveInScene: true });

    /// <summary>Sends a message to every component on an active object that understands it.</summary>
    public static void Broadcast<T>(Action<T> message) where T : class
    {
        Root.Broadcast(message);
        Kept.Broadcast(message);
    }

    internal static void ActivatePending()
    {
        if (pending is not { AllowActivation: true } load)
            return;

        pending = null;
        Journal.Guard(load, Activate);
    }

    static void Activate(SceneLoad load)
    {
        var template = Resources.Load<Template>($"Scenes/{load.Name}")
            ?? throw new InvalidOperationException($"There is no scene \"{load.Name}\".");

        IsUnloading = true;
        Root.Destroy();
        IsUnloading = false;

        Root = SceneObject.NewSceneRoot();
        Current = load.Name;
        load.IsDone = true;
        Add(template.Instantiate());
    }
}
