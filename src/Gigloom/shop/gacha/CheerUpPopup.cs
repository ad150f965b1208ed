/*
 * Invites the user to take the special draw's free use. SetData marks the invitation as shown and
 * backs out if the free use is already gone. Accepting draws through Gacha, which also records the
 * purchase, then tells the shop's posters to refresh, and closes.
 */
namespace Gigloom;

/// <summary>The producer's one-time invitation to a free ten-draw.</summary>
public sealed class CheerUpPopup : PopupUI
{
    public delegate void EventHander();

    public const int C_SpecialGacha = Gacha.SpecialShopID;
    public const GachType mType = GachType.Special;

    readonly ShopData shopData = ShopTable.GetData(C_SpecialGacha)!;

    /// <summary>The free draw has been taken.</summary>
    public static event EventHander? OnRefresh;

    public override void SetData(PopupData? popupData)
    {
        SoundController.Instance.EffectCheerUpPopup();
        // Marked before the check below, so an invitation that cancels itself counts as shown too.
        GLUser.Instance.CheerUpPopActive(true);
        if (ShopStorageManager.Instance.Valid(shopData))
            return;

        Journal.Error("CheerUp Shopdata Valid is Error");
        OnClickCancel();
    }

    public override void OnClickOK()
    {
        // Presses that come while the popup takes no answer are dropped, before they can draw
        // again.
        if (!TakesAnswer)
            return;

        // The draw must come first: it records the use, so that listeners to OnRefresh find the
        // free draw spent and show the price.
        Click_free();
        OnRefresh?.Invoke();
        base.OnClickOK();
    }

    public void Click_free() => Gacha.FreeSpecialGachDrop(shopData);

    public MusicianData? GachaDrop(float[] rates, int[] ids) => Gacha.GachaDrop(rates, ids);

    /// <summary>A ten-draw that has been paid for.</summary>
    public void SpecialGachDrop() => Gacha.SpecialGachDrop(shopData);

    public void BuyGachaMore() => SpecialGachDrop();

    /// <summary>
    /// Reads the row's icon while building, which works because shopData is set as the popup is
    /// constructed, ahead of SetData.
    /// </summary>
    [PopupTemplate(PopupType.CheerUpPopup)]
    internal static SceneObject Template() => Dialog<CheerUpPopup>("CheerUpPopup_Title", popup =>
    [
        Showcase(330,
            Actor("Staff/producer", "happy").Scaled(1.1f).At(-130, -146),
            Icon(popup.shopData.IconFileName, 270).At(104, -14).Bobbing(),
            Burst(104, Caption(size: 32).Reading($"x{Gacha.SpecialDraws}")).At(212, 106).Pulsing()),
        Body("CheerUpPopup_Des"),
        Buttons(Primary("CheerUpPopup_Accept", popup.OnClickOK, 380, 92)),
    ]).Celebrating();
}
