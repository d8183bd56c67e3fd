/*
 * Carries a full-screen advertisement from loading through showing to closing. A subclass calls
 * Show, which stores the context and reward that the later reports repeat, and the client then
 * reports back through the listener methods. A failed display ends in Close just as a finished one
 * does, so the requester is answered either way. Close answers first, then loads the next
 * advertisement, then publishes AD_CLOSED.
 */
namespace Vesk.SDK.Ad;

/// <summary>What interstitial and rewarded advertisements share: loading ahead, retrying, and reporting.</summary>
public abstract class FullScreenAdService(IFullScreenAds client, AdType type) : IAdListener
{
    public const string NoPlacement = "-";

    private const int FailuresBeforeRetry = 3;

    private string? unitId;
    private int retryAttempt;
    private DateTime adStartTime;

    protected static DataModel Data => DataView.Data;

    protected bool HasUnit => unitId is not null;

    protected bool IsLoaded => unitId is not null && client.IsReady(unitId);

    protected string Context { get; private set; } = "";

    protected string Reward { get; private set; } = NoPlacement;

    public virtual void Initialize(string unit_id)
    {
        unitId = unit_id;
        client.Listener = this;
    }

    public virtual void OnLoaded(AdInfo ad) => retryAttempt = 0;

    public void OnLoadFailed(AdErrorInfo error)
    {
        // The first and second failures in a row only raise the count. The third sets it back to 0
        // and loads again, so six in a row bring two new loads. A successful load clears the
        // count.
        if (++retryAttempt == FailuresBeforeRetry)
        {
            retryAttempt = 0;
            Load();
        }
    }

    public virtual void OnDisplayed(AdInfo ad)
    {
        adStartTime = VeskDateUtils.Now;
        VeskBus.Publish(new AdEvents.OnAdDisplayed(ad, type, Context, Reward));
    }

    public void OnDisplayFailed(AdInfo ad, AdErrorInfo error)
    {
        VeskBus.Publish(new AdEvents.OnAdDisplayFailed(ad, type, Context, Reward, error));
        Close();
    }

    public void OnClicked(AdInfo ad) => VeskBus.Publish(new AdEvents.OnAdClicked(ad, type, Context, Reward));

    public virtual void OnRevenuePaid(AdInfo ad) =>
        VeskBus.Publish(new AdEvents.OnAdRevenuePaid(ad, type, Context, Reward));

    public virtual void OnReceivedReward(AdInfo ad) =>
        VeskBus.Publish(new AdEvents.OnAdReceivedReward(ad, type, Context, Reward));

    public virtual void OnHidden(AdInfo ad)
    {
        // The time runs from OnDisplayed, and the cast drops the fraction, so 29.9 seconds are
        // reported as 29.
        var seconds = (int)(VeskDateUtils.Now - adStartTime).TotalSeconds;
        VeskBus.Publish(new AdEvents.OnAdHidden(ad, type, Context, Reward, seconds));
        Close();
    }

    protected virtual void Load()
    {
        if (unitId is not null)
        {
            client.Load(unitId);
        }
    }

    /// <summary>
    /// The caller must have found IsLoaded true first. That also proves that unitId is set, which
    /// the last line relies on.
    /// </summary>
    protected void Show(string suffixContext, string reward)
    {
        Context = suffixContext;
        Reward = string.IsNullOrEmpty(reward) ? NoPlacement : reward;
        VeskBus.Publish(AdEvents.AD_REALLY_SHOWING);
        client.Show(unitId!);
    }

    protected void Close()
    {
        Log.Guard(Answer);
        Load();
        VeskBus.Publish(AdEvents.AD_CLOSED);
    }

    /// <summary>Calls back whoever asked for the advertisement that has just ended.</summary>
    protected abstract void Answer();
}
