namespace Gigloom;

/// <summary>A repeatable goal that pays diamonds.</summary>
public sealed class AchievementData : TKEntity
{
    public AchievementType Type { get; private set; }

    /// <summary>When above 0, only reports about this musician, stage, artist, team or buff count.</summary>
    public int TargetID { get; private set; }

    public int Goal { get; private set; }
    public int GoalIncrease { get; private set; }
    public int RewardValue { get; private set; }

    public override void Init(JSONObject data)
    {
        base.Init(data);
        Type = data.EnumCell<AchievementType>("Type");
        TargetID = data.GetInt("TargetID");
        Goal = data.GetInt("Goal");
        GoalIncrease = data.GetInt("GoalIncrease");
        RewardValue = data.GetInt("RewardValue");
    }
}
