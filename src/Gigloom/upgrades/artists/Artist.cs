/*
 * Derives an artist's stats from its own base values and rates and from the table row of its
 * enchant level. The constructors and OnEnchant store the results in Pop, Focus and Health. Saving
 * writes only the ID and the level, so loading computes the stats anew.
 */
namespace Gigloom;

/// <summary>An owned artist. Its three stats act on every musician of its line.</summary>
public sealed class Artist : Nullable
{
    public Artist(ArtistData data, int level = 0)
    {
        Data = data;
        EnchantLevel = level;
        ComputeStats();
    }

    public Artist(JSONObject saved)
        : this(saved.Row(ArtistTable.GetData), saved.Count("EnchantLevel"))
    {
    }

    public ArtistData Data { get; }
    public int EnchantLevel { get; private set; }
    public float Pop { get; private set; }
    public float Focus { get; private set; }
    public float Health { get; private set; }

    public EnchantData? CurrentEnchantData => EnchantTable.GetData(EnchantLevel);
    public EnchantData? NextEnchantData => EnchantTable.GetData(EnchantLevel + 1);
    public bool IsMax => EnchantLevel >= ConfigTable.MaxArtistEnchant;
    /// <summary>
    /// Needs both a level below the configured cap and a table row for the next one.
    /// </summary>
    public bool CanEnchant => !IsMax && NextEnchantData is not null;

    // The previews and the prices are -1 when there is no next level.
    public float NextPop => NextStat(StatType.Pop);
    public float NextFocus => NextStat(StatType.Focus);
    public float NextHealth => NextStat(StatType.Health);
    /// <summary>
    /// The nullable cast lets a missing row fall through to -1; the price depends on that row
    /// alone, not on IsMax.
    /// </summary>
    public long EnchantGoldPrice => (long?)NextEnchantData?.ArtistEnchantGoldPrice ?? -1;
    public long EnchantTeamStickPrice => (long?)NextEnchantData?.ArtistEnchantTeamStickPrice ?? -1;

    /// <summary>
    /// Reads the table at the current level, so after SetEnchantLevel it can differ from the stored
    /// Pop, Focus and Health.
    /// </summary>
    public float Stat(StatType stat) => StatAt(CurrentEnchantData, stat);

    public float NextStat(StatType stat) => CanEnchant ? StatAt(NextEnchantData, stat) : -1;

    /// <summary>Raises the level. The caller pays before and saves after.</summary>
    public void OnEnchant()
    {
        // Without a next row nothing changes and no progress is reported; the cap in IsMax is not
        // tested here.
        if (NextEnchantData is null)
            return;

        EnchantLevel++;
        // Must follow the increment, because the stats are looked up by EnchantLevel.
        ComputeStats();
        QuestManager.Instance.AddQuestValue(QuestType.UpgradeArtist, 1, Data.id);
        AchievementManager.Instance.AddAchievementValue(AchievementType.UpgradeArtist, 1, Data.id);
    }

    /// <summary>Sets the level only: the stats follow at the next upgrade or load.</summary>
    public void SetEnchantLevel(int level) => EnchantLevel = level;

    public Dictionary<string, object> getSaveData() => new() { ["ID"] = Data.id, ["EnchantLevel"] = EnchantLevel };

    void ComputeStats() => (Pop, Focus, Health) = (Stat(StatType.Pop), Stat(StatType.Focus), Stat(StatType.Health));

    /// <summary>
    /// The row holds the total for its level, so earlier rows are not added up: base 10, total 5
    /// and rate 2 give 20. A missing row leaves the base value, and StatType.None gives 0.
    /// </summary>
    float StatAt(EnchantData? level, StatType stat) => stat switch
    {
        StatType.Pop => Data.BasePop + (level?.TotalArtistIncreasePop ?? 0) * Data.IncreasePopRate,
        StatType.Focus => Data.BaseFocus + (level?.TotalArtistIncreaseFocus ?? 0) * Data.IncreaseFocusRate,
        StatType.Health => Data.BaseHealth + (level?.TotalArtistIncreaseHealth ?? 0) * Data.IncreaseHealthRate,
        _ => 0,
    };
}
