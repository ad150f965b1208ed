/*
 * Builds the node tree of an artist row and stores the nodes in the fields that the other half of
 * the class fills with text and pictures. Those fields start out null, so a cell has to come from
 * Template before its setters run.
 */
namespace Gigloom;

partial class ArtistUpgradeCell
{
    const float Height = 216;
    const float PictureX = -220;
    const float PictureY = 14;
    const float TextX = -134;
    const float TextWidth = 422;
    /// <summary>
    /// The name ends at -134 + 184 = 50 and the button, 232 wide around 174, begins at 58, so only
    /// 8 units are spare.
    /// </summary>
    const float NameWidth = 184;

    internal static ArtistUpgradeCell Template() => new ArtistUpgradeCell().Sized(SheetWidth, Height).Built(cell =>
    [
        cell.card = Card(SheetWidth, Height),
        new Button(146, 156, cell.Click_ProfileArtist).Named("Profile").At(PictureX, PictureY).Holding(
            cell.portrait = Icon(size: 148),
            cell.UnknownObj = Icon("upgrade_icon_artist_lock", 148),
            cell.mTypeIcon = Icon(size: 44).At(-54, 64),
            Icon("ui_info", 32).At(58, 64)),
        cell.LevelObj = LevelTag(out cell.LevelLabel, 21).At(PictureX, -66),
        Column(0,
            cell.TypeName = Heading(size: 27).Within(NameWidth),
            cell.TypeDes = Note(size: 18).Wrapping(NameWidth, 44).Pivoted(Pivots.Left)).From(TextX, 58),
        Column(0,
            cell.mPopGauge = GaugeUI.UpgradeBar(StatType.Pop, TextWidth),
            cell.mFocusGauge = GaugeUI.UpgradeBar(StatType.Focus, TextWidth),
            cell.mHealthGauge = GaugeUI.UpgradeBar(StatType.Health, TextWidth)).From(TextX, -43),
        cell.UpgradeValueScript = UpgradeValueText.ForArtist(cell.Click_ArtistEnChant, 232, 80).At(174, 58),
        cell.UpgradeSpine = UpgradeEffect.Template().At(PictureX, PictureY),
    ]);
}
