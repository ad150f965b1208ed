namespace Gigloom;

partial class Kit
{
    /// <summary>What an upgrade gives now and, in green after an arrow, what it gives next. For paper.</summary>
    public static Stack Step(out Label now, out Label next, float size) => Row(size * 0.15f,
        now = Heading(size: size),
        Icon("ui_arrow_right", size * 0.9f),
        next = Heading(size: size).Tinted(Palette.Gain));

    /// <summary>The pill that shows an upgrade's level.</summary>
    public static Plate LevelTag(out Label level, float size = 18) => Tag(Palette.Purple, size * 1.55f,
        Plain(size: size).Reading(LangPack.Format("Common_Level", "").Trim()),
        level = Plain(size: size));

    /// <summary>Stands in for the button of an upgrade that cannot be bought yet.</summary>
    public static Plate Seal(float width, float height, params IEnumerable<ISceneNode> face) =>
        new Plate(Styles.Candy(Palette.Disabled, 22) with { Glint = false, Gloss = 0.1f }, width, height).Holding(face);

    /// <summary>Stands in for the button of an upgrade that is complete.</summary>
    public static Plate MaxMark(float width, float height) => new Plate(Styles.Tile(Palette.Yellow, 22), width, height)
        .Holding(Row(4, Icon("ui_crown", 34), Caption("Common_Max", 28).Within(width - 56)));
}
