namespace Vesk.Game.Shop;

/// <summary>
/// The screens of the local store and advertising client, above all of the game's own. While one is open the game's
/// time stands still, as it does on a phone.
/// </summary>
public sealed class LocalScreens : RegisterModule, IStoreScreens, IAdScreens
{
    private Widget? banner;
    private int screensOpen;
    private float gameTimeScale;

    public LocalScreens()
    {
        Layer = Layers.System;
        PerRun<LocalStore>.Value.Screens = this;
        PerRun<LocalAds>.Value.Screens = this;
    }

    public Task<bool> AskToBuy(StoreProduct product) => Open(StoreSheets.Purchase(product));

    public Task<bool> AskToReview() => Open(StoreSheets.Review());

    public Task<bool> PlaySpot(Sponsor sponsor, float seconds, bool isRewarded, Action clicked) =>
        Open(new AdSpot(sponsor, seconds, isRewarded, clicked));

    public void ShowBanner(Sponsor sponsor, SKColor background, Action clicked)
    {
        HideBanner();
        var strip = AdSheets.Banner(sponsor);
        strip.Clicks.Subscribe(_ =>
        {
            clicked();
            ShowSponsor(sponsor);
        });
        banner = Add(Kit.Stack(strip).On(new Box(background)).At(Anchor.Bottom).FillWidth());
        banner.Add(new FooterPlacement());
        banner.SiblingIndex = 0;
    }

    public void HideBanner() => banner?.Destroy();

    public void ShowSponsor(Sponsor sponsor) => Open(AdSheets.About(sponsor)).Forget();

    public void ShowDebugger(IEnumerable<(string Name, string Value)> facts) =>
        Open(AdSheets.Debugger(facts)).Forget();

    private async Task<bool> Open(LocalScreen screen)
    {
        if (screensOpen++ == 0)
        {
            gameTimeScale = Time.Scale;
            Time.Scale = 0;
        }

        var answer = await Add(screen).Answer;
        screen.Destroy();
        ShieldTheGame();

        // If the game has set its own time scale meanwhile, that holds.
        if (--screensOpen == 0 && Time.Scale == 0)
        {
            Time.Scale = gameTimeScale;
        }

        return answer;
    }

    /// <summary>
    /// The game's screen has just come back into view, so it ignores presses for a moment: a tap meant for the close
    /// of an advert that has just ended by itself must not land on the popup's close beneath it.
    /// </summary>
    private void ShieldTheGame()
    {
        var shield = Add(new Widget().Fill().Blocking());
        shield.After(Button.SettleTime, shield.Destroy).Unscaled();
    }
}
