/*
 * Lays out the upgrade dialog for a single section. Template makes the panel and the section, then
 * picks the page by type; the page methods return the nodes and fill the fields that the other
 * half of the class updates later. Fields that a page does not use stay null or empty, and the
 * code that updates them allows for that.
 */
namespace Gigloom;

partial class UpgradeSection
{
    // The section itself is the lower part of its panel; what it shows of the selection stands above it.
    const float HeadY = 478;
    /// <summary>
    /// The insets take 18 at the bottom and 298 at the top, so the body is 316 lower than the
    /// sheet.
    /// </summary>
    const float BodyHeight = SheetHeight - BottomInset - TopInset;

    /// <summary>A dialog with one section in it.</summary>
    public static PopupUI Template(UpgradeSetctionType type) => Sheet<PopupUI>("Upgrade_Title", _ =>
    {
        var panel = new Panel(SheetWidth + 2 * SideInset, SheetHeight - 8) { Clips = true };
        // The panel is handed over here because OnCreate works out the section's size from it; the
        // size of 0 by 0 is a placeholder until then.
        var section = new UpgradeSection(type) { mPanelTransform = panel }.Sized(0, 0);
        return
        [
            panel.Holding(section.Holding(type switch
            {
                UpgradeSetctionType.Artist => section.ArtistPage(),
                UpgradeSetctionType.Team => section.TeamPage(),
                UpgradeSetctionType.Support => section.BuffPage("support_img_2", SupportSection.Groups()),
                _ => section.BuffPage("other_img_2", OtherSection.Rows()),
            })),
        ];
    });

    /// <summary>
    /// The cells find their artist by their place, so the rows of ArtistTable must come in the
    /// order of their ids, starting from 1.
    /// </summary>
    ISceneNode[] ArtistPage() =>
    [
        Tile(Palette.Violet, SheetWidth, 268,
            figure = new Skeleton().Scaled(0.95f).At(0, -118),
            artistBadge = Icon(size: 84).At(-236, 72),
            LevelTag(out artistLevel, 24).At(-236, 8),
            UpgradeSpine = UpgradeEffect.Template().Scaled(1.5f)).At(0, HeadY),
        Column(18,
            UpgradeDesText.Template("UpgradeArtist_Des1", "UpgradeArtist_Des2"),
            Card(SheetWidth, 158,
                Column(4, gauges = Times(3, stat => GaugeUI.UpgradeBar((StatType)stat, 344))).From(-288, 2),
                price = UpgradeValueText.ForArtist(Click_ArtistEnchant, 232, 80).At(176, 3)),
            Cells(4, 150, 130, ArtistTable.Datas.Select(artist => ArtistCell.Template().Named($"Artist_{artist.id}")))),
    ];

    /// <summary>
    /// A stick box has neither a gold label nor a seal, which suits a page that takes sticks at
    /// every level. The column hangs from the top edge of the body.
    /// </summary>
    ISceneNode[] TeamPage() =>
    [
        teamBanner = TeamBanner.Template().At(0, HeadY),
        Column(32,
            UpgradeTeamBadgeCell.Strip(),
            teamStat = UpgradeTeamBuffStat.Template(),
            Note("BuffInfo_TeamDes", 21),
            price = UpgradeValueText.ForSticks(Click_TeamBuffEnchant, 400, 104)).Pivoted(Pivots.Top).At(0, BodyHeight / 2),
    ];

    /// <summary>
    /// OnStart looks for exactly these two captions, the larger one first.
    /// </summary>
    ISceneNode[] BuffPage(string picture, Widget rows) =>
    [
        Tile(Palette.Violet, SheetWidth, 268,
            Icon(picture, 150).At(0, 44),
            Column(2, subsrcibes = [Caption(size: 26), Caption(size: 20)]).At(0, -82)).At(0, HeadY),
        Scroller(SheetWidth + 20, BodyHeight, rows),
    ];
}
