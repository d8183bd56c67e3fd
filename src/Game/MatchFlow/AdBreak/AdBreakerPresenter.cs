/*
 * Puts a short notice before an interstitial. A request from the bus either goes straight to its
 * callback or shows the view, waits 1.5 seconds and publishes the request for the advertisement
 * itself. When that reports back, the view closes, half time is paid and the original callback
 * runs.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>Announces an interstitial, and pays for the one at half time. With none ready, nobody waits.</summary>
public sealed class AdBreakerPresenter(AdBreakerView view) : IDisposable
{
    private const float Notice = 1.5f;
    private const int DefaultReward = 25;

    private IDisposable? _subscription;
    private DelayTask? _task;
    private int _amount;
    private int _spriteNumber;

    public void Initialize()
    {
        _amount = DataView.Data.GetEconomyValue("ad_break_reward", DefaultReward);
        // Calling Initialize again refreshes the amount but does not subscribe twice, which would
        // handle each request twice.
        _subscription ??= VeskBus.Subscribe<AdEvents.ShowAdBreakInterstitial>(OnShowAdBreakInsterstitial);
    }

    public void Dispose()
    {
        _subscription?.Dispose();
        _task?.Dispose();
    }

    private void OnShowAdBreakInsterstitial(AdEvents.ShowAdBreakInterstitial request)
    {
        var isReady = VeskBus.Request<bool, bool>(AdEvents.IS_INSTERSTITIAL_FULLY_READY, request.IsAfterMatch);
        // A visible view means that a break is already under way. The callback still runs, so the
        // caller can carry on.
        if (!isReady || view.Active)
        {
            request.Callback?.Invoke();
            return;
        }

        if (request.IsAfterMatch)
        {
            view.ShowAfterMatch(_spriteNumber);
        }
        else
        {
            view.ShowHalfTime(_amount);
        }

        _task = TimerUtils.Delay(Notice).OnComplete(() => VeskBus.Publish(new AdEvents.ShowInterstitial
        {
            SuffixContext = request.SuffixContext,
            Reward = request.Reward,
            IsAfterMatch = request.IsAfterMatch,
            Callback = () => OnIntersititialComplete(request),
        }));
    }

    private void OnIntersititialComplete(AdEvents.ShowAdBreakInterstitial request)
    {
        // Half-time breaks count too: after one of those, the first after-match notice uses turn
        // 1.
        _spriteNumber++;
        view.Active = false;
        ButtonExtensions.LastClickPosition = new Vector3(ScreenUtils.GetCenterOfScreen(), 0);
        if (!request.IsAfterMatch)
        {
            ResourceManager.Gold += _amount;
        }

        request.Callback?.Invoke();
    }
}
