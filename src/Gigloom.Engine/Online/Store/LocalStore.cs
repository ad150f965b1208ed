/*
 * Sells products from a JSON list, asking the player through confirm and recording the answer in
 * the services database. RequestProducts must run before GetProduct can find anything. Buy leads
 * through Record to PurchaseFinished, and a paid purchase stays in GetUnfinished until Finish
 * marks its row, so undelivered goods can be found again.
 */
namespace Gigloom.Engine;

/// <summary>A store that takes no money. All its products can be bought again and again.</summary>
/// <param name="confirm">Asks the player about a product and passes on the answer.</param>
public sealed class LocalStore(ServicesDatabase database, string productsFile,
    Action<StoreProduct, Action<bool>> confirm) : IStore
{
    List<StoreProduct> products = [];

    public event Action<string?>? ProductsReceived;
    public event Action<StoreTransaction?>? PurchaseFinished;
    public event Action<IReadOnlyList<StoreTransaction>, string?>? PurchasesRestored;

    public void RequestProducts()
    {
        // If the read fails, the products from an earlier request stay in place while the event
        // carries the error.
        var isRead = ServicesDatabase.Attempt(() => products = ListFile.Read<StoreProduct>(productsFile));
        ProductsReceived?.Invoke(isRead ? null : "The product list cannot be read.");
    }

    public StoreProduct? GetProduct(string productId) => products.Find(product => product.Id == productId);

    public bool IsPurchased(StoreProduct product) => false;

    public void Buy(StoreProduct product) => confirm(product, confirmed => PurchaseFinished?.Invoke(Record(product, confirmed)));

    public void RestorePurchases() => App.Post(() => PurchasesRestored?.Invoke([], null));

    public IReadOnlyList<StoreTransaction> GetUnfinished()
    {
        List<StoreTransaction> unfinished = [];
        // Filters by device because installs may share the file. The state is stored as the enum's
        // number, so reordering TransactionState would change what existing rows mean. Rowid
        // follows the order of insertion, which puts the oldest first.
        ServicesDatabase.Attempt(() => unfinished = database.Query(
            "SELECT id, product, time FROM transactions WHERE device = $1 AND state = $2 AND NOT finished ORDER BY rowid",
            row => new StoreTransaction(
                row.GetString(0), row.GetString(1), TransactionState.PURCHASED, DateTime.UnixEpoch.AddSeconds(row.GetInt64(2))),
            Device.Id, TransactionState.PURCHASED));
        return unfinished;
    }

    public void Finish(StoreTransaction transaction) =>
        ServicesDatabase.Attempt(() => database.Change("UPDATE transactions SET finished = 1 WHERE id = $1", transaction.Id));

    // Writing the row is the charge: a purchase that cannot be recorded has failed.
    StoreTransaction Record(StoreProduct product, bool confirmed)
    {
        var state = confirmed ? TransactionState.PURCHASED : TransactionState.FAILED;
        var transaction =
            new StoreTransaction($"{Guid.NewGuid():N}", product.Id, state, Clock.UtcNow, confirmed ? null : "Cancelled.");
        var seconds = new DateTimeOffset(transaction.UtcDate).ToUnixTimeSeconds();
        // The last value is finished: a cancelled purchase has nothing to deliver and is stored as
        // finished at once.
        var isRecorded = ServicesDatabase.Attempt(() => database.Change(
            "INSERT INTO transactions VALUES ($1, $2, $3, $4, $5, $6)",
            transaction.Id, Device.Id, product.Id, state, seconds, !confirmed));
        // A failed write turns even a confirmed purchase into FAILED, and replaces the
        // "Cancelled." error of a declined one.
        return isRecorded
            ? transaction
            : transaction with { State = TransactionState.FAILED, Error = "The store is out of order." };
    }
}
