/*
 * Shows up to four active team buffs, one to a cell, in the order that TeamBuffManager gives them.
 * While the component is enabled, GameLayer.OnTeamBuffIcon sets off a refresh that fills the
 * leading cells and turns off the rest.
 */
namespace Gigloom;

/// <summary>The main screen's row of the team buffs that are on.</summary>
public sealed class TeamBuffState : Component
{
    const int TeamCount = 4;

    TeamBuffCell[] teamBuffCells = [];
    List<TeamBuff> m_ListBuffcells = [];

    /// <summary>The row grows to the right of its position.</summary>
    /// <param name="tapped">Explains the buffs.</param>
    public static TeamBuffState Template(Action tapped) => new TeamBuffState().Built(state =>
    [
        Row(2, state.teamBuffCells = Times(TeamCount, _ => TeamBuffCell.Template(tapped))).Pivoted(Pivots.Left),
    ]);

    public void SettingBuffStateIcon()
    {
        var active = TeamBuffManager.Instance.GetActiveTeamBuffs();
        foreach (var (i, cell) in teamBuffCells.Index())
        {
            if (active.ElementAtOrDefault(i) is not { TeamData: var team } buff)
            {
                cell.DeActive();
                continue;
            }

            // Newness goes by membership of the last list, not by cell: a buff that slides from
            // the second cell to the first is not new.
            var isNew = !m_ListBuffcells.Contains(buff);
            cell.SettingBuff(team.BuffIconFileName, buff.TotalValue, team.name_eng?.ToLowerInvariant() ?? "", isNew);
        }
        // Replaced only after the loop, or no buff would ever count as new.
        m_ListBuffcells = active;
    }

    protected override void OnEnable() => GameLayer.OnTeamBuffIcon += SettingBuffStateIcon;

    protected override void OnDisable() => GameLayer.OnTeamBuffIcon -= SettingBuffStateIcon;
}
