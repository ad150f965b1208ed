namespace Gigloom;

/// <summary>The basic stage (id 0) or the stage of the team with the same id.</summary>
public sealed class StageData : TKEntity
{
    public int TeamID { get; private set; }
    public string StageLightName { get; private set; } = "";
    public string StickSpriteName { get; private set; } = "";
    public string SlotSpriteName { get; private set; } = "";
    public string StageNameLang { get; private set; } = "";
    public int MaxGainGold { get; private set; }
    public int MaxGainStick { get; private set; }
    public int BaseGainGold { get; private set; }
    public int BaseGainStick { get; private set; }

    /// <summary>Not a level: the factor on every step of the gold upgrade.</summary>
    public float EnchantGoldLevel { get; private set; }

    /// <summary>The factor on every step of the stick upgrade.</summary>
    public float EnchantStickLevel { get; private set; }

    public int EnchantGoldBasePrice { get; private set; }
    public int EnchantStickBasePrice { get; private set; }
    public int BaseSlotCount { get; private set; }

    /// <summary>Not what is charged: that is <see cref="ConfigTable.StageSlotPrice"/>.</summary>
    public int SlotPrice { get; private set; }

    public int UnlockLevel { get; private set; }

    public override void Init(JSONObject data)
    {
        base.Init(data);
        TeamID = data.GetInt("TeamID");
        StageLightName = data.Text("StageLightName");
        StickSpriteName = data.Text("StickSpriteName");
        SlotSpriteName = data.Text("SlotSpriteName");
        StageNameLang = data.Text("StageNameLang");
        MaxGainGold = data.GetInt("MaxGainGold");
        MaxGainStick = data.GetInt("MaxGainStick");
        BaseGainGold = data.GetInt("BaseGainGold");
        BaseGainStick = data.GetInt("BaseGainStick");
        EnchantGoldLevel = data.GetFloat("EnchantGoldLevel");
        EnchantStickLevel = data.GetFloat("EnchantStickLevel");
        EnchantGoldBasePrice = data.GetInt("EnchantGoldBasePrice");
        EnchantStickBasePrice = data.GetInt("EnchantStickBasePrice");
        BaseSlotCount = data.GetInt("BaseSlotCount");
        SlotPrice = data.GetInt("SlotPrice");
        UnlockLevel = data.GetInt("UnlockLevel");
    }
}
