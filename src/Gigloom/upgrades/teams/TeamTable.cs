/*
 * Serves the Teams rows, and a new list of the upgradable ones.
 */
namespace Gigloom;

public sealed class TeamTable() : DataTable<TeamTable, TeamData>("Teams")
{
    public static List<TeamData> GetUpgradeDatas() => [.. Datas.Where(team => team.isUpgrade)];
}
