namespace Gigloom.Playtest;

/// <summary>Writes the next lines of a watched script whenever it runs out. No lines end the script.</summary>
interface IScriptAuthor
{
    IEnumerable<string> BetweenLaunches();

    IEnumerable<string> InGame(Player player, Referee referee);
}
