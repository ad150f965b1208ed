/*
 * Asks for the price of a locked cell and, once it is paid, runs the callback that the cell passed
 * in its data. Template builds the dialog and Fill adapts it to the team whose tab the cell is on.
 */
namespace Gigloom;

/// <summary>Sells one more cell of a board tab.</summary>
public sealed class UnLockMergeSlotPopup : PopupUI<UnLockMergeSlotData>
{
    /// <summary>In diamonds, for every cell.</summary>
    public const int Price = 50;

    Sprite m_SlotImg = null!;
    PriceButton m_buy = null!;

    public void Click_BuySlot()
    {
        // When this is false the popup stays open and the cell stays locked.
        if (!Payment.TryPay(WealthType.Dia, Price, afterShop: Refresh))
            return;

        HideUI();
        Data?.OnClick?.Invoke();
    }

    protected override void Fill()
    {
        SoundManager.instance.PlaySound(SoundManager.SoundType.effect, "popup_open", isLoop: false);
        m_buy.Show(Price);
        // For an unknown team the picture is left as it was; the price is already set, so buying
        // still works.
        if (TeamTable.GetData(Data.TeamID) is not { } team)
            return;

        Util.SetUISpriteFileName(m_SlotImg, team.SlotFilename, autoSize: true);
        // The same offset as in Template; change both together.
        m_SlotImg.At(-5, -16);
    }

    [PopupTemplate(PopupType.UnLockMergeSlotPopup)]
    internal static SceneObject Template() => Dialog<UnLockMergeSlotPopup>("UnLockMergeSlotPopup_Title", popup =>
    [
        Showcase(220,
            Group("", popup.m_SlotImg = Art("plate_basic").At(-5, -16)).Scaled(2.4f).At(12, -10),
            Icon("ui_plus", 78).At(0, 20).Bobbing(14)),
        Body("UnLockMergeSlotPopup_Des"),
        Buttons(popup.m_buy = Kit.Price(DiamondIcon, popup.Click_BuySlot)),
    ]);
}
