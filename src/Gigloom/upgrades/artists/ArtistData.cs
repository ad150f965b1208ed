namespace Gigloom;

/// <summary>One line of rare musicians, upgraded as a whole.</summary>
public sealed class ArtistData : TKEntity
{
    public string SubDesc { get; private set; } = "";
    public string UpgradeIconFileName { get; private set; } = "";
    public string ProfileIconFileName { get; private set; } = "";
    public int TeamID { get; private set; }

    /// <summary>The first musician of the line; the higher grades follow it by id.</summary>
    public int MusicianID { get; private set; }

    public float BasePop { get; private set; }
    public float BaseFocus { get; private set; }
    public float BaseHealth { get; private set; }
    public float IncreasePopRate { get; private set; }
    public float IncreaseFocusRate { get; private set; }
    public float IncreaseHealthRate { get; private set; }

    /// <summary>Not the cap: that is <see cref="ConfigTable.MaxArtistEnchant"/>.</summary>
    public int MaxLevel { get; private set; }

    public string Skin { get; private set; } = "";

    /// <summary>Whether any grade of the line is in the collection book.</summary>
    public bool IsKnown => Enumerable.Range(MusicianID, MusicianData.TopStarGrade).Any(RecordManager.Instance.isCollectMusician);

    public override void Init(JSONObject data)
    {
        base.Init(data);
        SubDesc = data.Text("SubDesc");
        UpgradeIconFileName = data.Text("UpgradeIconFileName");
        ProfileIconFileName = data.Text("ProfileIconFileName");
        TeamID = data.GetInt("TeamID");
        MusicianID = data.GetInt("MusicianID");
        BasePop = data.GetFloat("BasePop");
        BaseFocus = data.GetFloat("BaseFocus");
        BaseHealth = data.GetFloat("BaseHealth");
        IncreasePopRate = data.GetFloat("IncreasePopRate");
        IncreaseFocusRate = data.GetFloat("IncreaseFocusRate");
        IncreaseHealthRate = data.GetFloat("IncreaseHealthRate");
        MaxLevel = data.GetInt("MaxLevel");
        Skin = data.Text("Skin");
    }
}
