namespace Gigloom;

/// <summary>A grade mark that is either lit or not.</summary>
public class RareGradeCell : Component
{
    public SceneObject ActiveObj = null!;
    public SceneObject DeActiveObj = null!;

    public void SetActiveObj(bool active) => (ActiveObj.Active, DeActiveObj.Active) = (active, !active);
}
