/*
 * Apply writes Object.Position from eased progress; Lerp does not clamp, so OutBack overshoots To
 * before settling.
 */
namespace Gigloom.Engine;

/// <summary>Slides its object.</summary>
public sealed class TweenPosition(Vector2 from, Vector2 to) : Tween
{
    public Vector2 From { get; set; } = from;

    public Vector2 To { get; set; } = to;

    protected override void Apply(float t) => Object.Position = Vector2.Lerp(From, To, t);
}
