namespace Gigloom;

/// <summary>A team's bonus, which acts while three different artists of the team perform on the current stage.</summary>
public sealed class TeamBuff : Nullable
{
    const float BonusPerExtraPerformer = 0.01f;

    // Performers on the stage by artist id. An artist with none has no entry.
    readonly Dictionary<int, int> ArtistBuffCount = [];
    int m_totalArtistcount;

    public TeamBuff(TeamData data, int level = 0)
    {
        TeamData = data;
        EnchantLevel = level;
        Value = ValueAt(EnchantLevel);
    }

    public TeamBuff(JSONObject saved)
        : this(saved.Row(TeamTable.GetData), saved.Count("EnchantLevel"))
    {
    }

    public TeamData TeamData { get; }
    public int ID => TeamData.id;
    public int EnchantLevel { get; private set; }
    public float Value { get; private set; }

    public bool IsActive => ArtistBuffCount.Count >= Config.TEAMBUFF_ACTIVE_MUSICIAN_COUNT;

    /// <summary>The level's value, and a point for each performer beyond the three that switch the buff on.</summary>
    public float TotalValue => Value + BonusPerExtraPerformer * m_CountBuffAdd;

    public float NextValue => ValueAt(EnchantLevel + 1);
    public bool IsMax => EnchantLevel >= Config.MAX_TEAM_BUFF_ENCHANT;

    /// <summary>Whether <see cref="OnEnchant"/> would succeed. Ask before taking the player's money.</summary>
    public bool CanEnchant => !IsMax && NextEnchantData is not null;

    public bool IsPaidInGold => EnchantLevel < TeamData.GoldLimitLevel;

    EnchantData? NextEnchantData => EnchantTable.GetData(EnchantLevel + 1);

    int m_CountBuffAdd =>
        IsActive ? Math.Min(Config.TEAMBUFF_MAX_MUSICIAN_COUNT, m_totalArtistcount - Config.TEAMBUFF_ACTIVE_MUSICIAN_COUNT) : 0;

    public float GetEnchantNextValue() => !IsMax && NextEnchantData is { } next ? Value + next.TeamBuffEnchantIncrease : -1;

    /// <summary>The price of the next level, in gold or in the team's sticks; -1 when there is none.</summary>
    public int GetEnchantPrice()
    {
        float price = IsPaidInGold ? TeamData.BaseEnchantGoldPrice + (long)EnchantLevel * TeamData.IncrementEnchantGoldPrice
            : IsMax ? -1
            : TeamData.BaseEnchantPrice + (long)EnchantLevel * TeamData.IncrementEnchantPrice;
        return (int)price;
    }

    /// <summary>Raises the level. The caller pays before and saves after.</summary>
    public bool OnEnchant()
    {
        if (!CanEnchant)
            return false;

        EnchantLevel++;
        Value = ValueAt(EnchantLevel);
        QuestManager.Instance.AddQuestValue(QuestType.UpgradeTeam, 1, ID);
        AchievementManager.Instance.AddAchievementValue(AchievementType.UpgradeTeam, 1, ID);
        Journal.Info($"Team buff {ID} is level {EnchantLevel}, value {Value}");
        return true;
    }

    /// <summary>Counts one more performer of an artist or, with <paramref name="clear"/>, forgets them all.</summary>
    public void SetBuffData(Artist? artist, bool clear)
    {
        if (clear)
        {
            ArtistBuffCount.Clear();
            m_totalArtistcount = 0;
        }
        else if (artist is null)
        {
            Journal.Info("Artist is null");
        }
        else if (TeamData.TeamArtistIDs.Contains(artist.Data.id))
        {
            ArtistBuffCount[artist.Data.id] = ArtistBuffCount.GetValueOrDefault(artist.Data.id) + 1;
            m_totalArtistcount++;
        }
    }

    public void RemoveArtistData(Artist? artist)
    {
        if (artist is null || !ArtistBuffCount.ContainsKey(artist.Data.id))
            return;

        m_totalArtistcount--;
        if (--ArtistBuffCount[artist.Data.id] == 0)
            ArtistBuffCount.Remove(artist.Data.id);
    }

    public string GetDesc() => LangPack.Get($"{TeamData.SkillType}_Des");

    public string GetSubDesc() => string.Format(LangPack.Get("TeamBuffAdditionalDesc"), TeamData.AdditionalTeamBuffValue * 100);

    public Dictionary<string, object> getSaveData() => new() { ["ID"] = ID, ["EnchantLevel"] = EnchantLevel };

    float ValueAt(int level) =>
        TeamData.BaseTeamBuffValue
        + TeamData.AdditionalTeamBuffValue * (EnchantTable.GetData(level)?.TotalTeamBuffEnchantIncrease ?? 0);
}
