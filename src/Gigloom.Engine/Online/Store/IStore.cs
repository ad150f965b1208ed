namespace Gigloom.Engine;

/// <summary>Sells products for money. Its events arrive on the main thread.</summary>
public interface IStore
{
    /// <summary>With the error, if there was one.</summary>
    event Action<string?>? ProductsReceived;

    /// <summary>Once for each <see cref="Buy"/>.</summary>
    event Action<StoreTransaction?>? PurchaseFinished;

    event Action<IReadOnlyList<StoreTransaction>, string?>? PurchasesRestored;

    void RequestProducts();

    /// <summary>None until the products have been received.</summary>
    StoreProduct? GetProduct(string productId);

    /// <summary>Whether the player owns a product that can be bought only once.</summary>
    bool IsPurchased(StoreProduct product);

    void Buy(StoreProduct product);

    void RestorePurchases();

    /// <summary>The purchases paid on this install that have not been given to <see cref="Finish"/>, oldest first.</summary>
    IReadOnlyList<StoreTransaction> GetUnfinished();

    /// <summary>Tells the store that a purchase's goods are safely with the player.</summary>
    void Finish(StoreTransaction transaction);
}
