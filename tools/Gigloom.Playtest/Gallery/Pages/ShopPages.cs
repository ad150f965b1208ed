/*
 * Shows the shop, the draws, the odds and the reward popups. Shop taps its way in from the main
 * screen, and Draw extends that path with the price of the special draw. Reward popups are opened
 * directly with made-up contents, so nothing has to be bought for them. A dialog's page is named
 * after its type, so a second page of one type needs its own name.
 */
namespace Gigloom.Playtest;

sealed class ShopPages : IPages
{
    /// <summary>
    /// Built once for the class and shared by the sold-out page and the used-up free page.
    /// </summary>
    static readonly Save BoughtOut = Saves.MidGame.Edited(static () =>
    {
        ShopTable.Datas.ToList().ForEach(ShopStorageManager.Instance.Purchase);
        // The single | calls both purchases in each round, even if the first succeeds. The loop
        // ends with the first round in which both answer false.
        while (GLUser.Instance.PurchaseFreeGacha(GLUser.FreeSticksShopID) | GLUser.Instance.PurchaseBasicGacha()) { }
    });

    /// <summary>
    /// Buys just the packages with ids below 4 and leaves the rest on sale.
    /// </summary>
    static readonly Save EncoreOnly = Saves.MidGame.Edited(static () =>
        ShopTable.GetData(ShopMenuType.Package).FindAll(row => row.id < 4).ForEach(ShopStorageManager.Instance.Purchase));

    /// <summary>
    /// The draw pages follow one path and differ in the extra tap, the save and the settle time:
    /// 0.6 seconds shows the machine, 3 the popup later on. Contents of dialogs are given as
    /// functions, since the tables are read inside the running game.
    /// </summary>
    public IEnumerable<Page> Pages =>
    [
        Shop("ShopPopup"),
        Shop("ShopPopup-stick-box", "Pack4/StickBox"),
        Shop("ShopPopup-encore") with { Save = EncoreOnly },
        Shop("ShopPopup-sold-out") with { Save = BoughtOut },
        Shop("ShopPopup-Diamond", "ShopPopup/Diamond"),
        Shop("ShopPopup-Free", "ShopPopup/Free"),
        Shop("ShopPopup-Free-used", "ShopPopup/Free") with { Save = BoughtOut },
        Draw("CharacterGachaPopup-machine") with { Settle = 0.6 },
        Draw("CharacterGachaPopup") with { Settle = 3, Save = Saves.Beginner },
        Draw("CharacterGachaPopup-trainee", "Next") with { Settle = 1.5 },
        Draw("CharacterGachaPopup-results", "Skip") with { Save = Saves.Beginner },
        Shop("ProbabilityTablePopup", "ShopPopup/Free", "Odds"),
        new("ProbabilityTablePopup-sponsor", player => Taps(player, "Sponsor", "Odds")),
        Page.OfDialog(PopupType.RewardPopup, () => new RewardPopupData(Pack(24).RewardPoolData, Offer.Receipt(Pack(24)))),
        Musicians("RewardPopup-musician", 203, copies: 0),
        Musicians("RewardPopup-two", 10, copies: 2),
        Musicians("RewardPopup-eight", 10, copies: 8),
        Page.OfDialog(PopupType.PackageRewardPopup, () => new PackageRewardPopupData(Pack(3), Offer.Receipt(Pack(3)))),
        Page.OfDialog(PopupType.PackageRewardPopup, () => new PackageRewardPopupData(450, Offer.Receipt(Pack(15))))
            with { Name = "PackageRewardPopup-sticks" },
        Page.OfDialog(PopupType.BonusRewardPopup, () => new BonusRewardPopupData(Kit.GoldIcon, "3", "4812750")),
        new("OfflineRewardPopup", player => player.Away(TimeSpan.FromHours(9.5))),
        Page.OfDialog(PopupType.WelcomBackPopup),
        Page.OfDialog(PopupType.CheerUpPopup),
        Page.OfDialog(PopupType.SpecialChancePopup),
        Page.OfDialog(PopupType.SponsorPopup),
        Page.OfDialog(PopupType.HeartBallonPopup),
        Page.OfDialog(PopupType.SuperGiftBoxPopup),
        new("Game-offers", player =>
        {
            // Both offers are made active at once. The gift box is then opened and declined, and
            // the picture comes 14 seconds later, plus the usual settle time.
            GameUI.Instance.HeartActive();
            GameUI.Instance.SuperGiftBoxActive();
            Taps(player, "SuperGiftBox", "NoThanks");
            player.Wait(14);
        }),
    ];

    static ShopData Pack(int id) => ShopTable.GetData(id)!;

    /// <summary>
    /// Puts the tap on Shop before the given ones; with none, the shop is shown as it opens.
    /// </summary>
    static Page Shop(string name, params string[] taps) => new(name, player => Taps(player, ["Shop", .. taps]));

    /// <summary>
    /// With "Next" the taps are Shop, ShopPopup/Free, SpecialGacha/Price and Next, in that order.
    /// </summary>
    static Page Draw(string name, params string[] taps) => Shop(name, ["ShopPopup/Free", "SpecialGacha/Price", .. taps]);

    /// <summary>
    /// Skips the shop and hands the popup a musician and a number of copies, so that 0, 2 and 8 can
    /// be compared.
    /// </summary>
    static Page Musicians(string name, int id, int copies) =>
        new(name, _ =>
            RewardPopup.Show(new RewardPopupData(LangPack.Get("SponsorRewardDesc"), MusicianTable.GetData(id), copies)));

    /// <summary>
    /// The order counts, as a target may exist only after the tap before it.
    /// </summary>
    static void Taps(Player player, params string[] targets)
    {
        foreach (var target in targets)
            player.Tap(target);
    }
}
