/*
 * Builds the dialog that Show later fills: a team picture on a backdrop, a lead text and three
 * cards that each pair an icon with a line.
 */
namespace Gigloom;

partial class UnlockArtistInfoPopup
{
    [PopupTemplate(PopupType.UnlockArtistInfoPopup)]
    internal static SceneObject Template()
    {
        var dialog = Dialog<UnlockArtistInfoPopup>("UnlockArtistinfo_Title", popup =>
        {
            // Only the first icon is fixed; Show names the sprites of the other two from the team.
            popup.bullets = [Icon("nav_stage", 54), Icon(size: 54), Icon(size: 54)];
            // Label 0 is the lead text and 1 to 3 belong to the cards, hence the i + 1 below.
            popup.Descriptions = [Body(size: 27), .. Times(3, _ => Body(size: 22).Wrapping(DialogWidth - 110, 62))];
            return
            [
                Box(DialogWidth, 226,
                    popup.backdrop = new Sprite("", DialogWidth, 215),
                    Group("", popup.m_Teamimg = new Sprite("", 420, 267)).At(8, -defaultpostion.Y)),
                popup.Descriptions[0],
                Column(8, Times(3, i => Card(DialogWidth, 78,
                    popup.bullets[i].From(16 - DialogWidth / 2, 2),
                    popup.Descriptions[i + 1].From(88 - DialogWidth / 2, 2)))),
                Buttons(Primary("Common_OK", popup.OnClickCancel)),
            ];
        });
        // Stays hidden until Show has set its depth and checked the player's effect setting.
        return dialog.Holding(dialog.particleObj = Confetti().Hidden());
    }
}
