namespace Gigloom.Playtest;

sealed class MainScreenPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        new("Game", _ => { }) { Settle = 5 },
        new("Game-beginner", _ => { }) { Save = Saves.Beginner },
        new("Game-menu", player => player.Tap("Menu")),
        new("Game-toast", _ => AlertScreenManager.Tell("Warning_Merge_NomalSlot")) { Settle = 0.5 },
        .. Enum.GetValues<Team>().Select(team =>
            new Page($"Stage-{team.Lower()}", _ => { }) { Save = Saves.FullHouse(team), Settle = 5 }),
    ];
}
