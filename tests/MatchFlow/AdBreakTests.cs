/*
 * Checks an ad break's view and presenter on a bare game, with the bus standing in for the ad
 * service: it answers whether an ad is ready and calls back at once.
 */
namespace Vesk.Tests;

public sealed class AdBreakTests
{
    [Theory]
    [InlineData(true, false, 10)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void OnlyAShownHalfTimeBreakPaysAndEveryBreakCallsBack(bool isReady, bool isAfterMatch, int gold)
    {
        using var game = new TestGame();
        var view = game.Show(new AdBreakerView());
        new AdBreakerPresenter(view).Initialize();
        VeskBus.RegisterRequestHandler<bool, bool>(AdEvents.IS_INSTERSTITIAL_FULLY_READY, _ => isReady);
        VeskBus.Subscribe<AdEvents.ShowInterstitial>(ad => ad.Callback?.Invoke());
        var (before, callbacks) = (ResourceManager.Gold, 0);

        VeskBus.Publish(
            new AdEvents.ShowAdBreakInterstitial { IsAfterMatch = isAfterMatch, Callback = () => callbacks++ });
        game.Run(1.4);
        // At 1.4 s a ready break is still showing and has not called back, while one without an ad
        // already has.
        Assert.Equal((isReady, isReady ? 0 : 1), (view.Active, callbacks));

        game.Run(0.2);
        Assert.Equal((false, 1, gold), (view.Active, callbacks, ResourceManager.Gold - before));
    }
}
