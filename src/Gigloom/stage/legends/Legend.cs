namespace Gigloom;

/// <summary>An owned legend, who buffs the performers of its team's stage. All its values are in percent.</summary>
public sealed class Legend : Nullable
{
    public Legend(LegendData data, int level = 1)
    {
        Data = data;
        Level = level;
        SettingValue();
    }

    public Legend(JSONObject saved)
        : this(saved.Row(LegendTable.GetData), saved.Count("Level"))
    {
    }

    public LegendData Data { get; }
    public int Level { get; private set; }

    /// <summary>The chance that a performance fires the legend's audience skill.</summary>
    public float SkillValue { get; private set; }

    public StatType BuffType { get; private set; }
    public float PopBuff { get; private set; }
    public float FocusBuff { get; private set; }
    public float HealthBuff { get; private set; }

    public bool IsMax => Level >= Data.MaxLevel;
    public SkillType SkillType => Data.LegendSkillType;
    public Buff? Skill => BuffManager.Instance.GetBuff(SkillType);

    /// <summary>The size of the buff on <see cref="BuffType"/>; -1 for a legend without one.</summary>
    public float BuffValue { get; private set; }

    public void SettingValue()
    {
        PopBuff = AtLevel(Data.BasePopBuff, Data.IncreaseStatBuffRate);
        FocusBuff = AtLevel(Data.BaseFocusBuff, Data.IncreaseStatBuffRate);
        HealthBuff = AtLevel(Data.BaseHealthBuff, Data.IncreaseStatBuffRate);
        SkillValue = AtLevel(Data.BaseSkillRate, Data.IncreaseSkillBuff);
        (BuffType, BuffValue) = PopBuff > 0 ? (StatType.Pop, PopBuff)
            : FocusBuff > 0 ? (StatType.Focus, FocusBuff)
            : HealthBuff > 0 ? (StatType.Health, HealthBuff)
            : (StatType.None, -1);
    }

    public void OnLevelUp()
    {
        Level++;
        SettingValue();
    }

    public Dictionary<string, object> getSaveData() => new() { ["ID"] = Data.id, ["Level"] = Level };

    float AtLevel(float start, float step) => start > 0 ? start + step * Level : 0;
}
