/*
 * Builds samples of widgets that show numbers, progress or timed motion. Each method makes the
 * parts, hands them to the widget's fields and only then sets a value, since the value is drawn
 * through those parts. The two quad-based numbers take their digits from a DigitSheet, a picture
 * painted from the separate digit sprites, while the others use sprites or labels directly.
 */
using SkiaSharp;
using static Gigloom.Kit;

namespace Gigloom.Playtest;

partial class WidgetSamples
{
    public static Stack Numbers() => Column(14,
        Sample("UINumberLabel, UINumberUVLabel", Cells(2, 300, 60, Group("", QuadNumber()), Group("", SheetNumber()))),
        Sample("SpriteNumber, AlignTools", SpriteDigits()),
        Sample("SpriteTable, AutoSpriteAnim", RollingTable()),
        Sample("vkLabelRollingB, TimerUI, FPSLabel", Counters()),
        Sample(
            "Typewriter", new Typewriter { isStarting = true }.Built(typing => [typing.m_label = Words("One, two, one, two!")])),
        Sample("vkUILabelProgressBar, ArrowController", Row(30, Progress(), Arrows())),
        Sample("GaugeUpgrade", TravellingMarker()));

    static UINumberLabel QuadNumber()
    {
        // On the 512-pixel sheet this cell is 112 by 128 pixels. Four columns fill 448 of the
        // width and the ten digits need three rows, 384 of the height. The same cell goes to the
        // sheet and to Extent, so that a quad spans one digit.
        var cell = new Vector2(0.21875f, 0.25f);
        var number = new UINumberLabel { value = 2048, alpha = 1, fontDefWidth = 48, fontSize = new(52, 60) };
        number.labelAlign = UINumberLabel.LabelAlign.Center;
        return number.Holding(Quads(new Material(new DigitSheet(4, cell)) { Extent = cell }));
    }

    static UINumberUVLabel SheetNumber()
    {
        // Seven columns put digits 0 to 6 in the first row and 7 to 9 in the second.
        var cell = new Vector2(1 / 7f);
        var number = new UINumberUVLabel { rightAlign = false, fontDefWidth = 48, size = Times(10, _ => new Vector2(60)) }
            .Holding(Quads(new Material(new DigitSheet(7, cell)) { Extent = cell }));
        number.SetValue(9317, 0);
        return number;
    }

    /// <summary>
    /// The quads are separate but share one material, and so one digit sheet.
    /// </summary>
    static Quad[] Quads(Material sheet) => Times(6, _ => new Quad(sheet));

    static SpriteNumber SpriteDigits()
    {
        var digits = Times(6, _ => new Sprite("score_num_0"));
        // The row takes the sprites in reverse after the icon, so digits[0] stands at the far
        // right and digits[5] next to the icon.
        var row = AlignTools.Of(AlignTools.Align.Center, 0, [Icon(GoldIcon, 60), .. digits.Reverse()]);
        var number = new SpriteNumber { numberSprite = digits, alignTools = [row] }.Holding(row);
        // A zero inside the number and one at its end show that neither is dropped.
        number.SetValue(5060);
        return number;
    }

    static SpriteTable RollingTable()
    {
        // Prefix and list entry join into a sprite name, so "score_num_" and "7" give score_num_7.
        // Each item has its own sprite and its own animation.
        var items = Times(4, _ => new SpriteTableItem().With(
            new Sprite(), new AutoSpriteAnim { prefix = "score_num_", spriteList = Times(10, digit => $"{digit}") }));
        var table = new SpriteTable { spriteItemArray = [.. items], IsPlayAnimation = true }.Holding(items);
        table.SetNumber(777);
        return table;
    }

    static Grid Counters()
    {
        // Built assigns m_label before Show is called, so the roll has a label to write to.
        var roll = new vkLabelRollingB { StringFormat = "{0:N0}" }.Built(counter => [counter.m_label = Amount()]);
        roll.Show(0, 125_000);
        var timer = new TimerUI().Built(counter => [counter.m_timerLabel = Amount()]);
        timer.startTimer(300, 1);
        return Cells(3, 190, 60, roll, timer, new FPSLabel().Built(counter => [counter.fpsLabel = Amount()]));
    }

    static vkUILabelProgressBar Progress()
    {
        var progress = new vkUILabelProgressBar().Sized(360, 36).Built(bar =>
            [bar.m_progressBar = Bar(Palette.Green, 360, 36), bar.m_valueLabel = Caption()]);
        // Bar and label are both assigned by now, and the bar shows 7 out of 10.
        progress.ShowUI(7, 10);
        return progress;
    }

    static Panel TravellingMarker()
    {
        const float Width = 420;
        // One tween serves both sides: the gauge holds it as MoveCircle, and the marker below
        // carries it as a component. It runs from -210 to 210, the ends of the 420-wide fill.
        var gauge = new GaugeUpgrade
        {
            FillSprite = new Sprite("btn_yellow_m", Width, 28),
            MoveCircle = new TweenPosition(new(-Width / 2, 0), new(Width / 2, 0))
            {
                Duration = 1.6f,
                Repeat = Tween.Repetition.PingPong,
            },
        };
        var marker = Icon("ui_star", 48).With(gauge.MoveCircle);
        return Box(Width + 40, 60, new Plate(Styles.Track, Width + 8, 36), gauge.FillSprite, marker).With(gauge);
    }

    static Stack Arrows()
    {
        var arrows = Times(3, _ => Icon("ui_arrow_right"));
        // Seconds has one entry for each of the three arrows; change both together.
        return Row(0, arrows).With(new ArrowController { ArrowSprites = arrows, Seconds = [0.1f, 0.2f, 0.2f] });
    }

    /// <summary>The ten digits in a grid from the top left, each in a cell of the given share of the sheet.</summary>
    sealed class DigitSheet(int columns, Vector2 cell) : Picture
    {
        public override SKRect Bounds => new(0, 0, 512, 512);

        public override void Paint(SKCanvas canvas)
        {
            for (var digit = 0; digit < 10; digit++)
            {
                var picture = Sprites.Find($"score_num_{digit}")!;
                // Digits fill the grid row by row. With four columns, digit 7 lies in column 3 of
                // row 1, and the half-cell step puts its centre at 3.5 × 112 = 392 across and 1.5
                // × 128 = 192 down.
                var centre = (new Vector2(digit % columns, digit / columns) + Pivots.Centre) * cell * Size;
                canvas.Save();
                canvas.Translate(centre.X, centre.Y);
                // Only the height sets the scale: a 128-pixel cell gives a digit 121.6 pixels
                // tall, and its width follows in proportion.
                canvas.Scale(0.95f * cell.Y * Size.Y / picture.Size.Y);
                // The last translation applies to the picture first, so its middle is brought to
                // the origin before it is scaled and moved to the cell. Save and Restore keep one
                // digit's transform from adding to the next.
                canvas.Translate(-picture.Bounds.MidX, -picture.Bounds.MidY);
                picture.Paint(canvas);
                canvas.Restore();
            }
        }
    }
}
