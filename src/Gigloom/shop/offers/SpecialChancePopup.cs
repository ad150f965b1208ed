/*
 * Offers top trainees for diamonds and counts the offer as used whichever way the player answers.
 * Click_Buy takes the payment, grants the row's reward pool, records the purchase and closes
 * through OnClickOK. Declining runs the cancel action set in SetPopupInfo, which only records the
 * purchase.
 */
namespace Gigloom;

/// <summary>Two top trainees for diamonds, offered to a player who has run out of gold. Declining uses the offer up.</summary>
public sealed class SpecialChancePopup : PopupUI
{
    public const int ShopID = 17;

    /// <summary>
    /// Only for display. The number really granted comes from the row's reward pool, so the two
    /// have to be changed together.
    /// </summary>
    const int Copies = 2;

    readonly ShopData mshopdata = ShopTable.GetData(ShopID)!;

    /// <summary>
    /// Recording the purchase takes the place of the caller's cancelAction, which is not run.
    /// </summary>
    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction,
        object? param) =>
        base.SetPopupInfo(popupType, popupData, okAction, () => ShopStorageManager.Instance.Purchase(mshopdata), param);

    public void Click_Buy()
    {
        if (!Payment.TryPay(WealthType.Dia, mshopdata.Price, afterShop: Refresh))
            return;

        GLUtil.ReceiveRewardPool(mshopdata.RewardPoolData);
        ShopStorageManager.Instance.Purchase(mshopdata);
        AppsFlyerManager.Instance.SendEventRandomPopup("gacha_special_box");
        var reward = new RewardPopupData(Offer.Receipt(mshopdata), MusicianTable.GetData(MusicianData.TopTraineeID), Copies);
        // Must be set before OnClickOK, as the reward popup opens from the callback for this
        // popup's end.
        onDestoryCallback = () => RewardPopup.Show(reward);
        OnClickOK();
    }

    /// <summary>Does nothing: the row's pool holds the musicians.</summary>
    public void GetMusician() { }

    [PopupTemplate(PopupType.SpecialChancePopup)]
    internal static SceneObject Template() => Dialog<SpecialChancePopup>("SpecialChancePopup_Title", popup =>
    [
        Showcase(340,
            Actor(MusicianData.TopTraineeID, MusicianAnimState.action_1).Scaled(1.08f).At(-120, -140),
            Actor(MusicianData.TopTraineeID, MusicianAnimState.action_2).Scaled(-1.08f, 1.08f).At(120, -140),
            Burst(110, Caption(size: 40).Reading($"x{Copies}")).At(0, 104).Pulsing()),
        Body("SpecialChancePopup_Des"),
        Note("SpecialChancePopup_Once"),
        Buttons(
            Secondary("Common_NoThanks", popup.OnClickCancel, 260),
            Offer.DiamondButton(() => popup.mshopdata.Price, popup.Click_Buy)),
    ], Palette.Orange);
}
