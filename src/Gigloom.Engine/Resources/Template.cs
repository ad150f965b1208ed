namespace Gigloom.Engine;

/// <summary>A scene, dialog or cell, as the function that builds it.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Builds a fresh copy that is in no scene yet.</summary>
    public SceneObject Instantiate() => build();
}
