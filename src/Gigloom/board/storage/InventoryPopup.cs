namespace Gigloom;

/// <summary>Lists what waits in the storage. Closing it moves what fits onto the board.</summary>
public sealed class InventoryPopup : PopupUI
{
    readonly List<InventoryCell> m_inventoryObj = [];

    Grid m_Grid = null!;

    static List<StorageData> Items => StorageManager.Instance.StorageDatas;

    public override void SetPopupInfo(
        PopupType popupType, PopupData? popupData, Action? okAction, Action? cancelAction, object? param) =>
        base.SetPopupInfo(popupType, popupData, okAction, RefreshListData, param);

    public override void SetData(PopupData? popupData) => MakeListInventory();

    public void RefreshListData() => BoxManager.Instance.CheckDropCarbox();

    /// <summary>Gives every stored item a row. With none left, the screen closes.</summary>
    public void MakeListInventory()
    {
        if (Items.Count == 0)
        {
            OnClickCancel();
            return;
        }

        while (m_inventoryObj.Count > Items.Count)
        {
            m_inventoryObj[^1].Object.Destroy();
            m_inventoryObj.RemoveAt(m_inventoryObj.Count - 1);
        }
        while (m_inventoryObj.Count < Items.Count)
        {
            m_inventoryObj.Add(InventoryCell.Template().Named($"inventory_{m_inventoryObj.Count}"));
            m_Grid.Holding(m_inventoryObj[^1]);
        }
        foreach (var (i, row) in m_inventoryObj.Index())
            row.Show(i + 1, Items[i], MakeListInventory);
    }

    // The game goes on behind the screen, and may move an item onto the board.
    protected override void OnLateUpdate()
    {
        if (m_inventoryObj.Count != Items.Count)
            MakeListInventory();
    }

    [PopupTemplate(PopupType.InventoryPopup)]
    internal static SceneObject Template() => Sheet<InventoryPopup>("Board_Storage", popup =>
    [
        Note("InventoryPopup_Des", 20).Wrapping(SheetWidth - 20, 52).At(0, 456),
        Scroller(SheetWidth + 8, 916, popup.m_Grid = Cells(1, SheetWidth, InventoryCell.Height + 8)).At(0, -30),
    ], Palette.Orange);
}
