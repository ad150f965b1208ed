namespace Gigloom;

/// <summary>One upgrade level, shared by all that can be upgraded: what it is worth and what reaching it costs.</summary>
public sealed class EnchantData : TKEntity
{
    public float ArtistIncreasePop { get; private set; }
    public float ArtistIncreaseFocus { get; private set; }
    public float ArtistIncreaseHealth { get; private set; }
    public float TotalArtistIncreasePop { get; private set; }
    public float TotalArtistIncreaseFocus { get; private set; }
    public float TotalArtistIncreaseHealth { get; private set; }
    public float ArtistEnchantGoldMicPrice { get; private set; }
    public double ArtistEnchantGoldPrice { get; private set; }
    public double ArtistEnchantTeamStickPrice { get; private set; }
    public int StageIncreaseGold { get; private set; }
    public int StageIncreaseTeamStick { get; private set; }

    /// <summary>Unlike the other prices, the two stage prices are those of leaving this level.</summary>
    public int StageEnchantGoldPrice { get; private set; }

    public int StageEnchantTeamStickPrice { get; private set; }
    public float TeamBuffEnchantIncrease { get; private set; }
    public float TotalTeamBuffEnchantIncrease { get; private set; }
    public float OtherBuffEnchantIncrease { get; private set; }
    public float TotalOtherBuffEnchantIncrease { get; private set; }
    public int OtherBuffEnchantPrice { get; private set; }

    /// <summary>A price for each of teams 1 to 4. The first that is not negative names the team that pays.</summary>
    public int[] OtherBuffEnchantPrice_Stick { get; private set; } = [];

    public int PartsBuffEnchantDiaPrice { get; private set; }

    /// <summary>Sticks for each team from the free-sticks offer, when the player's level is this row's id.</summary>
    public int FreeStickValue { get; private set; }

    public override void Init(JSONObject data)
    {
        base.Init(data);
        ArtistIncreasePop = data.GetFloat("ArtistIncreasePop");
        ArtistIncreaseFocus = data.GetFloat("ArtistIncreaseFocus");
        ArtistIncreaseHealth = data.GetFloat("ArtistIncreaseHealth");
        TotalArtistIncreasePop = data.GetFloat("TotalArtistIncreasePop");
        TotalArtistIncreaseFocus = data.GetFloat("TotalArtistIncreaseFocus");
        TotalArtistIncreaseHealth = data.GetFloat("TotalArtistIncreaseHealth");
        ArtistEnchantGoldMicPrice = data.GetFloat("ArtistEnchantGoldMicPrice");
        ArtistEnchantGoldPrice = data.GetDouble("ArtistEnchantGoldPrice");
        ArtistEnchantTeamStickPrice = data.GetDouble("ArtistEnchantTeamStickPrice");
        StageIncreaseGold = data.GetInt("StageIncreaseGold");
        StageIncreaseTeamStick = data.GetInt("StageIncreaseTeamStick");
        StageEnchantGoldPrice = data.GetInt("StageEnchantGoldPrice");
        StageEnchantTeamStickPrice = data.GetInt("StageEnchantTeamStickPrice");
        TeamBuffEnchantIncrease = data.GetFloat("TeamBuffEnchantIncrease");
        TotalTeamBuffEnchantIncrease = data.GetFloat("TotalTeamBuffEnchantIncrease");
        OtherBuffEnchantIncrease = data.GetFloat("OtherBuffEnchantIncrease");
        TotalOtherBuffEnchantIncrease = data.GetFloat("TotalOtherBuffEnchantIncrease");
        OtherBuffEnchantPrice = data.GetInt("OtherBuffEnchantPrice");
        OtherBuffEnchantPrice_Stick = data.IntCells("OtherBuffEnchantPrice_Stick");
        PartsBuffEnchantDiaPrice = data.GetInt("PartsBuffEnchantDiaPrice");
        FreeStickValue = data.GetInt("FreeStickValue");
    }
}
