namespace Gigloom;

partial class PackagePackCell
{
    const int MostRewardsShown = 4;

    static readonly Color[] mColors = [Color.Hex(0xF0459F), Color.Hex(0x22B8D8), Color.Hex(0x9A55F5), Color.Hex(0xFF8A2A)];

    CandyButton ActiveBtn = null!;
    Label mPriceText = null!;
    Plate mInfoObj = null!;
    Label[] mInfoLabels = [];

    /// <param name="isSpecial">The featured pack is taller, and a star presents it.</param>
    public static PackagePackCell Template(ShopData row, bool isSpecial)
    {
        var height = isSpecial ? 340 : 284;
        var cell = new PackagePackCell(row).Named($"Pack{row.id}").Sized(SheetWidth, height);
        return cell.With(new DayWatcher(cell.Refresh)).Holding(Poster(mColors[row.Index % mColors.Length], height, Picture(row, isSpecial),
        [
            Column(isSpecial ? 16 : 7,
                Column(0, PosterTitle(isSpecial ? 42 : 34).Reading(row.name_eng.ToUpperInvariant()), Limit(row)),
                Row(5, cell.Rewards()),
                cell.ActiveBtn = Candy(Palette.Green, 340, isSpecial ? 80 : 68, cell.Click_PurchaseGoods, cell.mPriceText = Amount(32).Within(300))
                    .Named("Buy")).At(PosterTextX, 0),
            Burst(98, Caption(size: 27).Within(70).Reading($"{row.TagText}%"), Heading("ShopPopup_Bonus", 14).Within(62))
                .At(-254, height / 2 - 42).ShownIf(row.TagText.Length > 0),
            cell.mInfoObj = cell.Info(height).Hidden(),
        ]));
    }

    static ISceneNode[] Picture(ShopData row, bool isSpecial) => isSpecial
        ? [Actor(MusicianData.TopTraineeID, MusicianAnimState.action_1).Scaled(1.08f).At(8, -128), Icon(row.IconFileName, 124).At(-52, -112)]
        : [Icon(row.IconFileName, 206).At(-4, -22).Bobbing(6, 1.3f)];

    static Label Limit(ShopData row) =>
        Caption(row.PurchaseLimitType == PurchaseLimitType.None ? "" : $"ShopPopup_{row.PurchaseLimitType}", 18).Within(350);

    ShopRewardItemCell[] Rewards()
    {
        var pool = row.RewardPoolData!;
        return Times(Math.Min(pool.RewardTypes.Length, MostRewardsShown),
            i => new ShopRewardItemCell(pool.Entry(i), row.IconScale, isLit: i == row.LightFrameIndex, ExplainStickBox));
    }

    Plate Info(float height) => new Plate(Styles.Toast with { Radius = 22 }, SheetWidth, height)
        .With(new TouchArea(SheetWidth, height) { Clicked = Click_CloseInfo }).Named("Info").Holding(
            Icon("shop_icon_stick", 150).At(PosterPictureX - 10, 0),
            Column(12, mInfoLabels =
            [
                Plain(size: 27).Tinted(Palette.Gold).Wrapping(370),
                Plain(size: 21).Wrapping(370),
                Plain(size: 21).Wrapping(370),
                Plain(size: 17).Tinted(Palette.Lilac),
            ]).At(PosterTextX - 14, 0));
}
