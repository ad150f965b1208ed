/*
 * Fills a card with a trainee, an artist or a legend. Trainees and artists go through
 * ShowMusician, which sets look, texts, figure and gauges; legends have their own method, which
 * shares ShowLook, ShowTexts and PlayEntry. The album path adds the silhouette, the new tag, the
 * reward and the grade arrows, and the arrows lead back into it through Browse with a neighbouring
 * id. Gauges and grade dots are not called directly but follow the static events, so a card has to
 * raise them after each change.
 */
namespace Gigloom;

/// <summary>A musician's card: figure, names, description and stats. One that the player has not met is a silhouette.</summary>
public sealed partial class ProfileUI : Component
{
    public delegate void GaugeHandler(GaugeType type, StatType stat, float value);

    public delegate void EventTabhandler(int TabID);

    /// <summary>The medallion of an artist row; 0 is a trainee's.</summary>
    public const string C_TypeIcon = "icon_cha_type_{0:0#}";

    /// <summary>
    /// Multiplied into the figure's look for a musician that was passed as null; any other gets
    /// white.
    /// </summary>
    static readonly Color Silhouette = new(0.15f, 0.15f, 0.15f);

    /// <summary>Sent with every stat, so that only this screen's gauges follow.</summary>
    public GaugeType gaugeType = GaugeType.None;

    /// <summary>Whether the audience has cheered this card.</summary>
    bool play;

    public static event GaugeHandler? OnGaugeFill;

    /// <summary>Raised with the id of the artist shown.</summary>
    public static event EventTabhandler? OnGradeTab;

    /// <summary>
    /// The starting point for Browse. Showing a legend leaves it unchanged.
    /// </summary>
    public int m_MusicianID { get; private set; }

    /// <summary>Shows any trainee or artist.</summary>
    /// <param name="muz">Null shows it as not yet collected.</param>
    /// <param name="Depth">Above 0, the depth to draw the figure at.</param>
    public void SettingProfileRareValue(Musician? muz, int muzID, int Depth = 0)
    {
        // An uncollected musician is shown through a temporary one made from its table row, so
        // muzID must have a row. The null itself is still needed below, for the silhouette and the
        // reward.
        var musician = muz ?? new Musician(MusicianTable.GetData(muzID)!);
        ShowMusician(musician);
        Character.Color = muz == null ? Silhouette : Palette.White;
        if (Depth > 0)
            Character.Object.Depth = Depth;

        mNewSpirte?.SetActive(!RecordManager.Instance.isCollectMusician(muzID));
        RewardScript?.SettingRewardValue(muzID, muz);
        // The rest concerns grades, and ShowLook has already hidden the grade controls for other
        // types.
        if (musician.Grade != GradeType.Rare)
            return;

        // The last digit of an artist's id is its grade. An id ending in 3 enables both arrows,
        // one ending in 1 only the way up, and one ending in TopStarGrade only the way down.
        m_gradeDown?.SetActiveObj(muzID % 10 > 1);
        m_gradeUp?.SetActiveObj(muzID % 10 < MusicianData.TopStarGrade);
        // Comes after ShowMusician has activated RareObj, because the dots listen only while
        // enabled.
        OnGradeTab?.Invoke(muzID);
    }

    /// <summary>Shows an artist at one star.</summary>
    public void ClickArtistInfoData(ArtistData artist) => ShowFromAlbum(artist.MusicianID);

    public void Click_GradeUp() => Browse(+1);

    public void Click_GradeDown() => Browse(-1);

    /// <summary>Presents an artist that a merge has just made.</summary>
    public void MergeAniSettingValuePopup(Musician muz)
    {
        ShowMusician(muz);
        // Has to follow ShowMusician, which puts the figure in its idle pose and would otherwise
        // cut the entry short.
        PlayEntry();
        if (Stamp == null)
            return;

        SoundController.Instance.EffectProfileStamp();
        SpineEffectManager.Instance.PlayEffectOnce(Stamp);
    }

    /// <summary>Presents a legend, with its buff and skill in place of the stats.</summary>
    public void MergeProfileAniandValueSetting(Legend? legend)
    {
        // A null legend leaves the card as it was.
        if (legend == null)
            return;

        var data = legend.Data;
        SoundController.Instance.LegendPopupVoiceEffect();
        ShowLook(data.Type, data.TeamID);
        ShowTexts(data.name, data.name_eng, data.descript);

        var skill = legend.Skill?.Data.name_eng.ToUpperInvariant();
        mLevel.Text = $"Lv. {(legend.IsMax ? "MAX" : legend.Level)}";
        mBuffDes_1.Text = LangPack.Format(data.LangBuffDes, LangPack.Get($"StageName_{data.TeamID}"), legend.BuffValue);
        mBuffDes_2.Text = LangPack.Format("MergeLegendPopup_BuffDes_Skill", skill, legend.SkillValue);

        Character.Data = SpineEffectManager.Instance.GetMusicianSpineData(null, legend);
        Character.Skin = data.Skin;
        // Comes after both the skeleton data and the skin are set, so that the figure is rebuilt
        // from the new pair.
        Character.Rebuild();
        SpineBtn.InitAnimSetting(null, legend);
        RewardScript?.SettingRewardLegend(data.id, legend);
        PlayEntry();
    }

    public void SoundAudiencePlay()
    {
        play = true;
        SoundController.Instance.SoundAudience();
    }

    /// <summary>
    /// Cheers on the first update of a full-screen card; play then stays true, so showing another
    /// musician on it brings no second cheer.
    /// </summary>
    protected override void OnUpdate()
    {
        if (m_hasAudience && !play)
            SoundAudiencePlay();
    }

    void Browse(int step)
    {
        SoundController.Instance.EffectMainBTN();
        // Has no range check of its own: the arrows are active only where the id one step away is
        // a grade of the same artist.
        ShowFromAlbum(m_MusicianID + step);
    }

    void ShowFromAlbum(int id) => SettingProfileRareValue(
        RecordManager.Instance.isCollectMusician(id) ? new Musician(MusicianTable.GetData(id)!) : null, id);

    void ShowMusician(Musician musician)
    {
        var data = musician.Data;
        m_MusicianID = data.id;
        ShowLook(data.Type, data.TeamID);
        ShowTexts(
            Graded(MusicianManager.C_MusicianGradeLangCode, data.name),
            Graded(MusicianManager.C_MusicianGradeEngCode, data.name_eng),
            data.descript);

        GradeStarGrid.Count = data.StarGrade;
        // The format pads to two digits, so artist 3 gives icon_cha_type_03.
        TypeSprite.SpriteName = string.Format(C_TypeIcon, data.ArtistID);
        TypeName.Text = ArtistTable.GetData(data.ArtistID)?.name_eng ?? "";

        Character.Become(data);
        SpineBtn.InitAnimSetting(musician, null);

        OnGaugeFill?.Invoke(gaugeType, StatType.Pop, data.BasePopular);
        OnGaugeFill?.Invoke(gaugeType, StatType.Focus, data.BaseFocus);
        OnGaugeFill?.Invoke(gaugeType, StatType.Health, data.BaseHealth);

        // Puts the grade's word before an artist's name, found under the key with the star grade
        // appended; a trainee's name stays as it is.
        string Graded(string gradeKey, string name) =>
            data.Type == GradeType.Rare ? $"{LangPack.Get(gradeKey + data.StarGrade)} {name}" : name;
    }

    /// <summary>
    /// A trainee gets the stats alone, an artist the stats and the grade controls, a legend the
    /// buff lines and the firecracker.
    /// </summary>
    void ShowLook(GradeType grade, int team)
    {
        m_podium.SpriteName = PodiumOf(team);
        RareObj.Active = grade == GradeType.Rare;
        m_stats.Active = grade != GradeType.Legend;
        LegendObj.Active = grade == GradeType.Legend;
        mFireCrackerObj.Active = grade == GradeType.Legend;
    }

    void ShowTexts(string name, string englishName, string description)
    {
        (MuzLang.Text, MuzName_eng.Text, Description.Text) = (name, englishName, description);
        // Hides the second line when it would only repeat the first.
        MuzName_eng.SetActive(englishName != name);
    }

    /// <summary>
    /// The opening pose plays once, and the loop queued behind it holds until another pose is
    /// played.
    /// </summary>
    void PlayEntry()
    {
        Character.Play(nameof(MusicianAnimState.action_2_start));
        Character.Queue(nameof(MusicianAnimState.action_2), loop: true);
    }
}
