namespace Gigloom;

/// <summary>A musician's place in the album: covered until it is collected, marked while its reward waits.</summary>
public abstract partial class ProfileCell : Component
{
    /// <summary>Null until the musician is collected.</summary>
    Musician? m_Musician;

    public int m_MusicianID { get; private set; }

    /// <summary>Reads the collection again.</summary>
    public void Show()
    {
        var data = MusicianTable.GetData(m_MusicianID)!;
        var page = RecordManager.Instance.GetCollectMusician(m_MusicianID);
        m_Musician = page is null ? null : new Musician(data);
        UnknownObj.Active = page is null;
        m_silhouette.SpriteName = page is null ? $"figure_{m_MusicianID}" : "";
        NewObj.Active = page is { IsGainReward: false };
    }

    public void OnClick()
    {
        SoundController.Instance.EffectMainBTN();
        AnnounceSelection();
    }

    /// <summary>Tells the cells of its kind, itself among them, that it was tapped.</summary>
    protected abstract void AnnounceSelection();

    protected void Depict(MusicianData data)
    {
        m_MusicianID = data.id;
        Object.Name = $"Musician{data.id}";
        m_CharacterSprite.SpriteName = data.IconFileName;
        LevelGrid.Count = data.StarGrade;
        m_caption.Text = CaptionOf(data);
    }

    protected abstract string CaptionOf(MusicianData data);

    /// <summary>The selected cell opens its card, and stays marked until that closes.</summary>
    protected void Select(bool isSelected)
    {
        SelectObj.Active = isSelected;
        if (isSelected)
            GameUI.Instance.PopupProfileInfo(m_MusicianID, m_Musician, null, () => SelectObj.Active = false);
    }

    protected override void OnEnable() => ProfileRewardBtn.OnReward += OnReward;

    protected override void OnDisable() => ProfileRewardBtn.OnReward -= OnReward;

    void OnReward(MusicianData data)
    {
        if (data.id == m_MusicianID)
            Show();
    }
}
