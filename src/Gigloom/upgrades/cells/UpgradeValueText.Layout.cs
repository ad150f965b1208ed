/*
 * Builds the price boxes for stages, artists and team buffs. The public methods hand Template a
 * function that makes the price rows, and those rows fill the box's label, icon and object fields.
 * A price that is not built leaves its fields null, which the other half of the class reads as
 * "this box has no such price". Sealed then adds a lock for what is not known yet.
 */
namespace Gigloom;

partial class UpgradeValueText
{
    /// <summary>The box of a stage's gold upgrade.</summary>
    public static UpgradeValueText ForGold(Action tapped, float width, float height) =>
        Template(tapped, width, height, height * 0.28f, (box, size) => [box.GoldPrice(size, width)]);

    /// <summary>The box of a stage's stick upgrade.</summary>
    public static UpgradeValueText ForSticks(Action tapped, float width, float height) =>
        Template(tapped, width, height, height * 0.28f, (box, size) => [box.StickPrice(size, width)]);

    /// <summary>Shows both prices, side by side.</summary>
    public static UpgradeValueText ForArtist(Action tapped, float width, float height) =>
        Template(tapped, width, height, height * 0.28f,
            (box, size) => [Row(8, box.GoldPrice(size, width * 0.56f), box.StickPrice(size, width * 0.5f))])
            .Sealed("UpgradeArtist_Unknown", width, height);

    /// <summary>Shows one of the two prices at a time.</summary>
    public static UpgradeValueText ForTeam(Action tapped, float width, float height) =>
        Template(tapped, width, height, height * 0.3f, (box, size) => [box.GoldPrice(size, width), box.StickPrice(size, width)])
            .Sealed("UpgradeTeam_Unknown", width, height);

    /// <summary>
    /// Boxes that skip this step have no seal, so KnownActiveObject just switches their button.
    /// </summary>
    UpgradeValueText Sealed(string key, float width, float height) => this.Holding(
        SealUpgrade = Seal(width, height, Row(
            Icon("ui_lock", 44),
            UnknownLabel = Heading(key, 20).Wrapping(width - 84, height - 24)).At(0, 3)).Hidden());

    static UpgradeValueText Template(
        Action tapped, float width, float height, float size, Func<UpgradeValueText, float, ISceneNode[]> prices)
    {
        // The box must exist before its face, because the price rows are stored in its fields as
        // they are made. The watcher reruns ShowReach at each change of balance, so the button
        // mutes or wakes without a new price being set.
        var box = new UpgradeValueText();
        var face = Column(0, [Caption("Upgrade_LevelUp", size * 0.9f).Within(width - 22), .. prices(box, size)]);
        return box.Named("").Sized(width, height).With(new WalletWatcher(box.ShowReach)).Holding(
            box.UpgradeBtn = Candy(Palette.Green, width, height, tapped, face).Named("LevelUp"),
            box.MaxObj = MaxMark(width, Math.Min(height, 76)).Hidden());
    }

    /// <summary>
    /// The label gets what the icon and a margin of 20 leave. In an artist box of 232 by 80 the
    /// size is 22.4, the row 129.92 and the icon 29.12, so the label may take 80.8.
    /// </summary>
    SceneObject GoldPrice(float size, float width) =>
        GoldObj = Row(4, GoldImg = Icon(GoldIcon, size * 1.3f), GoldLabel = Amount(size).Within(width - size * 1.3f - 20));

    /// <summary>
    /// The icon starts without a picture: Need sets it, as it depends on the team whose sticks pay.
    /// </summary>
    SceneObject StickPrice(float size, float width) =>
        StickObj = Row(4, StickImg = Icon(size: size * 1.3f), StickLabel = Amount(size).Within(width - size * 1.3f - 20));
}
