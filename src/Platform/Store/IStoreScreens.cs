namespace Vesk.Platform;

/// <summary>The local store's own screens, which the game draws for it. Each answers yes or no.</summary>
public interface IStoreScreens
{
    Task<bool> AskToBuy(StoreProduct product);

    Task<bool> AskToReview();
}
