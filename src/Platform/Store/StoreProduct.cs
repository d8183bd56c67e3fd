namespace Vesk.Platform;

/// <summary>A product as the store lists it, with its local price.</summary>
public sealed record StoreProduct(
    string Id,
    ProductType Type,
    decimal LocalizedPrice,
    string IsoCurrencyCode,
    string LocalizedPriceString,
    bool AvailableToPurchase = true);
