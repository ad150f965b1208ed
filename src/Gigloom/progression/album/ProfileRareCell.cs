/*
 * Shows one grade of an artist and follows the selection among the team pages' cells. Its musician
 * is handed to it by InitSetting, not found by its place, so that must run before Show or a tap. A
 * tap raises the static OnSelectCell, and each enabled cell compares team and musician to mark or
 * unmark itself.
 */
namespace Gigloom;

/// <summary>One grade of one artist, on a team's page.</summary>
public sealed class ProfileRareCell : ProfileCell
{
    public delegate void Eventhandler(Team type, int musicianID);

    public static event Eventhandler? OnSelectCell;

    public Team Teamtype { get; private set; } = Team.IDOL;

    public void InitSetting(MusicianData data)
    {
        Teamtype = (Team)data.TeamID;
        Depict(data);
        // Replaces the frame colour passed to Template, since the grade is known only here.
        m_Frame.Style = FrameStyle(data.StarGrade switch
        {
            0 => Palette.Blue,
            MusicianData.TopStarGrade => Palette.Yellow,
            _ => Palette.Violet,
        });
    }

    public void LegendCellClick() => Select(false);

    protected override void AnnounceSelection() => OnSelectCell?.Invoke(Teamtype, m_MusicianID);

    protected override string CaptionOf(MusicianData data) =>
        LangPack.Get(MusicianManager.C_MusicianGradeLangCode + data.StarGrade);

    protected override void OnEnable()
    {
        base.OnEnable();
        OnSelectCell += Follow;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnSelectCell -= Follow;
    }

    void Follow(Team type, int musicianID) => Select(type == Teamtype && musicianID == m_MusicianID);
}
