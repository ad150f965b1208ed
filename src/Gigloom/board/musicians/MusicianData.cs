namespace Gigloom;

/// <summary>
/// A row of "Musicians". Trainees are 1 to 10; an artist's id is team x 100 + line x 10 + star grade.
/// </summary>
public sealed class MusicianData : TKEntity
{
    /// <summary>The last trainee: two of them merge into a randomly drawn artist.</summary>
    public const int TopTraineeID = 10;

    public const int TopStarGrade = 7;

    public GradeType Type { get; private set; }
    public MusicianType muztype { get; private set; }

    /// <summary>Gold of one performance before bonuses.</summary>
    public int BasePopular { get; private set; }

    /// <summary>Seconds that one performance takes.</summary>
    public float BaseFocus { get; private set; }

    /// <summary>Seconds of rest after a performance.</summary>
    public float BaseHealth { get; private set; }

    /// <summary>0 for a trainee.</summary>
    public int ArtistID { get; private set; }

    public int TeamID { get; private set; }

    /// <summary>What two of these merge into; -1 at the top of a chain.</summary>
    public int NextID { get; private set; }

    public string Model { get; private set; } = "";
    public string Skin { get; private set; } = "";
    public string IconFileName { get; private set; } = "";
    public string RewardIconName { get; private set; } = "";
    public string IngameSpriteName { get; private set; } = "";

    /// <summary>Player experience for making this musician by a merge.</summary>
    public int MergeExp { get; private set; }

    public int SellGold { get; private set; }
    public int StarGrade { get; private set; }
    public string AppearSound { get; private set; } = "";
    public string MusicianTypeLang { get; private set; } = "";
    public int CollectRewardDia { get; private set; }

    public bool IsTopOfChain => NextID == -1;

    public override void Init(JSONObject data)
    {
        base.Init(data);
        Setdata(data);
    }

    public void Setdata(JSONObject data)
    {
        Type = data.EnumCell<GradeType>("Type");
        muztype = data.EnumCell<MusicianType>("MusicianType");
        BasePopular = data.GetInt("BasePopular");
        BaseFocus = data.GetFloat("BaseFocus");
        BaseHealth = data.GetFloat("BaseHealth");
        ArtistID = data.GetInt("ArtistID");
        TeamID = data.GetInt("TeamID");
        NextID = data.GetInt("NextID");
        Model = data.Text("Model");
        Skin = data.Text("Skin");
        IconFileName = data.Text("IconFileName");
        RewardIconName = data.Text("RewardIconName");
        IngameSpriteName = data.Text("IngameSpriteName");
        MergeExp = data.GetInt("MergeExp");
        SellGold = data.GetInt("SellGold");
        StarGrade = data.GetInt("Grade");
        AppearSound = data.Text("CharacterSound");
        MusicianTypeLang = data.Text("MusicianTypeLang");
        CollectRewardDia = data.GetInt("CollectRewardDia");
    }
}
