/*
 * Shows the top-grade cards of one team's artists at a time. Template makes a hidden cell for each
 * artist, and ShowTeam switches them when a team button raises OnSelect.
 */
namespace Gigloom;

/// <summary>The artists at seven stars, a team at a time.</summary>
public sealed class HallOfFame : Component
{
    ProfileLegendCell[] m_cells = [];

    protected override void OnEnable() => ProfileRareTabButton.OnSelect += ShowTeam;

    protected override void OnDisable() => ProfileRareTabButton.OnSelect -= ShowTeam;

    /// <summary>
    /// A cell finds its artist by its place in the row, so the row has to hold these cells alone,
    /// in the order of the artist ids.
    /// </summary>
    void ShowTeam(Team team)
    {
        foreach (var cell in m_cells)
            cell.SetActive(cell.ArtistData.TeamID == (int)team);
    }

    internal static HallOfFame Template() => new HallOfFame().With(new Stack(Axis.Vertical, 8)).Built(hall =>
    [
        ProfilePopup.Chapter(LangPack.Get("Album_HallOfFame"), "ui_crown",
            MusicianTable.Datas.Where(data => data.StarGrade == MusicianData.TopStarGrade)),
        Tile(Palette.Purple, SheetWidth + 4, 352,
            Row(8, TeamTable.Datas.Select(ProfileRareTabButton.Template)).At(0, 132),
            Row(12, hall.m_cells = Times(ArtistTable.Datas.Count,
                _ => ProfileCell.Template<ProfileLegendCell>(184, 244, Palette.Yellow).Hidden())).At(0, -36)),
    ]);
}
