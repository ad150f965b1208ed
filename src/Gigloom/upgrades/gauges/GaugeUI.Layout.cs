/*
 * Builds stat bars in two shapes: a card's, with an icon and one value, and an upgrade's, with the
 * value now and next. The type and stat are set at creation because ProfileSetting ignores calls
 * meant for another bar. The x positions count from the middle of the bar, so -width / 2 is its
 * left edge.
 */
namespace Gigloom;

partial class GaugeUI
{
    /// <summary>The three bars of a musician's card, one above the other. They follow the card of their type.</summary>
    public static Stack CardBars(GaugeType type, float width) =>
        Column(8, Times(3, stat => CardBar(type, (StatType)stat, width)));

    /// <summary>An artist's stat, with its value now and after the next level.</summary>
    public static GaugeUI UpgradeBar(StatType stat, float width)
    {
        // At a width of 344 the fill is 344 - 108 - 154 - 8 = 74 wide and runs from -64 to 10; the
        // values start at 18.
        const float nameWidth = 108;
        const float stepWidth = 154;
        return new GaugeUI { gaugeType = GaugeType.Upgrade, statType = stat }.Sized(width, 34).Built(gauge =>
        [
            Note($"Stat_{stat}").Within(nameWidth - 8).From(-width / 2, 0),
            gauge.FillSprite = Bar(ColorOf(stat), width - nameWidth - stepWidth - 8, 22).From(nameWidth - width / 2, 0),
            Step(out gauge.ViewValue, out gauge.NextValue, 20).From(width / 2 - stepWidth, 0),
        ]);
    }

    /// <summary>
    /// The name ends 160 from the left edge and the fill starts at 168. The fill stops 78 before
    /// the right edge, which leaves 72 for the value and a gap of 6.
    /// </summary>
    static GaugeUI CardBar(GaugeType type, StatType stat, float width) =>
        new GaugeUI { gaugeType = type, statType = stat }.Sized(width, 34).Built(gauge =>
        [
            Icon(IconOf(stat), 32).From(-width / 2, 0),
            Note($"Stat_{stat}", 21).Within(122).From(38 - width / 2, 0),
            gauge.FillSprite = Bar(ColorOf(stat), width - 246, 26).From(168 - width / 2, 0),
            gauge.ViewValue = Heading(size: 23).Within(72).UpTo(width / 2, 0),
        ]);

    /// <summary>
    /// The default case stands for health, as it does where GaugeUI picks the maximum.
    /// </summary>
    static string IconOf(StatType stat) =>
        stat switch { StatType.Pop => "stat_gold", StatType.Focus => "stat_speed", _ => "stat_stamina" };

    static Color ColorOf(StatType stat) =>
        stat switch { StatType.Pop => Palette.Yellow, StatType.Focus => Palette.Blue, _ => Palette.Pink };
}
