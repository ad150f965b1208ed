namespace Gigloom;

/// <summary>The ways to pay for an offer: a video, diamonds in its place, or the store.</summary>
public static class Offer
{
    /// <param name="grant">Runs only when the video was watched to its end.</param>
    public static void WatchVideo(AdvertisementType placement, Action grant)
    {
        SoundController.Instance.EffectMainBTN();
        AdvertisementManager.Instance.ShowRewardBasedVideo((int)placement, watched =>
        {
            if (watched)
                grant();
        }, true);
    }

    /// <summary>Reports that an offer was taken without its video.</summary>
    public static void SkipVideo(AdvertisementType placement) =>
        AdvertisementManager.Instance.ShowRewardBasedVideo((int)placement, null, false);

    /// <summary>Buys a row from the store. Granting and counting share a frame, and so are saved together.</summary>
    public static void Buy(ShopData row, Action grant)
    {
        SoundController.Instance.EffectMainBTN();
        BillingManager.Instance.BuyItem(row, bought =>
        {
            if (!bought)
                return;

            ShopStorageManager.Instance.Purchase(row);
            grant();
        });
    }

    /// <summary>The store's price of a row, or the table's when the store has not named one.</summary>
    public static string CashPrice(ShopData row) => BillingManager.GetProduct(row.InappID)?.LocalizedPrice ?? $"{row.Price}KRW";

    /// <summary>The line under what a row has paid.</summary>
    public static string Receipt(ShopData row) => LangPack.Format("RewardPopupPurchase_1", row.name_eng.ToUpperInvariant());

    public static string DayCount(int taken, int limit) => LangPack.Format("ShopPopup_DayFreeCountFormat", taken, limit);

    /// <summary>A button for a price in diamonds, grey for as long as the player cannot pay it.</summary>
    public static PriceButton DiamondButton(Func<int> price, Action tapped, string key = "", float width = 260, float height = 84)
    {
        var button = Price(DiamondIcon, tapped, key, width, height);
        return button.With(new WalletWatcher(() => button.Show(price(), Wealth.Instance.Diamond >= price())));
    }
}
