namespace Gigloom.Engine;

/// <summary>A scene object, or a component standing for the object it is on. Layouts mix the two freely.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }

    bool IsDestroyed { get; }
}
