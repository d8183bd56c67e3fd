/*
 * Sets the contract between the game and an attribution client. The game calls in through
 * IAttribution, and answers come back through the two receivers it hands over: conversion results
 * to the one from Initialize, purchase results to the one from ObservePurchases. LocalAttribution
 * drops an answer whose receiver is not yet set, so both belong before Start and the first
 * purchase.
 */
namespace Vesk.Platform;

/// <summary>Where an installation came from, and what it has earned since.</summary>
public interface IAttribution
{
    void Initialize(string key, string appId, IConversionReceiver receiver, bool isDebug);

    /// <summary>From here on the store's purchases are validated and reported without the game's doing.</summary>
    void ObservePurchases(PurchaseConnectorOptions options, IPurchaseReceiver receiver);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> parameters);

    void Log(string name, string text);

    void LogAdRevenue(AdRevenue revenue, IReadOnlyDictionary<string, string> parameters);

    /// <summary>
    /// Null when the text is the JSON literal null, so the result needs a check before use.
    /// </summary>
    Dictionary<string, object?>? ParseCallback(string text);
}

public interface IConversionReceiver
{
    void onAppOpenAttribution(string attributionData);

    void onAppOpenAttributionFailure(string error);

    void onConversionDataFail(string error);

    void onConversionDataSuccess(string? conversionData);
}

public interface IPurchaseReceiver
{
    /// <summary>
    /// Asked before a purchase is reported, since what it returns becomes part of the report.
    /// </summary>
    EventProperties PurchaseRevenueAdditionalParametersForProducts(int products, int transactions);

    EventProperties PurchaseRevenueAdditionalParametersStoreKit2ForProducts(int products, int transactions);

    void didReceivePurchaseRevenueValidationInfo(string validationInfo);

    void didReceivePurchaseRevenueError(string error);
}

public sealed record PurchaseConnectorOptions(bool IsSandbox, bool LogsSubscriptions, bool LogsPurchases);

public sealed record AdRevenue(string Network, string Mediation, string Currency, double Amount);
