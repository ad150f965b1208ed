namespace Gigloom;

/// <summary>An artist at seven stars, in the hall of fame. Its place among its siblings says which.</summary>
public sealed class ProfileLegendCell : ProfileCell
{
    public delegate void Eventhandler(int musicianID);

    public static event Eventhandler? OnSelectCell;

    public ArtistData ArtistData => ArtistTable.GetData(Object.SiblingIndex + 1)!;

    public void ProfilePopup_OnInit()
    {
        if (Object.SiblingIndex == 0)
            OnSelectCell?.Invoke(0);
    }

    protected override void AnnounceSelection() => OnSelectCell?.Invoke(m_MusicianID);

    protected override string CaptionOf(MusicianData data) =>
        $"{LangPack.Get(MusicianManager.C_MusicianGradeLangCode + data.StarGrade)} {data.name}";

    protected override void OnCreate() => Depict(MusicianTable.GetData(ArtistData.MusicianID + MusicianData.TopStarGrade - 1)!);

    // Its reward can also be claimed from its team's page, while this cell is hidden.
    protected override void OnEnable()
    {
        base.OnEnable();
        OnSelectCell += Follow;
        Show();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnSelectCell -= Follow;
    }

    void Follow(int musicianID) => Select(musicianID == m_MusicianID);
}
