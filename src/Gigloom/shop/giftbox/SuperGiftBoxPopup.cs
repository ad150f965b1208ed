/*
 * Sells a random number of top trainees for real money. Click_BuyBtn hands a callback to
 * Offer.Buy, which runs it only after a successful purchase has been counted. GetReward then draws
 * the amount, grants it and shows it, and this popup closes after the reward popup. The draw, the
 * odds table and the range on the burst all read the same configured amounts, so a change there
 * reaches all three.
 */
namespace Gigloom;

/// <summary>Sells a drawn number of top trainees.</summary>
public sealed class SuperGiftBoxPopup : PopupUI
{
    public const int ShopID = 18;

    /// <summary>
    /// Row 18 has to be in ShopTable, since the template reads the price from it while the popup is
    /// being built.
    /// </summary>
    readonly ShopData mshopdata = ShopTable.GetData(ShopID)!;

    static int[] Amounts => ConfigTable.SuperGiftBoxMusicianAmount;

    public override void SetData(PopupData? popupData) => SoundController.Instance.SoundCharacerAppear("rapper_10");

    public void Click_BuyBtn() => Offer.Buy(mshopdata, () =>
    {
        AppsFlyerManager.Instance.SendEventRandomPopup("gacha_supergift_box");
        GetReward();
        // Comes last, when the purchase is already counted and the reward given, so the check sees
        // both.
        GameUI.Instance.CheckSuperGiftValid();
    });

    public void Click_Table() => GameUI.Instance.PopupProbabilityTable(ProbabilityName.SuperGift,
        [new ProbabilityData(ColumnType.Count, Amounts, ConfigTable.SuperGiftBoxMusicianRates)]);

    /// <summary>
    /// Never grants less than the smallest amount: with amounts of 3, 5 and 10, a pick of 0 becomes
    /// 3.
    /// </summary>
    public void GetReward()
    {
        // The box is paid for, so a draw that hits nothing still gives the least that it promises.
        var count = Math.Max(Amounts.Min(), WeightedDraw.Pick(Amounts, ConfigTable.SuperGiftBoxMusicianRates));
        GLUtil.ReceiveReward(RewardType.Musician, MusicianData.TopTraineeID, count);
        var musician = MusicianTable.GetData(MusicianData.TopTraineeID);
        RewardPopup.Show(new RewardPopupData(LangPack.Get("SuperGiftBoxReward_Des"), musician, count), afterwards: () =>
        {
            // Buying does not pass through OnClickOK, so the ok action is put in place by hand
            // before the popup hides.
            m_callBack = m_okAction;
            HideUI();
        });
    }

    [PopupTemplate(PopupType.SuperGiftBoxPopup)]
    internal static SceneObject Template() => Dialog<SuperGiftBoxPopup>("SuperGiftBoxPopup_Title", popup =>
    [
        Showcase(420,
            Actor(MusicianData.TopTraineeID, MusicianAnimState.action_1).Scaled(0.85f).At(-170, -160),
            Actor(MusicianData.TopTraineeID, MusicianAnimState.action_1).Scaled(-0.85f, 0.85f).At(170, -160),
            Actor(MusicianData.TopTraineeID, MusicianAnimState.action_2).Scaled(0.85f).At(0, -84),
            Icon("shop_super_gift", 210).At(0, -116),
            Burst(132, Caption(size: 28).Within(86).Reading($"x{Amounts.Min()}-{Amounts.Max()}")).At(-192, 134).Pulsing(),
            Odds(popup.Click_Table).At(180, 168)),
        Body().Reading(LangPack.Format("SuperGiftBoxPopup_Des", Amounts.Min(), Amounts.Max())),
        Buttons(
            Secondary("Common_NoThanks", popup.OnClickCancel, 260),
            Candy(Palette.Green, 260, 84, popup.Click_BuyBtn, Amount(32).Within(230).Reading(Offer.CashPrice(popup.mshopdata)))
                .Named("Buy")),
    ], Palette.Orange);
}
