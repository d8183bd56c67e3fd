namespace Vesk.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void TheFirstRunReportsItsSessionAndThenItsSteps()
    {
        using var game = TestGame.Launch();
        var steps = Journal.Named("Bootstrap").Select(step => $"{step["bootstrap_step_name"]}").ToArray();

        Assert.Equal("SessionStart", Journal.Of(LocalProductAnalytics.Client)[0].Name);
        Assert.Equal(
            ["get_sdk_config", "get_player_data", "initialize_firebase", "get_cloud_data", "get_remote_data"],
            steps[..5]);
        Assert.Equal("initialize_amplitute", steps[12]);
        // A new player's starting balances may be reported, but not as changes: any entry with an
        // amount other than 0 fails.
        Assert.DoesNotContain(Journal.Named("ResourceChange"), change => (int)change["change_amount"]! != 0);
        Assert.Equal(
            ("2026-03-04", 2026, 1), (game.Data.InstallDate, game.Data.GameSeasonYear, game.Data.SessionCount));
    }

    [Fact]
    public void SessionsDaysAndMinutesAreCounted()
    {
        using var game = TestGame.AtHome().Run(61);
        game.Runtime.SetMinimised(true);
        game.Runtime.SetMinimised(false);
        var data = game.Relaunch(away: TimeSpan.FromHours(25)).Data;

        // Four starts need three ends between them: the first quit comes from AtHome, backscreen
        // from minimising, and the last quit from the relaunch here. Being away for 25 hours
        // changes the date whatever the hour, so the last start is again the first of its day and
        // the active days reach 2. The 61 seconds played count as one whole minute.
        Assert.Equal(
            [true, false, false, true], Journal.Named("SessionStart").Select(s => (bool)s["first_daily_session"]!));
        Assert.Equal(
            ["quit", "backscreen", "quit"], Journal.Named("SessionEnd").Select(s => $"{s["session_end_reason"]}"));
        Assert.Equal((4, 2, 1), (data.SessionCount, data.ActiveDayCount, data.TotalPlaytime));
    }

    [Fact]
    public void AMatchReachesAllThreeServicesInTheirOwnForms()
    {
        using var game = Reporting();
        VeskBus.Publish(new LevelEvents.OnLevelStart { LevelNumber = -1, IsFirstPlay = true });
        VeskBus.Publish(new LevelEvents.OnLevelEnd { Result = LevelEvents.GameResult.draw });

        var (start, end) = (Journal.Named("LevelStart").Single(), Journal.Named("LevelEnd").Single());
        Assert.Equal((14, 28, "draw"), (start.Count, end.Count, (string?)end["match_result"]));
        Assert.Equal((-1, true), ((int)start["level_number"]!, (bool)start["tutorial_level"]!));
        // The same flag that is read above as a boolean must reach these two services as the text
        // "True".
        Assert.All([LocalAttribution.Client, LocalPlatformAnalytics.Client], client =>
            Assert.Contains("\"tutorial_level\": \"True\"", $"{Journal.Named("LevelEnd", client).Single()}"));
    }

    [Fact]
    public void TheFrameRateCountsPicturesAndNotSteps()
    {
        using var game = new TestGame();
        using var canvas = new SkiaSharp.SKNoDrawCanvas(1, 1);
        var counter = new AmplituteFpsCounter();
        counter.StartFpsRecording();
        for (var picture = 0; picture < 40; picture++)
        {
            // Three steps go by for each picture drawn. At 60 steps a second, 40 pictures take 120
            // steps or 2 seconds, which makes 20 pictures a second; counting steps would give 60.
            game.Step(frames: 3);
            game.Runtime.Draw(canvas);
            counter.Tick();
        }

        Assert.Equal(20, counter.GetFpsValues().Average, 0.1);
    }

    [Fact]
    public void EveryFifthVideoIsAMilestone()
    {
        using var game = Reporting();
        foreach (var watched in new[] { 5, 6 })
        {
            // Sets the running count directly instead of watching videos. Five is a multiple of
            // five and adds the milestone, while six must report the revenue alone.
            game.Data.RVWatchedCount = watched;
            VeskBus.Publish(new AdEvents.OnAdRevenuePaid(new AdInfo(Revenue: 0.25), AdType.Rewarded));
        }

        Assert.Equal(
            ["ad_impression", "watchedrewarded_5", "ad_impression"],
            Journal.Of(LocalPlatformAnalytics.Client).Select(entry => entry.Name));
        Assert.Equal(
            ["ad_Rewarded_Completion", "watchedrewarded_5", "$ad_revenue", "ad_Rewarded_Completion", "$ad_revenue"],
            Journal.Of(LocalAttribution.Client).Select(entry => entry.Name).Where(name => name != "$log"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void APurchaseIsReportedInDollarsIfTheRateCanBeHad(bool ratesFail, int reports)
    {
        using var game = Reporting();
        ServiceFaults.Set("web", new Fault(ratesFail));
        var product = new StoreProduct("pack", ProductType.Consumable, 9, "EUR", "9 €");
        // The signature sits in JSON that is itself a string inside the receipt's JSON, so it can
        // be found only by parsing twice.
        var order = new StoreOrder(product, "order-1", """{ "Payload": "{\"signature\":\"signed\"}" }""");
        VeskBus.Publish(new IAPEvents.OnPurchased("pack", "9", "EUR", new IAPProduct(), "order-1", product, order));
        game.Run(1);

        // The price of 9 euros must arrive as 10 after conversion, so a sale reported unconverted
        // is not counted. If the rate request fails, neither report may appear.
        Assert.Equal(reports, Journal.Named("VerifiedTransactions").Count(sale => (double)sale["price"]! == 10));
        Assert.Equal(reports, Journal.Named("$revenue").Count(sale => $"{sale["revenue"]!["Signature"]}" == "signed"));
    }

    /// <summary>The reporting services alone, so that a message sets nothing else in motion.</summary>
    private static TestGame Reporting()
    {
        var game = new TestGame();
        // Each service is awaited until it has started, so the messages a test publishes next find
        // it ready.
        game.Await(
            new FirebaseService(new FirebaseView(), new FirebaseMessagingService(), new Node()).InitializeAsync());
        game.Await(new AmplituteService(new AmplituteFpsCounter(), new Node()).InitializeAsync("key", "secret"));
        game.Await(
            new AppsflyerService(new AppsFlyerAdRevenueService(), new(), new Node()).InitializeAsync("key", "app"));
        return game;
    }
}
