/*
 * Shared steps for the shop tests: reading what the player owns, opening a shop tab, and passing
 * to the next day with the homecoming rewards claimed.
 */
namespace Gigloom.Tests;

static class ShopSteps
{
    public static long Diamonds => Wealth.Instance.Diamond;

    /// <summary>The ids of everyone on the board or in the storage, in order.</summary>
    public static List<int> Owned =>
    [
        .. MusicianManager.Instance.Musicians
            .Concat(StorageManager.Instance.StorageDatas.Select(stored => stored.musician).OfType<Musician>())
            .Select(musician => musician.Data.id).Order(),
    ];

    public static void OpenShop(this Player player, string tab)
    {
        player.Tap("Shop");
        player.Tap($"ShopPopup/{tab}");
    }

    public static void AwayUntilTomorrow(this Player player)
    {
        // Returns at 00:01 tomorrow by the game's clock: from 22:30 that is 91 minutes away.
        player.Away(Clock.Now.Date.AddDays(1).AddMinutes(1) - Clock.Now);
        player.Wait(1.5);
        // Claims only while a homecoming reward is on top. This changes the wallet, so take
        // balances afterwards.
        while (player.Dialogs is [.., PopupType.OfflineRewardPopup or PopupType.WelcomBackPopup])
            player.Tap("Claim");
    }
}
