/*
 * Greets a returning player with a fixed number of diamonds, written to the save as owed when the
 * dialog gets its data and paid on claiming.
 */
namespace Gigloom;

/// <summary>Diamonds for a player who was away for more than a day.</summary>
public sealed class WelcomBackPopup : HomecomingPopup
{
    protected override string OwedKey => OwedDiamondsKey;

    public override void SetData(PopupData? popupData) => Saved.SetLong(OwedKey, Config.CONST_WELCOMBACK_DIA_VALUE);

    /// <summary>
    /// TakeOwed strikes the debt as it reads it, so the next start does not pay it again.
    /// </summary>
    public override void Click_Claim() => Wealth.Instance.AddDiamond((int)TakeOwed(OwedKey));

    [PopupTemplate(PopupType.WelcomBackPopup)]
    internal static SceneObject Template() => Dialog<WelcomBackPopup>("WelcomBackPopup_Title", popup =>
    [
        Showcase(310,
            Actor("Staff/producer", "happy").Scaled(1.1f).At(-110, -138),
            Icon("shop_diamond_4", 220).At(118, -30).Bobbing()),
        Body("WelcomBackPopup_Des"),
        Payout(DiamondIcon, Amount(42).Reading($"{Config.CONST_WELCOMBACK_DIA_VALUE}")),
        Buttons(Primary("Common_Claim", popup.OnClickOK)),
    ]).Celebrating();
}
