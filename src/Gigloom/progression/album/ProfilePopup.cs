namespace Gigloom;

/// <summary>The album of all musicians. Its pages and cells look after themselves.</summary>
public sealed class ProfilePopup : PopupUI
{
    [PopupTemplate(PopupType.ProfilePopup)]
    internal static SceneObject Template() =>
        TabbedSheet<ProfilePopup>("Main_Book", _ => Tabs(), _ => [TeamPages(), Group("", FirstPage())], Palette.Blue);

    /// <summary>The heading of a group of cells, with how many of its musicians have been collected.</summary>
    internal static Panel Chapter(string title, string icon, IEnumerable<MusicianData> musicians)
    {
        MusicianData[] members = [.. musicians];
        var collected = members.Count(data => RecordManager.Instance.isCollectMusician(data.id));
        var bar = Bar(collected == members.Length ? Palette.Yellow : Palette.Green, 230, 32);
        bar.Value = (float)collected / members.Length;
        return Box(SheetWidth, 68,
            Icon(icon, 54).At(-272, 0),
            Heading(size: 30).Reading(title).Within(290).From(-236, 0),
            bar.At(184, 0),
            Amount(21).Reading($"{collected}/{members.Length}").At(184, 0));
    }

    // Loops rather than queries: a query over the teams themselves is compiled the first time it runs, which held up the
    // frame in which the album first opened.
    static Stack Tabs()
    {
        var tabs = new (string Key, string Icon)[(int)Team.TV + 1];
        for (var team = Team.BASIC; team <= Team.TV; team++)
            tabs[(int)team] = ("", $"team_logo_{team.Lower()}");

        var strip = TabStrip(TabType.Profile, tabs);
        var next = Team.BASIC;
        foreach (var tab in strip.Object.AllBelow<TabButton>())
        {
            tab.Named("Page" + next).Holding(new ProfileTeamNewBadge((int)next).At(46, 24));
            next++;
        }
        return strip;
    }

    static ScrollView TeamPages()
    {
        var pages = Column(0);
        var scroll = Scroller(SheetWidth + 20, TabbedHeight - 8, pages);
        pages.Holding(TeamTable.Datas.Select(team => ProfileTabSection.Template(team, scroll)));
        return scroll;
    }

    static PopupController FirstPage()
    {
        MusicianData[] trainees = [.. MusicianTable.Datas.Where(data => data.Type == GradeType.Normal)];
        var page = Column(10,
            Chapter(LangPack.Get("Album_Trainees"), "team_logo_basic", trainees),
            Cells(5, 122, 160, trainees.Select(_ => ProfileCell.Template<ProfileBasicCell>(114, 150, Palette.Blue))),
            HallOfFame.Template(),
            Note("Album_Des").Within(SheetWidth));
        return new PopupController { Type = TabType.Profile, mContainer = page }.Holding(page);
    }
}
