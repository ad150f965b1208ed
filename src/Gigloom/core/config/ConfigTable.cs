namespace Gigloom;

/// <summary>The odds, prices and caps that are tuned in the one-row table "Config".</summary>
public sealed partial class ConfigTable : Tavrick.DataTableSingle
{
    public const string tableName = "Config";

    public static void loadDatas() => new ConfigTable().LoadLocalFile(tableName, useEncrypt: false);

    /// <summary>The artist that two top trainees merge into, or 0. The first draw ever has odds of its own.</summary>
    public static int GetMergeRareMusicianID()
    {
        if (Saved.Flag(Config.SAVE_FIRST_MUSICIAN_MERGE_KEY))
            return WeightedDraw.Pick(MergeRareMusicianIds, MergeRareMusicianRates);

        Saved.SetFlag(Config.SAVE_FIRST_MUSICIAN_MERGE_KEY, true);
        return WeightedDraw.Pick(FirstMergeRareMusicianIds, FirstMergeRareMusicianRates);
    }

    /// <summary>How much the price <paramref name="v"/> rises after a purchase; nothing from the last bound on.</summary>
    public static int GetPurchaseMusicianIncrementPrice(int v)
    {
        var nextRange = Array.FindIndex(PurchaseMusicianPriceRanges, bound => bound > v);
        return nextRange < 0 ? 0 : PurchaseMusicianIncrementPrices[Math.Max(0, nextRange - 1)];
    }
}
