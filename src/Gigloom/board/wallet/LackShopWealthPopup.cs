namespace Gigloom;

/// <summary>Says that diamonds are short to a player who is in the shop already.</summary>
public sealed class LackShopWealthPopup : PopupUI
{
    [PopupTemplate(PopupType.LackShopWealthPopup)]
    internal static SceneObject Template() => Dialog<LackShopWealthPopup>("LackWealthPopup_Title", popup =>
    [
        Showcase(Icon("shop_diamond_3", 170).Bobbing()),
        Body("LackShopWealthPopup_Des"),
        Buttons(Primary("Common_OK", popup.OnClickOK)),
    ], Palette.Orange);
}
