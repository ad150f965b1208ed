namespace Gigloom;

/// <summary>The boxes on the board, and the periodic check that drops new ones and empties the storage onto free cells.</summary>
public sealed class BoxManager : VK_Singleton<BoxManager>
{
    const int PlainBoxID = 1;
    const int RareBoxID = 2;

    public List<MusicianBox> MusicianBoxes { get; } = [];

    /// <summary>When a box last landed on the board.</summary>
    public DateTime DropCarBoxTime { get; private set; }

    public void LoadDatas()
    {
        LoadCarBoxData();
        LoadDropCarBoxTime();
    }

    public void LoadCarBoxData()
    {
        MusicianBoxes.Clear();
        MusicianBoxes.AddRange(Saved.List(Config.SAVE_MUSICIAN_BOX_KEY, entry => new MusicianBox(entry)));
    }

    public void SaveCarBoxData() => Saved.SetList(Config.SAVE_MUSICIAN_BOX_KEY, MusicianBoxes.Select(box => box.getSaveData()));

    public void LoadDropCarBoxTime() => DropCarBoxTime = Saved.Has(Config.SAVE_DROP_MUSICIAN_BOX_TIME_KEY)
        ? Saved.Time(Config.SAVE_DROP_MUSICIAN_BOX_TIME_KEY)
        : Clock.Now;

    public void SaveDropCarBoxTime() => Saved.SetTime(Config.SAVE_DROP_MUSICIAN_BOX_TIME_KEY, DropCarBoxTime);

    /// <summary>Puts a box on the board. Without a free cell a plain box is lost and a better one waits in the storage.</summary>
    /// <param name="slotIndex">Negative for the first free cell.</param>
    /// <returns>Whether it reached the board.</returns>
    public bool AddBox(BoxData? boxData, GradeType garageType = GradeType.Normal, int slotIndex = MusicianManager.NoSlot)
    {
        if (boxData == null)
            return false;

        if (slotIndex < 0)
            slotIndex = MusicianManager.Instance.GetEmptySlot(garageType, 0);

        var box = new MusicianBox(boxData, garageType, slotIndex);
        if (slotIndex >= 0)
        {
            Place(box);
            DropCarBoxTime = Clock.Now;
            return true;
        }

        if (boxData.BoxType != BoxType.Normal)
            StorageManager.Instance.EnqueueStorageData(new StorageData(box));
        return false;
    }

    /// <summary>Moves stored items onto free cells, oldest first, and then drops a box if one is due.</summary>
    /// <param name="Reinventory">Runs between the two.</param>
    public void CheckDropCarbox(Action? Reinventory = null)
    {
        var storage = StorageManager.Instance;
        while (storage.DequeueStorageData() is { } oldest && TryPlace(oldest))
            storage.RemoveStorageData(oldest);

        Reinventory?.Invoke();

        // Rounded, since the timer that asks runs on the game clock: a minute of it may be a hair short by the calendar.
        bool due = Math.Round((Clock.Now - DropCarBoxTime).TotalSeconds) >= Config.DROP_MUSICIAN_BOX_NORMAL_TIME_SEC;
        if (!due || IsFirstRun || MusicianManager.Instance.GetEmptySlot(GradeType.Normal, 0) < 0)
            return;

        bool lucky = BuffManager.Instance.GetBuff(SkillType.RareBoxRateUp) is { } buff && Dice.Value < buff.Value;
        if (AddBox(BoxTable.GetData(lucky ? RareBoxID : PlainBoxID)))
            SaveDropCarBoxTime();
    }

    /// <summary>Replaces a box with a musician drawn from it, in the same cell.</summary>
    public Musician? OpenBox(MusicianBox box)
    {
        MusicianBoxes.Remove(box);
        SaveCarBoxData();
        return MusicianManager.Instance.AddMusician(box.Data.RandomRewradMusicianID(), box.SlotIndex, save: false);
    }

    // The first run's steps point at the musicians that it made, and a box that opened between them would take their place.
    static bool IsFirstRun => TutorialManager.InScene is { IsFirst: true, SampleBuild: false };

    bool TryPlace(StorageData item)
    {
        var roster = MusicianManager.Instance;
        int slotIndex = roster.GetEmptySlot(item.musician?.Grade ?? GradeType.Normal, item.musician?.Data.TeamID ?? 0);
        if (slotIndex < 0)
            return false;

        if (item.musician is { } musician)
        {
            musician.SetSlotIndex(slotIndex);
            MergeSectionUI.Shown?.ShowArrival(musician);
            roster.AddMusician(musician);
        }
        else if (item.musicianBox is { } box)
        {
            Place(new MusicianBox(box.Data, GradeType.Normal, slotIndex));
        }
        return true;
    }

    void Place(MusicianBox box)
    {
        MusicianBoxes.Add(box);
        SaveCarBoxData();
        MergeSectionUI.Shown?.GetMusicianSlot(box.GradeType, 0, box.SlotIndex)?.SetMusicianBox(box, appearAnimation: true);
    }
}
