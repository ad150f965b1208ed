/*
 * Lays out the two draw posters of the shop. Special and Basic each pass their shop row, colour,
 * pictured musicians and controls to the shared Template, which creates the cell and has it
 * refreshed when the wallet or the day changes.
 */
namespace Gigloom;

partial class ChararcterGachaCell
{
    const float Height = 264;
    const float ButtonY = -80;

    // The special draw's
    PriceButton m_priceButton = null!;

    // The basic draw's
    Label mDayLabel = null!;
    CandyButton mActiveBtn = null!;

    /// <summary>
    /// Sets only the price button. Refresh picks its branch by the row's price type, so this row
    /// must not be a video row, or it would reach for the labels of the basic draw.
    /// </summary>
    public static ChararcterGachaCell Special() => Template(Gacha.SpecialShopID, Color.Hex(0xC83FD8), (402, 103), cell =>
    [
        Burst(84, Caption(size: 26).Reading($"x{Gacha.SpecialDraws}")).At(-258, -86),
        Odds(cell.Click_Table).At(PosterTextX - 88, ButtonY),
        cell.m_priceButton = Price(DiamondIcon, cell.Click_Buy, width: 186, height: 76).At(PosterTextX + 90, ButtonY),
    ]);

    /// <summary>
    /// Sets only the day label and the video button, so its row must have AD as its price type.
    /// </summary>
    public static ChararcterGachaCell Basic() => Template(Gacha.BasicShopID, Color.Hex(0x22B8D8), (8, 9), cell =>
    [
        cell.mActiveBtn = Video("Common_Free", cell.Click_ADBtn, 206, 76).At(PosterTextX + 80, ButtonY),
        Tag(Palette.Night, 32, cell.mDayLabel = Plain(size: 17).Within(100)).At(PosterTextX - 98, ButtonY),
    ]);

    /// <summary>
    /// The controls come as a function because their buttons call methods of the cell, which exists
    /// only once this method has made it. The cell's type also names the node and picks the
    /// caption's text key, such as ShopPopup_Gacha_Basic.
    /// </summary>
    static ChararcterGachaCell Template(int shopID, Color color, (int Left, int Right) prizes,
        Func<ChararcterGachaCell, IEnumerable<ISceneNode>> controls)
    {
        var cell = new ChararcterGachaCell(shopID);
        return cell.Named($"{cell.mType}Gacha").Sized(SheetWidth, Height)
            .With(new WalletWatcher(cell.Refresh), new DayWatcher(cell.Refresh))
            .Holding(Poster(color, Height,
            [
                Actor(prizes.Left, MusicianAnimState.idle).Scaled(0.6f).At(-46, -40),
                Actor(prizes.Right, MusicianAnimState.idle).Scaled(-0.6f, 0.6f).At(52, -40),
                Icon(cell.shopData.IconFileName, 150).At(2, -54),
            ],
            [
                PosterTitle(40).Reading(cell.shopData.name).At(PosterTextX + 10, 88),
                Caption($"ShopPopup_Gacha_{cell.mType}", 22).Wrapping(334, 84).At(PosterTextX + 14, 12),
                .. controls(cell),
            ]));
    }
}
