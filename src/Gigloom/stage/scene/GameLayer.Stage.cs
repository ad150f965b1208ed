namespace Gigloom;

// Which stage is shown, who performs on it, and what they earn.
partial class GameLayer
{
    public delegate void GoldPerSecHandler();

    public delegate void TeamBuffhandler();

    /// <summary>By stage id.</summary>
    public StageObject[] m_StageObj = [];

    public StageObject? m_SelectStageObj;
    public float m_GoldPerSec;
    public int m_PlayMusicianCount;

    readonly List<MusicianObject> m_musicianObjects = [];
    SceneObject stageObj = null!;
    SceneObject MusicianObj = null!;
    LegendSlots LegendSlots = null!;

    public static event GoldPerSecHandler? OnGoldPerSec;

    /// <summary>An artist came onto the stage or left it.</summary>
    public static event TeamBuffhandler? OnTeamBuffIcon;

    public StageObject? SelectStage => m_SelectStageObj;

    public IEnumerable<MusicianObject> Performers => m_musicianObjects.Where(performer => performer.Status == CommonStatus.Play);

    /// <summary>Shows a stage and seats those who last performed on it; false when it is shown already.</summary>
    public bool EnterStage(int id)
    {
        if (m_SelectStageObj?.id == id)
            return false;

        m_SelectStageObj?.Hide();
        foreach (var performer in Performers)
            performer.Hide();
        m_PlayMusicianCount = 0;
        MusicianManager.Instance.ClearMusicians();
        TeamBuffManager.Instance.Clear();
        OnTeamBuffIcon?.Invoke();

        m_SelectStageObj = Array.Find(m_StageObj, stage => stage.id == id);
        m_SelectStageObj?.Show();
        MergeSectionUI.Instance.Init();
        UpdateStageGoldPerSec();
        RestoreSeating();
        GameUI.Instance.ChangeStageDesUI();
        UpdateLegendSlot(id);
        return true;
    }

    public void UpdateStageSlot(int ID)
    {
        m_StageObj[ID].SetSlot();
        GameUI.Instance.ChangeStageDesUI();
    }

    public void UpdateLegendSlot(int Teamid) => LegendSlots.SetStageLegendSlotActive(Teamid);

    public void UpdateLegend(Legend legend) => LegendSlots.SetSlotLegendActive(legend);

    public void ActiveLegendSkill() => LegendSlots.DoLegendSkill();

    /// <summary>Seats a musician on the first free slot; false, with nothing changed, when there is none.</summary>
    /// <param name="isSave">False when the seat is being restored from the save.</param>
    public bool PlayMusician(Musician? musician, bool isSave)
    {
        if (musician is null || m_SelectStageObj is not { } stage)
            return false;
        if (Array.Find(stage.stageSlots, slot => slot is { OpenSlot: true, isEmpty: true }) is not { } seat)
            return false;

        seat.isEmpty = false;
        PerformerFor(seat).PlayMusic(seat, musician);
        m_PlayMusicianCount++;
        QuestManager.Instance.AddQuestValue(QuestType.StageStart, 1, musician.Data.id);
        AchievementManager.Instance.AddAchievementValue(AchievementType.StageStart, 1, musician.Data.id);
        if (isSave)
            StorageManager.Instance.AddPlayCar(musician.UniqueKey);
        CountForTeamBuff(musician, TeamBuffManager.Instance.ArtistAddData);

        SoundController.Instance.BGMPlay_On((Team)stage.id);
        DirectAudience();
        UpdateStageGoldPerSec();
        GameUI.Instance.ChangeStageDesUI();
        return true;
    }

    /// <summary>Takes a musician off the stage, and answers the performer that it was, if any.</summary>
    public MusicianObject? StopPlayMusic(Musician musician)
    {
        if (Performers.FirstOrDefault(candidate => candidate.Musician == musician) is not { } performer)
            return null;

        performer.Hide();
        m_PlayMusicianCount--;
        CountForTeamBuff(musician, TeamBuffManager.Instance.ArtistRemoveData);
        UpdateStageGoldPerSec();
        StorageManager.Instance.RemovePlayCar(musician.UniqueKey);
        StopPlayMusic();
        GameUI.Instance.ChangeStageDesUI();
        return performer;
    }

    /// <summary>Ends the stage music and calms the audience, if nobody performs.</summary>
    public void StopPlayMusic()
    {
        if (m_PlayMusicianCount > 0)
            return;

        SoundController.Instance.BGMStop();
        DirectAudience();
    }

    public void UpdateStageGoldPerSec()
    {
        var goldPerSecond = Performers.Sum(performer => m_SelectStageObj!.GetStageGoldPerSec(performer));
        GLUser.Instance.SaveHighGoldPerSec(goldPerSecond);
        m_GoldPerSec = goldPerSecond * (GLUser.Instance.isSpeedUp() ? 2 : 1);
        OnGoldPerSec?.Invoke();
    }

    static void CountForTeamBuff(Musician musician, Action<int, Artist?> count)
    {
        if (musician.Grade != GradeType.Rare)
            return;

        count(musician.Data.TeamID, musician.Artist);
        OnTeamBuffIcon?.Invoke();
    }

    // Performers and slots are both taken lowest first and freed together, so the n-th performer always serves slot n.
    MusicianObject PerformerFor(StageSlot seat)
    {
        if (m_musicianObjects.Find(performer => performer.Status == CommonStatus.Cache) is { } idle)
            return idle;

        var performer = MusicianObject.Template().At(seat.Object.ScreenPosition).Get<MusicianObject>()!;
        performer.SortNum = m_musicianObjects.Count;
        m_musicianObjects.Add(performer);
        MusicianObj.Holding(performer);
        return performer;
    }

    void RestoreSeating()
    {
        StopPlayMusic();
        List<int> dropped = [];
        foreach (var (seat, key) in StorageManager.Instance.PlayMusicianKeys.Index())
        {
            var musician = MusicianManager.Instance.GetMusicianWithKey(key);
            if (musician is null || seat >= StageManager.Instance.GetStageSlot())
            {
                dropped.Add(key);
            }
            else if (musician.Status == MusicianStatus.Wait && PlayMusician(musician, isSave: false))
            {
                musician.SetStatus(MusicianStatus.Play);
                MergeSectionUI.Instance.GetMusicianSlotWithMusicianKey(musician.Grade, musician.Data.TeamID, key)?.Refresh();
            }
        }
        StorageManager.Instance.RemovePlayCar(dropped);
    }
}
