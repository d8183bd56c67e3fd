/*
 * Takes advertising requests from the bus and passes them to the banner, interstitial and rewarded
 * services. InitializeAsync starts the client, gives the services their units and sets
 * isInitialized last. That flag travels with each show request, so one that comes too early is
 * answered without an advertisement instead of being left waiting. Revoking consent hides the
 * banner and asks for the formats again after short delays.
 */
namespace Vesk.SDK.Ad;

/// <summary>
/// Starts the advertising client and hands the bus's requests to the service of each format. It listens from the
/// launch, whether or not the client ever starts, because whoever asks for an advertisement waits for the answer.
/// </summary>
public sealed class AdService(
    IBannerService banner, IInterstitialService interstitial, IRewardedService rewarded, IOwner scope)
    : IAdService, IStartable
{
    private const float BannerReloadSeconds = 2;
    private const float AdReloadSeconds = 0.75f;

    private readonly IAdClient client = Outside.Ads;
    private string bannerUnit = "";
    private bool isInitialized;

    private static bool IsAdActive => DataView.Data.IsAdActive();

    public void Start()
    {
        VeskBus.RegisterRequestHandler(AdEvents.IS_INSTERSTITIAL_READY, IsInterstitialReady);
        VeskBus.RegisterRequestHandler<bool, bool>(AdEvents.IS_INSTERSTITIAL_FULLY_READY, IsInterstitialFullyReady);
        scope.Own(
            VeskBus.Subscribe<AdEvents.ShowRewarded>(OnShowRewarded),
            VeskBus.Subscribe<AdEvents.ShowInterstitial>(OnShowInterstitial),
            VeskBus.Subscribe<IAPEvents.OnPurchased>(OnPurchased),
            VeskBus.Subscribe(IAPEvents.ON_NOADS_PURCHASED, banner.HideBanner),
            VeskBus.Subscribe(AdEvents.ON_LOAD_FIRST_REWARDED, FirstLoadRewarded),
            VeskBus.Subscribe(AdEvents.REVOKE_AD_CONSENT, OnRevokeAdConsent),
            VeskBus.Subscribe(AdEvents.SHOW_DEBUGGER, OnShowDebugger));
    }

    public async Task InitializeAsync(
        string applovinKey, string bannerUnitId, string intersititalUnitId, string rewardedUnitId)
    {
        try
        {
            bannerUnit = bannerUnitId.Trim();
            // Consent is set before the client starts, so that it is already in place when the
            // first advertisements are requested.
            SetBrazilConsent();
            await client.InitializeAsync(applovinKey.Trim());
            // Rewarded advertisements are set up even when ads are removed, because the player
            // asks for them. Nothing is loaded here: that waits for FirstLoadRewarded or for a
            // request that finds none ready.
            rewarded.Initialize(rewardedUnitId.Trim());
            if (IsAdActive)
            {
                banner.Initialize(bannerUnit);
                interstitial.Initialize(intersititalUnitId.Trim());
                banner.LoadBanner();
                interstitial.LoadIntersititial();
            }
            else
            {
                // A restart may have brought in a record whose owner has removed the ads.
                banner.HideBanner();
            }

            // Reached only if each step above succeeded. After a failed first attempt it stays
            // false, and the services go on answering without advertisements.
            isInitialized = true;
        }
        catch (Exception exception)
        {
            VeskLogger.LogError("Ad initialization failed: " + exception.Message);
            throw;
        }
    }

    /// <summary>
    /// A call before initialization has finished is dropped, not queued, so it has to come again
    /// afterwards to start a load.
    /// </summary>
    public void FirstLoadRewarded()
    {
        if (isInitialized)
        {
            rewarded.LoadRewarded();
        }
    }

    public bool IsInterstitialReady() => interstitial.IsIntersititialReady();

    public bool IsInterstitialFullyReady(bool isAfterMatch = true) =>
        interstitial.IsIntersititialFullyReady(isInitialized, isAfterMatch);

    private void OnShowRewarded(AdEvents.ShowRewarded request) =>
        rewarded.ShowRewarded(request.SuffixContext, request.Reward, request.Callback, isInitialized);

    private void OnShowInterstitial(AdEvents.ShowInterstitial request) => interstitial.ShowIntersititial(
        request.SuffixContext, request.Reward, request.Callback, isInitialized, request.IsAfterMatch);

    private void OnPurchased(IAPEvents.OnPurchased purchase) => banner.UpdateBannerPosition();

    private void OnShowDebugger() => client.ShowDebugger();

    /// <summary>
    /// A ServiceException while reading the country or setting consent ends in a warning, so it
    /// does not stop the rest of the initialization. Other countries keep the consent that the
    /// client already has.
    /// </summary>
    private void SetBrazilConsent() => Attempt("LGPD Check Failed: ", () =>
    {
        if (client.CountryCode.Equals("BR", StringComparison.OrdinalIgnoreCase))
        {
            client.HasUserConsent = true;
            client.DoNotSell = false;
            VeskLogger.Log("The consent correction for Brazil was applied.");
        }
    });

    /// <summary>Whatever was loaded under the old consent is asked for again.</summary>
    private void OnRevokeAdConsent()
    {
        client.HasUserConsent = false;
        banner.HideBanner();
        // The two timers run side by side, so the full-screen formats are asked for at 0.75
        // seconds and the banner at 2. IsAdActive is read when a timer fires, so ads removed
        // during the wait stay removed.
        Later(BannerReloadSeconds, () =>
        {
            client.Banner.Load(bannerUnit);
            if (IsAdActive)
            {
                banner.ShowBanner();
            }
        });
        Later(AdReloadSeconds, () =>
        {
            if (IsAdActive)
            {
                interstitial.LoadIntersititial();
            }

            rewarded.LoadRewarded();
        });
    }

    /// <summary>
    /// The reload runs from a timer, after the method that asked for it has returned, so its
    /// service failures are caught here and not by that method.
    /// </summary>
    private void Later(float seconds, Action reload) =>
        scope.Own(TimerUtils.Delay(seconds).OnComplete(() => Attempt("Ad init/load error: ", reload)));

    /// <summary>
    /// Only a ServiceException becomes a warning. Any other exception passes through to the caller.
    /// </summary>
    private static void Attempt(string warning, Action step)
    {
        try
        {
            step();
        }
        catch (ServiceException exception)
        {
            VeskLogger.LogWarning(warning + exception.Message);
        }
    }
}
