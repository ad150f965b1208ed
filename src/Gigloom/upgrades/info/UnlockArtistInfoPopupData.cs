/*
 * Carries the musician whose team UnlockArtistInfoPopup introduces and then records.
 */
namespace Gigloom;

public sealed class UnlockArtistInfoPopupData(Musician artistdata) : PopupData
{
    public readonly Musician m_muz = artistdata;
}
