using System.Diagnostics.CodeAnalysis;

namespace Gigloom;

/// <summary>The price of an artist's next level, which takes two currencies at once.</summary>
public static class ArtistPurchase
{
    /// <summary>Unlike any other purchase, this one needs each balance to be above its price, by at least this much.</summary>
    public const int Margin = 1;

    /// <summary>Takes both prices or neither. When one is out of reach it names that currency and offers the shop.</summary>
    public static bool TryPay([NotNullWhen(true)] Artist? artist)
    {
        if (artist is null)
        {
            Journal.Warn("Artist null");
            return false;
        }
        if (!artist.CanEnchant)
            return false;

        var (wallet, team) = (Wealth.Instance, artist.Data.TeamID);
        var (gold, sticks) = (artist.EnchantGoldPrice, artist.EnchantTeamStickPrice);
        var (lacksGold, lacksSticks) = (wallet.Gold < gold + Margin, wallet.GetStageStick(team) < sticks + Margin);
        if (lacksGold || lacksSticks)
        {
            Payment.OfferShop(wallet.GetStageStick(team) < sticks || !lacksGold ? WealthType.Stick : WealthType.Gold);
            return false;
        }

        return wallet.UseGold(gold) && (sticks <= 0 || wallet.UseStick(team, sticks));
    }
}
