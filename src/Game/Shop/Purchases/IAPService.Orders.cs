namespace Vesk.SDK.IAP;

// An order's road: pending at the store, confirmed by the game, confirmed by the store, granted.
public sealed partial class IAPService
{
    public void OnPurchasePending(PendingOrder order) => TakeOrder(order).Forget();

    public bool OnPurchaseConfirmed(StoreOrder order)
    {
        ShowPanel(false);
        switch (order)
        {
            case ConfirmedOrder { Product: { } sold }:
                VeskLogger.Log("Confirmation Successfull.");
                var isSaved = ProcessPurchaseInside(sold, order);
                VeskLogger.Log("Purchase confirmed- Product: " + sold.Id);
                return isSaved;
            case ConfirmedOrder:
                VeskLogger.Log("Could not find product in purchase confirmation.");
                break;
            case FailedOrder failed:
                LogFailure(failed, "Confirmation", "confirmation");
                break;
            default:
                VeskLogger.Log("Unknown OnPurchaseConfirmed result.");
                break;
        }

        return false;
    }

    public void OnPurchaseFailed(FailedOrder order)
    {
        LogFailure(order, "Purchase", "order");
        ShowPanel(false);
    }

    public void OnPurchaseFailed(StoreProduct? product, PurchaseFailureReason reason) => RefusePurchase();

    public void OnPurchaseDeferred(DeferredOrder order)
    {
        VeskLogger.Log($"Purchase of {order.Product?.Id} is deferred");
        ShowPanel(false);
    }

    /// <summary>Applies an owned product's ad removal and unlimited tickets again.</summary>
    public void CheckProductAdActive(IAPProduct iAPProduct)
    {
        var id = iAPProduct.productId;
        var isInSettings = VeskContext.IsContextExist(GameContext.SettingsPanel);
        var ending = isInSettings ? " and events fired in game." : "";
        if (iAPProduct.Grants(IAPProductType.NoAds) || iAPProduct.Grants(IAPProductType.NoAdsLimitedRookie))
        {
            Data.AddAdActive(id);
            if (isInSettings)
            {
                VeskBus.Publish(IAPEvents.ON_NOADS_PURCHASED);
            }

            VeskLogger.Log("Ads are removed by " + id + ending);
        }

        if (iAPProduct.Grants(IAPProductType.InfiniteTicket))
        {
            Data.AddInfiniteTicketActive(id);
            if (isInSettings)
            {
                RewardEffects.Give(iAPProduct, new IAPReward(IAPProductType.InfiniteTicket));
            }

            VeskLogger.Log("Tickets are infinite by " + id + ending);
        }
    }

    private static void LogFailure(FailedOrder order, string step, string subject)
    {
        if (order.Product is null)
        {
            VeskLogger.Log($"Could not find product in failed {subject}.");
        }

        VeskLogger.Log($"{step} failed - Product: '{order.Product?.Id}',PurchaseFailureReason: {order.Reason},"
            + $"{step} Failure Details: {order.Details}");
    }

    private async Task TakeOrder(PendingOrder order)
    {
        // An order left over from the last launch stays with the store until its rewards can be granted and saved.
        if (!CanGrant())
        {
            await Wait.Until(CanGrant);
        }

        VeskLogger.Log("Purchase Pending...");
        try
        {
            // An order that was granted just before a crash is offered again, and must not be reported again.
            if (order.Product is { Id.Length: > 0 } sold && !Data.PurchasedOrders.ContainsValue(order.TransactionId))
            {
                PurchaseReports.ReportScreen(sold.Id);
                Data.iAPOrderStatus[sold.Id] = (int)OrderStatus.Pending;
                PurchaseReports.ReportOrder(order, sold, Find(sold.Id));
            }
        }
        catch (Exception exception)
        {
            VeskLogger.LogError("pending get order error: " + exception.Message);
        }

        store?.ConfirmPurchase(order);
    }

    private bool CanGrant() => BuyingLoadingPanel is not null && VeskBus.HasSubscriber<IAPEvents.OnGiveCachedReward>();

    /// <summary>Grants an order unless the record has had it already, and tells whether it is on the disk.</summary>
    private bool ProcessPurchaseInside(StoreProduct purchasedProduct, StoreOrder order)
    {
        var id = purchasedProduct.Id;
        var product = Find(id);
        var savesBefore = DataService.Instance.LocalSaveCount;
        Data.iAPOrderStatus[id] = (int)OrderStatus.Confirmed;

        // Noted before the grant, so that one save holds both. A consumable can be bought again: each order counts.
        var key = product is { IsConsumable: true } ? $"{id}/{order.TransactionId}" : id;
        var isNewOrder = Data.PurchasedOrders.TryAdd(key, IAPUtils.GetOrderID(order) ?? "");
        if (product is null)
        {
            VeskLogger.LogError($"The store confirmed {id}, which is not in the product list.");
        }
        else if (Ownership.WasBought(id))
        {
            CheckProductAdActive(product);
        }
        else if (isNewOrder || !product.IsConsumable)
        {
            VeskBus.Publish(PropertyEvents.ON_IAP_BUYED);
            RewardEffects.Announce(product, PurchaseReports.PriceOf(purchasedProduct));
        }

        if (!IsSaved())
        {
            VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
        }

        return IsSaved();

        bool IsSaved() =>
            DataService.Instance.LocalSaveCount > savesBefore && DataFiles.IsOnDisk(DataService.FilePath);
    }
}
