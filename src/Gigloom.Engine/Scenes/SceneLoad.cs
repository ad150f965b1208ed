namespace Gigloom.Engine;

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad(string name)
{
    public string Name { get; } = name;

    /// <summary>While false, the old scene stays.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>0.9 means ready and waiting to be activated, which a scene built in code is from the start.</summary>
    public float Progress => IsDone ? 1 : 0.9f;
}
