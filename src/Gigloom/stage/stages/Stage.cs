namespace Gigloom;

/// <summary>The player's progress on one stage: its open performer slots, and its gold and stick upgrades.</summary>
public sealed class Stage : Nullable
{
    public Stage(StageData data)
    {
        Data = data;
        FreeStageSlotCount = data.BaseSlotCount;
        GoldValue = data.BaseGainGold;
        StickValue = data.BaseGainStick;
    }

    public Stage(JSONObject saved)
    {
        Data = saved.Row(StageTable.GetData);
        FreeStageSlotCount = Math.Min(saved.Count("FreeStageSlotCount"), Config.MAX_STAGE_FREE_SLOT);
        PayStageSlotCount = Math.Min(saved.Count("PayStageSlotCount"), Config.MAX_STAGE_PAY_SLOT);
        GoldLevel = saved.Count("GoldLevel");
        GoldValue = saved.Count("GoldValue");
        StickLevel = saved.Count("StickLevel");
        StickValue = saved.Count("StickValue");
    }

    public StageData Data { get; }
    public int FreeStageSlotCount { get; private set; }
    public int PayStageSlotCount { get; private set; }
    public int GoldLevel { get; private set; }

    /// <summary>The gold that the stage adds to every performance.</summary>
    public int GoldValue { get; private set; }

    public int StickLevel { get; private set; }

    /// <summary>The sticks of one performance, before the performer's bonuses.</summary>
    public int StickValue { get; private set; }

    public int TotalSlotCount => FreeStageSlotCount + PayStageSlotCount;
    public bool IsMaxEnchantGold => GoldLevel >= ConfigTable.MaxStageGoldEnchant;
    public bool IsMaxEnchantStick => StickLevel >= ConfigTable.MaxStageStickEnchant;
    public EnchantData? GainGoldEnchantData => GoldLevel > 0 ? EnchantTable.GetData(GoldLevel) : null;
    public EnchantData? GainStickenchantData => StickLevel > 0 ? EnchantTable.GetData(StickLevel) : null;

    /// <summary>Whether the player is at the very level that unlocks this stage.</summary>
    public bool IsUnlockPopup => Data.UnlockLevel == GLUser.Instance.Level;

    int? NextGoldValue =>
        GoldValue + (int?)(Data.EnchantGoldLevel * EnchantTable.GetData(GoldLevel + 1)?.StageIncreaseGold);

    int? NextStickValue =>
        StickValue + (int?)(Data.EnchantStickLevel * EnchantTable.GetData(StickLevel + 1)?.StageIncreaseTeamStick);

    /// <summary>In gold on the basic stage, in the team's sticks on a team stage; -1 when there is no price.</summary>
    public int GetEnchantGoldPrice() =>
        GoldLevel == 0 ? Data.EnchantGoldBasePrice
        : Data.TeamID == (int)Team.BASIC ? GainGoldEnchantData?.StageEnchantGoldPrice ?? -1
        : GainGoldEnchantData?.StageEnchantTeamStickPrice ?? -1;

    public int GetEnchantStickPrice() =>
        StickLevel == 0 ? Data.EnchantStickBasePrice : GainStickenchantData?.StageEnchantTeamStickPrice ?? -1;

    /// <summary>The gold value after the next upgrade; -1 when none may be bought. Ask before charging.</summary>
    public float GetNextEnchantGoldValue() => IsMaxEnchantGold ? -1 : NextGoldValue ?? -1;

    /// <summary>The stick value after the next upgrade; -1 when none may be bought. Ask before charging.</summary>
    public float GetNextEnchantStickValue() => IsMaxEnchantStick ? -1 : NextStickValue ?? -1;

    public bool EnchantGold()
    {
        if (NextGoldValue is not { } next)
            return false;

        GoldLevel++;
        GoldValue = next;
        StageManager.Instance.SaveStageData();
        Report(QuestType.StageUpgradeGold, AchievementType.StageUpgradeGold);
        return true;
    }

    public bool EnchantStick()
    {
        if (NextStickValue is not { } next)
            return false;

        StickLevel++;
        StickValue = next;
        StageManager.Instance.SaveStageData();
        Report(QuestType.StageUpgradeStick, AchievementType.StageUpgradeStick);
        return true;
    }

    public bool ValidBuyStageSlot(bool isFree) =>
        isFree ? FreeStageSlotCount < Config.MAX_STAGE_FREE_SLOT : PayStageSlotCount < Config.MAX_STAGE_PAY_SLOT;

    /// <summary>Neither saves nor redraws: <see cref="StageManager.AddStageSlot"/> does both.</summary>
    public bool AddStageSlot(bool isFree)
    {
        if (!ValidBuyStageSlot(isFree))
            return false;

        if (isFree)
        {
            FreeStageSlotCount++;
            return true;
        }

        PayStageSlotCount++;
        Report(QuestType.StageUpgradeSlot, AchievementType.StageUpgradeSlot);
        return true;
    }

    public Dictionary<string, object> getSaveData() => new()
    {
        ["ID"] = Data.id,
        ["FreeStageSlotCount"] = FreeStageSlotCount,
        ["PayStageSlotCount"] = PayStageSlotCount,
        ["GoldLevel"] = GoldLevel,
        ["GoldValue"] = GoldValue,
        ["StickLevel"] = StickLevel,
        ["StickValue"] = StickValue,
    };

    void Report(QuestType quest, AchievementType achievement)
    {
        QuestManager.Instance.AddQuestValue(quest, 1, Data.id);
        AchievementManager.Instance.AddAchievementValue(achievement, 1, Data.id);
    }
}
