namespace Gigloom.Engine;

/// <summary>How a movement spends its time.</summary>
public enum Ease { Linear, In, Out, InOut, OutBack }

public static class Eases
{
    /// <summary>How far the movement has come, from 0 to 1, at a share of its time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t * t,
        Ease.Out => 1 - MathF.Pow(1 - t, 3),
        Ease.InOut => t * t * (3 - 2 * t),
        Ease.OutBack => 1 + 2.70158f * MathF.Pow(t - 1, 3) + 1.70158f * MathF.Pow(t - 1, 2),
        _ => t,
    };
}
