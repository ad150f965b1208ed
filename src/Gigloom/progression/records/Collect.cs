namespace Gigloom;

/// <summary>A page of the collection book: one musician or legend that the player has had.</summary>
public sealed class Collect(int id) : Nullable
{
    public Collect(JSONObject saved)
        : this(saved.Count("ID"))
    {
        Value = saved.GetLong("Value");
        IsGainReward = saved.GetInt("OnReward") == 1;
    }

    public int ID { get; } = id;

    /// <summary>How many times it was gained.</summary>
    public long Value { get; set; }

    /// <summary>Whether the page's one-time reward has been taken.</summary>
    public bool IsGainReward { get; set; }

    public Dictionary<string, object> getSaveData() =>
        new() { ["ID"] = ID, ["Value"] = Value, ["OnReward"] = IsGainReward ? 1 : 0 };
}
