/*
 * Binds the "Stages" table to its row type and adds a search by team.
 */
namespace Gigloom;

public sealed class StageTable() : DataTable<StageTable, StageData>("Stages")
{
    /// <summary>
    /// Gives the first match in table order, or null when no stage belongs to the team.
    /// </summary>
    public static StageData? GetDataWithTeamID(int teamID) => Datas.FirstOrDefault(stage => stage.TeamID == teamID);
}
