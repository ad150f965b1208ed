namespace Gigloom;

/// <summary>The roster: every musician on the board. It is saved whole at every change.</summary>
public sealed partial class MusicianManager : VK_Singleton<MusicianManager>
{
    /// <summary>Grade, artist, musician.</summary>
    public const string C_ArtistNameFormat = "{0} {1} {2}";

    public const string C_MusicianGradeLangCode = "Musician_Grade_Lang_";
    public const string C_MusicianGradeEngCode = "Musician_Grade_Eng_";

    /// <summary>The cell index of whatever has no cell.</summary>
    public const int NoSlot = -1;

    readonly HashSet<int> m_announcedTeams = [];

    public List<Musician> Musicians { get; } = [];

    public void LoadMusicianData()
    {
        m_announcedTeams.Clear();
        Musicians.Clear();
        Musicians.AddRange(Saved.List(Config.SAVE_MUSICIAN_KEY, entry => new Musician(entry)));
        if (!Saved.Has(Config.SAVE_MUSICIAN_KEY))
            SaveMusicianData();
    }

    public void SaveMusicianData() =>
        Saved.SetList(Config.SAVE_MUSICIAN_KEY, Musicians.Select(musician => musician.getSaveData()));

    public List<Musician> GetMusicians(GradeType type, int teamID) =>
        Musicians.FindAll(musician => musician.Grade == type && musician.Data.TeamID == teamID);

    public int GetMusicianCount(GradeType type, int teamID) => GetMusicians(type, teamID).Count;

    public int GetArtistCount() => Musicians.Count(musician => musician.Grade == GradeType.Rare);

    /// <summary>The number of artists at their top grade.</summary>
    public int GetLegendCount() => Musicians.Count(musician => musician is { Grade: GradeType.Rare, Data.IsTopOfChain: true });

    public Musician? GetMusicianWithKey(long key) => Musicians.Find(musician => musician.UniqueKey == key);

    /// <summary>Creates a musician without showing it; <see cref="AddToBoard"/> does both.</summary>
    /// <param name="slotIndex">Negative for the first free cell of its tab.</param>
    /// <param name="save">Whether it waits in the storage when no cell is free.</param>
    /// <returns>Null for an unknown id and when no cell is free.</returns>
    public Musician? AddMusician(int id, int slotIndex, bool save)
    {
        if (MusicianTable.GetData(id) is not { } data)
            return null;

        if (slotIndex < 0)
            slotIndex = GetEmptySlot(data.Type, data.TeamID);
        if (slotIndex < 0)
        {
            if (save)
                StorageManager.Instance.EnqueueStorageData(new StorageData(new Musician(data, NoSlot)));
            return null;
        }

        var musician = new Musician(data, slotIndex);
        AddMusician(musician);
        return musician;
    }

    public void AddMusician(Musician? muz)
    {
        if (muz == null)
            return;

        Enlist(muz);
        ReportGain(muz);
    }

    /// <summary>Gives the player a musician: it pops up in the first free cell of its tab, or waits in the storage.</summary>
    /// <returns>Null unless it reached the board.</returns>
    public Musician? AddToBoard(int id)
    {
        var musician = AddMusician(id, NoSlot, save: true);
        if (musician != null)
            MergeSectionUI.Shown?.ShowArrival(musician);
        return musician;
    }

    public void RemoveMusician(Musician musician)
    {
        Musicians.Remove(musician);
        SaveMusicianData();
    }

    /// <summary>Marks everyone idle when the stage is cleared. Nobody is removed.</summary>
    public void ClearMusicians() => Musicians.ForEach(musician => musician.SetStatus(MusicianStatus.Wait));

    /// <summary>The first cell of a tab that holds neither a musician nor a box; -1 when there is none.</summary>
    public int GetEmptySlot(GradeType type, int teamid, bool isUse = false, bool isViewLackAlert = false)
    {
        var taken = GetMusicians(type, teamid).Select(musician => musician.SlotIndex)
            .Concat(BoxManager.Instance.MusicianBoxes.Where(box => box.GradeType == type).Select(box => box.SlotIndex));
        int free = Enumerable.Range(0, GLUser.Instance.GetMergeSlotCount(type, teamid)).Except(taken).FirstOrDefault(NoSlot);

        if (free < 0 && type == GradeType.Rare && isViewLackAlert)
            AlertScreenManager.Tell("AlertWarningRareGarageSlotTeam", LangPack.Get($"TeamType_Des{teamid}"));
        return free;
    }

    void Enlist(Musician musician)
    {
        Musicians.Add(musician);
        SaveMusicianData();
    }

    void ReportGain(Musician musician)
    {
        var data = musician.Data;
        bool rare = musician.Grade == GradeType.Rare;
        if (rare)
        {
            RecordManager.Instance.Add(RecordType.ArtistMerge, 1);
            if (!ArtistManager.Instance.isFirstGainRareTeam(data.TeamID) && m_announcedTeams.Add(data.TeamID))
                PopupUI.ShowQueuePopup(PopupType.UnlockArtistInfoPopup, new UnlockArtistInfoPopupData(musician));
            ArtistManager.Instance.AddArtist(data.ArtistID);
        }
        RecordManager.Instance.CollectMusician(data.id, 1);

        var quest = rare ? QuestType.MusicianRareGain : QuestType.MusicianGain;
        TutorialManager.InScene?.GainMusician(quest, data.id);
        QuestManager.Instance.AddQuestValue(quest, 1, data.id);
        AchievementManager.Instance.AddAchievementValue(
            rare ? AchievementType.MusicianRareGain : AchievementType.MusicianGain, 1, data.id);
    }
}
