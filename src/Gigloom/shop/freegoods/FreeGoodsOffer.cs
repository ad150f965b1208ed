/*
 * Runs the claim shared by the free goods buttons. A subclass supplies the shop row and draws
 * itself in ActiveBtn. A click plays the row's video, then the user's daily count is charged, the
 * reward is paid, and Claimed makes each enabled offer refresh, so that two buttons for the same
 * row stay in step.
 */
namespace Gigloom;

/// <summary>Gold, sticks or diamonds for a video, so many times a day. The first entry of the row's pool says which.</summary>
public abstract class FreeGoodsOffer : Component
{
    /// <summary>A claim was made, here or on another button.</summary>
    static event Action? Claimed;

    public long RewardValue => GetRewardValue();

    protected abstract ShopData mShopData { get; }

    protected RewardType Kind => mShopData.RewardPoolData!.RewardTypes[0];

    /// <summary>Today's claims of a row; -1 for one that is not free goods.</summary>
    public static int GetCount(int shopID) => shopID switch
    {
        GLUser.FreeGoldShopID => GLUser.Instance.FreeGoldCnt,
        GLUser.FreeSticksShopID => GLUser.Instance.FreeSticks,
        GLUser.FreeDiamondShopID => GLUser.Instance.FreeDiacCnt,
        _ => -1,
    };

    public long GetRewardValue() => ValueOf(Kind);

    public void Refresh() => ActiveBtn(GLUser.Instance.ValidFreeGacha(mShopData.id));

    /// <summary>Shows whether a claim is left today, and what it pays.</summary>
    public abstract void ActiveBtn(bool active);

    public void Click_ADBtn()
    {
        if (mShopData.priceType != PriceType.AD)
            return;

        Journal.Info($"Other Buy {mShopData.name_eng}");
        Offer.WatchVideo((AdvertisementType)mShopData.AdId, () =>
        {
            // The claim is counted only once the video's callback runs, and before anything is
            // paid. A refusal, for instance because the limit was reached meanwhile, ends here
            // without a reward.
            if (!GLUser.Instance.PurchaseFreeGacha(mShopData.id))
                return;

            GetReward(Kind);
            Claimed?.Invoke();
        });
    }

    public void GetReward(RewardType type)
    {
        // The amount is worked out once, before the wallet changes, so the popup shows exactly
        // what was added.
        var (amount, receipt) = (ValueOf(type), Offer.Receipt(mShopData));
        switch (type)
        {
            case RewardType.Gold:
                Journal.Info("Free Gold");
                Wealth.Instance.AddGold(amount);
                RewardPopup.Show(new RewardPopupData(receipt, GoldIcon, $"{amount}"));
                break;
            case RewardType.Diamond:
                Journal.Info("Free Dia");
                Wealth.Instance.AddDiamond((int)amount);
                RewardPopup.Show(new RewardPopupData(receipt, DiamondIcon, $"{amount}"));
                break;
            case RewardType.TeamStick when GLUser.Instance.Level > 0:
                Journal.Info("Free Teamstick");
                // Each team receives the full amount; it is not shared out. With 5 sticks and
                // three teams, 15 are handed out and the popup says 5.
                foreach (var team in TeamTable.Datas)
                    Wealth.Instance.AddStageStick(team.id, (int)amount);
                PopupUI.ShowPopup(PopupType.PackageRewardPopup, new PackageRewardPopupData((int)amount, receipt));
                break;
        }
    }

    /// <summary>
    /// The counts are per day, so a button left on screen must be redrawn when the date turns.
    /// </summary>
    protected override void OnCreate() => this.With(new DayWatcher(Refresh));

    /// <summary>
    /// Claimed is static and would hold on to disabled offers, so OnDisable has to remove what is
    /// added here.
    /// </summary>
    protected override void OnEnable() => Claimed += Refresh;

    protected override void OnDisable() => Claimed -= Refresh;

    /// <summary>
    /// Only diamonds take their amount from the row's pool. Sticks depend on the user's level and
    /// are 0 if the level has no row; gold is a multiple of the current musician price, widened to
    /// long before it is multiplied. Other kinds are worth 0.
    /// </summary>
    long ValueOf(RewardType type) => type switch
    {
        RewardType.Diamond => mShopData.RewardPoolData!.RewardValues[0],
        RewardType.TeamStick => EnchantTable.GetData(GLUser.Instance.Level)?.FreeStickValue ?? 0,
        RewardType.Gold => (long)RecordManager.Instance.MusicianPurchasePrice * Config.CONST_FREE_GOLD_INCREASE,
        _ => 0,
    };
}
