namespace Gigloom;

/// <summary>The draw behind every table of odds.</summary>
public static class WeightedDraw
{
    public const int Nothing = -1;

    /// <summary>How far below 1 the rates may sum through rounding alone.</summary>
    const double Rounding = 1e-5;

    /// <summary>
    /// The index whose share of [0, 1] holds the roll. Rates that sum to 1 always hit; rates that sum to less leave the rest as
    /// the chance of <see cref="Nothing"/>.
    /// </summary>
    public static int Index(IReadOnlyList<float> rates, float roll)
    {
        var sum = 0.0;
        var lastPossible = Nothing;
        for (var i = 0; i < rates.Count; i++)
        {
            sum += rates[i];
            if (roll < (float)sum)
                return i;
            if (rates[i] > 0)
                lastPossible = i;
        }
        return sum >= 1 - Rounding ? lastPossible : Nothing;
    }

    /// <summary>Draws with the engine's dice.</summary>
    public static int Index(IReadOnlyList<float> rates) => Index(rates, Dice.Value);

    /// <summary>The item paired with the rate that is hit; the type's default (0, null) for nothing.</summary>
    public static T? Pick<T>(IReadOnlyList<T> items, IReadOnlyList<float> rates, float roll) =>
        Index(rates, roll) is var index and not Nothing && index < items.Count ? items[index] : default;

    /// <summary>Draws with the engine's dice.</summary>
    public static T? Pick<T>(IReadOnlyList<T> items, IReadOnlyList<float> rates) => Pick(items, rates, Dice.Value);
}
