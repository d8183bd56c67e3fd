/*
 * Connects to the store, answers price and ownership requests from the bus, and places and
 * restores orders. Startup is a chain of callbacks: InitializeAsync loads the product list and
 * connects, FetchProducts leads to OnProductsFetched, that to FetchPurchases, and
 * OnPurchasesFetched ends in FinishInitialization, which completes the initAwaiter that
 * InitializeAsync waits on. A restore uses the same purchase fetch, told apart by isRestoring.
 * ShowPanel covers the game during a purchase or restore, and the other half of the class handles
 * the orders that result.
 */
namespace Vesk.SDK.IAP;

/// <summary>The game's one contact with the store: it starts it, asks it for prices, and places orders.</summary>
public sealed partial class IAPService : IIAPService, IStoreListener
{
    public const string UnknownPrice = "-";

    private const float PatienceSeconds = 30;

    private IStore? store;
    private DelayTask? patience;
    private IAPProduct[] iAPProducts = [];
    private AsyncCallbackAwaiter initAwaiter = new();
    private bool initialized;
    private bool isSubscribed;
    private bool isRestoring;

    public Widget? BuyingLoadingPanel { get; set; }

    private static DataModel Data => DataView.Data;

    /// <summary>
    /// Each call waits on a fresh awaiter. Failures reach the caller through it, whether they are
    /// thrown here or reported later by a store callback.
    /// </summary>
    public async Task InitializeAsync()
    {
        initAwaiter = new AsyncCallbackAwaiter();
        Subscribe();
        try
        {
            await LoadProductsAndConnect();
        }
        catch (Exception exception)
        {
            VeskLogger.LogError("IAP init error: " + exception.Message);
            initAwaiter.Fail(exception);
        }

        await initAwaiter.Task;
    }

    /// <summary>
    /// True also after a failed fetch or a start without internet, so it does not promise that any
    /// product can be bought; BuyProductId checks that separately.
    /// </summary>
    public bool IsInitialized() => store is not null && initialized;

    /// <summary>
    /// An id that is not in the loaded list counts as not owned.
    /// </summary>
    public bool IsOwned(string productId) => Find(productId) is { } product && Ownership.IsOwned(product);

    /// <summary>Whether an offer popup still has something to sell.</summary>
    public bool IsPopupOk(GameContext context) =>
        Array.Find(iAPProducts, product => product.includedInPopup.Contains(context)) is not { } sold
        || !Ownership.IsOwned(sold);

    public string GetLocalPrice(string productId) =>
        store?.GetProductById(productId)?.LocalizedPriceString ?? UnknownPrice;

    /// <summary>
    /// Doubles the number and then formats it in the product's own currency: 4.99 becomes 9.98.
    /// </summary>
    public string GetLocalPriceDoubled(string productId) => store?.GetProductById(productId) is { } product
        ? CurrencyFormat.Format(product.LocalizedPrice * 2, product.IsoCurrencyCode)
        : UnknownPrice;

    public void BuyProductId(IAPProduct iAPProduct)
    {
        // Reset first, so that a refused purchase leaves no screen behind. The real screen is set
        // before the order is placed, because PurchaseReports.ReportScreen reads it once the order
        // is pending.
        PopupEvents.BuyingContext = GameContext.None;
        if (!IsInitialized() || store!.GetProductById(iAPProduct.productId) is not { AvailableToPurchase: true })
        {
            RefusePurchase();
            return;
        }

        ShowPanel(true);
        PopupEvents.BuyingContext = VeskContext.CurrentContextType;
        store.PurchaseProduct(iAPProduct.productId);
    }

    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            return;
        }

        ShowPanel(true);
        store!.RestoreTransactions((success, error) =>
        {
            if (success)
            {
                VeskLogger.Log("Restoring transactions...");
                // Set just before the fetch, so that OnPurchasesFetched treats the answer as a
                // restore and not as part of startup.
                isRestoring = true;
                store.FetchPurchases();
            }
            else
            {
                VeskLogger.LogWarning("Restoration failed, error: " + error);
                EndRestore(StoreTexts.NotRestored);
            }
        });
    }

    /// <summary>
    /// Gold products are left out, as they are paid for inside the game and the store is not asked
    /// about them.
    /// </summary>
    public void FetchProducts() => store?.FetchProducts(
        [.. iAPProducts.Where(product => !product.IsGold()).Select(money => (money.productId, money.productType))]);

    /// <summary>
    /// Runs again after each restore, since that ends in the same purchase callbacks.
    /// </summary>
    public void FinishInitialization(string message = "")
    {
        initialized = true;
        VeskLogger.Log("Store initialized " + message);
        initAwaiter.Complete();
    }

    public void UpdateAllUI() => VeskBus.Publish(IAPEvents.UPDATE_IAP_BUTTON_UI);

    public void OnStoreDisconnected(string message)
    {
        VeskLogger.Log("Store disconnected details: " + message);
        ShowPanel(false);
        initAwaiter.Fail(new ServiceException("The store client failed to initialise: " + message));
    }

    public void OnProductsFetched(IReadOnlyList<StoreProduct> products)
    {
        VeskLogger.Log($"Products fetched successfully for {products.Count} products.");
        CurrencyFormat.Prepare(products.Select(product => product.IsoCurrencyCode));
        store?.FetchPurchases();
    }

    public void OnProductsFetchFailed(int count, string reason)
    {
        VeskLogger.Log($"Products fetch failed for {count} products: {reason}");
        // Goes on as after a success, so that a failed product fetch does not keep the game
        // waiting at startup.
        store?.FetchPurchases();
    }

    public void OnPurchasesFetched(IReadOnlyList<ConfirmedOrder> owned)
    {
        // Outside a restore the list of owned orders is not used; startup needs only the callback
        // itself.
        if (isRestoring)
        {
            Restore(owned);
            EndRestore(StoreTexts.Restored);
        }

        FinishInitialization();
    }

    public void OnPurchasesFetchFailed(string message, PurchaseFailureReason reason)
    {
        VeskLogger.Log($"Purchases fetch failed message: {message}, reason: {reason}");
        if (isRestoring)
        {
            EndRestore(StoreTexts.NotRestored);
        }

        FinishInitialization();
    }

    private void Subscribe()
    {
        // InitializeAsync can run again. A second BUY subscription would place two orders for one
        // click.
        if (isSubscribed)
        {
            return;
        }

        isSubscribed = true;
        VeskBus.RegisterRequestHandler<string, bool>(IAPEvents.IS_OWNED, IsOwned);
        VeskBus.RegisterRequestHandler<GameContext, bool>(IAPEvents.IS_POPUP_OK, IsPopupOk);
        VeskBus.RegisterRequestHandler<string, string>(IAPEvents.GET_PRICE, GetLocalPrice);
        VeskBus.RegisterRequestHandler<string, string>(IAPEvents.GET_PRICE_DOUBLED, GetLocalPriceDoubled);
        VeskBus.Subscribe(IAPEvents.ON_RESTOREBUTTON_CLICKED, RestorePurchases);
        VeskBus.Subscribe<IAPProduct>(IAPEvents.BUY, BuyProductId);
    }

    private async Task LoadProductsAndConnect()
    {
        const string NoProducts = "No IAP products found.";
        iAPProducts = await LoadUtils.LoadResourcesAsync<IAPProduct>(ProductList.Path);
        if (iAPProducts.Length == 0)
        {
            VeskLogger.LogError(NoProducts);
            initAwaiter.Fail(new InvalidOperationException(NoProducts));
            return;
        }

        foreach (var product in iAPProducts)
        {
            // TryAdd keeps what the record already holds, so a product bought earlier stays true
            // and only new ones start as false.
            Data.Products.TryAdd(product.productId, false);
            Data.iAPOrderStatus.TryAdd(product.productId, (int)OrderStatus.None);
        }

        if (IsInitialized())
        {
            FetchProducts();
        }
        else
        {
            await Connect();
        }
    }

    private async Task Connect()
    {
        store = Outside.Store;
        // Set before Connect, so that callbacks during the connection have a receiver.
        store.Listener = this;
        VeskLogger.Log("Connecting to store.");
        // A false result leaves initAwaiter open: InitializeAsync waits on until a callback such
        // as OnStoreDisconnected settles it.
        if (!await store.Connect())
        {
            return;
        }

        if (Outside.Network.Reachability == NetworkReachability.NotReachable)
        {
            // Offline, startup ends here with no products fetched.
            FinishInitialization("(without internet connection)");
        }
        else
        {
            FetchProducts();
        }
    }

    /// <summary>Gives back what lasts of each product that the store knows as owned and the record does not.</summary>
    private void Restore(IEnumerable<ConfirmedOrder> owned)
    {
        foreach (var order in owned)
        {
            // Find gives null for an order without a product or with an unknown id, and such
            // orders are skipped along with consumables and products already recorded as bought.
            if (Find(order.Product?.Id) is { IsConsumable: false } product && !Ownership.WasBought(product.productId))
            {
                Ownership.MarkBought(product);
                // Uses the product id as key, as ProcessPurchaseInside does for products that are
                // not consumable.
                Data.PurchasedOrders.TryAdd(product.productId, IAPUtils.GetOrderID(order) ?? "");
                RewardEffects.Restore(product);
            }
        }

        UpdateAllUI();
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
    }

    private void EndRestore(Phrase outcome)
    {
        isRestoring = false;
        Toasts.Show(outcome);
        ShowPanel(false);
    }

    private void RefusePurchase()
    {
        Toasts.Show(StoreTexts.PurchaseFailed);
        ShowPanel(false);
    }

    /// <summary>A silent store must not hold the game for ever. An order confirmed later is still granted.</summary>
    private void ShowPanel(bool isShown)
    {
        BuyingLoadingPanel?.Active = isShown;
        // The old delay goes first, so one timer at most is running and an earlier one cannot hide
        // a panel shown later. Unscaled time lets it run out even while the game's time is
        // stopped.
        patience?.Dispose();
        patience = isShown
            ? TimerUtils.Delay(PatienceSeconds, delayType: TimerClock.Unscaled).OnComplete(() => ShowPanel(false))
            : null;
    }

    private IAPProduct? Find(string? productId) => Array.Find(iAPProducts, product => product.productId == productId);
}
