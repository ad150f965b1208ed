namespace Gigloom;

/// <summary>Told when an <see cref="AxisControllerBase"/> finds its object's trigger area under a finger.</summary>
public interface ITouchTarget
{
    void TouchBegan();

    /// <summary>Only when the finger lifts over the same object.</summary>
    void TouchEnd();
}
