/*
 * Shows quests, achievements, level-ups, attendance and the album. The progress behind a picture
 * is mostly written into its save, and the page then taps its way there. OpenFromMenu and
 * OpenAlbum hold the taps that several pages share.
 */
namespace Gigloom.Playtest;

sealed class ProgressPages : IPages
{
    public IEnumerable<Page> Pages =>
    [
        Bar("QuestBar_Running", quest: 47, counted: 3120),
        Bar("QuestBar_Complete", quest: 50, counted: 3),
        new("QuestBar_Ended", _ => { }) { Save = Saves.PastTheLastQuest },
        new("NewBadges", player => player.Tap("Menu")) { Save = Achiever, Settle = 3 },
        new("AchievementPopup", player => OpenFromMenu(player, "Achievements")) { Save = Achiever },
        new("AchievementPopup_Quests", player => player.Tap("QuestList")) { Save = Saves.AtQuest(28, counted: 0) },
        LevelUp("PlayerLevelUPPopup_First", 1),
        LevelUp("PlayerLevelUPPopup", 4),
        new("AttendancePopup", player =>
        {
            // An absence can bring up a popup of its own, so popups are closed before the menu is
            // tapped.
            player.Away(TimeSpan.FromDays(1));
            PopupUI.HideAllPopup();
            OpenFromMenu(player, "Attendance");
        }),
        new("AttendancePopup_Claimed", player => OpenFromMenu(player, "Attendance")),
        new("ProfilePopup", player => OpenAlbum(player)) { Save = Collector },
        new("ProfilePopup_Team", player => OpenAlbum(player, "PageIDOL")) { Save = Collector },
        new("ProfileInfoPopup", player => OpenAlbum(player, "PageIDOL", "Musician104")),
        new("ProfileInfoPopup_Unknown", player => OpenAlbum(player, "Musician127")),
        new("ProfileInfoPopup_Trainee", player => OpenAlbum(player, "Musician5")),
    ];

    static Save Achiever => Saves.MidGame.Edited(static () =>
    {
        // Spreads progress in ninths of the goal: the first rows get 1/9, 6/9 and 2/9, and row 7
        // gets 9/9. Since 5 and 9 share no factor, nine rows in a row reach each ninth once.
        // Multiplying before dividing keeps small goals from being rounded to zero too early.
        foreach (var (i, row) in AchievementTable.Datas.Index())
            AchievementManager.Instance.AddAchievementValue(row.Type, row.Goal * (i * 5 % 9 + 1) / 9);
    });

    static Save Collector => Saves.MidGame.Edited(static () =>
    {
        foreach (var id in new[] { 1, 2, 3, 4, 5, 6, 7, 101, 102, 103, 105, 106, 107, 111, 112, 113 })
        {
            RecordManager.Instance.CollectMusician(id, 1);
            // Takes the reward for all but 107, so the album shows one that is still to be
            // claimed.
            if (id != 107)
                RecordManager.Instance.OnRewardCollectMusician(MusicianTable.GetData(id));
        }
    });

    static Page Bar(string name, int quest, int counted) => new(name, _ => { }) { Save = Saves.AtQuest(quest, counted) };

    /// <summary>
    /// The save holds level - 1, so 4 is stored as 3. The running game then gets the Exp of row 4
    /// in one go, which sets off the popup.
    /// </summary>
    static Page LevelUp(string name, int level) => new(name, _ => GLUser.Instance.AddExp(PlayerLevelTable.GetData(level)!.Exp))
    {
        Save = Saves.Beginner.Edited(() => Prefs.SetInt(Config.SAVE_PLAYER_LEVEL_KEY, level - 1)),
        Settle = 3.5,
    };

    static void OpenFromMenu(Player player, string item)
    {
        player.Tap("Menu");
        player.Tap(item);
    }

    /// <summary>
    /// Taps in the given order, each on what the one before has opened. Without targets the album
    /// stays as it opens.
    /// </summary>
    static void OpenAlbum(Player player, params string[] taps)
    {
        player.Tap("Book");
        foreach (var target in taps)
            player.Tap(target);
    }
}
