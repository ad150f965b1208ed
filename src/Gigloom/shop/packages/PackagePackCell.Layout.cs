/*
 * Builds the card of a shop pack and stores the parts that get filled later in fields. Template
 * makes the poster with its picture, titles, reward lines and buy button, in a taller form for the
 * featured pack. A DayWatcher calls Refresh when the date changes while the card is there.
 */
namespace Gigloom;

partial class PackagePackCell
{
    static readonly Color[] mColors = [Color.Hex(0xF0459F), Color.Hex(0x22B8D8), Color.Hex(0x9A55F5), Color.Hex(0xFF8A2A)];

    /// <summary>
    /// Both grids use this size, so a line keeps its measure in either of them.
    /// </summary>
    const float RewardCellWidth = 182;
    const float RewardCellHeight = 78;

    Plate m_poster = null!;
    Sprite mCharaterImg = null!;
    Label mPackageName = null!;
    Label mNotiText = null!;

    /// <summary>The lines of a pack, row by row from the left.</summary>
    Grid mGrid = null!;

    /// <summary>Takes the lines over for the one pack whose short last row stands in the middle.</summary>
    Grid mCenterGrid = null!;

    /// <summary>
    /// Template makes four, in two rows of two, all placed in mGrid at first.
    /// </summary>
    ShopRewardItemCell[] mRewardCells = [];
    CandyButton ActiveBtn = null!;
    Label mPriceText = null!;
    Sprite m_bonus = null!;
    Label mBonusText = null!;
    StickBoxInfo mInfoObj = null!;

    /// <param name="isSpecial">The featured pack is taller, and a star presents it.</param>
    public static PackagePackCell Template(bool isSpecial)
    {
        // The bonus burst hangs on this height: 372 / 2 - 54 puts it at 132, and 336 / 2 - 54 at
        // 114.
        var height = isSpecial ? 372 : 336;
        // The info box comes first because each reward cell is handed it when made.
        var cell = new PackagePackCell { mInfoObj = StickBoxInfo.Template(height) };
        cell.m_poster = Poster(mColors[0], height, cell.Picture(isSpecial),
            Column(isSpecial ? 10 : 6,
                Column(0, cell.mPackageName = PosterTitle(isSpecial ? 42 : 34), cell.mNotiText = Caption(size: 18).Within(350)),
                cell.mGrid = new Grid(2, RewardCellWidth, RewardCellHeight).Holding(
                    cell.mRewardCells = Times(4, _ => ShopRewardItemCell.Template(cell.mInfoObj))),
                cell.mCenterGrid = Cells(2, RewardCellWidth, RewardCellHeight),
                cell.ActiveBtn = Candy(Palette.Green, 358, isSpecial ? 80 : 68, cell.Click_PurchaseGoods,
                    cell.mPriceText = Amount(32).Within(300)).Named("Buy")).At(PosterTextX + 2, 2),
            cell.m_bonus = Burst(102, cell.mBonusText = Caption(size: 26).Within(70), Heading("ShopPopup_Bonus", 14).Within(62))
                .At(-248, height / 2 - 54),
            cell.mInfoObj);
        return cell.Sized(SheetWidth, height).With(new DayWatcher(cell.Refresh)).Holding(cell.m_poster);
    }

    /// <summary>
    /// Both branches have to assign mCharaterImg, which starts out as null.
    /// </summary>
    ISceneNode[] Picture(bool isSpecial) => isSpecial
        ?
        [
            Actor(MusicianData.TopTraineeID, MusicianAnimState.action_1).Scaled(0.98f).At(-6, -146),
            mCharaterImg = Icon(size: 124).At(-52, -122),
        ]
        : [mCharaterImg = Icon(size: 206).At(-4, -26).Bobbing(6, 1.3f)];
}
