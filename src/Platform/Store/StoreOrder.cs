namespace Vesk.Platform;

/// <summary>One order at the store. Its product is missing when the store could not tell what was ordered.</summary>
public record StoreOrder(StoreProduct? Product, string TransactionId = "", string Receipt = "");

/// <summary>Paid for, and offered to the game again at every launch until the game confirms it.</summary>
public sealed record PendingOrder(StoreProduct? Product, string TransactionId, string Receipt)
    : StoreOrder(Product, TransactionId, Receipt);

public sealed record ConfirmedOrder(StoreProduct? Product, string TransactionId, string Receipt)
    : StoreOrder(Product, TransactionId, Receipt);

/// <summary>Waits for somebody else's approval.</summary>
public sealed record DeferredOrder(StoreProduct? Product) : StoreOrder(Product);

public sealed record FailedOrder(StoreProduct? Product, PurchaseFailureReason Reason, string Details)
    : StoreOrder(Product);

public enum PurchaseFailureReason
{
    Unknown,
    UserCancelled,
    ProductUnavailable,
    ExistingPurchasePending,
    PaymentDeclined,
}
