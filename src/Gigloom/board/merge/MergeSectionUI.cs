namespace Gigloom;

/// <summary>The merge board: a tab of trainees and boxes, and a tab of artists for each team.</summary>
public sealed partial class MergeSectionUI : UI_Singleton<MergeSectionUI>
{
    public delegate void ClickHandler(int teamID);

    /// <summary>The tab shown, which is also its team's id.</summary>
    public int activeTabnum;

    /// <summary>The tabs by team id; none until the board is started.</summary>
    public MergeLayer[] m_layers = [];

    /// <summary>The cells of the tab shown.</summary>
    public MusicianSlot[] m_activeSlot = [];

    SceneObject m_savedRewardObject = null!;
    Label m_SaveCount = null!;
    Widget BottomColor = null!;

    public static event ClickHandler? OnClickTab;

    /// <summary>The board, when the scene has one: the roster and the rewards also work without it.</summary>
    public static MergeSectionUI? Shown => HasInstance ? Instance : null;

    /// <summary>Lays every tab out anew from the roster and the boxes, and restarts automatic merging.</summary>
    public void Init()
    {
        GetLayer();
        GetActiveLayerSlot();
        RefreshSavedReward();
        OnAutoMergeBuff();
    }

    /// <summary>Starts every tab.</summary>
    public void GetLayer()
    {
        m_layers = [.. Object.Child("Layers")!.Children.Select(layer => layer.Get<MergeLayer>()!)];
        foreach (var layer in m_layers)
            layer.Init();
    }

    public void GetActiveLayerSlot() => m_activeSlot = m_layers[activeTabnum].m_slots;

    public void ClickTab(int num)
    {
        foreach (var layer in m_layers)
            layer.Click(num);

        OnClickTab?.Invoke(num);
        activeTabnum = num;
        GetActiveLayerSlot();
        BottomColor.Color = TabBottomColors[num];
    }

    /// <summary>Lays the shown tab out anew, after it gained a cell.</summary>
    public void ChangeMusicianSlot() => m_layers[activeTabnum].Init();

    /// <summary>Updates the badge that counts what waits in the storage.</summary>
    public void RefreshSavedReward()
    {
        var waiting = StorageManager.Instance.GetStorageCount();
        m_SaveCount.Text = $"{waiting}";
        m_savedRewardObject.Active = waiting > 0;
    }

    /// <summary>Makes a new musician pop up in its cell.</summary>
    public MusicianSlot? ShowArrival(Musician musician)
    {
        var slot = GetMusicianSlot(musician.Grade, musician.Data.TeamID, musician.SlotIndex);
        slot?.SetMusician(musician);
        slot?.AnimationAppearEffect();
        return slot;
    }

    /// <summary>Merges two cells' musicians. The result takes the target's place, or leaves for a team's tab.</summary>
    /// <param name="beforeMerge">Runs once the merge is certain, while both musicians are still on the board.</param>
    /// <returns>Null when the merge is refused; nothing has changed then.</returns>
    public Musician? Gigloom(MusicianSlot target, MusicianSlot source, bool isAuto, Action? beforeMerge = null)
    {
        var (kept, material) = (target.m_musician, source.m_musician);
        if (kept is { Grade: GradeType.Rare, Data.IsTopOfChain: true }
            || MusicianManager.Instance.Gigloom(kept, material, isAuto, out var skippedGrade, beforeMerge) is not { } result)
            return null;

        // A level-up reward may have taken a freed cell by now, and must stay in it.
        if (source.m_musician == material)
            source.Clear();

        if (result.Grade == kept!.Grade)
        {
            target.SetMusician(result);
            target.AnimationMergeEffect();
        }
        else
        {
            if (target.m_musician == kept)
                target.Clear();
            GetLayer();
        }
        if (skippedGrade)
            target.ShowDoubleUpText();

        RecordManager.Instance.Add(RecordType.MusicianMerge, 1);
        QuestManager.Instance.AddQuestValue(QuestType.MusicianFusion, 1, result.Data.id);
        AchievementManager.Instance.AddAchievementValue(AchievementType.MusicianFusion, 1);
        GameLayer.Instance.RefreshDropCarBox();
        return result;
    }

    /// <summary>Merges the lowest pair of idle trainees, or says that there is none.</summary>
    public void AutoGigloom()
    {
        var id = MusicianManager.Instance.GetValidFusionMusicianID();
        if (id <= 0)
        {
            // Not in front of dialogs: the buff says it at every interval.
            AlertScreenManager.Instance.Show(LangPack.Get("AlertWarningFusionMusician"));
            return;
        }

        if (GetMusicianSlot(GradeType.Normal, id, MusicianManager.NoSlot, MusicianStatus.Wait) is { } first
            && GetMusicianSlot(GradeType.Normal, id, first.SlotIndex, MusicianStatus.Wait) is { } second)
            Gigloom(first, second, isAuto: true);
        SoundController.Instance.EffectMainBTN();
    }

    /// <summary>Restarts automatic merging at the interval of its buff.</summary>
    public void OnAutoMergeBuff()
    {
        StopRoutines();
        if (BuffManager.Instance.GetBuff(SkillType.AutoFusion) is { EnchantLevel: > 0 } buff)
            Run(MergeAtIntervals(buff));
    }

    public MusicianSlot? GetMusicianSlot(GradeType type, int teamID, int index) =>
        m_layers.ElementAtOrDefault(teamID)?.GetMusicianSlot(index);

    public MusicianSlot? GetMusicianSlot(GradeType type, int musicianID, int ignoreSlotIndex, MusicianStatus status) =>
        m_layers.ElementAtOrDefault((int)type)?.GetMusicianSlotWithMuscianID(musicianID, ignoreSlotIndex, status);

    public MusicianSlot? GetMusicianSlotWithMusicianKey(GradeType type, int teamID, int musiciankey) =>
        m_layers.ElementAtOrDefault(teamID)?.GetMusicianSlotWithMusicianKey(musiciankey);

    IEnumerator<Wait> MergeAtIntervals(Buff buff)
    {
        while (true)
        {
            yield return Wait.Seconds(buff.Value);
            AutoGigloom();
        }
    }

    static void OnClickStorage()
    {
        if (StorageManager.Instance.GetStorageCount() == 0)
            AlertScreenManager.Tell("Board_StorageEmpty");
        else
            GameUI.Instance.PopupInventory();
    }
}
