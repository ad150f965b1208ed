/*
 * Shapes a progress value by curve type: EaseIn holds the formulas, EaseOut mirrors them, and
 * EaseInOut joins one of each at the midpoint. Ease takes its direction from the sign of the
 * acceleration and its strength from the size. Nothing is stored or clamped, so steps are expected
 * within 0 to 1.
 */
namespace Gigloom;

/// <summary>
/// The order from Quadratic to Quintic sets the exponents 2 to 5 in EaseIn.
/// </summary>
public enum EasingType { Step, Linear, Sine, Quadratic, Cubic, Quartic, Quintic }

/// <summary>Curves that map a linear step from 0 to 1 onto an eased one.</summary>
public static class Easing
{
    const float HalfPi = MathF.PI / 2;

    /// <summary>Blends from linear towards easing in (a positive acceleration) or out (a negative one).</summary>
    public static float Ease(double linearStep, float acceleration, EasingType type)
    {
        var eased = acceleration switch
        {
            > 0 => EaseIn(linearStep, type),
            < 0 => EaseOut(linearStep, type),
            _ => (float)linearStep,
        };
        return MathHelper.Lerp(linearStep, eased, Math.Abs(acceleration));
    }

    public static float EaseIn(double linearStep, EasingType type) => (float)(type switch
    {
        EasingType.Step => linearStep < 0.5 ? 0 : 1,
        EasingType.Linear => linearStep,
        EasingType.Sine => Math.Sin(linearStep * HalfPi - HalfPi) + 1,
        >= EasingType.Quadratic and <= EasingType.Quintic => Math.Pow(linearStep, 2 + (type - EasingType.Quadratic)),
        _ => throw new NotImplementedException($"There is no easing {type}."),
    });

    /// <summary>
    /// Quadratic at 0.25 gives 1 - 0.75 * 0.75 = 0.4375. Step bypasses the mirror, which would turn
    /// its 1 at exactly 0.5 into 0.
    /// </summary>
    public static float EaseOut(double linearStep, EasingType type) =>
        type is EasingType.Step or EasingType.Linear ? EaseIn(linearStep, type) : 1 - EaseIn(1 - linearStep, type);

    /// <summary>
    /// Quadratic gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    public static float EaseInOut(double linearStep, EasingType type) =>
        type is EasingType.Step or EasingType.Linear ? EaseIn(linearStep, type)
        : linearStep < 0.5 ? EaseIn(2 * linearStep, type) / 2
        : (1 + EaseOut(2 * linearStep - 1, type)) / 2;

    public static float EaseInOut(double linearStep, EasingType easeInType, EasingType easeOutType) =>
        EaseInOut(linearStep, linearStep < 0.5 ? easeInType : easeOutType);
}
