namespace Gigloom.Engine;

/// <summary>Grows or shrinks its object: a pop, a pulse.</summary>
public sealed class TweenZoom(float from, float to) : Tween
{
    public float From { get; set; } = from;

    public float To { get; set; } = to;

    protected override void Apply(float t) => Object.Zoom = float.Lerp(From, To, t);
}
