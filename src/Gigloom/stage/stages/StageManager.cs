namespace Gigloom;

/// <summary>The five stages, and the one of them that is on screen.</summary>
public sealed class StageManager : VK_Singleton<StageManager>
{
    readonly List<Stage> m_Stages = [];

    public IReadOnlyList<Stage> Stages => m_Stages;

    /// <summary>The stage that the performers play on. There is one from the first load on.</summary>
    public Stage selectStage { get; private set; } = null!;

    public Stage? GetStage(int id) => m_Stages.Find(stage => stage.Data.id == id);

    public int GetStageSlot() => selectStage.TotalSlotCount;

    /// <summary>The index of the first stage that the player's level has just unlocked, or -1.</summary>
    public int CheckUnLockPopup() => m_Stages.FindIndex(stage => stage.IsUnlockPopup);

    public void SelectStage(int id)
    {
        if (GetStage(id) is not { } stage)
            return;

        selectStage = stage;
        if (GameLayer.HasInstance)
            GameLayer.Instance.EnterStage(id);
        SaveSelectStage();
    }

    public void AddStageSlot(int StageID, bool isFree)
    {
        if (GetStage(StageID)?.AddStageSlot(isFree) != true)
            return;

        SaveStageData();
        if (GameLayer.HasInstance)
            GameLayer.Instance.UpdateStageSlot(StageID);
    }

    public void LoadDatas()
    {
        LoadStageData();
        LoadSelectStage();
    }

    public void LoadStageData()
    {
        m_Stages.Clear();
        m_Stages.AddRange(Saved.List(Config.SAVE_STAGE_KEY, saved => new Stage(saved)).DistinctBy(stage => stage.Data));

        var missing = StageTable.Datas.Where(data => GetStage(data.id) is null).ToList();
        if (missing.Count == 0)
            return;

        m_Stages.AddRange(missing.Select(data => new Stage(data)));
        SaveStageData();
        LoadSelectStage();
        SaveSelectStage();
    }

    public void LoadSelectStage() =>
        selectStage = GetStage(Prefs.GetInt(Config.SAVE_SELECT_STAGE_KEY)) ?? GetStage((int)Team.BASIC)!;

    public void SaveStageData() => Saved.SetList(Config.SAVE_STAGE_KEY, m_Stages.Select(stage => stage.getSaveData()));

    public void SaveSelectStage() => Prefs.SetInt(Config.SAVE_SELECT_STAGE_KEY, selectStage.Data.id);
}
