/*
 * Writes what the game reports to EventJournal under one client name, and plays the service's
 * answers back to the receivers. Start fetches a fixed conversion result for the receiver from
 * Initialize; NoticePurchase validates a purchase for the one from ObservePurchases.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vesk.Platform;

/// <summary>Every local installation is organic: no campaign led to it.</summary>
public sealed class LocalAttribution : IAttribution
{
    /// <summary>
    /// Also the service part of the fault names: a fault on "attribution" covers init, conversion
    /// and validate, unless one of them has its own.
    /// </summary>
    public const string Client = "attribution";

    private const string Conversion = """{"media_source":"organic","af_status":"Organic","campaign":"none"}""";

    private IConversionReceiver? conversions;
    /// <summary>
    /// Null until ObservePurchases; a second call replaces both halves together.
    /// </summary>
    private (PurchaseConnectorOptions Options, IPurchaseReceiver Receiver)? connector;

    public void Initialize(string key, string appId, IConversionReceiver receiver, bool isDebug)
    {
        // Comes first, so a failed start leaves the receiver unset and a later conversion result
        // reaches nobody.
        ServiceFaults.Check($"{Client}.init");
        conversions = receiver;
    }

    public void ObservePurchases(PurchaseConnectorOptions options, IPurchaseReceiver receiver) =>
        connector = (options, receiver);

    /// <summary>
    /// Returns before the result is there, because the trip takes a frame at least.
    /// </summary>
    public void Start() => FetchConversion().Forget();

    public void SendEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        EventJournal.Write(Client, name, parameters);

    public void Log(string name, string text) => EventJournal.Write(Client, "$log", new { name, text });

    public void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters) =>
        EventJournal.Write(Client, "$ad_revenue", new { revenue, parameters });

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.JsonRecords)]
    public Dictionary<string, object?>? ParseCallback(string text) =>
        JsonConvert.DeserializeObject<Dictionary<string, object?>>(text);

    /// <summary>The local store calls this for each purchase, as a real one would be observed.</summary>
    public void NoticePurchase(string productId)
    {
        // The pattern does not match null, so a purchase made before ObservePurchases leaves no
        // trace.
        if (connector is not var (options, receiver))
        {
            return;
        }

        // Only a failing fault counts here, as this call cannot wait for a late or hanging one.
        if (ServiceFaults.Of($"{Client}.validate").Fails)
        {
            receiver.didReceivePurchaseRevenueError($"Could not validate {productId}");
            return;
        }

        // Fetched before the journal entry, so the entry and the receiver's validation text carry
        // the same extra parameters.
        var extra = receiver.PurchaseRevenueAdditionalParametersForProducts(products: 1, transactions: 1);
        var purchase = new { productId, sandbox = options.IsSandbox, extra };
        EventJournal.Write(Client, "$purchase", purchase);
        receiver.didReceivePurchaseRevenueValidationInfo(EventJournal.ToJson(purchase));
    }

    private async Task FetchConversion()
    {
        try
        {
            // Throws for an unreachable network as well as for a set fault, and both end in
            // onConversionDataFail.
            await ServiceFaults.Pass($"{Client}.conversion");
            conversions?.onConversionDataSuccess(Conversion);
        }
        catch (ServiceException exception)
        {
            conversions?.onConversionDataFail(exception.Message);
        }
    }
}
