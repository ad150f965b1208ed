namespace Gigloom;

/// <summary>A row of "RewardPools". Its four lists run in parallel, one place per entry.</summary>
public sealed class RewardPoolData : TKEntity
{
    public RewardProvideType rewardProvideType { get; private set; }
    public RewardType[] RewardTypes { get; private set; } = [];
    public int[] RewardIDs { get; private set; } = [];
    public int[] RewardValues { get; private set; } = [];

    /// <summary>Fractions of 1. A pool that pays every entry needs none.</summary>
    public float[] RewardRates { get; private set; } = [];

    public override void Init(JSONObject data)
    {
        base.Init(data);
        if (data.Text("RewardProvideType").Length > 1)
            rewardProvideType = data.EnumCell<RewardProvideType>("RewardProvideType");

        var types = data.Text("RewardTypes").Split('/', StringSplitOptions.RemoveEmptyEntries);
        RewardTypes = [.. types.Select(Util.Parse<RewardType>)];
        RewardIDs = data.IntCells("RewardIDs");
        RewardValues = data.IntCells("RewardValues");
        RewardRates = data.Text("RewardRates").Length > 1 ? data.FloatCells("RewardRates") : [];
    }

    public RewardResult Entry(int index) => new(RewardTypes[index], RewardIDs[index], RewardValues[index]);
}
