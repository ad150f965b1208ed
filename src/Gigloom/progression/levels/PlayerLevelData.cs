namespace Gigloom;

/// <summary>The step into the player level that is this row's id: what it takes and what it pays.</summary>
public sealed class PlayerLevelData : TKEntity
{
    public int Exp { get; private set; }
    public int RewardPoolID { get; private set; }
    public int RewardGold { get; private set; }

    /// <summary>Diamonds.</summary>
    public int RewardCash { get; private set; }

    public string CommentLang { get; private set; } = "";

    public override void Init(JSONObject data)
    {
        base.Init(data);
        Exp = data.GetInt("Exp");
        RewardPoolID = data.GetInt("RewardPoolID");
        RewardGold = data.GetInt("RewardGold");
        RewardCash = data.GetInt("RewardCash");
        CommentLang = data.Text("CommentLang");
    }
}
