namespace Gigloom;

partial class ChararcterGachaCell
{
    // The special draw's
    PriceButton m_priceButton = null!;

    // The basic draw's
    Label mDayLabel = null!;
    CandyButton mActiveBtn = null!;

    public static ChararcterGachaCell Special() => Template(Gacha.SpecialShopID, Color.Hex(0xC83FD8), 304, (402, 103), cell =>
    [
        Burst(92, Caption(size: 28).Reading($"x{Gacha.SpecialDraws}")).At(-260, 116),
        Odds(cell.Click_Table).At(PosterTextX - 96, -96),
        cell.m_priceButton = Price(DiamondIcon, cell.Click_Buy, width: 196, height: 80).At(PosterTextX + 84, -96),
    ]);

    public static ChararcterGachaCell Basic() => Template(Gacha.BasicShopID, Color.Hex(0x22B8D8), 284, (8, 9), cell =>
    [
        cell.mActiveBtn = Video("Common_Free", cell.Click_ADBtn, 224, 80).At(PosterTextX + 68, -86),
        Tag(Palette.Night, 32, cell.mDayLabel = Plain(size: 17).Within(100)).At(PosterTextX - 112, -84),
    ]);

    static ChararcterGachaCell Template(int shopID, Color color, float height, (int Left, int Right) prizes,
        Func<ChararcterGachaCell, IEnumerable<ISceneNode>> controls)
    {
        var cell = new ChararcterGachaCell(shopID);
        return cell.Named($"{cell.mType}Gacha").Sized(SheetWidth, height)
            .With(new WalletWatcher(cell.Refresh), new DayWatcher(cell.Refresh))
            .Holding(Poster(color, height,
            [
                Actor(prizes.Left, MusicianAnimState.idle).Scaled(0.68f).At(-50, -64),
                Actor(prizes.Right, MusicianAnimState.idle).Scaled(-0.68f, 0.68f).At(54, -64),
                Icon(cell.shopData.IconFileName, 168).At(2, 86 - height / 2),
            ],
            [
                PosterTitle(40).Reading(cell.shopData.name).At(PosterTextX + 6, height / 2 - 46),
                Caption($"ShopPopup_Gacha_{cell.mType}", 22).Wrapping(330, 104).At(PosterTextX + 14, 12),
                .. controls(cell),
            ]));
    }
}
