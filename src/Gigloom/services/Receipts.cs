namespace Gigloom;

/// <summary>
/// The purchases and coupons that this save has taken in. A receipt is written in the frame of its goods, so the two reach the
/// disk together or not at all, and it tells goods lost to a kill from goods already granted.
/// </summary>
static class Receipts
{
    public const string Key = "SAVE_PURCHASE_RECEIPTS_KEY";

    /// <summary>These may not have reached the disk yet.</summary>
    static readonly HashSet<string> OfThisRun = [];

    public static void Add(string id)
    {
        OfThisRun.Add(id);
        Prefs.SetString(Key, $"{Prefs.GetString(Key)} {id}".Trim());
        Prefs.Flush();
    }

    /// <summary>Settles something that a service still holds open.</summary>
    /// <param name="grant">Runs if the save never heard of it.</param>
    /// <param name="finish">Runs if the save on the disk has it, to tell the service so.</param>
    public static void Settle(string id, Action grant, Action finish)
    {
        if (!Prefs.GetString(Key).Split(' ').Contains(id))
        {
            Add(id);
            grant();
        }
        else if (!OfThisRun.Contains(id))
        {
            finish();
        }
    }
}
