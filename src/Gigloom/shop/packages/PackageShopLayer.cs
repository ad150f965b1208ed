/*
 * Builds the page of packs from the rows of the package menu that ShopStorageManager still finds
 * valid. Template lays out a scroller and a hidden sold-out picture, and OnCreate fills the one
 * and decides which of the two is seen. The list is made once: a pack that reaches its limit later
 * stays on the page, and its own cell disables the button.
 */
namespace Gigloom;

/// <summary>The shop's page of packs. The first one that can still be bought is featured.</summary>
public sealed class PackageShopLayer : Component
{
    Stack mSpecialContainer = null!;
    Stack mPackageGrid = null!;
    ScrollView mPackageObj = null!;
    Stack NothingShowObj = null!;

    public static PackageShopLayer Template(float height) => new PackageShopLayer().Built(layer =>
    [
        layer.mPackageObj = Scroller(SheetWidth + 26, height, Column(14,
            layer.mSpecialContainer = Column().With(new SpecialPackageLayer()),
            layer.mPackageGrid = Column(14))),
        layer.NothingShowObj = Column(36,
            Showcase(620,
                Icon("ui_floor_shadow", 320).At(0, -226),
                Actor("Staff/producer", "sleep").Scaled(1.8f).At(0, -226)),
            Body("ShopPopup_SoldOut", 30)).Hidden(),
    ]);

    protected override void OnCreate()
    {
        // The filter runs before places are counted, so place 0 is the first pack still for sale
        // and not the first row of the table.
        var rows = ShopTable.GetData(ShopMenuType.Package).FindAll(ShopStorageManager.Instance.Valid);
        foreach (var (place, row) in rows.Index())
        {
            var cell = PackagePackCell.Template(isSpecial: place == 0);
            cell.Show(row);
            (place == 0 ? mSpecialContainer : mPackageGrid).Holding(cell);
        }
        mPackageObj.SetActive(rows.Count > 0);
        NothingShowObj.SetActive(rows.Count == 0);
    }
}
