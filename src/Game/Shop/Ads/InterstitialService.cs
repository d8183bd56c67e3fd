/*
 * Decides whether a break in play may carry an interstitial, and calls the requester back in
 * either case. If it may, the callback is kept until the advertisement closes and the base class
 * calls Answer. If not, the callback runs at once and, where interstitials are in use, a load is
 * started for a later break.
 */
namespace Vesk.SDK.Ad;

/// <summary>Shows an advertisement at a break in play, but not to a newcomer, and not soon after another.</summary>
public sealed class InterstitialService()
    : FullScreenAdService(Outside.Ads.Interstitial, AdType.Interstitial), IInterstitialService
{
    private Action? interstitialCallback;

    public DateTime LastInterstitial { get; set; } = VeskDateUtils.UtcNow;

    public override void Initialize(string unit_id)
    {
        // Only the first unit restarts the wait. A repeated initialization leaves LastInterstitial
        // alone, so it does not put off the next advertisement.
        if (!HasUnit)
        {
            LastInterstitial = VeskDateUtils.UtcNow;
        }

        base.Initialize(unit_id);
    }

    public void LoadIntersititial() => Load();

    public void ShowIntersititial(
        string suffixContext, string reward, Action? callback, bool isInitialized, bool isAfterMatch = true)
    {
        if (IsIntersititialFullyReady(isInitialized, isAfterMatch))
        {
            interstitialCallback = callback;
            Show(suffixContext, reward);
            return;
        }

        callback?.Invoke();
        if (IsInUse(isInitialized))
        {
            Load();
        }
    }

    public bool IsIntersititialReady() => IsLoaded;

    /// <summary>
    /// With an AdsTime of 60, a request 59 seconds after LastInterstitial is refused and one at 60
    /// passes this check. The level needed differs between a break after a match and one at
    /// half-time.
    /// </summary>
    public bool IsIntersititialFullyReady(bool isInitialized, bool isAfterMatch = true) =>
        IsInUse(isInitialized)
        && (VeskDateUtils.UtcNow - LastInterstitial).TotalSeconds >= Data.AdsTime
        && Data.CurrentLevel >= (isAfterMatch ? Data.AdsStartsFrom : Data.AdsStartsHalftimeFrom)
        && IsLoaded;

    public override void OnRevenuePaid(AdInfo ad)
    {
        Data.InterstitialWatchedCount++;
        base.OnRevenuePaid(ad);
    }

    protected override void Load()
    {
        // Without a unit the base class loads nothing, so no request is reported either.
        if (HasUnit)
        {
            VeskBus.Publish(new AdEvents.OnAdRequest(new AdInfo(), AdType.Interstitial));
        }

        base.Load();
    }

    protected override void Answer()
    {
        var callback = interstitialCallback;
        // Cleared before the callback runs, so that a callback which asks for another interstitial
        // does not have its own callback wiped afterwards.
        interstitialCallback = null;
        LastInterstitial = VeskDateUtils.UtcNow;
        callback?.Invoke();
    }

    private bool IsInUse(bool isInitialized) => HasUnit && isInitialized && !Data.IsFirstPlay && Data.IsAdActive();
}
