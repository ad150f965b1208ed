/*
 * Shows one team's page and makes its cells only when it is first opened. Template leaves a
 * heading and an empty grid in a hidden container. A tap on the album's tabs reaches each section,
 * which shows its container if the number is its team's and hides it if not. The sections share
 * one scroll view, which the opening one moves back to the top.
 */
namespace Gigloom;

/// <summary>A team's page of the album: every grade of its artists. It stands in a scroll view with the other teams'.</summary>
public sealed class ProfileTabSection : Component
{
    /// <summary>The grades on an artist's first row. The higher ones stand below them, larger.</summary>
    const int LowGrades = 4;

    readonly List<ProfileRareCell> mListData = [];

    Team teamtype;
    ScrollView mParentScoll = null!;
    SceneObject mContainer = null!;
    Stack mGrid = null!;

    IEnumerable<MusicianData> mTeamMusicianData => MusicianTable.Datas.Where(data => data.TeamID == (int)teamtype);

    protected override void OnEnable() => TabButton.OnClickTab += Follow;

    protected override void OnDisable() => TabButton.OnClickTab -= Follow;

    void Follow(TabType type, int num)
    {
        if (type != TabType.Profile)
            return;

        // Switches the container and not the section itself, which would be disabled with it and
        // stop hearing the tabs.
        mContainer.Active = num == (int)teamtype;
        if (!mContainer.Active)
            return;

        if (mListData.Count == 0)
            MakeCells();
        // Runs on each opening, since the collection may have changed while the page was hidden.
        mListData.ForEach(cell => cell.Show());
        mParentScoll.ScrollTo(0);
    }

    /// <summary>
    /// GroupBy keeps the table's order, so the rows must be sorted by grade there. An artist with
    /// six grades gets four small cells and then two larger ones.
    /// </summary>
    void MakeCells() => mGrid.Holding(mTeamMusicianData.GroupBy(data => data.ArtistID).Select(line => Column(10,
        NamePlate(ArtistTable.GetData(line.Key)!),
        Row(10, line.Take(LowGrades).Select(data => Cell(data, 143, 182))),
        Row(10, line.Skip(LowGrades).Select(data => Cell(data, 194, 238))))));

    internal static ProfileTabSection Template(TeamData team, ScrollView scroll)
    {
        var section = new ProfileTabSection { teamtype = (Team)team.id, mParentScoll = scroll };
        return section.With(new Stack(Axis.Vertical, 0)).Holding(section.mContainer = Column(4,
            ProfilePopup.Chapter(team.name, team.BadgeIconFileName, section.mTeamMusicianData),
            section.mGrid = Column(16)).Hidden());
    }

    /// <summary>
    /// Also adds the cell to mListData, so the queries in MakeCells may be run through only once.
    /// </summary>
    ProfileRareCell Cell(MusicianData data, float width, float height)
    {
        var cell = ProfileCell.Template<ProfileRareCell>(width, height, Palette.Violet);
        cell.InitSetting(data);
        mListData.Add(cell);
        return cell;
    }

    static Panel NamePlate(ArtistData artist) =>
        Divider(string.Format(ProfileUI.C_TypeIcon, artist.id), Plain(size: 23).Reading(artist.name));
}
