/*
 * Carries the artist whose card ArtistInfoPopup shows when it is filled.
 */
namespace Gigloom;

public sealed class ArtistInfoPopupData(ArtistData artist) : PopupData
{
    public readonly ArtistData mArtst = artist;
}
