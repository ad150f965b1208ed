namespace Gigloom;

/// <summary>The card of a musician of the album, where its reward is claimed.</summary>
public sealed class ProfileInfoPopup : PopupUI<ProfileInfoPopupData>
{
    ProfileUI mProfileUI = null!;

    protected override void Fill() => mProfileUI.SettingProfileRareValue(Data.mMusician, Data.m_musicianID);

    [PopupTemplate(PopupType.ProfileInfoPopup)]
    internal static SceneObject Template() =>
        Dialog<ProfileInfoPopup>("Album_Profile", popup => [popup.mProfileUI = ProfileUI.Card(GaugeType.Profile)], Palette.Blue);
}
