namespace Gigloom;

/// <summary>A team's page of the album: every grade of its artists. It stands in a scroll view with the other teams'.</summary>
public sealed class ProfileTabSection : Component
{
    const float CellWidth = 142;
    const float CellHeight = 180;

    readonly List<ProfileRareCell> mListData = [];

    Team teamtype;
    ScrollView mParentScoll = null!;
    SceneObject mContainer = null!;
    Grid mGrid = null!;

    IEnumerable<MusicianData> mTeamMusicianData => MusicianTable.Datas.Where(data => data.TeamID == (int)teamtype);

    protected override void OnCreate()
    {
        foreach (var data in mTeamMusicianData)
        {
            if (data.StarGrade == 1)
                mGrid.Holding(NamePlate(ArtistTable.GetData(data.ArtistID)!));

            var cell = ProfileCell.Template<ProfileRareCell>(CellWidth, CellHeight, Palette.Violet);
            cell.InitSetting(data);
            mListData.Add(cell);
            mGrid.Holding(cell);
        }
    }

    protected override void OnEnable() => TabButton.OnClickTab += Follow;

    protected override void OnDisable() => TabButton.OnClickTab -= Follow;

    void Follow(TabType type, int num)
    {
        if (type != TabType.Profile)
            return;

        mContainer.Active = num == (int)teamtype;
        if (!mContainer.Active)
            return;

        mListData.ForEach(cell => cell.Show());
        mParentScoll.ScrollTo(0);
    }

    internal static ProfileTabSection Template(TeamData team, ScrollView scroll)
    {
        var section = new ProfileTabSection { teamtype = (Team)team.id, mParentScoll = scroll };
        return section.With(new Stack(Axis.Vertical, 0)).Holding(section.mContainer = Column(4,
            ProfilePopup.Chapter(team.name, team.BadgeIconFileName, section.mTeamMusicianData.Select(data => data.id)),
            section.mGrid = Cells(4, CellWidth + 10, CellHeight + 10)).Hidden());
    }

    /// <summary>Opens an artist's line, so that each line fills two rows.</summary>
    static Panel NamePlate(ArtistData artist) => Box(CellWidth, CellHeight,
        Icon(string.Format(ProfileUI.C_TypeIcon, artist.id), 100).At(0, 22),
        Heading(size: 23).Reading(artist.name).Within(CellWidth).At(0, -52));
}
