/*
 * Holds the tuning values as static properties, which InsertData fills from one JSON row. The
 * property names double as the column names, through nameof for numbers and through the captured
 * argument text for lists, so renaming a property also changes the column it is read from. Lists
 * are null until a row supplies them, so load the table before any feature reads one. Calling
 * InsertData again overwrites the values in place for every reader, as there is only one set.
 */
using System.Runtime.CompilerServices;

namespace Gigloom;

// One property per column. A list of rates is paired by position with the list before it.
partial class ConfigTable
{
    /// <summary>
    /// Ids and rates match by index: with ids [5, 9] and rates [0.2, 0.8], id 9 has the rate 0.8.
    /// Both lists therefore need the same length and order, which nothing here checks.
    /// </summary>
    public static int[] MergeLegendMusicianIds { get; set; } = null!;
    public static float[] MergeLegendMusicianRates { get; set; } = null!;
    public static int[] MergeRareMusicianIds { get; set; } = null!;
    public static float[] MergeRareMusicianRates { get; set; } = null!;
    public static int[] FirstMergeRareMusicianIds { get; set; } = null!;
    public static float[] FirstMergeRareMusicianRates { get; set; } = null!;
    /// <summary>
    /// A single number, not part of a pair. Plain numbers like this are 0 before loading, so a 0
    /// can't be told from a column that was never read.
    /// </summary>
    public static float DropMusicianBoxNormalRate { get; set; }
    public static float DropMusicianBoxRareRate { get; set; }
    public static int[] RareMergeSlotGoldPrices { get; set; } = null!;
    public static int NormalMergeSlotDiaPrice { get; set; }
    public static int RareMergeSlotDiaPrice { get; set; }
    public static int StageSlotPrice { get; set; }
    public static int MaxStageGoldEnchant { get; set; }
    public static int MaxStageStickEnchant { get; set; }
    public static int MaxArtistEnchant { get; set; }
    public static int[] RandomRewardIds { get; set; } = null!;
    public static float[] RandomRewardRates { get; set; } = null!;
    /// <summary>
    /// Paired with the rates below in the same way, although the entries are times and not ids.
    /// </summary>
    public static int[] HeartGoldBuffTimes { get; set; } = null!;
    public static float[] HeartGoldBuffTimeRates { get; set; } = null!;
    public static int[] SponsorLowDropMusicianIds { get; set; } = null!;
    public static float[] SponsorLowDropMusicianRates { get; set; } = null!;
    public static int[] SponsorHighDropMusicianIds { get; set; } = null!;
    public static float[] SponsorHighDropMusicianRates { get; set; } = null!;
    public static int[] CharacterGachaMusicianIds { get; set; } = null!;
    public static float[] CharacterGachaMusicianRates { get; set; } = null!;
    public static int[] CharacterGacha10MusicianIds { get; set; } = null!;
    public static float[] CharacterGacha10MusicianRates { get; set; } = null!;
    /// <summary>
    /// The entries are amounts; the rate at the same index belongs to the amount.
    /// </summary>
    public static int[] SuperGiftBoxMusicianAmount { get; set; } = null!;
    public static float[] SuperGiftBoxMusicianRates { get; set; } = null!;
    /// <summary>
    /// No list of rates follows, so this one stands alone.
    /// </summary>
    public static int[] AttendanceRewardPoolIds { get; set; } = null!;
    public static int BaseMusicianPurchasePrice { get; set; }
    public static int QuickMergeButtonOpenLevel { get; set; }
    public static int QuickMergeAdDelayTimeSec { get; set; }
    public static int[] PurchaseMusicianPriceRanges { get; set; } = null!;
    public static int[] PurchaseMusicianIncrementPrices { get; set; } = null!;
    public static int[] SpeedUpTimeRange { get; set; } = null!;
    public static float[] SpeedUpTimeRates { get; set; } = null!;
    public static float TimeAttackTicketIntervalHour { get; set; }
    public static int TimeAttackTicketResetDayLimit { get; set; }
    public static int TimeAttackTicketResetPrice { get; set; }

    /// <summary>A list whose column is missing keeps its value; a missing number becomes 0.</summary>
    public override void InsertData(JSONObject? data)
    {
        // Without a row everything stays as it was, numbers included; only a row that lacks a
        // column sets its number to 0.
        if (data is null)
            return;

        // The current list goes in both as the fallback and, through its source text, as the
        // column name. Pass the bare property: ConfigTable.MergeLegendMusicianIds would look for a
        // column of that full text.
        MergeLegendMusicianIds = Ints(MergeLegendMusicianIds);
        MergeLegendMusicianRates = Floats(MergeLegendMusicianRates);
        MergeRareMusicianIds = Ints(MergeRareMusicianIds);
        MergeRareMusicianRates = Floats(MergeRareMusicianRates);
        FirstMergeRareMusicianIds = Ints(FirstMergeRareMusicianIds);
        FirstMergeRareMusicianRates = Floats(FirstMergeRareMusicianRates);
        // Numbers have no fallback. If one row sets MaxArtistEnchant to 50 and a later row omits
        // it, it drops to 0, while an omitted RandomRewardIds keeps its earlier list.
        DropMusicianBoxNormalRate = data.GetFloat(nameof(DropMusicianBoxNormalRate));
        DropMusicianBoxRareRate = data.GetFloat(nameof(DropMusicianBoxRareRate));
        RareMergeSlotGoldPrices = Ints(RareMergeSlotGoldPrices);
        NormalMergeSlotDiaPrice = data.GetInt(nameof(NormalMergeSlotDiaPrice));
        RareMergeSlotDiaPrice = data.GetInt(nameof(RareMergeSlotDiaPrice));
        StageSlotPrice = data.GetInt(nameof(StageSlotPrice));
        MaxStageGoldEnchant = data.GetInt(nameof(MaxStageGoldEnchant));
        MaxStageStickEnchant = data.GetInt(nameof(MaxStageStickEnchant));
        MaxArtistEnchant = data.GetInt(nameof(MaxArtistEnchant));
        // Each list falls back on its own. A row with new ids but no rates would pair them with
        // the old rates, so supply both columns together.
        RandomRewardIds = Ints(RandomRewardIds);
        RandomRewardRates = Floats(RandomRewardRates);
        HeartGoldBuffTimes = Ints(HeartGoldBuffTimes);
        HeartGoldBuffTimeRates = Floats(HeartGoldBuffTimeRates);
        SponsorLowDropMusicianIds = Ints(SponsorLowDropMusicianIds);
        SponsorLowDropMusicianRates = Floats(SponsorLowDropMusicianRates);
        SponsorHighDropMusicianIds = Ints(SponsorHighDropMusicianIds);
        SponsorHighDropMusicianRates = Floats(SponsorHighDropMusicianRates);
        CharacterGachaMusicianIds = Ints(CharacterGachaMusicianIds);
        CharacterGachaMusicianRates = Floats(CharacterGachaMusicianRates);
        CharacterGacha10MusicianIds = Ints(CharacterGacha10MusicianIds);
        CharacterGacha10MusicianRates = Floats(CharacterGacha10MusicianRates);
        SuperGiftBoxMusicianAmount = Ints(SuperGiftBoxMusicianAmount);
        SuperGiftBoxMusicianRates = Floats(SuperGiftBoxMusicianRates);
        AttendanceRewardPoolIds = Ints(AttendanceRewardPoolIds);
        BaseMusicianPurchasePrice = data.GetInt(nameof(BaseMusicianPurchasePrice));
        QuickMergeButtonOpenLevel = data.GetInt(nameof(QuickMergeButtonOpenLevel));
        QuickMergeAdDelayTimeSec = data.GetInt(nameof(QuickMergeAdDelayTimeSec));
        PurchaseMusicianPriceRanges = Ints(PurchaseMusicianPriceRanges);
        PurchaseMusicianIncrementPrices = Ints(PurchaseMusicianIncrementPrices);
        SpeedUpTimeRange = Ints(SpeedUpTimeRange);
        SpeedUpTimeRates = Floats(SpeedUpTimeRates);
        TimeAttackTicketIntervalHour = data.GetInt(nameof(TimeAttackTicketIntervalHour));
        TimeAttackTicketResetDayLimit = data.GetInt(nameof(TimeAttackTicketResetDayLimit));
        TimeAttackTicketResetPrice = data.GetInt(nameof(TimeAttackTicketResetPrice));

        // The compiler fills column with the text of the first argument, so Ints(RandomRewardIds)
        // reads the column "RandomRewardIds". Callers leave the second argument out. If no row has
        // supplied the column yet, the value kept is null.
        int[] Ints(int[] current, [CallerArgumentExpression(nameof(current))] string column = "") =>
            data.Get(column) is null ? current : data.IntCells(column);

        // Works as Ints does, for columns of fractions. A new list property needs its own call
        // above, or it is never filled from the row.
        float[] Floats(float[] current, [CallerArgumentExpression(nameof(current))] string column = "") =>
            data.Get(column) is null ? current : data.FloatCells(column);
    }
}
