namespace Gigloom;

/// <summary>A card that sells diamonds.</summary>
public sealed class ShopDiamondCell(int childnum) : Component
{
    public const ShopMenuType mType = ShopMenuType.Diamond;

    const int BestSellerPrice = 10000;

    readonly ShopData mShopData = ShopTable.GetData(mType)[childnum];

    /// <summary>The diamonds of the pack, bonus included.</summary>
    public int changeDiavalue => mShopData.OriginalValue + (int.TryParse(mShopData.TagText, out var bonus) ? bonus : 0);

    /// <param name="place">Its place among the table's diamond packs.</param>
    public static ShopDiamondCell Template(int place) => new ShopDiamondCell(place).Named($"Diamonds{place}").Built(cell =>
    [
        Art(place switch { > 4 => "shop_frame_red", 4 => "shop_frame_purple", _ => "frame_black_light" }),
        Icon(cell.mShopData.IconFileName, 146).At(-4, 6),
        Amount(28).Within(170).Reading($"{cell.changeDiavalue} Dia").At(0, 95),
        .. cell.Bonus(),
        .. cell.BestSeller(),
        Candy(Palette.Green, 168, 62, cell.Click_Buy, Amount(26).Within(146).Reading(Offer.CashPrice(cell.mShopData)))
            .Named("Buy").At(0, -88),
    ]);

    public void Click_Buy()
    {
        if (mShopData.priceType != PriceType.Cash)
            return;

        Offer.Buy(mShopData, () =>
        {
            GLUtil.ReceiveRewardPool(mShopData.RewardPoolData);
            RewardPopup.Show(new RewardPopupData(mShopData.RewardPoolData, Offer.Receipt(mShopData)));
        });
    }

    IEnumerable<ISceneNode> Bonus()
    {
        if (mShopData.TagText.Length == 0)
            yield break;

        var before = Heading(size: 16).Reading($"{mShopData.OriginalValue} Dia");
        yield return Tag(Palette.White, 22, before.Holding(new Fill(Palette.Red, new Vector2(before.Width + 4, 2)))).At(0, 68);
        yield return Burst(70, Heading(size: 16).Within(46).Reading($"+{mShopData.TagText} \nDia")).At(64, -22);
    }

    IEnumerable<ISceneNode> BestSeller() => mShopData.Price == BestSellerPrice
        ? [Tag(Palette.Red, 28, Plain("ShopPopup_BestSeller", 16).Within(150)).At(0, 129)]
        : [];
}
