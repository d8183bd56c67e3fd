/*
 * Connects the attribution client's purchase observer to the game. Initialize registers this
 * object as the receiver; the client can then ask it for extra parameters and hand it validation
 * results, which it logs and republishes on VeskBus as strings, where AppsflyerService listens for
 * both keys.
 */
namespace Vesk.SDK.Appsflyer;

/// <summary>Lets the attribution client report the store's purchases by itself, and answers its callbacks.</summary>
public sealed class AppsFlyerPurchaseConnectorService : IPurchaseReceiver
{
    public void Initialize()
    {
        VeskLogger.Log("Appsflyer connector initializing...");
        // Sandbox mode is read from the game data at this call, so a later change has no effect
        // until Initialize runs again.
        Outside.Attribution.ObservePurchases(
            new(DataView.Data.IsSandboxForAppsflyer, LogsSubscriptions: true, LogsPurchases: true), this);
        VeskLogger.Log("Appsflyer connector initialization finished");
    }

    public EventProperties PurchaseRevenueAdditionalParametersForProducts(int products, int transactions) => new()
    {
        ["storekit_version"] = "1.0",
        ["additional_param"] = "sk1_value",
        ["product_count"] = products,
        ["transaction_count"] = transactions,
    };

    public EventProperties PurchaseRevenueAdditionalParametersStoreKit2ForProducts(int products, int transactions) =>
        new() { ["sk2_custom_param"] = "sk2_value" };

    public void didReceivePurchaseRevenueValidationInfo(string validationInfo)
    {
        VeskLogger.Log($"Validated purchase: {validationInfo}");
        VeskBus.Publish(AppsflyerEvents.ON_VALIDATE_PURCHASE, validationInfo);
    }

    public void didReceivePurchaseRevenueError(string error)
    {
        VeskLogger.LogError($"Validated purchase error: {error}");
        VeskBus.Publish(AppsflyerEvents.ON_VALIDATE_ERROR_PURCHASE, error);
    }
}
