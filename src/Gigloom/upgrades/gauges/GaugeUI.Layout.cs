namespace Gigloom;

partial class GaugeUI
{
    /// <summary>The three bars of a musician's card, one above the other. They follow the card of their type.</summary>
    public static Stack CardBars(GaugeType type, float width) =>
        Column(8, Times(3, stat => CardBar(type, (StatType)stat, width)));

    /// <summary>An artist's stat, with its value now and after the next level.</summary>
    public static GaugeUI UpgradeBar(StatType stat, float width, float textSize = 16) =>
        new GaugeUI { gaugeType = GaugeType.Upgrade, statType = stat }.Sized(width, textSize * 1.8f).Built(gauge =>
        {
            var (nameWidth, stepWidth) = (textSize * 5.5f, textSize * 7.8f);
            return
            [
                Note($"Stat_{stat}", textSize - 1).Within(nameWidth - 6).From(-width / 2, 0),
                gauge.FillSprite = Bar(ColorOf(stat), width - nameWidth - stepWidth - 6, textSize + 2)
                    .From(nameWidth - width / 2, 0),
                Step(out gauge.ViewValue, out gauge.NextValue, textSize).From(width / 2 - stepWidth, 0),
            ];
        });

    static GaugeUI CardBar(GaugeType type, StatType stat, float width) =>
        new GaugeUI { gaugeType = type, statType = stat }.Sized(width, 34).Built(gauge =>
        [
            Icon(IconOf(stat), 32).From(-width / 2, 0),
            Note($"Stat_{stat}", 21).Within(122).From(38 - width / 2, 0),
            gauge.FillSprite = Bar(ColorOf(stat), width - 246, 26).From(168 - width / 2, 0),
            gauge.ViewValue = Heading(size: 23).Within(72).UpTo(width / 2, 0),
        ]);

    static string IconOf(StatType stat) =>
        stat switch { StatType.Pop => "stat_gold", StatType.Focus => "stat_speed", _ => "stat_stamina" };

    static Color ColorOf(StatType stat) =>
        stat switch { StatType.Pop => Palette.Yellow, StatType.Focus => Palette.Blue, _ => Palette.Pink };
}
