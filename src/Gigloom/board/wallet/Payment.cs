namespace Gigloom;

/// <summary>The rule of every purchase: pay, or be told what is short and offered the shop.</summary>
public static class Payment
{
    /// <param name="team">Whose sticks pay, when sticks do.</param>
    /// <param name="afterShop">Runs when the player comes back from the shop.</param>
    public static bool TryPay(WealthType type, int amount, int team = 0, Action? afterShop = null)
    {
        if (Wealth.Instance.Use(type, team, amount))
            return true;

        OfferShop(type, afterShop);
        return false;
    }

    public static void OfferShop(WealthType type, Action? afterShop = null)
    {
        SoundController.Instance.EffectFailBTN();
        // WIRE LackWealthPopup: var lack = new LackWealthPopupData(LangPack.Format("ReducePopup_Des", LangPack.Get($"WealthType_{type}")));
        // WIRE LackWealthPopup: PopupUI.ShowPopup(PopupType.LackWealthPopup, lack, () => GameUI.Instance.PopupShop(new ShopPopupData(type == WealthType.Dia ? ShopTabMenu.Diamond : ShopTabMenu.Free), afterShop));
    }
}
