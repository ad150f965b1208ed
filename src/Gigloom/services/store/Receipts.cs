namespace Gigloom;

/// <summary>
/// The store transactions that this save has taken in. They tell a purchase lost to a kill from one already granted.
/// </summary>
static class Receipts
{
    public const string Key = "SAVE_PURCHASE_RECEIPTS_KEY";

    public static bool Has(StoreTransaction transaction) => Prefs.GetString(Key).Split(' ').Contains(transaction.Id);

    public static void Add(StoreTransaction transaction) =>
        Prefs.SetString(Key, $"{Prefs.GetString(Key)} {transaction.Id}".Trim());
}
