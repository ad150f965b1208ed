/*
 * Lays out the reward dialog and arranges the portraits when several copies of a musician are
 * announced. Template places the icon, the podium, the skeleton and the grid in one showcase, and
 * Fill later decides which of them get content.
 */
namespace Gigloom;

partial class RewardPopup
{
    const int MostCopiesShown = 10;

    [PopupTemplate(PopupType.RewardPopup)]
    internal static SceneObject Template() => Dialog<RewardPopup>(popup => popup.m_titleLabel = Title(), popup =>
    [
        Showcase(480,
            popup.m_iconSprite = Icon("nav_attendance", 260).At(0, 44).PoppingIn(0.2f).Bobbing(),
            popup.m_podium = Icon(size: 220).At(0, -104),
            popup.m_Musicianreward = new Skeleton { UseRealTime = true }.Scaled(1.22f).At(0, -100).Hidden(),
            popup.m_CountGrid = Cells(5, 102, 102).At(0, 42),
            Prize(popup.m_valueLabel = Amount(42)).At(0, -190)),
        popup.m_desclabel = Body(),
        Buttons(Primary("Common_OK", popup.onClick)),
    ], Palette.Orange).Celebrating();

    void ShowCopies(MusicianData musician, int copies)
    {
        // Needs at least one copy, since the column count is a divisor below. Up to three stand in
        // one row, more in two: 5 copies take 3 columns at scale 4.9 / 3 = 1.63, and 10 take 5 at
        // 0.98. Beyond ten, only the label tells the full number.
        var shown = Math.Min(copies, MostCopiesShown);
        m_CountGrid.Columns = shown <= 3 ? shown : (shown + 1) / 2;
        m_CountGrid.Scaled(Math.Min(4.9f / m_CountGrid.Columns, shown <= 3 ? 2.4f : 1.7f));
        m_CountGrid.Holding(Times(shown, i => Icon(musician.RewardIconName, 96).PoppingIn(0.25f + i * 0.07f)));
    }
}
