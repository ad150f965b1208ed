namespace Gigloom;

/// <summary>The shop's free gold, within reach on the main screen for as long as a claim is left.</summary>
public sealed class FreeGold_Btn : FreeGoodsOffer
{
    Button mActiveBtn = null!;
    Label mGoldValue = null!;

    public bool isActive => mActiveBtn.Object.Active;

    protected override ShopData mShopData => ShopTable.GetData(GLUser.FreeGoldShopID)!;

    public static FreeGold_Btn Template() => new FreeGold_Btn().Named("").Built(offer =>
    [
        offer.mActiveBtn = StageButton(Palette.Orange, offer.Click_ADBtn, Icon("shop_free_gold", 62).At(0, 4),
            offer.mGoldValue = Plain(size: 15).Tinted(Palette.Gold).Within(74)).Named("FreeGold"),
    ]);

    public override void ActiveBtn(bool active)
    {
        mActiveBtn.SetActive(active);
        mGoldValue.Text = $"{RewardValue:#,##0}";
    }
}
