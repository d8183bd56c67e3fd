namespace Vesk.Platform;

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnStoreDisconnected(string message);

    void OnProductsFetched(IReadOnlyList<StoreProduct> products);

    void OnProductsFetchFailed(int count, string reason);

    /// <summary>The orders of every non-consumable product and subscription that the player owns.</summary>
    void OnPurchasesFetched(IReadOnlyList<ConfirmedOrder> owned);

    void OnPurchasesFetchFailed(string message, PurchaseFailureReason reason);

    void OnPurchasePending(PendingOrder order);

    /// <summary>The answer to a confirmation: a <see cref="ConfirmedOrder"/> or a <see cref="FailedOrder"/>.</summary>
    /// <returns>Whether the goods are safely the player's. If not, the next launch gets the order again.</returns>
    bool OnPurchaseConfirmed(StoreOrder order);

    void OnPurchaseFailed(FailedOrder order);

    /// <summary>The store could not even open an order.</summary>
    void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason);

    void OnPurchaseDeferred(DeferredOrder order);
}
