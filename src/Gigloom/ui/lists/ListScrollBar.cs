namespace Gigloom;

/// <summary>A marker that slides along a track.</summary>
public sealed class ListScrollBar : Component
{
    public enum ScrollDir { Horizontal, Vertical }

    public ScrollDir scrollDir;
    public float scrollLength;

    public SceneObject cachedTransform => Object;

    /// <summary>0 is the top or right end, 1 the other.</summary>
    public void SetValue(float value) =>
        this.At((scrollDir == ScrollDir.Horizontal ? Vector2.UnitX : Vector2.UnitY) * scrollLength * (0.5f - value));
}
