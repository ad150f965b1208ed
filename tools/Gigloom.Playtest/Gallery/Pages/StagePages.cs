/*
 * Lists the gallery pages of the stage: its dialogs, a page for each team's tab, and scenes where
 * audience skills are put to use. A page joins a name to steps for the player, and may carry a
 * save and a settling time. OpenTab and UseSkills are such steps and work by tapping controls by
 * path, while AddLegends edits the save instead.
 */
namespace Gigloom.Playtest;

sealed class StagePages : IPages
{
    /// <summary>
    /// Skip(1) drops the lowest value of the Team enum, so that value gets no tab page.
    /// </summary>
    public IEnumerable<Page> Pages =>
    [
        Page.OfDialog(PopupType.StagePopup),
        .. Enum.GetValues<Team>().Skip(1).Select(team => new Page($"StagePopup-{team.Lower()}", player => OpenTab(player, team))),
        new("StagePopup-undiscovered", player => OpenTab(player, Team.BAND)) { Save = Saves.Beginner },
        Page.OfDialog(PopupType.UnlockStageInfoPopup, () => new UnlockStageInfoPopupData((int)Team.ORCHESTRA)),
        Page.OfDialog(PopupType.AudienceSkillinitPopup),
        Page.OfDialog(PopupType.UnlockAudienceSkillPopup, () => new UnlockAudienceSkillPopupData(AudienceSkillTable.GetData(1)!)),
        new("Stage-skills", UseSkills) { Save = Saves.FullHouse(Team.IDOL).Edited(AddLegends), Settle = 2.6 },
        new("Stage-legends", _ => { }) { Save = Saves.FullHouse(Team.IDOL).Edited(AddLegends), Settle = 2 },
        new("Stage-cooling-down", UseSkills) { Save = Saves.FullHouse(Team.TV), Settle = 8 },
    ];

    static void OpenTab(Player player, Team team)
    {
        player.Tap("Stage");
        player.Tap($"StagePopup/Tabs/{team}");
    }

    static void AddLegends()
    {
        LegendManager.Instance.AddLegend(512);
        LegendManager.Instance.AddLegend(513);
    }

    static void UseSkills(Player player)
    {
        // The paths come from the skill table, so a new row there is tapped too.
        foreach (var skill in AudienceSkillTable.Datas)
            player.Tap($"Skill{skill.id}/Use");
    }
}
