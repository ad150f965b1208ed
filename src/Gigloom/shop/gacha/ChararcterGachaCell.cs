/*
 * Handles the clicks on a draw poster and keeps its button up to date. The basic draw costs a
 * video and a daily count; the special one is free while its limit allows and costs diamonds
 * afterwards. Gacha does the drawing, granting and showing. Refresh repaints the button after a
 * draw, and also when CheerUpPopup has used up the free one.
 */
namespace Gigloom;

/// <summary>A draw's poster in the shop.</summary>
public sealed partial class ChararcterGachaCell(int ShopIndex) : Component
{
    readonly ShopData shopData = ShopTable.GetData(ShopIndex)!;

    public GachType mType => shopData.priceType == PriceType.AD ? GachType.Basic : GachType.Special;

    public void Click_ADBtn() => Offer.WatchVideo(AdvertisementType.Shop_Basic_Gacha, () =>
    {
        // The count is charged after the video and before the draw. If it is refused nothing is
        // drawn, but the button is refreshed all the same.
        if (GLUser.Instance.PurchaseBasicGacha())
            BasicGachaDrop(ConfigTable.CharacterGachaMusicianRates, ConfigTable.CharacterGachaMusicianIds);
        Refresh();
    });

    public void Click_Buy()
    {
        // The free draw is tried before the wallet, so no diamonds are spent while one is left.
        // FreeSpecialGachDrop records the use, and the refresh then shows the price.
        if (ShopStorageManager.Instance.Valid(shopData))
        {
            Gacha.FreeSpecialGachDrop(shopData);
            Refresh();
        }
        else if (Wealth.Instance.UseDiamond(shopData.Price))
        {
            SpecialGachDrop();
        }
        else
        {
            SoundController.Instance.EffectFailBTN();
            PopupUI.ShowPopup(PopupType.LackShopWealthPopup);
        }
    }

    public MusicianData? GachaDrop(float[] rates, int[] ids) => Gacha.GachaDrop(rates, ids);

    public void BasicGachaDrop(float[] rates, int[] ids) => Gacha.BasicGachaDrop(rates, ids);

    /// <summary>A ten-draw that has been paid for.</summary>
    public void SpecialGachDrop() => Gacha.SpecialGachDrop(shopData);

    public void BuyGachaMore() => SpecialGachDrop();

    public void Click_Table() => GameUI.Instance.PopupProbabilityTable(ProbabilityName.CharacterGacha, [Gacha.SpecialOdds]);

    public void Refresh()
    {
        if (mType == GachType.Basic)
            ActiveBtn(GLUser.Instance.ValidBasicGacha());
        else if (ShopStorageManager.Instance.Valid(shopData))
            ShowPrice("FREE", isFree: true);
        else
            ShowPrice($"{shopData.Price}", isFree: false);
    }

    public void ActiveBtn(bool active)
    {
        mDayLabel.Text = Offer.DayCount(GLUser.Instance.BasicGachaCount, Config.CONST_BASIC_GACHA_COUNT);
        mActiveBtn.Interactable = active;
    }

    /// <summary>
    /// OnRefresh is static, so OnDisable must take the handler off again.
    /// </summary>
    protected override void OnEnable() => CheerUpPopup.OnRefresh += Refresh;

    protected override void OnDisable() => CheerUpPopup.OnRefresh -= Refresh;

    void ShowPrice(string price, bool isFree)
    {
        m_priceButton.Currency.SetActive(!isFree);
        // At a price of 300, a user with 250 diamonds gets false here and one with exactly 300
        // gets true; a free draw ignores the wallet.
        m_priceButton.Show(price, isFree || Wealth.Instance.Diamond >= shopData.Price);
    }
}
