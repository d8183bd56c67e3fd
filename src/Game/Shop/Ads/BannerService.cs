/*
 * Drives the banner through its client and publishes BANNER_HEIGHT_CHANGED after each show and
 * hide. Unit is null until Initialize has run, and also while IsBannerShow is false, and loading,
 * showing, hiding and moving then do nothing. The hidden flag starts true and is cleared by
 * ShowBanner, so hiding or moving a banner that is not up does nothing either.
 */
namespace Vesk.SDK.Ad;

/// <summary>The banner along the bottom, which exists only while the remote configuration asks for it.</summary>
public sealed class BannerService : IBannerService, IBannerSpace
{
    private const string NoPlacement = FullScreenAdService.NoPlacement;

    private readonly IBannerAds client = Outside.Ads.Banner;
    private string? bannerUnitId;
    private bool hidden = true;

    public float Height => client.Height;

    private string? Unit => DataView.Data.IsBannerShow ? bannerUnitId : null;

    public void Initialize(string unit_id)
    {
        // The handlers are attached on the first call only. A later call just replaces the unit,
        // so one click is not published twice.
        if (bannerUnitId is null)
        {
            client.Clicked += ad =>
                VeskBus.Publish(new AdEvents.OnAdClicked(ad, AdType.Banner, NoPlacement, NoPlacement));
            client.RevenuePaid += ad =>
                VeskBus.Publish(new AdEvents.OnAdRevenuePaid(ad, AdType.Banner, NoPlacement, NoPlacement));
        }

        bannerUnitId = unit_id;
    }

    public void LoadBanner()
    {
        if (Unit is { } unit)
        {
            // White with an alpha of 0 makes the banner's background fully transparent.
            client.Create(unit, SKColors.White.WithAlpha(0));
            ShowBanner();
        }
    }

    public void ShowBanner()
    {
        if (Unit is { } unit)
        {
            hidden = false;
            client.Show(unit);
            VeskBus.Publish(AdEvents.BANNER_HEIGHT_CHANGED);
        }
    }

    public void HideBanner() => WhileShown(unit =>
    {
        hidden = true;
        client.Hide(unit);
        VeskBus.Publish(AdEvents.BANNER_HEIGHT_CHANGED);
    });

    public void UpdateBannerPosition() => WhileShown(client.MoveToBottom);

    public void DestroyBanner() => WhileShown(_ => hidden = true);

    private void WhileShown(Action<string> change)
    {
        try
        {
            if (!hidden && Unit is { } unit)
            {
                change(unit);
            }
        }
        catch (ServiceException)
        {
            // A banner that will not move is not worth troubling a purchase for.
        }
    }
}
