namespace Gigloom;

/// <summary>A permanent upgrade of the Support or the Other tab.</summary>
public sealed class BuffData : TKEntity
{
    /// <summary>The column of the Enchants table that holds the buff's prices.</summary>
    public enum EnchantData
    {
        OtherBuffEnchantPrice,
        PartsBuffEnchantDiaPrice,
        None,
    }

    public string SubDescKey { get; private set; } = "";
    public SkillType SkillType { get; private set; }
    public float MaxValue { get; private set; }
    public float BaseValue { get; private set; }
    public float EnchantIncrementLevel { get; private set; }
    public int BaseEnchantPrice { get; private set; }

    /// <summary>The price step per level. When negative, the prices come from the Enchants table.</summary>
    public int IncrementEnchantPrice { get; private set; }

    public WealthType WealthType { get; private set; }
    public int MaxEnchant { get; private set; }
    public string IconFileName { get; private set; } = "";

    /// <summary>Screens show the value times this, through <see cref="ViewFormat"/>.</summary>
    public int ViewRate { get; private set; }

    public string ViewFormat { get; private set; } = "";
    public Operator Operator { get; private set; }
    public UpgradeTab UpgradeTab { get; private set; }
    public bool UseStick { get; private set; }
    public EnchantData enchantData { get; private set; }

    /// <summary>The number of the row's picture within its tab.</summary>
    public int Index { get; private set; }

    public int UnLockLevel { get; private set; }

    public override void Init(JSONObject data)
    {
        base.Init(data);
        SubDescKey = data.Text("SubDescKey");
        SkillType = data.EnumCell<SkillType>("SkillType");
        MaxValue = data.GetFloat("MaxValue");
        BaseValue = data.GetFloat("BaseValue");
        EnchantIncrementLevel = data.GetFloat("EnchantIncrementLevel");
        BaseEnchantPrice = data.GetInt("BaseEnchantPrice");
        IncrementEnchantPrice = data.GetInt("IncrementEnchantPrice");
        WealthType = data.EnumCell<WealthType>("WealthType");
        MaxEnchant = data.GetInt("MaxEnchant");
        IconFileName = data.Text("IconFileName");
        ViewRate = data.GetInt("ViewRate");
        ViewFormat = data.Text("ViewFormat");
        Operator = data.EnumCell<Operator>("Operator");
        UpgradeTab = data.EnumCell<UpgradeTab>("UpgradeTab");
        UseStick = data.GetInt("UseStick") == 1;
        enchantData = data.EnumCell<EnchantData>("EnchantData");
        Index = data.GetInt("Index");
        UnLockLevel = data.GetInt("UnLockLevel");
    }
}
