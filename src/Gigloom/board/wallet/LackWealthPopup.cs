/*
 * Shows a ready-made message with a picture chosen by currency. The shop button merely confirms;
 * opening the shop is the OK action that Payment.OfferShop passes in, so another opener must bring
 * its own.
 */
namespace Gigloom;

/// <summary>Says that a currency is short. <see cref="Payment"/> opens it.</summary>
public sealed class LackWealthPopup : PopupUI<LackWealthPopupData>
{
    Sprite m_picture = null!;
    Label m_Descrition = null!;

    protected override void Fill()
    {
        SoundController.Instance.EffectFailBTN();
        m_Descrition.Text = Data.desc;
        // Whatever is neither gold nor sticks gets the diamond picture, which also fits the data's
        // default currency, Dia.
        m_picture.SpriteName = Data.Currency switch
        {
            WealthType.Gold => "shop_free_gold",
            WealthType.Stick => "shop_free_sticks",
            _ => "shop_diamond_3",
        };
    }

    [PopupTemplate(PopupType.LackWealthPopup)]
    internal static SceneObject Template() => Dialog<LackWealthPopup>("LackWealthPopup_Title", popup =>
    [
        Showcase(popup.m_picture = Icon(size: 170).Bobbing()),
        popup.m_Descrition = Body(),
        Buttons(
            Secondary("Common_Cancel", popup.OnClickCancel),
            Primary("Common_Shop", popup.OnClickOK)),
    ], Palette.Orange);
}
