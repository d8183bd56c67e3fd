/*
 * Holds at most one advertisement of its format. Load fetches it, Show takes it out and plays it,
 * and the listener hears how each went. A showing uses up the advertisement, so another Load must
 * come before the next one.
 */
namespace Vesk.Platform;

internal sealed class LocalFullScreenAds(LocalAds client, string format, float seconds, bool isRewarded)
    : IFullScreenAds
{
    private const double RevenuePerSecond = 0.002;

    private (Sponsor Sponsor, AdInfo Info)? loaded;
    private bool isLoading;

    public IAdListener? Listener { get; set; }

    public string State => loaded?.Sponsor.Name ?? "-";

    public void Load(string unitId)
    {
        // A call during a fetch, or while an advertisement is held, is dropped without a word to
        // the listener.
        if (!isLoading && loaded is null)
        {
            Fetch(unitId).Forget();
        }
    }

    public bool IsReady(string unitId) => loaded?.Info.AdUnitIdentifier == unitId;

    public void Show(string unitId) => Play(unitId).Forget();

    private async Task Fetch(string unitId)
    {
        isLoading = true;
        var error = await ServiceFaults.ErrorOf("ads.load");
        // Cleared before the listener is told, so that it can call Load again from OnLoadFailed.
        isLoading = false;
        if (error is not null)
        {
            Listener?.OnLoadFailed(new AdErrorInfo(error));
            return;
        }

        loaded = client.Serve(unitId, format, seconds * RevenuePerSecond);
        Listener?.OnLoaded(loaded.Value.Info);
    }

    private async Task Play(string unitId)
    {
        var ad = loaded;
        // Emptied before the checks, so a showing that fails uses up the advertisement too, and a
        // listener can load the next one from its callbacks.
        loaded = null;
        if (ad is not var (sponsor, info) || client.Screens is null || client.IsShowing
            || ServiceFaults.Of("ads.show").Fails)
        {
            // Lets Show return before the listener hears of the failure.
            await Wait.Frame();
            Listener?.OnDisplayFailed(
                ad?.Info ?? new AdInfo(unitId, format), new AdErrorInfo("The advertisement could not be shown."));
            return;
        }

        // The spot covers the game at once, so that a second click cannot ask for another.
        client.IsShowing = true;
        var spot = client.Screens.PlaySpot(sponsor, seconds, isRewarded, () => Listener?.OnClicked(info));
        await Wait.Frame();
        Log.Guard(() => Listener?.OnDisplayed(info));
        Log.Guard(() => Listener?.OnRevenuePaid(info));
        var watched = await spot;
        // Cleared before the last callbacks, so that a listener can show another spot from
        // OnHidden.
        client.IsShowing = false;
        if (watched && isRewarded)
        {
            Log.Guard(() => Listener?.OnReceivedReward(info));
        }

        Listener?.OnHidden(info);
    }
}
