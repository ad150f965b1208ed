/*
 * Holds one row of the legend table, which Init fills from a JSON object. Legend turns the bases
 * and steps into values for its level, LegendObject takes the skin and the sound from here, and
 * LegendManager matches TeamID to find a team's legends.
 */
namespace Gigloom;

/// <summary>A legend. Its rates and buffs are in percent; a base of 0 means that it has none.</summary>
public sealed class LegendData : TKEntity
{
    public string IconFileName { get; private set; } = "";
    public GradeType Type { get; private set; }
    public int TeamID { get; private set; }
    public int AudienceSkilliD { get; private set; }
    public SkillType LegendSkillType { get; private set; }
    public string LangBuffDes { get; private set; } = "";
    public float BaseSkillRate { get; private set; }
    /// <summary>
    /// Added once per level, the first included: a base of 10 and a step of 2 give 12 at level 1
    /// and 16 at level 3.
    /// </summary>
    public float IncreaseSkillBuff { get; private set; }
    /// <summary>
    /// Legend tests the bases as pop, focus, health, and the first positive result decides its buff
    /// type.
    /// </summary>
    public float BasePopBuff { get; private set; }
    public float BaseFocusBuff { get; private set; }
    public float BaseHealthBuff { get; private set; }
    /// <summary>
    /// One step serves all three stat buffs; a base of 0 stays 0 at any level.
    /// </summary>
    public float IncreaseStatBuffRate { get; private set; }
    public int MaxLevel { get; private set; }
    public string Model { get; private set; } = "";
    public string Skin { get; private set; } = "";
    public string CharacterSound { get; private set; } = "";
    public int CollectReward { get; private set; }
    public int MergeExp { get; private set; }

    public override void Init(JSONObject data)
    {
        base.Init(data);
        IconFileName = data.Text("IconFileName");
        Type = data.EnumCell<GradeType>("Type");
        TeamID = data.GetInt("TeamID");
        AudienceSkilliD = data.GetInt("AudienceSkilliD");
        // This column is called SkillType, unlike its property; the other columns here share their
        // property's name.
        LegendSkillType = data.EnumCell<SkillType>("SkillType");
        LangBuffDes = data.Text("LangBuffDes");
        BaseSkillRate = data.GetFloat("BaseSkillRate");
        IncreaseSkillBuff = data.GetFloat("IncreaseSkillBuff");
        BasePopBuff = data.GetFloat("BasePopBuff");
        BaseFocusBuff = data.GetFloat("BaseFocusBuff");
        BaseHealthBuff = data.GetFloat("BaseHealthBuff");
        IncreaseStatBuffRate = data.GetFloat("IncreaseStatBuffRate");
        MaxLevel = data.GetInt("MaxLevel");
        Model = data.Text("Model");
        Skin = data.Text("Skin");
        CharacterSound = data.Text("CharacterSound");
        CollectReward = data.GetInt("CollectReward");
        MergeExp = data.GetInt("MergeExp");
    }
}
