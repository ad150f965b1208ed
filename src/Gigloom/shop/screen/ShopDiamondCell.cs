/*
 * Sells one diamond pack, with its price on the button and, where they apply, a bonus tag and a
 * best-seller ribbon. The place given to Template selects both the table row and the frame colour.
 * Texts are written once while the card is built, and Click_Buy hands the purchase to Offer.
 */
namespace Gigloom;

/// <summary>A card that sells diamonds.</summary>
public sealed class ShopDiamondCell(int childnum) : Component
{
    public const ShopMenuType mType = ShopMenuType.Diamond;

    const int BestSellerPrice = 10000;

    /// <summary>
    /// The number is an index into the diamond rows and not an id, so it must be below their count.
    /// </summary>
    readonly ShopData mShopData = ShopTable.GetData(mType)[childnum];

    /// <summary>The diamonds of the pack, bonus included.</summary>
    public int changeDiavalue => mShopData.OriginalValue + (int.TryParse(mShopData.TagText, out var bonus) ? bonus : 0);

    /// <param name="place">Its place among the table's diamond packs.</param>
    public static ShopDiamondCell Template(int place) => new ShopDiamondCell(place).Named($"Diamonds{place}").Built(cell =>
    [
        Art(place switch { > 4 => "shop_frame_red", 4 => "shop_frame_purple", _ => "frame_black_light" }),
        Icon(cell.mShopData.IconFileName, 144).At(0, cell.mShopData.TagText.Length > 0 ? 32 : 14),
        Amount(30).Within(170).Reading($"{cell.changeDiavalue} Dia").At(0, 112),
        .. cell.Bonus(),
        .. cell.BestSeller(),
        Candy(Palette.Green, 168, 62, cell.Click_Buy, Amount(26).Within(146).Reading(Offer.CashPrice(cell.mShopData)))
            .Named("Buy").At(0, -106),
    ]);

    public void Click_Buy()
    {
        if (mShopData.priceType != PriceType.Cash)
            return;

        // The pool is granted before the popup opens, because RewardPopup only announces. The
        // amount it shows comes from the pool's first entry, not from changeDiavalue.
        Offer.Buy(mShopData, () =>
        {
            GLUtil.ReceiveRewardPool(mShopData.RewardPoolData);
            RewardPopup.Show(new RewardPopupData(mShopData.RewardPoolData, Offer.Receipt(mShopData)));
        });
    }

    /// <summary>
    /// Shows the old amount struck through beside the extra diamonds. A pack without a tag adds no
    /// nodes to the card.
    /// </summary>
    IEnumerable<ISceneNode> Bonus()
    {
        if (mShopData.TagText.Length == 0)
            yield break;

        // The text has to be set before the red line is made, because the line takes its length
        // from the label's width plus 4.
        var before = Heading(size: 17).Reading($"{mShopData.OriginalValue} Dia");
        var bonus = Heading(size: 15).Within(60).Reading($"+{mShopData.TagText} \nDia");
        yield return Row(4,
            Tag(Palette.White, 26, before.Holding(new Fill(Palette.Red, new Vector2(before.Width + 4, 2)))),
            new Plate(Styles.Tile(Palette.Yellow, 12), 68, 44).Holding(bonus)).At(0, -46);
    }

    /// <summary>
    /// The price must match exactly, so changing it in the table alone takes the ribbon away.
    /// </summary>
    IEnumerable<ISceneNode> BestSeller() => mShopData.Price == BestSellerPrice
        ? [Tag(Palette.Red, 28, Plain("ShopPopup_BestSeller", 16).Within(150)).At(0, 147)]
        : [];
}
