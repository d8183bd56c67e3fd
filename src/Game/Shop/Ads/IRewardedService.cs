/*
 * Answers each request for a reward through a callback, with or without an advertisement.
 */
namespace Vesk.SDK.Ad;

public interface IRewardedService
{
    void Initialize(string unit_id);

    void LoadRewarded();

    void ShowRewarded(string suffixContext, string reward, Action<RewardedResponse>? callback, bool isInitialized);
}
