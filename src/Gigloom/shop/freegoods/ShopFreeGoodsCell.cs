/*
 * Draws one free goods card, chosen by its place on the Other shelf. Template builds the card,
 * OnStart fills it in, and the base class handles the click and later refreshes through ActiveBtn.
 */
namespace Gigloom;

/// <summary>A card of free goods in the shop.</summary>
public sealed class ShopFreeGoodsCell(int childnum) : FreeGoodsOffer
{
    public const ShopMenuType mType = ShopMenuType.Other;

    /// <summary>
    /// Indexed by place like Frames below, so both must follow the order of the table's Other rows.
    /// Place 1 gets the stick icon and the purple frame.
    /// </summary>
    static readonly string[] miconNames = ["icon_reward_gold", "shop_icon_stick", "dia_3"];
    static readonly string[] Frames = ["shop_frame_red", "shop_frame_purple", "frame_black_light"];

    Label mTypeName = null!;
    Label mDayLabel = null!;
    CandyButton mActiveBtn = null!;

    /// <summary>
    /// Looked up once per cell; a place beyond the shelf's rows throws here.
    /// </summary>
    protected override ShopData mShopData { get; } = ShopTable.GetData(mType)[childnum];

    /// <param name="place">Its place among the table's free goods.</param>
    public static ShopFreeGoodsCell Template(int place) => new ShopFreeGoodsCell(place).Named($"Free{place}").Built(cell =>
    [
        Art(Frames[place]),
        Icon(miconNames[place], 118).At(0, 62),
        cell.mTypeName = Amount(24).Within(170).At(0, -30),
        Tag(Palette.Night, 28, cell.mDayLabel = Plain(size: 16).Within(150)).At(0, 144),
        cell.mActiveBtn = Video("Common_Free", cell.Click_ADBtn, 168, 62).At(0, -106),
    ]);

    public override void ActiveBtn(bool active)
    {
        // Gold has a daily limit of its own; the other free goods share one.
        var limit = mShopData.id == GLUser.FreeGoldShopID ? Config.CONST_FREE_GOLDGACHA_COUNT : Config.CONST_FREE_GACHA_COUNT;
        // A diamond reward of 1500 reads 1,500 over DIA; other kinds show their enum name in
        // capitals.
        mTypeName.Text = $"{RewardValue:#,##0}\n{(Kind == RewardType.Diamond ? "DIA" : $"{Kind}".ToUpperInvariant())}";
        mDayLabel.Text = Offer.DayCount(GetCount(mShopData.id), limit);
        mActiveBtn.Interactable = active;
    }

    protected override void OnStart() => Refresh();
}
