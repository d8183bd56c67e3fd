using static Vesk.SDK.IAP.IAPProductType;

namespace Vesk.SDK.IAP;

/// <summary>A product counts as owned when it was bought, and also while it would give nothing new.</summary>
public static class Ownership
{
    private static DataModel Data => DataView.Data;

    public static bool IsOwned(IAPProduct product) =>
        WasBought(product.productId)
        || product.listeningProducts.Any(group => group.products.All(WasBought))
        || IsRedundant(product);

    /// <summary>Notes a purchase in the record. A consumable stays for sale.</summary>
    public static void MarkBought(IAPProduct product)
    {
        Data.iAPOrderStatus[product.productId] = (int)OrderStatus.Confirmed;
        Data.Products[product.productId] = !product.IsConsumable;
    }

    public static bool WasBought(string productId) => Data.Products.GetValueOrDefault(productId);

    private static bool IsRedundant(IAPProduct product)
    {
        var isHourPackRunning = Data.IsLimited3HourPack1Active || Data.IsLimited3HourPack2Active;
        return (isHourPackRunning && (product.Grants(Hour3Pack1) || product.Grants(Hour3Pack2)))
            || (Data.IsSeasonPassPurchased && product.Grants(SeasonPass))
            || product.rewards switch
            {
                [{ rewardType: NoAds or NoAdsLimitedRookie }] => !Data.IsAdActive(),
                [{ rewardType: Energy }] => Data.IsInfiniteEnergyActive(),
                [var first, var second] when IsPair(first, second, NoAds, InfiniteTicket) =>
                    Data.IsInfiniteTicketActive() && !Data.IsAdActive(),
                _ => false,
            };
    }

    /// <summary>
    /// Whether two rewards are these two kinds, in either order. Sorting the kinds instead costs milliseconds the first
    /// time, as an offer opens: the framework's sorting of the game's own enumeration is not among the code made ahead.
    /// </summary>
    private static bool IsPair(IAPReward first, IAPReward second, IAPProductType one, IAPProductType other) =>
        (first.rewardType, second.rewardType) == (one, other) || (first.rewardType, second.rewardType) == (other, one);
}
