/*
 * Apply blends the plain numbers, so 350 to 10 turns back through 180, not across 0.
 */
namespace Gigloom.Engine;

/// <summary>Turns its object, in degrees.</summary>
public sealed class TweenRotation(float from, float to) : Tween
{
    public float From { get; set; } = from;

    public float To { get; set; } = to;

    protected override void Apply(float t) => Object.Rotation = float.Lerp(From, To, t);
}
