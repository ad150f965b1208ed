namespace Gigloom;

/// <summary>The album of all musicians. Its pages and cells look after themselves.</summary>
public sealed class ProfilePopup : PopupUI
{
    [PopupTemplate(PopupType.ProfilePopup)]
    internal static SceneObject Template() =>
        TabbedSheet<ProfilePopup>("Main_Book", _ => Tabs(), _ => [TeamPages(), Group("", FirstPage())], Palette.Blue);

    /// <summary>The heading of a group of cells, with how many of its musicians have been collected.</summary>
    internal static Panel Chapter(string title, string icon, IEnumerable<int> musicianIDs)
    {
        int[] ids = [.. musicianIDs];
        var collected = ids.Count(RecordManager.Instance.isCollectMusician);
        var bar = Bar(collected == ids.Length ? Palette.Yellow : Palette.Green, 230, 32);
        bar.Value = (float)collected / ids.Length;
        return Box(SheetWidth, 68,
            Icon(icon, 54).At(-272, 0),
            Heading(size: 30).Reading(title).Within(290).From(-236, 0),
            bar.At(184, 0),
            Amount(21).Reading($"{collected}/{ids.Length}").At(184, 0));
    }

    static Stack Tabs()
    {
        var teams = Enum.GetValues<Team>().Where(team => team <= Team.TV).ToArray();
        var strip = TabStrip(TabType.Profile, [.. teams.Select(team => ("", $"team_logo_{team.Lower()}"))]);
        foreach (var (team, tab) in teams.Zip(strip.Object.AllBelow<TabButton>()))
            tab.Named($"Page{team}").Holding(new ProfileTeamNewBadge((int)team).At(46, 24));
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
        int[] trainees = [.. MusicianTable.Datas.Where(data => data.Type == GradeType.Normal).Select(data => data.id)];
        var page = Column(10,
            Chapter(LangPack.Get("Album_Trainees"), "team_logo_basic", trainees),
            Cells(5, 122, 160, trainees.Select(_ => ProfileCell.Template<ProfileBasicCell>(114, 150, Palette.Blue))),
            HallOfFame.Template(),
            Note("Album_Des").Within(SheetWidth));
        return new PopupController { Type = TabType.Profile, mContainer = page }.Holding(page);
    }
}
