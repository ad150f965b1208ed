namespace Gigloom;

partial class Kit
{
    public const string GoldIcon = "icon_reward_gold";
    public const string DiamondIcon = "icon_reward_dia";

    /// <summary>A sprite fitted into a square.</summary>
    public static Sprite Icon(string spriteName = "", float size = 40) => new(spriteName, size, size);

    /// <summary>A sprite at its own size.</summary>
    public static Sprite Art(string spriteName) => new(spriteName);

    public static Sprite RedDot() => Icon("ui_red_dot", 26).Named("RedDot").Pulsing(1.15f);

    /// <summary>A slowly turning sunburst.</summary>
    public static Sprite Rays(float size, Color? color = null) => Icon("ui_rays", size).Tinted(color ?? Palette.White).Spinning();

    /// <summary>A white row or tile on paper.</summary>
    public static Plate Card(float width, float height, params IEnumerable<ISceneNode> children) =>
        new Plate(Styles.Card, width, height).Holding(children);

    /// <summary>A coloured field with a sunburst, for a picture to stand in.</summary>
    public static Plate Tile(Color color, float width, float height, params IEnumerable<ISceneNode> children) =>
        new Plate(Styles.Tile(color), width, height).Holding(
            new Panel(width - 6, height - 6) { Clips = true }
                .Holding([Icon("ui_rays", Math.Max(width, height) * 1.1f).Faded(0.8f), .. children]));

    /// <summary>The picture at the top of a dialog, on a lit strip of stage.</summary>
    public static Plate Showcase(params IEnumerable<ISceneNode> pictures) => Showcase(190, pictures);

    /// <inheritdoc cref="Showcase(IEnumerable{ISceneNode})"/>
    public static Plate Showcase(float height, params IEnumerable<ISceneNode> pictures) =>
        new Plate(Styles.Showcase, DialogWidth, height).Holding(
            new Panel(DialogWidth - 6, height - 6) { Clips = true }.Holding(
            [
                Rays(DialogWidth).Faded(0.55f),
                Icon("ui_glow_warm", height * 1.5f),
                Icon("ui_sparkle", 30).At(-190, height * 0.22f).Pulsing(0.6f, 0.8f),
                Icon("ui_sparkle", 22).At(176, -height * 0.2f).Pulsing(1.5f, 0.7f),
                Icon("ui_sparkle", 16).At(208, height * 0.28f).Pulsing(1.5f, 1.1f),
                .. pictures,
            ]));

    /// <summary>A pill that grows with what it holds.</summary>
    public static Plate Tag(Color color, float height, params IEnumerable<ISceneNode> content)
    {
        var row = Row(4, content);
        var pill = new Plate(Styles.Pill(color), height, height).Holding(row);
        row.Arranged += () => pill.Width = row.Width + height * 0.75f;
        return pill;
    }

    /// <summary>A rule across a sheet, with the name of the rows that follow it.</summary>
    public static Panel Divider(string icon, Label name) => Box(SheetWidth, 46,
        new Plate(new PlateStyle(Palette.Board, PlateStyle.Round), SheetWidth, 4),
        Tag(Palette.Purple, 42, Icon(icon, 32), name));

    /// <summary>A bar in its track.</summary>
    public static ProgressBar Bar(Color color, float width, float height) =>
        new ProgressBar(Styles.Bar(color), width - 4, height - 4) { Track = new Plate(Styles.Track, width, height) };

    /// <summary>A title on a ribbon with folded tails.</summary>
    public static Panel Ribbon(Label title, Color color, float width = 380) => Box(width + 96, 92,
        Art("ui_ribbon_tail").Tinted(color.Shade()).At(-width / 2 - 12, -21),
        Art("ui_ribbon_tail").Tinted(color.Shade()).At(width / 2 + 12, -21).Scaled(-1, 1),
        new Plate(Styles.Tile(color, 14) with { Gloss = 0.2f }, width, 76),
        title.Within(width - 36));

    /// <summary>Confetti falling over the whole screen.</summary>
    public static Particles Confetti() => new Particles("fx_paper", "fx_streamer", "fx_paper", "ui_note")
    {
        Size = new Vector2(Screen.Width, 420),
        Rate = 12,
        Burst = 36,
        Lifetime = 4.5f,
        Direction = (250, 290),
        Speed = (140, 300),
        Spin = 160,
        Colors = [Palette.Yellow, Palette.Pink, Palette.Cyan, Palette.Positive, Palette.White],
    }.At(0, 580);
}
