/*
 * Builds the tab strip and the four screens, each a section wrapped in a PopupController. The
 * strip, TabScreen and UpgradeSetctionType share one order, which has to be kept when a tab is
 * added or moved. The sections also share one row of stick balances, which each shows or hides
 * when it is enabled.
 */
namespace Gigloom;

partial class UpgradePopup
{
    [PopupTemplate(PopupType.UpgradePopup)]
    internal static SceneObject Template() => TabbedSheet<UpgradePopup>("Upgrade_Title",
        popup => TabStrip(popup.Type,
            ("UpgradeTab_Artist", "ui_star"),
            ("UpgradeTab_Team", "team_logo_band"),
            ("UpgradeTab_Support", "ui_heart"),
            ("UpgradeTab_Other", "ui_note_double")),
        popup =>
        {
            // Stands beside the clipping panel, not in a screen, so it does not slide with them.
            var sticks = TabSection.StickView();
            popup.TabScreen =
            [
                Screen(ArtistSection.Template(), sticks),
                Screen(TeamSection.Template(), sticks),
                Screen(SupportSection.Template(), sticks),
                Screen(OtherSection.Template(), sticks),
            ];
            return [new Panel(SheetWidth + 20, TabbedHeight - 8) { Clips = true }.Holding(popup.TabScreen), sticks];
        });

    static SceneObject Screen(TabSection section, SceneObject sticks)
    {
        section.TopStickView = sticks;
        var screen = new PopupController { Type = TabType.Upgrade, mContainer = section.Hidden() }.Named("").Holding(section);
        // Artist and Team have no slide of their own, so their whole screen gets one; the others
        // already move their section.
        return section.mMovePosition is null ? screen.With(TabSection.Slide()) : screen;
    }
}
