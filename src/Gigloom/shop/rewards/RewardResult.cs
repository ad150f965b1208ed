namespace Gigloom;

/// <summary>An amount of one kind of reward.</summary>
public sealed class RewardResult(RewardType type, int id, int value) : Nullable
{
    public RewardResult(JSONObject data)
        : this(data.EnumCell<RewardType>("itemType"), data.GetInt("itemId"), data.GetInt("itemValue"))
    {
    }

    public RewardType RewardType { get; } = type;

    /// <summary>Which one, by type: a stage, a grade, a box, a musician, a team or a stick box.</summary>
    public int ID { get; } = id;

    public int Value { get; set; } = value;
}
