namespace Vesk.Platform;

/// <summary>The store that sells the game's products. Its answers reach <see cref="Listener"/> later.</summary>
public interface IStore
{
    IStoreListener? Listener { get; set; }

    /// <summary>Answers whether it connected; if not, the listener has been told why.</summary>
    Task<bool> Connect();

    void FetchProducts(IReadOnlyList<(string Id, ProductType Type)> products);

    /// <summary>Reports what the player owns, and offers every unconfirmed order again.</summary>
    void FetchPurchases();

    /// <summary>A fetched product, or null.</summary>
    StoreProduct? GetProductById(string id);

    void PurchaseProduct(string id);

    void ConfirmPurchase(PendingOrder order);

    /// <summary>Calls back with whether it worked, and if not, why.</summary>
    void RestoreTransactions(Action<bool, string> done);

    /// <summary>Asks the player, after a confirmation, to rate the game.</summary>
    void RequestReview();
}
