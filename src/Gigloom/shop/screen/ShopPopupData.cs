namespace Gigloom;

/// <summary>The tab that the shop is to open on.</summary>
public sealed class ShopPopupData(ShopTabMenu tab) : PopupData
{
    public ShopTabMenu TabMenu { get; } = tab;
}
