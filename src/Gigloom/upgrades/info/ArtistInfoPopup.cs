namespace Gigloom;

/// <summary>The card of an artist's first musician, from which its higher grades can be browsed.</summary>
public sealed class ArtistInfoPopup : PopupUI<ArtistInfoPopupData>
{
    ProfileUI mProfileUI = null!;

    [PopupTemplate(PopupType.ArtistInfoPopup)]
    internal static SceneObject Template() =>
        Dialog<ArtistInfoPopup>("ArtistInfo_Title", popup => [popup.mProfileUI = ProfileUI.Card(GaugeType.Profile)]);

    protected override void Fill() => mProfileUI.ClickArtistInfoData(Data.mArtst);
}
