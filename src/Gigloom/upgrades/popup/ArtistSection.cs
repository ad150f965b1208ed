namespace Gigloom;

/// <summary>The Artist tab: a row for each artist.</summary>
public sealed class ArtistSection() : TabSection(UpgradeSetctionType.Artist)
{
    internal static ArtistSection Template() => new ArtistSection().Holding(
        Scroller(SheetWidth + 20, PageHeight - StickViewHeight,
            Column(8, ArtistTable.Datas.Select(artist => ArtistUpgradeCell.Template().Named($"Artist_{artist.id}"))))
        .Named("List").At(0, -StickViewHeight / 2));
}
