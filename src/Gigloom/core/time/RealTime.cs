namespace Gigloom;

/// <summary>The frame clock that the time scale does not touch, in seconds.</summary>
public sealed class RealTime : Component
{
    public static float time => Clock.RealTime;
    public static float deltaTime => Clock.RealDelta;
}
