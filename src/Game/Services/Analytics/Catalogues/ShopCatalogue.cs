/*
 * Reports advertisements, purchases and subscriptions, and marks the player as paying on the first
 * purchase. Ad messages share one set of properties, to which each event adds its own. A purchase
 * first has its price converted to dollars; the callback then logs revenue with the client and
 * sends a separate purchase event. The first-purchase properties hang on another message, and
 * Data.IsPayingUser makes sure they are recorded only once.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Vesk.SDK.Amplitute.Parameters;

namespace Vesk.SDK.Amplitute;

/// <summary>Advertisements, purchases and what they earn.</summary>
public sealed class ShopCatalogue(AnalyticsReporter reporter) : AnalyticsCatalogue(reporter)
{
    public override void SetSubscriptions()
    {
        On<AdEvents.OnAdDisplayed>(ad => Send(AD_SHOW, FillTheAdDictonary(ad)));
        On<AdEvents.OnAdDisplayFailed>(ad =>
            Send(AD_FAIL, new(FillTheAdDictonary(ad)) { [REASON] = ad.errorInfo.Message }));
        On<AdEvents.OnAdClicked>(ad => Send(AD_CLICK, new(FillTheAdDictonary(ad)) { [REVENUE] = ad.AdInfo.Revenue }));
        On<AdEvents.OnAdHidden>(ad =>
            Send(AD_COMPLETE, new(FillTheAdDictonary(ad)) { [REVENUE] = ad.AdInfo.Revenue, [DURATION] = ad.Duration }));
        On<IAPEvents.OnPurchased>(OnPurchased);
        On<IAPEvents.OnSubscription>(OnSubscription);
        On(PropertyEvents.ON_IAP_BUYED, OnFirstPurchase);
    }

    /// <summary>
    /// The ad's own context is appended to the current one only when there is one: "menu" with
    /// "gift" gives "menu_gift", and otherwise just "menu".
    /// </summary>
    private static EventProperties FillTheAdDictonary(AdBaseClass ad) => new()
    {
        [CONTEXT] = VeskContext.CurrentContext + (string.IsNullOrEmpty(ad.Context) ? "" : $"_{ad.Context}"),
        [PROVIDER] = ad.AdInfo.NetworkPlacement,
        [REWARD] = ad.Reward,
        [AD_TYPE] = ad.AdInfo.AdFormat,
        [AD_UNIT_ID] = ad.AdInfo.AdUnitIdentifier,
    };

    /// <summary>A member of a JSON text, or nothing: an unreadable receipt does not stop the report.</summary>
    private static string Member(string? json, string name)
    {
        try
        {
            // A null text is parsed as an empty one, which throws and ends in the catch. A text
            // member comes back without its quotes, so a JSON text nested inside it can be parsed
            // in turn.
            return JObject.Parse(json ?? "")[name]?.ToString() ?? "";
        }
        catch (JsonException)
        {
            return "";
        }
    }

    private void OnSubscription(IAPEvents.OnSubscription subscription) => Send(SUBSCRIPTION, new()
    {
        [ACTION_TYPE] = subscription.ActionType,
        [PRICE] = subscription.Price,
        [CONTEXT] = VeskContext.CurrentContext,
        [SUBSCRIPTION_TYPE] = subscription.SubscriptionType,
    });

    private void OnPurchased(IAPEvents.OnPurchased purchase)
    {
        if (purchase.PurchasedProduct is { } product)
        {
            // The dollar amount is known only in the callback, so both reports are made from
            // there. Without a product there is no price to convert, and nothing is reported.
            ConvertUtils.GetCurrencyConversion(
                product.IsoCurrencyCode,
                (float)product.LocalizedPrice,
                purchase,
                (dollars, _) => ReportRevenue(purchase, product.Id, dollars));
        }
    }

    private void ReportRevenue(IAPEvents.OnPurchased purchase, string storeId, double dollars)
    {
        // The receipt's Payload is itself a JSON text, and the signature is read from inside it.
        // If the receipt cannot be read, both are empty and the revenue is still logged.
        var payload = Member(purchase.Order?.Receipt, "Payload");
        // Goes straight to the client, since the reporter has no method for revenue; so, unlike
        // Send, it writes no log line. It uses the store's product id, while the event below uses
        // purchase.ProductID.
        Reporter.Client.LogRevenue(
            new Revenue(storeId, Quantity: 1, dollars, payload, Member(payload, "signature"), "income"),
            new(Sale(storeId)) { [GAME_CONTEXT] = VeskContext.CurrentContext });

        // The trailing blanks are part of the names that the dashboards know.
        var transaction = new EventProperties(Sale(purchase.ProductID))
        {
            ["game_context "] = VeskContext.CurrentContext,
            ["game_sub_context "] = "shop",
            ["sale_type"] = "regular",
            ["discount_proportion"] = 0,
        };
        // Placed at index 0, ahead of the properties from Sale. The value is null when the
        // purchase has no order.
        transaction.Insert(0, "store_specific_identifier", purchase.Order?.TransactionId);
        Send(VERIFIED_IAP_PURCHASE, transaction);

        // Prices are already converted when this runs, which is why the currency is fixed. Each
        // call builds a new set.
        EventProperties Sale(string productId) => new()
        {
            [SESSION_ID] = purchase.SessionID,
            [PRODUCT_ID] = productId,
            [PRICE] = dollars,
            ["currency_code"] = "usd",
            ["_caller_app_version_"] = App.Version,
            ["store"] = purchase.Store,
        };
    }

    private void OnFirstPurchase()
    {
        if (Data.IsPayingUser)
        {
            return;
        }

        var now = VeskDateUtils.UtcNow;
        if (!DateTime.TryParse(Data.InstallDate, CultureInfo.InvariantCulture, out var installed))
        {
            VeskLogger.LogWarning("InstallDate was invalid or empty. Defaulting to day 0.");
            // Counts the install as today, so that the first purchase falls on day 0.
            installed = now;
        }

        Data.FirstIAPPurchaseDate = UserProperties.Day(now);
        // Counts calendar days, not spans of 24 hours: a purchase at 01:00 on the day after the
        // install gives 1. An install date in the future gives 0.
        Data.FirstIAPPurchaseDay = Math.Max(0, (now.Date - installed.Date).Days);
        // Closes the check at the top, so later purchases leave the first date, day and session as
        // they are.
        Data.IsPayingUser = true;
        Set(PROPERTY_IS_PAYING_USER, true);
        Set(PROPERTY_FIRST_PURCHASE_DAY, Data.FirstIAPPurchaseDay);
        Set(PROPERTY_FIRST_PURCHASE_SESSION, Data.SessionCount);
    }
}
