namespace Gigloom;

/// <summary>The musician that a dialog offers to sell.</summary>
public abstract class SellPopupData(Musician muz) : PopupData
{
    public Musician SellMusician { get; } = muz;
}

public sealed class WarningSellPopupData(Musician muz) : SellPopupData(muz);

public sealed class InventorySellPopupData(Musician muz) : SellPopupData(muz);
