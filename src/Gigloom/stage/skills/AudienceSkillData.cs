/*
 * Holds one row of the audience skill table, which Init copies from JSON into properties that
 * other classes can only read. The button takes its unlock level, skin, buff type and duration
 * from here, and the popups take the skin and the texts.
 */
namespace Gigloom;

/// <summary>An audience skill: 1 fire, 2 laser, 3 flower. Times are in seconds.</summary>
public sealed class AudienceSkillData : TKEntity
{
    public string SkinName { get; private set; } = "";
    public AudienceSkillType AudienceSkillType { get; private set; }
    public int BaseCoolTime { get; private set; }
    public int BaseValue { get; private set; }
    public int UnLockLevel { get; private set; }
    public WealthType WealthType { get; private set; }

    /// <summary>What each level of the skill's buff takes off the cool-down.</summary>
    public float EnchantCooltimeIncreaseLevel { get; private set; }

    public SkillType BuffSkillType { get; private set; }
    public string LangDes { get; private set; } = "";

    /// <summary>
    /// Comes from Config and not from the row, so all the skills run equally long.
    /// </summary>
    public int BaseDurationTime => Config.AUDIENCESKILL_DURATIONTIME;

    /// <summary>
    /// Falls in a straight line with the buff's level: a base of 600 with 10 off per level gives
    /// 600 - 10 * 5 = 550 at level 5, and the full 600 at level 0.
    /// </summary>
    public float CooltimeAt(int buffLevel) => BaseCoolTime - EnchantCooltimeIncreaseLevel * buffLevel;

    public override void Init(JSONObject data)
    {
        base.Init(data);
        SkinName = data.Text("SkinName");
        AudienceSkillType = data.EnumCell<AudienceSkillType>("AudienceSkillType");
        BaseCoolTime = data.GetInt("BaseCoolTime");
        BaseValue = data.GetInt("BaseValue");
        UnLockLevel = data.GetInt("UnLockLevel");
        // The column is called "Wealth", unlike the property.
        WealthType = data.EnumCell<WealthType>("Wealth");
        EnchantCooltimeIncreaseLevel = data.GetFloat("EnchantCooltimeIncreaseLevel");
        BuffSkillType = data.EnumCell<SkillType>("BuffSkillType");
        LangDes = data.Text("LangDes");
    }
}
