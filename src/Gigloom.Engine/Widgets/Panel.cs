namespace Gigloom.Engine;

/// <summary>An invisible box that holds other widgets: a layer when it has a depth, a window when it clips.</summary>
public sealed class Panel : Widget
{
    public Panel(float width = 0, float height = 0) => Size = new Vector2(width, height);

    /// <inheritdoc cref="SceneObject.Depth"/>
    public int? Depth
    {
        get => Object.Depth;
        set => Object.Depth = value;
    }
}
