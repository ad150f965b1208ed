namespace Gigloom;

/// <summary>The player's count toward one achievement. The count never resets; each claim moves the goal on.</summary>
public sealed class Achievement(AchievementData data) : Nullable
{
    public enum Status
    {
        /// <summary>A level can be claimed.</summary>
        Complete,
        Progress,
        Reward,
        None,
    }

    // Kept until something changes, since every payment on the stage saves all achievements.
    Dictionary<string, object>? saveData;

    public Achievement(JSONObject saved)
        : this(saved.Row(AchievementTable.GetData))
    {
        value = saved.Count("Value");
        level = saved.Count("Level");
        status = saved.EnumCell<Status>("Status");
    }

    public AchievementData Data { get; } = data;
    public Status status { get; private set; } = Status.None;
    public int value { get; private set; }

    /// <summary>How many levels have been claimed.</summary>
    public int level { get; private set; }

    long Goal => Data.Goal * (level + 1L) + (long)level * Math.Max(0, Data.GoalIncrease);

    public int GetGoal() => int.CreateSaturating(Goal);

    public float GetPercent() => (float)value / Goal;

    public void AddValue(int v)
    {
        var wasShort = value < Goal;
        saveData = null;
        value = int.CreateSaturating((long)value + v);
        if (wasShort && value >= Goal)
            status = Status.Complete;
    }

    /// <summary>Claims one level, pays it and shows the reward. The caller saves.</summary>
    public bool onReward()
    {
        if (status != Status.Complete)
            return false;

        Wealth.Instance.AddDiamond(Data.RewardValue);
        Advance();
        NewBadgeManager.RefreshIfShown();
        ShowReward(Data.RewardValue);
        return true;
    }

    /// <summary>Claims every level that has been reached, and returns the diamonds for the caller to pay.</summary>
    public int onAllReward()
    {
        long diamonds = 0;
        for (; status == Status.Complete; Advance())
            diamonds += Data.RewardValue;
        return int.CreateSaturating(diamonds);
    }

    public Dictionary<string, object> getSaveData() =>
        saveData ??= new() { ["ID"] = Data.id, ["Value"] = value, ["Level"] = level, ["Status"] = status.ToString() };

    internal static void ShowReward(int diamonds) =>
        RewardPopup.Show(new RewardPopupData(LangPack.Get("RewardPopupAchievementDesc"), DiamondIcon, $"{diamonds}"));

    void Advance()
    {
        saveData = null;
        level++;
        status = value < Goal ? Status.Progress : Status.Complete;
    }
}
