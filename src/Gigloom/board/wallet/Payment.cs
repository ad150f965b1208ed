namespace Gigloom;

/// <summary>Pay, or be offered the shop: the rule behind every price button.</summary>
public static class Payment
{
    /// <param name="team">Whose sticks are spent.</param>
    /// <param name="afterShop">Runs when the player went to the shop and confirmed it.</param>
    public static bool TryPay(WealthType currency, int amount, int team = 0, Action? afterShop = null)
    {
        if (Wealth.Instance.Use(currency, team, amount))
            return true;

        OfferShop(currency, afterShop);
        return false;
    }

    /// <summary>Says that a currency is short, and leads to the shop's tab that has it.</summary>
    public static void OfferShop(WealthType currency, Action? afterShop = null)
    {
        var tab = currency == WealthType.Dia ? ShopTabMenu.Diamond : ShopTabMenu.Free;
        var message = LangPack.Format("ReducePopup_Des", LangPack.Get($"WealthType_{currency}"));
        PopupUI.ShowPopup(PopupType.LackWealthPopup, new LackWealthPopupData(message, currency), () =>
        {
            Journal.Info("Shop Open");
            GameUI.Instance.PopupShop(new ShopPopupData(tab), afterShop);
        });
    }
}
