namespace Vesk.SDK.Ad;

/// <summary>Earns a reward: by the play pass, by a ticket, or by an advertisement watched to its end.</summary>
public sealed class RewardedService(IInterstitialService interstitialService)
    : FullScreenAdService(Outside.Ads.Rewarded, AdType.Rewarded), IRewardedService
{
    private static readonly Phrase NotLoaded = new(495, "Ad is not loaded yet. Try Again.");
    private static readonly Phrase NoInternet = new(497, "Internet Connection Required!");

    private Action<RewardedResponse>? rewardedCallback;
    private bool isCompleted;

    public void LoadRewarded() => Load();

    public void ShowRewarded(
        string suffixContext, string reward, Action<RewardedResponse>? callback, bool isInitialized)
    {
        if (Data.IsSubPlayPass_Sold || TrySpendTicket())
        {
            callback?.Invoke(new RewardedResponse(true));
        }
        else if (isInitialized && CheckReady())
        {
            rewardedCallback = callback;
            Show(suffixContext, reward);
        }
        else
        {
            callback?.Invoke(new RewardedResponse(false));
        }
    }

    public override void OnLoaded(AdInfo ad)
    {
        base.OnLoaded(ad);
        VeskBus.Publish(AdEvents.ON_FIRST_REWARDED_READY);
    }

    public override void OnDisplayed(AdInfo ad)
    {
        isCompleted = false;
        base.OnDisplayed(ad);
    }

    public override void OnRevenuePaid(AdInfo ad)
    {
        Data.RVWatchedCount++;
        base.OnRevenuePaid(ad);
    }

    public override void OnReceivedReward(AdInfo ad)
    {
        isCompleted = true;
        base.OnReceivedReward(ad);
    }

    /// <summary>An advertisement that was closed early is not reported as hidden.</summary>
    public override void OnHidden(AdInfo ad)
    {
        if (isCompleted)
        {
            base.OnHidden(ad);
        }
        else
        {
            Close();
        }
    }

    protected override void Answer()
    {
        var (callback, response) = (rewardedCallback, new RewardedResponse(isCompleted));
        (rewardedCallback, isCompleted) = (null, false);

        // Before the callback, which may go straight on to ask for an interstitial.
        if (response.isRewardedCompleted)
        {
            interstitialService.LastInterstitial = VeskDateUtils.UtcNow;
        }

        callback?.Invoke(response);
    }

    private static bool TrySpendTicket()
    {
        if (ResourceManager.Ticket <= 0)
        {
            return false;
        }

        ResourceManager.Ticket--;
        return true;
    }

    /// <summary>Whether an advertisement can be shown now. If not, the player is told why.</summary>
    private bool CheckReady()
    {
        if (!InternetCheckerPresenter.GetInternetStatus())
        {
            Toasts.Show(NoInternet);
            return false;
        }

        if (!IsLoaded)
        {
            Load();
            Toasts.Show(NotLoaded);
        }

        return IsLoaded;
    }
}
