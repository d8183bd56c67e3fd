/*
 * Loads and shows interstitials and tells whether one may be shown now. The start of the wait can
 * be set from outside, so that a completed rewarded advertisement restarts it.
 */
namespace Vesk.SDK.Ad;

public interface IInterstitialService
{
    /// <summary>When the wait for the next interstitial began.</summary>
    DateTime LastInterstitial { get; set; }

    void Initialize(string unit_id);

    void LoadIntersititial();

    void ShowIntersititial(
        string suffixContext, string reward, Action? callback, bool isInitialized, bool isAfterMatch = true);

    bool IsIntersititialReady();

    bool IsIntersititialFullyReady(bool isInitialized, bool isAfterMatch = true);
}
