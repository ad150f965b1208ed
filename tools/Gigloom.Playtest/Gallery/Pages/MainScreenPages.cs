/*
 * Shows the main screen at rest, with its menu, a toast or the busy sign, and then one stage for
 * each team. Pages that act on the screen first wait until the banner is gone. The stage pages and
 * the club night use AwaitShowtime to pick their moment and so settle for 0 seconds, since a
 * further wait could lose it.
 */
namespace Gigloom.Playtest;

sealed class MainScreenPages : IPages
{
    /// <summary>How long the banner of a team buff hides the stage after a launch.</summary>
    public const double BannerSeconds = 3;

    public IEnumerable<Page> Pages =>
    [
        new("Game", AwaitShowtime) { Save = ClubNight, Settle = 0 },
        new("Game-beginner", _ => { }) { Save = Saves.Beginner },
        new("Game-menu", player =>
        {
            player.Wait(BannerSeconds);
            player.Tap("Menu");
        }),
        new("Game-toast", player =>
        {
            player.Wait(BannerSeconds);
            AlertScreenManager.Tell("Warning_Merge_NomalSlot");
        }) { Settle = 0.5 },
        new("Game-busy", player =>
        {
            player.Wait(BannerSeconds);
            CommonIndicatorManager.Show();
        }),
        .. Enum.GetValues<Team>().Select(team =>
            new Page($"Stage-{team.Lower()}", AwaitShowtime) { Save = Saves.FullHouse(team), Settle = 0 }),
    ];

    /// <summary>
    /// A lively evening at the BAND stage: two more slots are opened there, the musicians now
    /// playing are taken off, and others are seated in their place before the board is filled.
    /// </summary>
    static Save ClubNight => Saves.MidGame.Edited(static () =>
    {
        const int club = (int)Team.BAND;
        for (var slot = 0; slot < 2; slot++)
            StageManager.Instance.AddStageSlot(club, isFree: true);
        StageManager.Instance.SelectStage(club);
        StorageManager.Instance.RemovePlayCar(StorageManager.Instance.PlayMusicianKeys);
        Saves.Seat(9, 203, 302, 121, 212, 104);
        while (GLUser.Instance.MergeNormalSlotCount < 17)
            GLUser.Instance.AddMergeSectionSlot(GradeType.Normal, 0, isFree: true);
        BoxManager.Instance.AddBox(BoxTable.GetData(1));
        foreach (var id in new[] { 10, 5, 7 })
            MusicianManager.Instance.AddToBoard(id);
    });

    /// <summary>Waits for a moment at which gold is rising and hardly anyone rests.</summary>
    static void AwaitShowtime(Player player)
    {
        player.Wait(BannerSeconds);
        var performers = GameLayer.Instance.Object.AllBelow<MusicianObject>().Where(one => one.Status == CommonStatus.Play).ToList();
        // At most 300 tries of 0.3 seconds, 90 in all. After that it returns without an error, and
        // the picture is taken as things stand.
        for (var attempt = 0; attempt < 300; attempt++)
        {
            var gold = Wealth.Instance.Gold;
            player.Wait(0.3);
            // Gold must have risen during this very wait. The division is whole: up to 6
            // performers allow none to be tired, 7 to 13 allow one.
            if (Wealth.Instance.Gold > gold && performers.Count(one => one.State == PlayState.Tired) <= performers.Count / 7)
                return;
        }
    }
}
