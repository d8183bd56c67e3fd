/*
 * Defines the messages around store purchases, from the request to buy to the handing over of
 * goods. BUY carries the product, and OnPurchased reports a completed purchase with its store
 * details. OnGiveCachedReward and OnTakeBackCachedReward deal with the goods instead of the
 * payment, so they are separate messages. Prices and ownership are asked for by string through the
 * request names.
 */
namespace Vesk.Events;

/// <summary>Store purchases.</summary>
public static class IAPEvents
{
    public const string ON_GET_BUYINGOBJREFERENCE = "iap_events.on_get_buyingobjreference";
    public const string ON_SUBS_PURCHASED = "iap_events.on_subs_purchased";
    public const string ON_3HOUR_PURCHASED = "iap_events.on_3hour_purchased";
    public const string ON_NOADS_PURCHASED = "iap_events.on_noads_purchased";
    [SentByNobody("The player's properties note a withdrawn no-ads purchase on it; the shop never withdraws one")]
    public const string ON_NOADS_PURCHASED_CANCEL = "iap_events.on_noads_purchased_cancel";
    [HeardByNobody("Tells of the purchase; the counters read the ticket pass from the record")]
    public const string ON_INFINITETICKET_PURCHASED = "iap_events.on_infiniteticket_purchased";
    public const string ON_RESTOREBUTTON_CLICKED = "iap_events.on_restorebutton_clicked";
    public const string ON_PURCHASE_AMPLITUDE = "iap_events.on_purchase_amplitude";
    public const string ON_PURCHASE_REVENUE_COMPLETED = "iap_events.on_purchase_revenue_completed";
    public const string ON_PIGGYBANK_PURCHASED = "iap_events.on_piggybank_purchased";
    public const string REMOVE_PRESENTER_SUB = "iap_events.remove_presenter_sub";
    public const string UPDATE_IAP_BUTTON_UI = "iap_events.update_iap_button_ui";
    public const string SUBSCRIPTION = "iap_events.subscription";
    /// <summary>
    /// The identifier and its text are spelled differently, so a search for one doesn't find the
    /// other.
    /// </summary>
    public const string SUBCRIPTION_STATUS_CHANGE = "iap_events.subscription_status_change";
    public const string HOURS_PACK_COUNTDOWN_FINISHED = "iap_events.hours_pack_countdown_finished";
    public const string PLAY_PASS_PURCHASED = "iap_events.play_pass_purchased";

    /// <summary>Carries IAPProduct.</summary>
    [Carries(typeof(Vesk.SDK.IAP.IAPProduct))]
    public const string BUY = "iap_events.buy";

    /// <summary>The name of a countdown.</summary>
    public const string LIMITED_IAP_COUNTDOWN = "iap_events.limited_iap_countdown";

    /// <summary>Request: string to string.</summary>
    public const string GET_PRICE = "iap_events.get_price";

    /// <summary>Request: string to string.</summary>
    public const string GET_PRICE_DOUBLED = "iap_events.get_price_doubled";

    /// <summary>Request: string to bool.</summary>
    public const string IS_OWNED = "iap_events.is_owned";

    /// <summary>Request: GameContext to bool.</summary>
    public const string IS_POPUP_OK = "iap_events.is_popup_ok";

    /// <summary>The store has completed a purchase.</summary>
    public sealed class OnPurchased(
        string productID,
        string price,
        string currency,
        IAPProduct product,
        string orderID = "",
        StoreProduct? purchasedProduct = null,
        StoreOrder? order = null)
    {
        /// <summary>
        /// Null when the creator passed no store product. It can be filled in later, as can Order
        /// and OrderID, while the product, price and currency are fixed at construction.
        /// </summary>
        public StoreProduct? PurchasedProduct { get; set; } = purchasedProduct;
        public StoreOrder? Order { get; set; } = order;
        public IAPProduct Product { get; } = product;
        /// <summary>
        /// Read from SessionEvents at each access and not stored, so a message kept for later shows
        /// the session identifier of the moment it is read.
        /// </summary>
        public string SessionID => SessionEvents.SessionID;
        public string OrderID { get; set; } = orderID;
        public string ProductID { get; } = productID;
        public string Price { get; } = price;
        public string Currency { get; } = currency;
        /// <summary>
        /// A fixed text that doesn't depend on the purchase.
        /// </summary>
        public string Store => "GoogleStore";
    }

    /// <summary>A product's goods are due to the player.</summary>
    public sealed class OnGiveCachedReward(string productID, string price, IAPProduct product, bool dontSentAnalytics)
    {
        public IAPProduct Product { get; } = product;
        public string ProductID { get; } = productID;
        public string Price { get; } = price;
        /// <summary>
        /// Has no default, so whoever creates the message must decide it. The name is a negative:
        /// false is the value that doesn't ask for silence.
        /// </summary>
        public bool DontSentAnalytics { get; } = dontSentAnalytics;
    }

    /// <summary>
    /// The counterpart of OnGiveCachedReward, without a price or an analytics flag.
    /// </summary>
    public sealed class OnTakeBackCachedReward(string productID, IAPProduct product)
    {
        public IAPProduct Product { get; } = product;
        public string ProductID { get; } = productID;
    }

    /// <summary>
    /// Built by setting properties, not through a constructor, so an untouched one says
    /// "subscribe", "weekly" and a price of 0.
    /// </summary>
    public sealed class OnSubscription
    {
        public string ActionType { get; set; } = "subscribe";
        /// <summary>
        /// A number here, while OnPurchased holds its price as text, so the one can't be assigned
        /// to the other without parsing.
        /// </summary>
        public float Price { get; set; }
        public string SubscriptionType { get; set; } = "weekly";
    }
}
