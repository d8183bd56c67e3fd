/*
 * Exercises rewarded ads, interstitials, the banner and the billboards, from the request on the
 * bus to the answer that the caller gets. Most tests begin with Ready, which opens the home screen
 * without tickets and calls Warm to load the ads and move the host's clock past the wait for an
 * interstitial. A relaunched game has to be warmed again. AskRewarded and IsInterstitialDue put
 * the questions, while IsShowing tells whether an ad is on the screen. Faults and the network's
 * state are set for the run to reach the paths on which no ad can be shown.
 */
using System.Globalization;

namespace Vesk.Tests;

public class AdTests
{
    /// <summary>
    /// Longer than the wait between interstitials. The host's clock is moved by it at once, so no
    /// frames have to run.
    /// </summary>
    private static readonly TimeSpan AdsTime = TimeSpan.FromSeconds(130);

    private static bool IsShowing => PerRun<LocalAds>.Value.IsShowing;

    [Fact]
    public void ARewardedAdPaysOnlyWhenWatchedAndOnlyThenPutsOffTheNextInterstitial()
    {
        using var game = Ready();
        var heard = new List<string>();
        VeskBus.Subscribe<AdEvents.OnAdDisplayed>(ad => heard.Add("displayed " + ad.Reward));
        VeskBus.Subscribe<AdEvents.OnAdRevenuePaid>(_ => heard.Add("revenue"));
        VeskBus.Subscribe<AdEvents.OnAdReceivedReward>(_ => heard.Add("reward"));
        // The duration is noted only as at least four seconds or not, so the list compared below
        // does not hang on exact frames.
        VeskBus.Subscribe<AdEvents.OnAdHidden>(ad => heard.Add($"hidden {ad.Duration >= 4}"));

        var answers = AskRewarded();
        Assert.All(game.Run(2).ReachableButtons, button => Assert.StartsWith("ad_", button.Id));
        Assert.Equal(0, Time.Scale);
        game.Tap("ad_close_btn");
        Assert.Equal([false], answers);
        // An ad closed early pays nothing and leaves the interstitial due. Only the one watched to
        // its end, below, puts it off.
        Assert.True(IsInterstitialDue());

        heard.Clear();
        answers = AskRewarded();
        game.Run(4.8);
        // The answer waits until the ad has gone, even when it has nearly run its time.
        Assert.Empty(answers);
        game.WatchAd();
        Assert.Equal([true], answers);
        Assert.Equal(["displayed revive", "revenue", "reward", "hidden True"], heard);
        Assert.Equal((false, 2, 1f), (IsInterstitialDue(), game.Data.RVWatchedCount, Time.Scale));
    }

    [Fact]
    public void ARewardedAdsBarStandsAtTheShareThatItsCountdownSays()
    {
        using var game = Ready();
        AskRewarded();
        game.Step();
        var bar = game.Shown<Bar>().Single(bar => bar.Closest<LocalScreen>() is not null);
        var seconds = int.Parse(Countdown(game), CultureInfo.InvariantCulture);
        var (seen, since) = (new HashSet<int>(), 0f);
        // The limit of 600 frames ends the loop if the ad never does; the check of the numbers
        // seen then tells what went wrong.
        for (var frame = 0; IsShowing && frame < 600; frame++)
        {
            var left = int.Parse(Countdown(game), CultureInfo.InvariantCulture);
            // The bar may be on its way from the last second's share to this one's. With 5 seconds
            // in all and 3 left, it stands between 0.2 and 0.4. In the first second the lower
            // share would be negative, hence the Max below.
            var (behind, counted) = ((float)(seconds - left - 1) / seconds, (float)(seconds - left) / seconds);
            Assert.InRange(bar.Share, Math.Max(behind, 0) - 1e-4f, counted + 1e-4f);
            // Add is true for a number not seen before, which starts the count again. Once a
            // number has stood for 0.3 seconds, the bar must have arrived. The time is unscaled
            // because the time scale is 0 while an ad shows.
            since = seen.Add(left) ? 0 : since + Time.UnscaledDelta;
            if (since > 0.3f)
            {
                Assert.Equal(counted, bar.Share, 1e-4f);
            }

            game.Step();
        }

        // Each second from the first down to 1 has been shown, with none left out and no 0 at the
        // end.
        Assert.Equal(Enumerable.Range(1, seconds).Reverse(), seen.Order().Reverse());

        static string Countdown(TestGame game) => game.VisibleTexts
            .Single(text => text.StartsWith("Reward in ", StringComparison.Ordinal))["Reward in ".Length..];
    }

    [Fact]
    public void ATapMeantForTheCloseOfAnAdvertThatHasJustEndedLeavesThePopupBeneath()
    {
        // Without a ticket the pick has to be paid for with an ad.
        using var game = TestGame.AtHome(Saves.AfterMatches(7) + (save => save.TicketCount = 0));
        game.Open(GameContext.CupBeetPopup);
        game.Tap($"guessmatch{CupMatch.All().First(match => match.CanPick).Info.Id}_teama_btn");
        game.RunUntil(() => IsShowing, 5);
        // The point is taken while the ad shows, as its close button is gone afterwards.
        var close = game.Run(1).PointOn(game.Shown<Button>().Single(button => button.Id == "ad_close_btn"))!.Value;

        game.WatchAd();
        // This tap falls within the settle time after the ad and does nothing. The same point,
        // tapped once that time is over, closes the popup, which shows that the first tap would
        // have hit it.
        game.TapAt(close);
        Assert.True(game.IsOpen(GameContext.CupBeetPopup));
        game.Run(Button.SettleTime).TapAt(close);
        Assert.False(game.Run(1).IsOpen(GameContext.CupBeetPopup));
    }

    [Fact]
    public void InterstitialsWaitForTheSecondMatchTheLevelAndTheTime()
    {
        using var game = TestGame.AtHome();
        // The conditions are lifted one at a time: first the time, then the first play, and last
        // the level from which ads may come at halftime, which holds back only a request that does
        // not follow a match.
        Assert.False(IsInterstitialDue());
        game.Host.Advance(AdsTime);
        game.Data.IsFirstPlay = true;
        Assert.False(IsInterstitialDue());
        (game.Data.IsFirstPlay, game.Data.AdsStartsHalftimeFrom) = (false, 3);
        Assert.False(IsInterstitialDue(isAfterMatch: false));

        var calls = 0;
        VeskBus.Publish(new AdEvents.ShowInterstitial { Callback = () => calls++ });
        Assert.Equal((0, true), (calls, IsShowing));
        game.Run(3.2);
        Assert.Equal((1, 1), (calls, game.Data.InterstitialWatchedCount));

        // Too soon for another ad, so none shows, but the callback is still called before Publish
        // returns. A caller that goes on from its callback is therefore not held up.
        VeskBus.Publish(new AdEvents.ShowInterstitial { Callback = () => calls++ });
        Assert.Equal((2, false), (calls, IsShowing));
    }

    [Fact]
    public void ATicketPaysWithoutANetworkAndThenThePlayerIsToldWhyNothingDoes()
    {
        using var game = Ready(save => save.TicketCount = 1);
        PerRun<LocalNetwork>.Value.Reachability = NetworkReachability.NotReachable;
        game.Run(2.5);

        // The ticket answers at once, without an ad. The next request has neither a ticket nor a
        // network and is refused just as fast.
        Assert.Equal([true], AskRewarded());
        Assert.Equal(0, game.Data.TicketCount);
        Assert.Equal([false], AskRewarded());
        Assert.True(game.Run(0.5).Shows("Internet Connection Required!"));
    }

    [Fact]
    public void AnAdThatFailsToShowOrToLoadPaysNothingAndTheNextTryWorks()
    {
        using var game = Ready();
        ServiceFaults.Set("ads", Fault.Fail);
        var answers = AskRewarded();
        game.Run(0.5);
        Assert.Equal([false], answers);

        ServiceFaults.Set("ads", Fault.None);
        // The fault is gone, but no new ad has loaded yet, so this request is refused as well.
        // Half a second later one is there to watch.
        Assert.Equal([false], AskRewarded());
        Assert.True(game.Run(0.5).Shows("Ad is not loaded yet"));
        answers = AskRewarded();
        game.WatchAd();
        Assert.Equal([true], answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryRequestIsAnsweredEvenIfTheClientNeverStarted(bool hasPlayPass)
    {
        // With no tickets, only the pass can pay without an ad, so the answer is the same as
        // hasPlayPass.
        using var game = TestGame.AtHome(save => (save.IsSubPlayPass_Sold, save.TicketCount) = (hasPlayPass, 0));
        // The ads client is initialized during the start, so the game is closed and started again
        // with the fault in place.
        game.Close().Expect("ads.initialize");
        ServiceFaults.Set("ads.initialize", Fault.Fail);
        game.Start();
        var calledBack = false;

        VeskBus.Publish(new AdEvents.ShowInterstitial { Callback = () => calledBack = true });

        Assert.True(calledBack);
        Assert.Equal([hasPlayPass], AskRewarded());
    }

    [Fact]
    public void TheBannerLiesBelowEveryScreenAndGivesItsRoomBackWhenItGoes()
    {
        using var game = Ready(save => save.IsBannerShow = true);
        var banner = Scenes.Find<FooterPlacement>()!.Parent as Widget;
        // With y pointing up, the centre plus half the height is the banner's top edge. At 0 it
        // touches the bottom of the screens and covers none of them.
        Assert.Equal(0, banner!.ScreenPosition.Y + (banner.ScreenSize.Y / 2), tolerance: 1);

        game.Buy(ProductIds.RemoveAds);
        Assert.Equal(Stage.DesignSize, Stage.CanvasSize);
    }

    [Fact]
    public void RemovingAdsEndsBannersAndInterstitialsForGoodButNotRewardedAds()
    {
        using var game = Ready(save => save.IsBannerShow = true);
        Assert.True(game.CanTap("ad_banner_btn") && IsInterstitialDue());

        game.Buy(ProductIds.RemoveAds);
        Assert.False(game.CanTap("ad_banner_btn") || IsInterstitialDue());

        // The game is killed and started again, so the purchase has to come from the save and not
        // from memory.
        Warm(game.Relaunch(killed: true).Settle());
        Assert.False(game.CanTap("ad_banner_btn") || IsInterstitialDue());
        AskRewarded();
        Assert.True(IsShowing);
    }

    [Fact]
    public void ARestartOnARecordWithoutAdsTakesTheBannerDown()
    {
        using var game = Ready(save => save.IsBannerShow = true);
        // The record is changed directly, not by a purchase, so nothing tells the banner and it
        // still stands. It is saved so that the restart reads it.
        game.Data.AddAdActive(ProductIds.RemoveAds);
        VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
        Assert.True(game.CanTap("ad_banner_btn"));

        VeskBus.Publish(new LoadEvents.OnRestart());
        Assert.False(game.Run(10).CanTap("ad_banner_btn"));
    }

    [Fact]
    public void BrazilStartsWithConsentAndRevokingItReloadsTheBanner()
    {
        using var game = new TestGame();
        // Consent is settled during the start, so the locale has to be set before it.
        game.Host.Locale = "en-BR";
        game.Start().Relaunch(Saves.Experienced + (save => save.IsBannerShow = true)).Settle();
        Assert.True(Outside.Ads.HasUserConsent);

        VeskBus.Publish(AdEvents.REVOKE_AD_CONSENT);

        // The tuple is evaluated from left to right: consent is read at once, and the banner a
        // second later, while it is still being loaded again.
        Assert.Equal((false, false), (Outside.Ads.HasUserConsent, game.Run(1).CanTap("ad_banner_btn")));
        Assert.True(game.Run(1.2 + Button.SettleTime).CanTap("ad_banner_btn"));
    }

    [Fact]
    public void ATapOnABillboardOpensItsSponsorUnlessTheInterfaceIsInTheWay()
    {
        using var game = TestGame.AtHome();
        var (camera, board) = (new Camera(), new AdBoard3D(4) { LocalPosition = new Vector3(0, 0, 10) });
        var (view, cover) = (new WorldView(board, camera), Kit.Scrim());
        // The home screen's widgets would take the taps, so they are switched off. LocalScreens
        // stays, since the sponsor's message has to show.
        foreach (var root in game.Runtime.Stage.Children.OfType<Widget>().Where(root => root is not LocalScreens))
        {
            root.Active = false;
        }

        game.Show(view.With(cover));
        VeskBus.Publish<Node>(GadsmeEvents.ON_CURRENT_CAMERA_CHANGED, camera);
        var onBoard = view.WorldToScreen(new Vector3(1.8f, 0.9f, 10));

        game.TapAt(onBoard);
        cover.Destroy();
        // The cover is gone, but this point lies above the board, so the tap must still open
        // nothing. The point tapped first and last, 0.9 above the centre, is on it.
        game.TapAt(view.WorldToScreen(new Vector3(0, 1.3f, 10)));
        Assert.False(game.Run(0.5).Shows("invented sponsor"));

        game.TapAt(onBoard);
        Assert.True(game.Run(0.5).Shows(board.Sponsor.Name + " is an invented sponsor"));
    }

    [Fact]
    public void ThePitchHasBillboardsUntilAdsAreRemoved()
    {
        using var game = TestGame.AtHome();
        game.KickOff();
        var (board, camera) = (game.Find<FlatAdBoard>(), game.Find<FlatCamera>());
        Assert.Same(camera, Outside.Billboards.Camera);
        // The board is long in x and thin in z: 0.9 along it is still on the board, while 0.4
        // across it is already off.
        Assert.True(board.IsAt(camera.ToScreen(board.Position + (Vector3.UnitX * 0.9f)), camera));
        Assert.False(board.IsAt(camera.ToScreen(board.Position + (Vector3.UnitZ * 0.4f)), camera));

        game.Buy(ProductIds.RemoveAds);

        Assert.Empty(Outside.Billboards.Placements);
    }

    [Fact]
    public void TheJoystickLeavesATapOnAPitchBillboardToItsSponsor()
    {
        using var game = TestGame.AtHome();
        var pitch = game.KickOff().Pitch;
        var board = game.Find<FlatAdBoard>();

        game.TapAt(pitch.Camera.ToScreen(board.Position));

        Assert.True(game.Run(0.5).Shows(" is an invented sponsor"));
    }

    /// <summary>
    /// The edits run in order, so a test's own edit comes last and can give back the ticket that
    /// the first one takes.
    /// </summary>
    private static TestGame Ready(Action<DataModel>? editSave = null) =>
        Warm(TestGame.AtHome((save => save.TicketCount = 0) + editSave));

    /// <summary>Has an advertisement of each format loaded, and the wait for an interstitial over.</summary>
    private static TestGame Warm(TestGame game)
    {
        VeskBus.Publish(AdEvents.ON_LOAD_FIRST_REWARDED);
        game.Host.Advance(AdsTime);
        return game.Run(0.1);
    }

    private static bool IsInterstitialDue(bool isAfterMatch = true) =>
        VeskBus.Request<bool, bool>(AdEvents.IS_INSTERSTITIAL_FULLY_READY, isAfterMatch);

    /// <summary>
    /// The list is filled by the callback, maybe long after this returns. While it is empty the
    /// request is unanswered, and a single entry shows that it was answered just once.
    /// </summary>
    private static List<bool> AskRewarded()
    {
        var answers = new List<bool>();
        VeskBus.Publish(new AdEvents.ShowRewarded
        {
            Reward = "revive",
            Callback = response => answers.Add(response.isRewardedCompleted),
        });
        return answers;
    }
}
