/*
 * Publishes the events that describe a pending order; IAPService.TakeOrder calls ReportScreen and
 * then ReportOrder before it confirms the order to the store.
 */
using System.Globalization;

namespace Vesk.SDK.IAP;

/// <summary>Tells the bus of an order that the store has taken, before anything is granted.</summary>
internal static class PurchaseReports
{
    /// <summary>
    /// The invariant culture writes 4.99 with a point whatever the device's language.
    /// </summary>
    public static string PriceOf(StoreProduct sold) => sold.LocalizedPrice.ToString(CultureInfo.InvariantCulture);

    public static void ReportScreen(string productId)
    {
        var data = DataView.Data;
        var screen = PopupEvents.BuyingContext;
        // A screen with no entry in PopupOpenCounts reports the current level as its Amount.
        VeskBus.Publish(new PopupEvents.PopupState
        {
            Amount = data.PopupOpenCounts.GetValueOrDefault(screen.ToString(), data.CurrentLevel),
            Status = "purchased",
            Name = VeskContext.ContextNames[screen].Name,
            Category = VeskBus.Request<GameContext, string>(PopupEvents.GET_CONTEXT_CATEGORY, screen),
            PopupId = PopupEvents.PopupId,
            ProductId = productId,
        });
    }

    public static void ReportOrder(StoreOrder order, StoreProduct sold, IAPProduct? product)
    {
        VeskBus.Publish(new IAPEvents.OnPurchased(
            sold.Id, PriceOf(sold), sold.IsoCurrencyCode, product!, order.TransactionId, sold, order));
        // An order whose product is not in the list has null here and reports no subscription. A
        // subscription that grants neither WeeklySub nor MonthlySub is reported as play_pass.
        if (product is { productType: ProductType.Subscription })
        {
            VeskBus.Publish(new IAPEvents.OnSubscription
            {
                Price = (float)sold.LocalizedPrice,
                SubscriptionType = product.Grants(IAPProductType.WeeklySub) ? "weekly"
                    : product.Grants(IAPProductType.MonthlySub) ? "monthly"
                    : "play_pass",
            });
        }
    }
}
