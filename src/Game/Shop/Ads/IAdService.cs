/*
 * Starts advertising, and afterwards lets the first rewarded advertisement be requested.
 */
namespace Vesk.SDK.Ad;

public interface IAdService
{
    Task InitializeAsync(string applovinKey, string bannerUnitId, string intersititalUnitId, string rewardedUnitId);

    void FirstLoadRewarded();
}
