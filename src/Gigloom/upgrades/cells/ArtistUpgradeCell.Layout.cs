namespace Gigloom;

partial class ArtistUpgradeCell
{
    const float Height = 158;
    const float PictureX = -232;
    const float TextX = -164;
    const float TextWidth = 314;

    internal static ArtistUpgradeCell Template() => new ArtistUpgradeCell().Sized(SheetWidth, Height).Built(cell =>
    [
        cell.card = Card(SheetWidth, Height),
        new Button(120, 130, cell.Click_ProfileArtist).Named("Profile").At(PictureX, 5).Holding(
            cell.tile = Tile(Palette.Blue, 118, 126, cell.portrait = Icon(size: 120).At(0, -2)),
            cell.UnknownObj = Caption(size: 46).Reading("?"),
            Icon("ui_info", 28).At(46, 50)),
        cell.LevelObj = LevelTag(out cell.LevelLabel).At(PictureX, -56),
        cell.mTypeIcon = Icon(size: 44).From(TextX - 2, 47),
        cell.TypeName = Heading(size: 24).Within(TextWidth - 50).From(TextX + 48, 57),
        cell.TypeDes = Note(size: 15).Within(TextWidth - 50).From(TextX + 48, 33),
        Column(0,
            cell.mPopGauge = GaugeUI.UpgradeBar(StatType.Pop, TextWidth),
            cell.mFocusGauge = GaugeUI.UpgradeBar(StatType.Focus, TextWidth),
            cell.mHealthGauge = GaugeUI.UpgradeBar(StatType.Health, TextWidth)).From(TextX, -23),
        cell.UpgradeValueScript = UpgradeValueText.ForArtist(cell.Click_ArtistEnChant, 136, 116).At(223, 3),
        cell.UpgradeSpine = UpgradeEffect.Template().At(PictureX, 5),
    ]);
}
