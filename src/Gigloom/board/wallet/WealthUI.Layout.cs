/*
 * Builds the wallet's object tree and hands its labels to the WealthUI that later writes to them.
 * The four stick labels are made before Built runs, because the layout callback turns each into a
 * cell; the others are assigned as they are placed.
 */
namespace Gigloom;

partial class WealthUI
{
    /// <summary>
    /// Index i shows team i + 1, the same mapping that ShowAll uses for its balances.
    /// </summary>
    internal static SceneObject Template() => new WealthUI { mStickValue = Times(4, _ => Plain(size: 19)) }.Built(wallet =>
    [
        new Plate(Styles.Well, 244, 40).AtPixel(312, 36),
        Icon(GoldIcon, 50).AtPixel(196, 36),
        wallet.mGoldLabel = Amount(25).Tinted(Palette.Gold).Within(176).AtPixel(311, 36),
        Pictured("ui_plus", 42, wallet.onClickGoldPlus).Named("GoldPlus").AtPixel(422, 36),
        wallet.mGoldPersec = Plain(size: 17).Tinted(Palette.Lilac).Within(250).AtPixel(311, 71),

        new Plate(Styles.Well, 150, 40).AtPixel(549, 36),
        Icon(DiamondIcon, 48).AtPixel(476, 37),
        wallet.mDiaLabel = Amount(25).Within(86).AtPixel(545, 36),
        Pictured("ui_plus", 42, wallet.onClickDiamondPlus).Named("DiamondPlus").AtPixel(612, 36),

        Cells(4, 174, 28, wallet.mStickValue.Select((amount, i) => Sticks((Team)(i + 1), amount))).AtPixel(360, 102),
    ]);

    static Plate Sticks(Team team, Label amount) =>
        new Plate(Styles.Well with { Outline = (2, Palette.OfTeam((int)team).Shade()), Shadow = default }, 160, 28).Holding(
            Icon($"icon_stick_{team.Lower()}", 34).At(-60, 1),
            amount.Within(108).At(14, 0));
}
