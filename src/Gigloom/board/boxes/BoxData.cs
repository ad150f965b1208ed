namespace Gigloom;

/// <summary>A row of "Boxes": which musicians a box can hold, and at what odds.</summary>
public sealed class BoxData : TKEntity
{
    public BoxType BoxType { get; private set; }

    /// <summary>The ids of the musicians that the box can give.</summary>
    public int[] RewardCarIDs { get; private set; } = [];

    /// <summary>The chance of each of <see cref="RewardCarIDs"/>.</summary>
    public float[] BaseRewardCarRates { get; private set; } = [];

    public string IconFileName { get; private set; } = "";

    public override void Init(JSONObject data)
    {
        base.Init(data);
        BoxType = data.EnumCell<BoxType>("BoxType");
        RewardCarIDs = data.IntCells("RewardCarIDs");
        BaseRewardCarRates = data.FloatCells("BaseRewardCarRates");
        IconFileName = data.Text("IconFileName");
    }

    /// <summary>Draws the id of the musician inside; 0 when the draw hits nothing.</summary>
    public int RandomRewradMusicianID() => WeightedDraw.Pick(RewardCarIDs, BaseRewardCarRates);
}
