/*
 * Plays the part of a store for the game. Requests other than Connect and GetProductById go
 * through Call, which asks ServiceFaults for an error and then runs either the work or the failure
 * answer. Products must be fetched before they can be sold or offered. A sale runs from
 * PurchaseProduct through Sell, which saves a pending ledger entry, to Offer, which hands it to
 * the listener; ConfirmPurchase then leads to Settle, which clears the entry once the listener
 * accepts it. Orders still pending are offered by FetchPurchases, unless this instance has already
 * offered them.
 */
using System.Globalization;

namespace Vesk.Platform;

/// <summary>A store on this machine that charges no money. Its prices are content, and its ledger is a file.</summary>
public sealed class LocalStore : IStore
{
    private readonly ServiceFile<StoreLedger> file = new("store");
    private readonly Dictionary<string, StoreProduct> fetched = [];
    /// <summary>
    /// Ids of orders that this instance has offered. An id stays here even after the order is
    /// settled, and leaves only when the confirm call itself fails.
    /// </summary>
    private readonly HashSet<string> confirming = [];
    /// <summary>
    /// True from the question to the player until the payment has its answer. A second purchase in
    /// that time is refused, so only one sale is open at once.
    /// </summary>
    private bool isSelling;

    public IStoreListener? Listener { get; set; }

    public IStoreScreens? Screens { get; set; }

    /// <summary>Leaves every order waiting for somebody's approval, as a child's account does.</summary>
    public bool NeedsApproval { get; set; }

    public StoreLedger Ledger => file.Value;

    public async Task<bool> Connect()
    {
        // Awaited here rather than through Call, because the caller needs the answer as well as
        // the listener.
        var error = await ServiceFaults.ErrorOf("store.connect", needsNetwork: false);
        if (error is not null)
        {
            Listener?.OnStoreDisconnected(error);
        }

        return error is null;
    }

    public void FetchProducts(IReadOnlyList<(string Id, ProductType Type)> products) => Call(
        "store.products",
        () => List(products),
        error => Listener?.OnProductsFetchFailed(products.Count, error));

    public void FetchPurchases() => Call(
        "store.purchases",
        ReportPurchases,
        error => Listener?.OnPurchasesFetchFailed(error, PurchaseFailureReason.Unknown));

    public StoreProduct? GetProductById(string id) => fetched.GetValueOrDefault(id);

    public void PurchaseProduct(string id)
    {
        // Looked up before the call, so that the failure callback can name the product too. A null
        // goes on to Sell, which refuses it.
        var product = GetProductById(id);
        Call(
            "store.open",
            () => Sell(product).Forget(),
            _ => Listener?.OnPurchaseFailed(product, PurchaseFailureReason.ProductUnavailable));
    }

    public void ConfirmPurchase(PendingOrder order) => Call(
        "store.confirm",
        () => Settle(order),
        error =>
        {
            // The entry is still in Pending, so forgetting its id lets the next FetchPurchases
            // offer it again.
            confirming.Remove(order.TransactionId);
            Listener?.OnPurchaseConfirmed(new FailedOrder(order.Product, PurchaseFailureReason.Unknown, error));
        });

    public void RestoreTransactions(Action<bool, string> done) =>
        Call("store.restore", () => done(true, ""), error => done(false, error));

    public void RequestReview() => Call("store.review", () => Review().Forget(), Log.Warning);

    private static void Call(string operation, Action done, Action<string> failed)
    {
        // Nobody awaits the answer, so the outcome reaches the caller only through one of the two
        // callbacks.
        Answer().Forget();

        async Task Answer()
        {
            if (await ServiceFaults.ErrorOf(operation) is { } error)
            {
                failed(error);
            }
            else
            {
                done();
            }
        }
    }

    private void List(IReadOnlyList<(string Id, ProductType Type)> products)
    {
        // Without the price list the store has nothing to sell.
        var list = Content.TryLoad<PriceList>("Store/Prices");
        foreach (var (id, type) in products)
        {
            // A product without a price is skipped, and GetProductById then answers null for it
            // unless an earlier fetch had found one.
            if (list is not null && list.Prices.TryGetValue(id, out var price))
            {
                var text = price.ToString("C", CultureInfo.GetCultureInfo(list.Culture));
                fetched[id] = new StoreProduct(id, type, price, list.Currency, text);
            }
        }

        // Reports what has been fetched so far, not just this request: fetching A and later B
        // reports both the second time.
        Listener?.OnProductsFetched([.. fetched.Values]);
    }

    private void ReportPurchases()
    {
        // An owned product that has not been fetched is still reported, with a null product beside
        // its order id and receipt.
        Listener?.OnPurchasesFetched([.. Ledger.Owned.Values.Select(entry =>
            new ConfirmedOrder(GetProductById(entry.ProductId), entry.OrderId, entry.Receipt()))]);
        // Offer indexes the fetched table directly, so orders of unfetched products must be left
        // out here. The copy made by ToList keeps the loop valid if a confirmation removes an
        // entry from Pending meanwhile.
        Ledger.Pending.Where(entry => fetched.ContainsKey(entry.ProductId)).ToList().ForEach(Offer);
    }

    private async Task Sell(StoreProduct? product)
    {
        if (product is null || Screens is null || isSelling)
        {
            Refuse(product, PurchaseFailureReason.ProductUnavailable, "The product cannot be sold now.");
            return;
        }

        isSelling = true;
        var agreed = await Screens.AskToBuy(product);
        // Payment is tried only after a yes. A no leaves the error null as well, which is why the
        // cancelled case must be tested first below.
        var error = agreed ? await ServiceFaults.ErrorOf("store.purchase") : null;
        isSelling = false;
        if (!agreed)
        {
            Refuse(product, PurchaseFailureReason.UserCancelled, "The player cancelled.");
        }
        else if (error is not null)
        {
            Refuse(product, PurchaseFailureReason.PaymentDeclined, error);
        }
        else if (NeedsApproval)
        {
            // No ledger entry is written, so FetchPurchases will not offer a deferred order.
            Listener?.OnPurchaseDeferred(new DeferredOrder(product));
        }
        else
        {
            // NewOrderId raises OrdersTaken, and the save below stores the new count together with
            // the entry. If that save fails the number stays used, so the sequence can have gaps.
            var entry = new StoreLedger.Entry(product.Id, NewOrderId());
            Ledger.Pending.Add(entry);
            if (!file.Save())
            {
                // An order that is not in the books would be lost with the game's memory, so it is not taken at all.
                Ledger.Pending.Remove(entry);
                Refuse(product, PurchaseFailureReason.Unknown, "The store could not write the order down.");
                return;
            }

            PerRun<LocalAttribution>.Value.NoticePurchase(entry.ProductId);
            Offer(entry);
        }
    }

    /// <summary>The time keeps an id unique when a lost ledger, or another device's, counts from one again.</summary>
    private string NewOrderId() => $"FW-{App.UtcNow:yyMMdd-HHmmss}-{++Ledger.OrdersTaken:D4}";

    private void Refuse(StoreProduct? product, PurchaseFailureReason reason, string details) =>
        Listener?.OnPurchaseFailed(new FailedOrder(product, reason, details));

    private void Offer(StoreLedger.Entry entry)
    {
        // Add answers false for an id that is already present, so repeated calls to FetchPurchases
        // do not hand the listener the same order twice.
        if (confirming.Add(entry.OrderId))
        {
            Listener?.OnPurchasePending(new PendingOrder(fetched[entry.ProductId], entry.OrderId, entry.Receipt()));
        }
    }

    /// <summary>The order leaves the books only once the game has saved its goods, so a crash loses nothing.</summary>
    private void Settle(PendingOrder order)
    {
        // Matched by order id, since several pending orders may be for the same product.
        // Confirming a settled order again finds no entry and is answered with a failure.
        if (Ledger.Pending.Find(entry => entry.OrderId == order.TransactionId) is not { } entry)
        {
            Listener?.OnPurchaseConfirmed(
                new FailedOrder(order.Product, PurchaseFailureReason.Unknown, "No such order is pending."));
            return;
        }

        // A missing listener gives null, which counts as a no. The entry then stays in Pending
        // while its id stays in the confirming set, so this instance does not offer it again.
        if (Listener?.OnPurchaseConfirmed(new ConfirmedOrder(order.Product, entry.OrderId, order.Receipt)) != true)
        {
            return;
        }

        Ledger.Pending.Remove(entry);
        // Consumables are never entered as owned. For a lasting product TryAdd keeps the first
        // order when a later one is settled.
        if (order.Product is { Type: not ProductType.Consumable })
        {
            Ledger.Owned.TryAdd(entry.ProductId, entry);
        }

        file.Save();
    }

    private async Task Review()
    {
        if (Screens is not null && await Screens.AskToReview())
        {
            Ledger.IsReviewed = true;
            file.Save();
        }
    }

    private sealed record PriceList(string Currency, string Culture, Dictionary<string, decimal> Prices);
}
