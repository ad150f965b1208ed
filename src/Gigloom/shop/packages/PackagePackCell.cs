namespace Gigloom;

/// <summary>A pack's poster: what is in it and what it costs.</summary>
public sealed partial class PackagePackCell(ShopData row) : Component
{
    public ShopData GetShopData => row;

    public void Refresh() => SetActiveBtn();

    /// <summary>Greys the price of a pack that has reached its limit.</summary>
    public void SetActiveBtn()
    {
        ActiveBtn.Interactable = ShopStorageManager.Instance.Valid(row);
        mPriceText.Text = ActiveBtn.Interactable ? Offer.CashPrice(row) : LangPack.Get("ShopPopup_Bought");
    }

    public void Click_PurchaseGoods() => Offer.Buy(row, () =>
    {
        GLUtil.ReceiveRewardPool(row.RewardPoolData);
        PopupUI.ShowPopup(PopupType.PackageRewardPopup, new PackageRewardPopupData(row, Offer.Receipt(row)));
        Refresh();
    });

    public void Click_CloseInfo()
    {
        SoundController.Instance.EffectMainBTN();
        mInfoObj.SetActive(false);
    }

    protected override void OnEnable() => Refresh();

    void ExplainStickBox(int sticks)
    {
        foreach (var (i, label) in mInfoLabels.Index())
            label.Text = LangPack.Format($"ShopRewardItemCell_InfoLabel_{i}", sticks);
        mInfoObj.SetActive(true);
    }
}
