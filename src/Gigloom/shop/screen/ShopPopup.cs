/*
 * Builds a sheet with three tabs and opens it on the tab that the caller asks for. Template lists
 * the tab buttons and the pages in one order, package, diamond, free, which is also the order of
 * ShopTabMenu, so the three must change together. SetData only chooses a tab button by number;
 * each page is wrapped in a PopupController and starts hidden.
 */
namespace Gigloom;

/// <summary>The shop: packs, diamonds, and what is free.</summary>
public sealed class ShopPopup : PopupUI
{
    const float PageHeight = TabbedHeight - 8;

    public override void SetData(PopupData? popupData)
    {
        // Null data, data of another type and None all end at the package tab.
        var tab = popupData is ShopPopupData { TabMenu: not ShopTabMenu.None } data ? data.TabMenu : ShopTabMenu.Package;
        TabButton.Choose(TabType.Shop, (int)tab);
    }

    [PopupTemplate(PopupType.ShopPopup)]
    internal static SceneObject Template() => TabbedSheet<ShopPopup>("Common_Shop",
        _ => TabStrip(TabType.Shop,
            ("ShopTab_Package", "icon_box_1"),
            ("ShopTab_Diamond", DiamondIcon),
            ("ShopTab_Free", "ui_video")),
        _ =>
        [
            new Panel(SheetWidth + 26, PageHeight) { Clips = true }.Holding(
                Page(PackageShopLayer.Template(PageHeight)),
                Page(Column(6,
                    ChararcterGachaCell.Special(),
                    Shelf(ShopMenuType.Diamond, ShopDiamondCell.Template)).At(0, -2)),
                Page(Column(14,
                    Shelf(ShopMenuType.Other, ShopFreeGoodsCell.Template),
                    ChararcterGachaCell.Basic(),
                    ChararcterGachaCell.Special()).At(0, -4))),
        ], Palette.Orange);

    static PopupController Page(ISceneNode content) =>
        new PopupController { mContainer = content.Hidden().Object }.Named("").With(TabSection.Slide()).Holding(content);

    /// <summary>
    /// The number of cards is read from the table when the template runs.
    /// </summary>
    static Grid Shelf(ShopMenuType type, Func<int, ISceneNode> card) =>
        Cells(3, 206, type == ShopMenuType.Diamond ? 310 : 298, Times(ShopTable.GetData(type).Count, card));
}
