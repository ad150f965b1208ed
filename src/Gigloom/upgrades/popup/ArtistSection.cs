namespace Gigloom;

/// <summary>The Artist tab: a row for each artist.</summary>
public sealed class ArtistSection() : TabSection(UpgradeSetctionType.Artist)
{
    /// <summary>Scrolls an artist's row as near to the top as it goes, and answers its card.</summary>
    public Widget Reveal(ArtistData artist)
    {
        var list = Object.GetBelow<ScrollView>()!;
        var rows = list.Content.Object.AllBelow<ArtistUpgradeCell>();
        var card = rows[artist.id - 1].Object.GetBelow<Plate>()!;
        list.Reveal(rows[^1].Object.GetBelow<Plate>()!);
        list.Reveal(card);
        return card;
    }

    internal static ArtistSection Template() => new ArtistSection().Holding(
        Scroller(SheetWidth + 20, PageHeight - StickViewHeight,
            Column(8, ArtistTable.Datas.Select(artist => ArtistUpgradeCell.Template().Named($"Artist_{artist.id}"))))
        .Named("List").At(0, -StickViewHeight / 2));
}
