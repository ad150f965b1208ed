/*
 * Lists the FAQ rows and opens the answer to the one tapped. SetData makes a cell for each row and
 * gives it the row's position, which comes back through FAQCell.OnSelect while the popup is
 * enabled.
 */
namespace Gigloom;

/// <summary>The list of questions.</summary>
public sealed class FAQPopup : PopupUI
{
    readonly Template mPrefab = new(FAQCell.Template);
    readonly List<FAQCell> mCells = [];
    IReadOnlyList<FAQData> mDataList = [];
    Grid mGrid = null!;

    public override void SetData(PopupData? popupData)
    {
        mDataList = FAQTable.Datas;
        foreach (var (i, row) in mDataList.Index())
            Util.CreateObject(mGrid, mPrefab, mCells)!.Show(row.id, row.name, i);
    }

    public void ClickEventFAQCell(int num)
    {
        // A position outside the list yields null and opens nothing.
        if (mDataList.ElementAtOrDefault(num) is { } row)
            GameUI.Instance.PopupFAQInfoPopup(new FAQInfoPopupData(row.name, row.descript));
    }

    [PopupTemplate(PopupType.FAQPopup)]
    internal static SceneObject Template() => Sheet<FAQPopup>("Menu_FAQ", popup =>
        [Scroller(SheetWidth + 16, SheetHeight - 8, popup.mGrid = Cells(1, SheetWidth, 92))], Palette.Blue);

    protected override void OnEnable() => FAQCell.OnSelect += ClickEventFAQCell;

    protected override void OnDisable() => FAQCell.OnSelect -= ClickEventFAQCell;
}
