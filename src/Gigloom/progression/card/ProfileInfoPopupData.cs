namespace Gigloom;

/// <param name="musician">Null for one that has not been collected.</param>
public sealed class ProfileInfoPopupData(Artist? artist, Musician? musician, int musicianID) : PopupData
{
    public Artist? mArtist { get; } = artist;
    public Musician? mMusician { get; } = musician;
    public int m_musicianID { get; } = musicianID;
}
