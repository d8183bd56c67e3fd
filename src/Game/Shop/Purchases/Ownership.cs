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
            || product.rewards.Select(reward => reward.rewardType).Order().ToArray() switch
            {
                [NoAds or NoAdsLimitedRookie] => !Data.IsAdActive(),
                [Energy] => Data.IsInfiniteEnergyActive(),
                [NoAds, InfiniteTicket] => Data.IsInfiniteTicketActive() && !Data.IsAdActive(),
                _ => false,
            };
    }
}
