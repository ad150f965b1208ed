namespace Gigloom;

partial class RewardPopup
{
    const int MostCopiesShown = 10;

    [PopupTemplate(PopupType.RewardPopup)]
    internal static SceneObject Template() => Dialog<RewardPopup>(popup => popup.m_titleLabel = Title(), popup =>
    [
        Showcase(400,
            popup.m_iconSprite = Icon("nav_attendance", 190).At(0, 34).PoppingIn(0.2f).Bobbing(),
            popup.m_podium = Icon(size: 190).At(0, -106),
            popup.m_Musicianreward = new Skeleton { UseRealTime = true }.Scaled(1.05f).At(0, -102).Hidden(),
            popup.m_CountGrid = Cells(5, 102, 108).At(0, 34),
            popup.m_valueLabel = Amount(42).Within(DialogWidth - 40).At(0, -158)),
        popup.m_desclabel = Body(),
        Buttons(Primary("Common_OK", popup.onClick)),
    ], Palette.Orange).Celebrating();

    void ShowCopies(MusicianData musician, int copies)
    {
        m_CountGrid.Scaled(Math.Clamp(5f / copies, 1, 1.8f));
        m_CountGrid.Holding(Times(Math.Min(copies, MostCopiesShown),
            i => Icon(musician.RewardIconName, 96).PoppingIn(0.25f + i * 0.07f)));
    }
}
