namespace Gigloom;

/// <summary>A component that is moved about. A scene object is its own transform, so both names lead to it.</summary>
public class TKBehaviour : Component
{
    public SceneObject cacheTransform { get => field.IsAlive() ? field : Object; set; }

    public SceneObject cacheSceneObject { get => field.IsAlive() ? field : Object; set; }
}
