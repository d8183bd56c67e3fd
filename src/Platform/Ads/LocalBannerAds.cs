/*
 * Create picks an advertisement, Show draws it and reports its revenue, and Hide clears the strip
 * but keeps the advertisement, so that the next Show brings the same one back. Before Create there
 * is nothing to show, and Load and Show do nothing.
 */
namespace Vesk.Platform;

public sealed class LocalBannerAds(LocalAds client) : IBannerAds
{
    public const float ShownHeight = 150;

    private const double Revenue = 0.0005;

    private (Sponsor Sponsor, AdInfo Info)? ad;
    private SKColor background;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RevenuePaid;

    public float Height { get; private set; }

    public void Create(string unitId, SKColor background)
    {
        this.background = background;
        ad = client.Serve(unitId, "BANNER", Revenue);
    }

    /// <summary>Refreshes the banner, if there is one.</summary>
    public void Load(string unitId)
    {
        if (ad is not null)
        {
            // Only the stored advertisement changes. A strip that is on the screen keeps its old
            // one until the next Show.
            Create(unitId, background);
        }
    }

    public void Show(string unitId)
    {
        if (ad is var (sponsor, info) && !ServiceFaults.Of("ads.banner").Fails)
        {
            Height = ShownHeight;
            // The click reports the advertisement that was drawn, even if Load has replaced it
            // since.
            client.Screens?.ShowBanner(sponsor, background, () => Clicked?.Invoke(info));
            RevenuePaid?.Invoke(info);
        }
    }

    public void Hide(string unitId)
    {
        Height = 0;
        client.Screens?.HideBanner();
    }

    /// <summary>The local banner never leaves the bottom, so all that this can do is fail.</summary>
    public void MoveToBottom(string unitId) => ServiceFaults.Check("ads.banner");
}
