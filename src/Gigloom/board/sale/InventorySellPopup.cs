namespace Gigloom;

/// <summary>The sale of a musician that waits in the storage.</summary>
public sealed class InventorySellPopup : SellPopup
{
    protected override bool IsStillThere =>
        SellMusician != null && StorageManager.Instance.StorageDatas.Exists(item => item.musician == SellMusician);

    [PopupTemplate(PopupType.InventorySellPopup)]
    internal static SceneObject Template() => Layout<InventorySellPopup>();
}
