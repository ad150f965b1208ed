namespace Gigloom;

/// <summary>
/// A manager that lives in a scene. A subclass that overrides <c>OnDestroy</c> or <c>OnQuit</c> calls the base.
/// </summary>
public class UI_Singleton<T> : Component where T : UI_Singleton<T>, new()
{
    static T? _instance;
    static bool applicationIsQuitting;

    // Known from the moment its template makes it, also while its object is still hidden.
    protected UI_Singleton()
    {
        if (!HasInstance && !applicationIsQuitting && !Scenes.IsUnloading)
            _instance = (T)this;
    }

    /// <summary>
    /// The one in the scene, made on demand. Null once it was told that the application quits: a quit handler asks
    /// <see cref="HasInstance"/> first.
    /// </summary>
    public static T Instance
    {
        get
        {
            if (applicationIsQuitting)
                return null!;
            if (_instance.IsAlive())
                return _instance;

            // One made while a scene is torn down belongs to no scene, and must not stand in for the next scene's.
            return Scenes.IsUnloading ? _instance ?? new T() : _instance = Scenes.Find<T>() ?? Scenes.Add(new T());
        }
    }

    public static bool HasInstance => _instance.IsAlive();

    public static new bool IsDestroyed => !HasInstance;

    /// <summary>The object of the current instance.</summary>
    public SceneObject? cachedTransform => HasInstance ? _instance!.Object : null;

    public SceneObject cacheSceneObject { get => field.IsAlive() ? field : Object; set; }

    public virtual void ShowUI(params object[] param) => cacheSceneObject.Active = true;

    /// <summary>Destroys the current instance's object.</summary>
    public virtual void HideUI() => cachedTransform?.Destroy();

    public virtual void Refresh()
    {
    }

    protected override void OnDestroy()
    {
        _instance = null;
        GC.Collect(0, GCCollectionMode.Forced);
    }

    protected override void OnQuit()
    {
        _instance = null;
        applicationIsQuitting = true;
    }
}
