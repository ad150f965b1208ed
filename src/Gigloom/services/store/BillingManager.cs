namespace Gigloom;

/// <summary>Sells shop rows for money. The caller grants the goods; what a kill kept it from granting is recovered.</summary>
public sealed class BillingManager : VK_Singleton<BillingManager>
{
    readonly IStore store = Services.Get<IStore>();
    readonly BusyHold busy = new();
    Action<bool>? m_billingCallback;
    ShopData? m_shopData;

    public BillingManager()
    {
        store.ProductsReceived += WarnOf;
        store.PurchaseFinished += OnPurchaseFinished;
        store.PurchasesRestored += OnPurchasesRestored;
    }

    /// <summary>The product of the latest attempt.</summary>
    public StoreProduct? m_product { get; private set; }

    /// <summary>None while the store has not delivered it.</summary>
    public static StoreProduct? GetProduct(string productID) => Services.Get<IStore>().GetProduct(productID);

    /// <summary>Asks for the products, and wakes the backend so that it is ready by the first purchase.</summary>
    public void init()
    {
        store.RequestProducts();
        _ = BackendManager.Instance;
    }

    /// <param name="callback">
    /// On true it grants the goods and calls <see cref="ShopStorageManager.Purchase"/>, both before it returns. It is not called
    /// when the purchase ends at a sign-in or a login.
    /// </param>
    public void BuyItem(ShopData? shopData, Action<bool>? callback)
    {
        if (busy.IsRaised)
        {
            callback?.Invoke(false);
            return;
        }

        (m_shopData, m_billingCallback) = (shopData, callback);
        RetryBuyItem();
    }

    public void RetryBuyItem()
    {
        if (m_shopData is not null && !busy.IsRaised)
            BuyItem(GetProduct(m_shopData.InappID));
    }

    public void BuyItem(StoreProduct? product)
    {
        m_product = product;
        if (product is null || store.IsPurchased(product) || !PlayerAccount.IsAvailable)
        {
            PlayerAccount.TellNotSignedIn();
            m_billingCallback?.Invoke(false);
            return;
        }

        busy.Raise();
        PlayerAccount.EnsureSignedIn(signedIn =>
        {
            if (signedIn)
            {
                CheckBeckLogin(() => store.Buy(product));
                return;
            }

            busy.Lower();
            PlayerAccount.TellNotSignedIn();
        });
    }

    /// <summary>
    /// Runs the action if the backend is logged in as the signed-in player. If not, logs in and tries the purchase again.
    /// </summary>
    public void CheckBeckLogin(Action action)
    {
        var backend = BackendManager.Instance;
        if (backend.IsLogin && backend.GetBackEndID == PlayerAccount.UserId)
        {
            action();
            return;
        }

        busy.Lower();
        backend.AskForLogin(RetryBuyItem);
    }

    public void RestorePurchases() => store.RestorePurchases();

    /// <summary>
    /// Makes each purchase that the store charged and the save never heard of the pending one, and has it granted.
    /// </summary>
    public void RecoverPurchases(Action grantPending)
    {
        foreach (var transaction in store.GetUnfinished())
        {
            Receipts.Settle(transaction.Id, finish: () => store.Finish(transaction), grant: () =>
            {
                MarkPending(transaction);
                grantPending();
            });
        }
    }

    static void MarkPending(StoreTransaction transaction) => Prefs.SetString(Config.PURCASE_ITEM_NAME, transaction.ProductId);

    static void WarnOf(string? error)
    {
        if (error is not null)
            Journal.Warn($"The store says: {error}");
    }

    static void OnPurchasesRestored(IReadOnlyList<StoreTransaction> transactions, string? error)
    {
        WarnOf(error);
        foreach (var transaction in transactions)
            Journal.Info($"Restored {transaction}");
    }

    void OnPurchaseFinished(StoreTransaction? transaction)
    {
        busy.Lower();
        if (transaction is not { State: TransactionState.PURCHASED })
        {
            m_billingCallback?.Invoke(false);
            return;
        }

        Receipts.Add(transaction.Id);
        MarkPending(transaction);
        m_billingCallback?.Invoke(true);
        AppsFlyerManager.Instance.SendEventPurchase(m_shopData);
    }
}
