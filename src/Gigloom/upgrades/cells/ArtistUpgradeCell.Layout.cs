namespace Gigloom;

partial class ArtistUpgradeCell
{
    const float Height = 174;
    const float PictureX = -232;
    const float TextX = -164;
    const float TextWidth = 314;

    internal static ArtistUpgradeCell Template() => new ArtistUpgradeCell().Sized(SheetWidth, Height).Built(cell =>
    [
        cell.card = Card(SheetWidth, Height),
        new Button(120, 130, cell.Click_ProfileArtist).Named("Profile").At(PictureX, 9).Holding(
            cell.portrait = Icon(size: 126),
            cell.UnknownObj = Icon("upgrade_icon_artist_lock", 126),
            Icon("ui_info", 30).At(48, 52)),
        cell.LevelObj = LevelTag(out cell.LevelLabel).At(PictureX, -56),
        cell.mTypeIcon = Icon(size: 44).From(TextX - 2, 53),
        cell.TypeName = Heading(size: 24).Within(TextWidth - 50).From(TextX + 48, 63),
        cell.TypeDes = Note(size: 16).Within(TextWidth - 50).From(TextX + 48, 38),
        Column(3,
            cell.mPopGauge = GaugeUI.UpgradeBar(StatType.Pop, TextWidth),
            cell.mFocusGauge = GaugeUI.UpgradeBar(StatType.Focus, TextWidth),
            cell.mHealthGauge = GaugeUI.UpgradeBar(StatType.Health, TextWidth)).From(TextX, -26),
        cell.UpgradeValueScript = UpgradeValueText.ForArtist(cell.Click_ArtistEnChant, 136, 124).At(223, 3),
        cell.UpgradeSpine = UpgradeEffect.Template().At(PictureX, 9),
    ]);
}
