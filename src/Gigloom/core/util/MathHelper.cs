namespace Gigloom;

public static class MathHelper
{
    public const float HalfPi = 1.570796f;
    public const float Pi = 3.141593f;

    /// <summary>The step is not clamped: 1.5 overshoots.</summary>
    public static float Lerp(double from, double to, double step) => (float)(from + (to - from) * step);
}
