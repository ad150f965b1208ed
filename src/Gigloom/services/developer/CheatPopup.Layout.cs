/*
 * Lays out the developer's panel: a dimmed cover, a frame with a grid of cheat buttons, a ribbon
 * and a close button. Every button is bound to a method of the panel instance that Built passes
 * in, so a tap runs the cheat at once, without a question. The colours group the cheats: green
 * adds, orange empties, violet brings musicians and red resets or wipes.
 */
namespace Gigloom;

// In English only: no player sees it.
partial class CheatPopup
{
    /// <summary>
    /// The 20 cheats fill ten rows of two, 890 high at 89 a row, inside paper that is 926 high. An
    /// eleventh row would need 979, so the sizes must change with it.
    /// </summary>
    public static CheatPopup Template() => new CheatPopup().AtDepth(Depths.BehindDialogs).Built(panel =>
    [
        Cover(),
        new Fill(Palette.Dim.WithAlpha(0.6f), Screen.Size),
        new Plate(Styles.Frame, 680, 1010).At(0, -70).Holding(
            new Plate(Styles.Paper, 644, 926).At(0, -24).Holding(Cells(2, 310, 89,
                Cheat(Palette.Green, GoldIcon, "Add gold", panel.onClickAddGold),
                Cheat(Palette.Orange, GoldIcon, "No gold", panel.GoldZero),
                Cheat(Palette.Green, DiamondIcon, "Add diamonds", panel.onClickAddCash),
                Cheat(Palette.Orange, DiamondIcon, "No diamonds", panel.DiaZero),
                Cheat(Palette.Green, "icon_stick_idol", "Add sticks", panel.onClickAddStick),
                Cheat(Palette.Green, "ui_arrow_up", "Level up", panel.onClickLevelUP),
                Cheat(Palette.Violet, "portrait_9", "Trainee 9", panel.ClickTrainee9step),
                Cheat(Palette.Violet, "portrait_10", "Trainee 10", panel.ClickTrainee10step),
                Cheat(Palette.Violet, "team_logo_idol", "All Idol", panel.Click_IdolMusician),
                Cheat(Palette.Violet, "team_logo_band", "All Band", panel.Click_RockMusician),
                Cheat(Palette.Violet, "team_logo_orchestra", "All Orchestra", panel.Click_OrcheMusician),
                Cheat(Palette.Violet, "team_logo_tv", "All TV", panel.Click_TVMusician),
                Cheat(Palette.Violet, "ui_crown", "All 7-star", panel.Click_RareMaxMusician),
                Cheat(Palette.Blue, "ui_quest", "Skip quest", panel.QuestPass),
                Cheat(Palette.Blue, "setting_icon_notifications", "Test reminder", panel.Click_TestPush),
                Cheat(Palette.Disabled, "ui_video", "Mediation test", panel.Click_MediationTest),
                Cheat(Palette.Disabled, "ui_plus", "Stage slot", panel.Click_StageSlot),
                Cheat(Palette.Disabled, "ui_plus", "Board slot", panel.Click_OpenMeargeSlot),
                Cheat(Palette.Red, "ui_refresh", "Reset slots", panel.ClickInitSlot),
                Cheat(Palette.Red, "ui_warning", "Wipe and quit", panel.ClickInitAll))),
            Ribbon(Title().Reading("Developer"), Palette.Orange).At(0, 500),
            CloseButton(panel.ClosePopup).At(314, 492)),
    ]);

    /// <summary>
    /// The button is 298 by 78 in a cell of 310 by 89, which leaves the gaps between neighbours.
    /// The icon covers -134 to -86, and the caption is moved right by 26 to make room for it.
    /// </summary>
    static CandyButton Cheat(Color color, string icon, string text, Action tapped) =>
        Candy(color, 298, 78, tapped, Icon(icon, 48).At(-110, 0), Caption(size: 25).Reading(text).At(26, 0));
}
