namespace Gigloom;

// The cool-downs of the audience skills (1 fire, 2 laser, 3 flower) and of the sponsor's gift.
partial class GLUser
{
    static readonly string[] AudienceSkillKeys =
        [Config.SAVE_AUDIENCESKILL_FIRE_KEY, Config.SAVE_AUDIENCESKILL_LASER_KEY, Config.SAVE_AUDIENCESKILL_FLOWER_KEY];

    readonly DateTime[] m_audienceSkillUses = new DateTime[AudienceSkillKeys.Length];

    /// <summary>When the fire skill was last used.</summary>
    public DateTime FireEndTime => m_audienceSkillUses[0];

    /// <summary>When the laser skill was last used.</summary>
    public DateTime LaserEndTime => m_audienceSkillUses[1];

    /// <summary>When the flower skill was last used.</summary>
    public DateTime FlowerEndTime => m_audienceSkillUses[2];

    public DateTime LastSponsorGainRewardTime { get; private set; }

    /// <summary>A skill's cool-down in seconds at the level of its buff; -1 without that buff.</summary>
    public float GetCooltime(AudienceSkillData Data, Buff? mbuff = null)
    {
        if ((mbuff ?? BuffManager.Instance.GetBuff(Data.BuffSkillType)) is { } buff)
            return Data.BaseCoolTime - Data.EnchantCooltimeIncreaseLevel * buff.EnchantLevel;

        Journal.Error("Buff error");
        return -1;
    }

    public bool ValidAudienceSkill(int ID, AudienceSkillData Data) =>
        IsAudienceSkill(ID) && SecondsSince(m_audienceSkillUses[ID - 1]) > GetCooltime(Data) + Data.BaseDurationTime;

    /// <summary>Seconds until a skill is ready. For a skill that is ready, its whole cool-down.</summary>
    public float GetRemainTime(int ID, AudienceSkillData Data)
    {
        float cooldown = GetCooltime(Data);
        if (BuffManager.Instance.GetBuff(Data.BuffSkillType) == null)
            return cooldown;

        double left = cooldown + Data.BaseDurationTime - (IsAudienceSkill(ID) ? SecondsSince(m_audienceSkillUses[ID - 1]) : 0);
        return left < 0 ? cooldown : (float)left;
    }

    /// <summary>Records that a skill is used now.</summary>
    public void SaveAudienceSkillTime(int ID)
    {
        if (IsAudienceSkill(ID))
            SetAudienceSkillUse(ID, Clock.Now);
    }

    public void LoadAudienceSkillTime(int ID)
    {
        if (IsAudienceSkill(ID))
            m_audienceSkillUses[ID - 1] = Saved.Time(AudienceSkillKeys[ID - 1]);
    }

    /// <summary>Makes all three skills ready.</summary>
    public void AudienceSkillInitTime()
    {
        for (int id = 1; IsAudienceSkill(id); id++)
            SetAudienceSkillUse(id, DateTime.MinValue);
    }

    public bool ValidSponsor() => SecondsSince(LastSponsorGainRewardTime) > Config.CONST_SPONSOR_INTERVAL_SEC;

    /// <summary>Records that the sponsor's gift is taken now.</summary>
    public void SaveSponsorTime()
    {
        LastSponsorGainRewardTime = Clock.Now;
        Saved.SetTime(Config.SAVE_SPONSOR_LAST_GAIN_REWARD_TIME_KEY, LastSponsorGainRewardTime);
    }

    public void LoadSponsorTime() => LastSponsorGainRewardTime = Saved.Time(Config.SAVE_SPONSOR_LAST_GAIN_REWARD_TIME_KEY);

    static bool IsAudienceSkill(int id) => id >= 1 && id <= AudienceSkillKeys.Length;

    void SetAudienceSkillUse(int id, DateTime time)
    {
        m_audienceSkillUses[id - 1] = time;
        Saved.SetTime(AudienceSkillKeys[id - 1], time);
    }
}
