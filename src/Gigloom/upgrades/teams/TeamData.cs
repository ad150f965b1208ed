/*
 * Holds one team's row of the Teams table: its sprite names, its buff, its upgrade prices and its
 * artists. Init copies the cells out of the parsed row, and the private setters keep other types
 * from changing them. TeamTable hands the rows out and picks the upgradable teams by isUpgrade.
 */
namespace Gigloom;

/// <summary>A team and its buff. The id is also that of the team's stage.</summary>
public sealed class TeamData : TKEntity
{
    /// <summary>
    /// Only the varying part of a sprite's name: AssetRules puts it into upgrade_team_bg_{0},
    /// team_logo_{0}_off and teambuff_img_{0}, whereas the FileName columns name their sprites
    /// outright.
    /// </summary>
    public string UpgradeSpriteName { get; private set; } = "";
    public string LogoFileName { get; private set; } = "";
    public string BadgeIconFileName { get; private set; } = "";
    public string BuffIconFileName { get; private set; } = "";
    public string SlotFilename { get; private set; } = "";
    public string StickFileName { get; private set; } = "";
    public SkillType SkillType { get; private set; }
    public float BaseTeamBuffValue { get; private set; }
    /// <summary>
    /// Scaled by a total from Enchants and added to the base value, as AmountRules does: a base of
    /// 0.5 and an addition of 0.1 make 0.8 at a total of 3.
    /// </summary>
    public float AdditionalTeamBuffValue { get; private set; }
    public float EnchantIncrementLevel { get; private set; }
    public int BaseEnchantGoldPrice { get; private set; }
    public int IncrementEnchantGoldPrice { get; private set; }
    public int BaseEnchantPrice { get; private set; }
    public int IncrementEnchantPrice { get; private set; }

    /// <summary>Upgrades cost gold below this level, and the team's sticks from it on.</summary>
    public int GoldLimitLevel { get; private set; }

    public int[] TeamArtistIDs { get; private set; } = [];
    public string Sound { get; private set; } = "";
    public bool isUpgrade { get; private set; }

    public override void Init(JSONObject data)
    {
        base.Init(data);
        UpgradeSpriteName = data.Text("UpgradeSpriteName");
        LogoFileName = data.Text("LogoFileName");
        BadgeIconFileName = data.Text("BadgeIconFileName");
        BuffIconFileName = data.Text("BuffIconFileName");
        SlotFilename = data.Text("SlotFilename");
        StickFileName = data.Text("StickFileName");
        SkillType = data.EnumCell<SkillType>("SkillType");
        BaseTeamBuffValue = data.GetFloat("BaseTeamBuffValue");
        AdditionalTeamBuffValue = data.GetFloat("AdditionalTeamBuffValue");
        EnchantIncrementLevel = data.GetFloat("EnchantIncrementLevel");
        BaseEnchantGoldPrice = data.GetInt("BaseEnchantGoldPrice");
        IncrementEnchantGoldPrice = data.GetInt("IncrementEnchantGoldPrice");
        BaseEnchantPrice = data.GetInt("BaseEnchantPrice");
        IncrementEnchantPrice = data.GetInt("IncrementEnchantPrice");
        GoldLimitLevel = data.GetInt("GoldLimitLevel");
        TeamArtistIDs = data.IntCells("TeamArtistIDs");
        Sound = data.Text("Sound");
        // Just 1 means yes; 0 and 2 both read as false.
        isUpgrade = data.GetInt("isUpgrade") == 1;
    }
}
