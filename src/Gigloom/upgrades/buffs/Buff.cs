namespace Gigloom;

/// <summary>The player's level in one permanent upgrade. What its value means depends on its <see cref="SkillType"/>.</summary>
public sealed class Buff : Nullable
{
    static readonly int[] NoStickPrice = [-1, -1, -1, -1];

    public Buff(BuffData data, int level = 0)
    {
        Data = data;
        EnchantLevel = level;
        Value = ValueAt(CurrentEnchantData);
    }

    public Buff(JSONObject saved)
        : this(saved.Row(BuffTable.GetData), saved.Count("EnchantLevel"))
    {
    }

    public BuffData Data { get; }
    public int EnchantLevel { get; private set; }
    public float Value { get; private set; }

    public EnchantData? CurrentEnchantData => EnchantTable.GetData(EnchantLevel);
    public EnchantData? NextEnchantData => EnchantTable.GetData(EnchantLevel + 1);
    public float NextValue => ValueAt(NextEnchantData);
    public bool isMax => EnchantLevel >= Data.MaxEnchant;

    /// <summary>Whether <see cref="OnEnchant"/> would succeed. Ask before taking the player's money.</summary>
    public bool CanEnchant => !isMax && NextEnchantData is not null;

    public bool IsUseStick => Data.UseStick;
    public int[] NextStickPrice => StickPrices(NextEnchantData);
    public int[] CurrentStickPrice => StickPrices(CurrentEnchantData);

    /// <summary>The team whose sticks pay for the next level, or -1.</summary>
    public int UseStickID => Array.FindIndex(NextStickPrice, price => price >= 0) is >= 0 and var index ? index + 1 : -1;

    /// <summary>The price of the next level in the row's currency, or -1 when there is none.</summary>
    public int GetEnchantPrice()
    {
        if (isMax)
            return -1;

        float price = IsUseStick ? NextStickPrice.FirstOrDefault(sticks => sticks >= 0, -1)
            : Data.IncrementEnchantPrice >= 0 ? Data.BaseEnchantPrice + (long)Data.IncrementEnchantPrice * EnchantLevel
            : NextEnchantData is not { } next ? -1
            : Data.enchantData == BuffData.EnchantData.PartsBuffEnchantDiaPrice ? next.PartsBuffEnchantDiaPrice
            : (long)Data.BaseEnchantPrice + next.OtherBuffEnchantPrice;
        return (int)price;
    }

    /// <summary>Raises the level and saves. The caller pays before.</summary>
    public bool OnEnchant()
    {
        if (!CanEnchant)
            return false;

        EnchantLevel++;
        Value = ValueAt(CurrentEnchantData);
        BuffManager.Instance.SaveBuffDatas();

        QuestManager.Instance.AddQuestValue(QuestType.UpgradeOther, 1, Data.id);
        if (Data.UpgradeTab == UpgradeTab.Other)
            AchievementManager.Instance.AddAchievementValue(AchievementType.UpgradeOther, 1, Data.id);
        AppsFlyerManager.Instance.AddUpgradeValue(Data.UpgradeTab, Data.SkillType.ToString().ToLowerInvariant(), EnchantLevel);
        if (Data.SkillType == SkillType.AutoFusion && MergeSectionUI.HasInstance)
            MergeSectionUI.Instance.OnAutoMergeBuff();
        return true;
    }

    /// <summary>"Rate" is for whoever reads the save: loading computes the value anew.</summary>
    public Dictionary<string, object> getSaveData() =>
        new() { ["ID"] = Data.id, ["EnchantLevel"] = EnchantLevel, ["Rate"] = $"{Value}" };

    float ValueAt(EnchantData? level) =>
        GLUtil.Operator(Data.Operator, Data.BaseValue, (level?.TotalOtherBuffEnchantIncrease ?? 0) * Data.EnchantIncrementLevel);

    int[] StickPrices(EnchantData? level) =>
        IsUseStick && NextEnchantData is not null && level?.OtherBuffEnchantPrice_Stick is [_, ..] prices ? prices : NoStickPrice;
}
