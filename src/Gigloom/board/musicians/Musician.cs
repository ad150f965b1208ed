namespace Gigloom;

/// <summary>One musician that the player owns.</summary>
public sealed class Musician : Nullable
{
    const float LongestSeconds = 3600;

    /// <summary>Gold of one performance before bonuses.</summary>
    public int pop;

    /// <summary>Seconds that one performance takes.</summary>
    public float foc;

    /// <summary>Seconds of rest after a performance.</summary>
    public float health;

    /// <summary>Whether the team buff was active when the gold value was last worked out.</summary>
    public bool teambuff;

    /// <summary>A musician for show only, on a card or in a draw: it has no cell, key, artist or team buff.</summary>
    public Musician(MusicianData data)
    {
        Data = data;
        pop = data.BasePopular;
        foc = data.BaseFocus;
        health = data.BaseHealth;
    }

    public Musician(MusicianData data, int slotIndex) : this(data, slotIndex, GLUtil.UseUniqueKey)
    {
    }

    /// <summary>Reads a saved entry.</summary>
    /// <exception cref="FormatException">The entry names no musician of the table.</exception>
    public Musician(JSONObject entry) : this(
        entry.Row(MusicianTable.GetData), entry.GetInt("SlotIndex", MusicianManager.NoSlot), entry.GetInt("UniqueKey"))
    {
        // A damaged figure gives way to the table's: it would take gold away, or never end a performance.
        pop = entry.Number<int>("Popular") is > 0 and var gold ? gold : pop;
        foc = entry.Number<float>("Focus") is > 0 and < LongestSeconds and var focus ? focus : foc;
        health = entry.Number<float>("Health") is > 0 and < LongestSeconds and var rest ? rest : health;
    }

    Musician(MusicianData data, int slotIndex, int uniqueKey) : this(data)
    {
        SlotIndex = slotIndex;
        UniqueKey = uniqueKey;
        TeamBuff = TeamBuffManager.Instance.GetTeamBuff(data.TeamID);
        if (data.ArtistID == 0)
            return;

        ArtistManager.Instance.AddArtist(data.ArtistID);
        Artist = ArtistManager.Instance.GetArtist(data.ArtistID);
    }

    public MusicianData Data { get; }
    public Artist? Artist { get; }
    public TeamBuff? TeamBuff { get; }
    public MusicianStatus Status { get; private set; } = MusicianStatus.Wait;

    /// <summary>The cell on its team's board tab; -1 while it waits in the storage.</summary>
    public int SlotIndex { get; private set; } = MusicianManager.NoSlot;

    /// <summary>Identifies this musician in the stage seating; never reused.</summary>
    public int UniqueKey { get; internal set; }

    public MusicianType Type => Data.muztype;
    public GradeType Grade => Data.Type;
    public int Popular => GetGoldValue();

    /// <summary>Setting it adds to the current value.</summary>
    public float Focus
    {
        get => foc;
        set => foc += value;
    }

    /// <summary>Setting it adds to the current value.</summary>
    public float Health
    {
        get => health;
        set => health += value;
    }

    public bool isActiveTeamBuff => TeamBuff is { IsActive: true };
    public bool isFireWork => IsAudienceSkillOn(SkillType.FireEffect);
    public bool isLaserbuff => IsAudienceSkillOn(SkillType.LightEffect);
    public bool isFlowerbuff => IsAudienceSkillOn(SkillType.FlowerEffect);

    /// <summary>Grade, artist and name for an artist; just the name for a trainee.</summary>
    public string FullName => Artist == null
        ? Data.name
        : string.Format(
            MusicianManager.C_ArtistNameFormat,
            LangPack.Get(MusicianManager.C_MusicianGradeLangCode + Data.StarGrade),
            Artist.Data.name,
            Data.name);

    public void SetSlotIndex(int index) => SlotIndex = index;

    public void SetStatus(MusicianStatus status) => Status = status;

    /// <summary>Gold of one performance with every bonus that applies now.</summary>
    public int GetGoldValue()
    {
        teambuff = isActiveTeamBuff;
        float factor = 1;
        if (teambuff && TeamBuff!.TeamData.SkillType == SkillType.TeamIncreaseGold)
            factor += TeamBuff.TotalValue;

        factor += Artist?.Pop ?? 0;
        factor += BuffManager.Instance.GetBuff(SkillType.Slogan)?.Value ?? 0;
        if (isFireWork)
            factor += AudienceBonus(SkillType.FireEffect);
        if (isFlowerbuff)
            factor += AudienceBonus(SkillType.FlowerEffect);

        return factor <= 1 ? pop : (int)(factor * pop);
    }

    /// <summary>What the audience skill that <paramref name="buff"/> levels adds to an income factor while it runs.</summary>
    public static float AudienceBonus(SkillType buff)
    {
        int baseValue = AudienceSkillTable.Datas.FirstOrDefault(skill => skill.BuffSkillType == buff)?.BaseValue ?? 0;
        return ((BuffManager.Instance.GetBuff(buff)?.Value ?? 0) + 1) * baseValue;
    }

    public Dictionary<string, object> getSaveData() => new()
    {
        ["ID"] = Data.id,
        ["SlotIndex"] = SlotIndex,
        ["UniqueKey"] = UniqueKey,
        ["Popular"] = pop,
        ["Focus"] = foc,
        ["Health"] = health,
    };

    static bool IsAudienceSkillOn(SkillType skill) => GameLayer.HasInstance && GameLayer.Instance.IsAudienceSkillOn(skill);
}
