namespace Gigloom;

// What one performance on the selected stage takes and pays, with all that is in force at this moment.
partial class MusicianObject
{
    public int Gold => GetPlayGold();

    public int Stick => GetPlayStick();

    /// <summary>Seconds that a performance takes.</summary>
    public float Delay => GetPlayFocus();

    /// <summary>Seconds of rest after a performance.</summary>
    public float Health => GetPlayHealth();

    public int StageID => GetStageID();

    static Stage Stage => StageManager.Instance.selectStage;

    public static int GetStageID() => Stage.Data.TeamID;

    public int GetPlayGold()
    {
        var factor = GLUser.Instance.isDoubleGoldBuff() ? Config.CONST_HEARTBALLOON_GOLDBUFF_VALUE : 1;
        return int.CreateSaturating(((long)Musician.GetGoldValue() + Stage.GoldValue) * factor);
    }

    public int GetPlayStick()
    {
        float factor = 1;
        if (Musician.TeamBuff is { IsActive: true, TeamData.SkillType: SkillType.TeamIncreaseStick } teamBuff)
            factor += teamBuff.TotalValue;
        if (Musician.Data.TeamID == StageID)
            factor += Config.TEAMBUFF_THE_STAGE_ADD_VALUE;

        factor += BuffValue(SkillType.Panletter);
        if (Musician.isLaserbuff)
            factor += Musician.AudienceBonus(SkillType.LightEffect);
        if (Musician.isFireWork)
            factor += Musician.AudienceBonus(SkillType.FireEffect);
        return (int)(factor * Stage.StickValue);
    }

    public float GetPlayFocus() =>
        Shortened(Musician.foc, BuffValue(SkillType.Bouquet) + (Musician.Artist?.Focus ?? 0), StatType.Focus);

    public float GetPlayHealth() => Shortened(Musician.health, Musician.Artist?.Health ?? 0, StatType.Health);

    static float BuffValue(SkillType type) => BuffManager.Instance.GetBuff(type)?.Value ?? 0;

    /// <summary>A time less the percentage of the stage's legend, and then less half of a bonus.</summary>
    static float Shortened(float seconds, float bonus, StatType stat)
    {
        var legendPercent = LegendManager.Instance.GetLegendStageBuffType(GetStageID(), stat)?.BuffValue ?? 0;
        return (1 - (bonus > 0 ? bonus / 2 : bonus)) * (seconds - seconds * legendPercent / 100);
    }
}
