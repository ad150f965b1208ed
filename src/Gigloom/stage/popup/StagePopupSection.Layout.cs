/*
 * Builds one stage's page: picture, description, upgrade rows, enter button, slot info bubble, and
 * the card that stands in for the rows while the stage is undiscovered. Template creates the
 * component, and Content assigns its fields as it builds the nodes. Names and amounts are left
 * blank here and written by Setinit when the tab is opened, so a new label needs a field here and
 * a line there.
 */
namespace Gigloom;

partial class StagePopupSection
{
    const float PictureHeight = 316;
    const float RowHeight = 116;
    const float BuyWidth = 168;
    const float BuyHeight = 88;

    static readonly PlateStyle PictureFrame = Styles.Socket with { Radius = 10 };

    internal static StagePopupSection Template(StagePopup popup, Team team)
    {
        var page = new StagePopupSection();
        // The page starts hidden, and Click_Tab shows the one that is wanted. The watcher is given
        // only ShowSlotPrice, so it refreshes that price without redrawing the page.
        return page.Named($"{team}").Hidden().With(new WalletWatcher(page.ShowSlotPrice)).Holding(page.Content(popup, team));
    }

    ISceneNode[] Content(StagePopup popup, Team team)
    {
        // These arrays are filled before the tree is built, since Picture and HowToOpen pick
        // labels out of them by index and would fail on the empty defaults.
        StageDescriptions = [Caption(size: 36), Body(size: 22)];
        mUnknwonTypeLabels = [Body(size: 26).Wrapping(560, 70), Body(size: 21).Tinted(Palette.Purple).Wrapping(560, 58)];
        mUnknownStageObjs = [Mystery(team).Hidden(), HowToOpen().At(0, -146).Hidden()];

        // The street has no glow sticks to upgrade, and its picture takes the room of that row.
        var extra = team == Team.BASIC ? RowHeight + 8 : 0;
        // On the street extra is 116 + 8 = 124, so the picture grows from 316 to 440 and its
        // centre drops from 282 to 220. Its top edge stays at 440, while the description and the
        // upgrades move down by the full 124.
        return
        [
            Picture(team, PictureHeight + extra, mUnknownStageObjs[0]).At(0, 282 - extra / 2),
            StageDescriptions[1].Wrapping(SheetWidth - 20, 58).At(0, 74 - extra),
            mUpgradesection = Upgrades(team).Pivoted(Pivots.Top).At(0, 36 - extra),
            mUnknownStageObjs[1],
            mEnterCollider = Lettered(Palette.Yellow, "StagePopup_Enter", popup.OnClick_EnterBTN, 340, 88).At(0, -396),
            SlotInfoObj = new Button(560, 104, Click_SlotInfo).Named("SlotInfoBubble").At(0, 84 - extra).Hidden().Holding(
                new Plate(Styles.Toast, 560, 104),
                Plain("StagePopup_SlotInfo", 21).Wrapping(516, 86)),
        ];
    }

    /// <summary>
    /// The panel clips the 453-high image to 308, or to 432 on the street. The cast is a child of
    /// StageImg and disappears with it, while the mystery is a sibling and can be shown in its
    /// place.
    /// </summary>
    Plate Picture(Team team, float height, SceneObject mystery) => new Plate(PictureFrame, SheetWidth, height).Holding(
        new Panel(SheetWidth - 8, height - 8) { Clips = true }.Holding(
            StageImg = new Sprite("", SheetWidth, 453).At(0, 4).Holding(Cast(team, Color.White)),
            mystery),
        StageDescriptions[0].Within(360).From(-282, height / 2 - 38),
        Tag(Palette.Night, 32, Title = Plain(size: 19).Tinted(Palette.OfTeam((int)team))).At(0, 2 - height / 2));

    /// <summary>
    /// Fills the place of the three upgrade rows. They take 3 * 116 + 2 * 8 = 364 from 36 down to
    /// -328, and this card of 356 is centred on the same -146.
    /// </summary>
    Plate HowToOpen() => new Plate(Styles.LockedCard, SheetWidth, 356).Holding(Column(14,
        mUnknwonTypeLabels[0],
        Row(10,
            Icon($"portrait_{MusicianData.TopTraineeID}", 132),
            Amount(48).Reading("+"),
            Icon($"portrait_{MusicianData.TopTraineeID}", 132),
            Icon("ui_arrow_right", 52),
            Icon("upgrade_icon_artist_lock", 132)),
        mUnknwonTypeLabels[1]));

    /// <summary>
    /// The stick row is built for the street too and merely not shown, so its labels exist and
    /// Setinit can write to them for any stage. The slot price and the max mark share one place,
    /// and Setinit shows one of the two.
    /// </summary>
    Stack Upgrades(Team team) => Column(8,
        UpgradeRow($"stage_slot_{team.Lower()}", "StagePopup_Slots", SlotUpgradeSpine = UpgradeEffect.Template(),
            Row(10,
                Tag(Palette.Night, 34, BuySlotvalue = Plain(size: 24)),
                Pictured("ui_info", 32, Click_SlotInfo).Named("SlotInfo")),
            Group("Slots",
                mSlotUpgradeBtn = Price(DiamondIcon, ClickAddStageSlot, "Common_Buy", BuyWidth, BuyHeight),
                SlotMaxObj = MaxMark(BuyWidth, 76))),
        UpgradeRow(GoldIcon, "StagePopup_Gold", GoldUpgradeSpine = UpgradeEffect.Template(),
            Step(out CurrentGoldIncrese, out NextGoldIncrease, 28),
            UpgradeValueText.ForGold(ClickAddGainGold, BuyWidth, BuyHeight).Named("Gold")),
        UpgradeRow($"icon_stick_{team.Lower()}", "StagePopup_Sticks", StickUpgradeSpine = UpgradeEffect.Template(),
            Step(out CurrentStickIncease, out NextStickIncrease, 28),
            UpgradeValueText.ForSticks(ClickAddGainStick, BuyWidth, BuyHeight).Named("Sticks")).ShownIf(team != Team.BASIC));

    /// <summary>
    /// The effect has the same position as the icon tile, so a purchase plays on the icon of its
    /// own row.
    /// </summary>
    static Plate UpgradeRow(string icon, string key, Skeleton effect, Stack value, ISceneNode buy) => Card(SheetWidth, RowHeight,
        Tile(Palette.Violet, 88, 88, Icon(icon, 68)).At(-246, 2),
        Heading(key, 23).Within(300).From(-188, 26),
        value.From(-188, -16),
        buy.At(206, 3),
        effect.At(-246, 2));

    /// <summary>Three who are at home on the stage.</summary>
    static SceneObject Cast(Team team, Color tint) => Group("", Times(3, line =>
        new Sprite($"figure_{(team == Team.BASIC ? 4 + line : (int)team * 100 + line * 10 + 1)}", 180, 210)
            .Tinted(tint).At((line - 1) * 168, line == 1 ? -52 : -36)));

    /// <summary>
    /// The dim cast is offset by 4, as StageImg is, so the silhouettes stand exactly where the
    /// coloured figures would. For team 2 they are figures 201, 211 and 221.
    /// </summary>
    static SceneObject Mystery(Team team) => Group("Mystery",
        Icon("ui_glow", 620).Tinted(Palette.OfTeam((int)team)),
        Rays(640).Faded(0.4f),
        Cast(team, Palette.Dim).At(0, 4),
        Icon("ui_lock", 92).At(0, -50));
}
