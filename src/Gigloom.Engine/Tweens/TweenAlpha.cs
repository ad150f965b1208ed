namespace Gigloom.Engine;

/// <summary>Fades its object and all below it.</summary>
public sealed class TweenAlpha(float from, float to) : Tween
{
    public float From { get; set; } = from;

    public float To { get; set; } = to;

    protected override void Apply(float t) => Object.Alpha = float.Lerp(From, To, t);
}
