namespace Gigloom;

/// <summary>
/// A reward for coming back. It cannot be had again: closing it without claiming gives it up for good. Until the player
/// answers, it stands in the save as owed, so a game that ends with it on screen pays it at the next start.
/// </summary>
public abstract class HomecomingPopup : PopupUI
{
    public const string OwedGoldKey = "SAVE_UNCLAIMED_OFFLINE_GOLD_KEY";
    public const string OwedDiamondsKey = "SAVE_UNCLAIMED_WELCOME_DIAMONDS_KEY";

    /// <summary>The key under which this dialog's reward is owed.</summary>
    protected abstract string OwedKey { get; }

    public static void PayUnclaimed()
    {
        if (TakeOwed(OwedGoldKey) is > 0 and var gold)
            Wealth.Instance.AddGold(gold);
        if (TakeOwed(OwedDiamondsKey) is > 0 and var diamonds)
            Wealth.Instance.AddDiamond(int.CreateSaturating(diamonds));
    }

    // A decline strikes the debt in the frame that closes the dialog, so no later start pays it.
    public override void SetPopupInfo(PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction,
        object? param) =>
        base.SetPopupInfo(popupType, popupData, Click_Claim, () =>
        {
            Prefs.Delete(OwedKey);
            cancelAction?.Invoke();
        }, param);

    public abstract void Click_Claim();

    /// <summary>Strikes an amount from what is owed, for the caller to pay in the same frame.</summary>
    protected static long TakeOwed(string key)
    {
        var amount = Saved.Long(key);
        Prefs.Delete(key);
        return amount;
    }
}
