namespace Gigloom.Engine;

/// <summary>Looks straight at the whole screen, and converts between its pixels (origin bottom left) and world units.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public const float OrthographicSize = 1;

    public const float Aspect = (float)Screen.Width / Screen.Height;

    /// <summary>The part of the screen that is safe to draw on, as fractions of it.</summary>
    public Rect Viewport { get; set; } = new(Vector2.Zero, Vector2.One);

    /// <summary>Cuts off what lies below the camera in the tree outside this box, in UI units.</summary>
    public Rect? Scissor { get; set; }

    public static Vector2 ScreenToWorld(Vector2 pixel) => (pixel - Screen.Size / 2) / Screen.UnitsPerWorldUnit;

    public static Vector2 WorldToScreen(Vector2 point) => point * Screen.UnitsPerWorldUnit + Screen.Size / 2;
}
