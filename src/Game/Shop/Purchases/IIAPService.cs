namespace Vesk.SDK.IAP;

public interface IIAPService
{
    /// <summary>Covers the game while the store works. Null until the main scene is there to grant rewards.</summary>
    Widget? BuyingLoadingPanel { get; set; }

    /// <summary>Completes when the store is ready, and fails when it cannot be.</summary>
    Task InitializeAsync();

    void BuyProductId(IAPProduct iAPProduct);
}
