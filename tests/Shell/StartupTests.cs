/*
 * Follows the game from its start to the menus, through a restart, a broken language file, the
 * choice of language and the loss or change of the network. Start-up is watched through the OnStep
 * events on the bus, so listeners subscribe before Start is called. The network tests change the
 * reachability of the current run and then let frames pass, as the game notices a change only
 * after a while.
 */
namespace Vesk.Tests;

public class StartupTests
{
    [Fact]
    public void ACleanStartReportsItsStepsInOrderAndARestartCountsOn()
    {
        using var game = new TestGame();
        var steps = ListenToSteps();
        game.Start();

        Assert.Equal(Enumerable.Range(0, 23), steps.Select(step => step.StepNumber));
        Assert.Equal(("get_sdk_config", 0), (steps[0].StepName, steps[0].Duration));
        Assert.Equal(
            ["get_player_data", "get_cloud_data", "check_shower_manager", "pass_to_menu_completed"],
            new[] { 1, 3, 19, 22 }.Select(number => steps[number].StepName));
        Assert.False(VeskBus.Request<bool>(LoadEvents.IS_GAME_LOADING));

        var isRestarted = false;
        // The restart is still under way when Publish returns, so the test runs frames until the
        // callback comes.
        VeskBus.Publish(new LoadEvents.OnRestart { onComplete = () => isRestarted = true });
        Assert.True(VeskBus.Request<bool>(LoadEvents.IS_GAME_LOADING));
        game.RunUntil(() => isRestarted);

        // The first start ended at step 22, and the restart goes on from there instead of
        // beginning at 0 again.
        Assert.Equal(("check_shower_manager", 33), (steps[^1].StepName, steps[^1].StepNumber));
    }

    /// <summary>
    /// The last file is valid JSON with an empty list, so parsing is not enough: a file without
    /// texts must fail its step too.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("""{ "localizationEntries": [] }""")]
    public void ABrokenLanguageFileFailsItsStepAndTheGameStartsWithDefaultTexts(string file)
    {
        using var game = new TestGame();
        var steps = ListenToSteps();
        game.Expect("Task failed: ");
        // The file is read during Start, so it has to be replaced before that.
        Content.Replace("Localization/00English", file);

        game.Start();

        Assert.True(game.HasLogged("Failed to read file: "));
        Assert.DoesNotContain(steps, step => step.StepName == "get_localization_data");
        Assert.Equal("Settings", SettingTexts.Title.Text);
    }

    [Fact]
    public void AToastSentBeforeTheMenusHaveAPlaceForItIsDroppedAndLaterOnesShow()
    {
        using var game = new TestGame();
        // The step event serves as a way into the middle of the start: the toast is sent while
        // check_shower_manager, step 19 of 0 to 22, is being reported.
        VeskBus.Subscribe<BootstrapEvents.OnStep>(step =>
        {
            if (step.StepName == "check_shower_manager")
            {
                Toasts.Show("Too early");
            }
        });
        game.Start();

        Toasts.Show("On time");
        Assert.True(game.Run(0.5).Shows("On time"));
        Assert.False(game.Shows("Too early"));
    }

    /// <summary>
    /// Finnish and Filipino share their first two letters, so a match on "fi" alone would give one
    /// of them the wrong language. A locale that is not supported, or not a language at all, falls
    /// back to English.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", VeskLanguages.Russian)]
    [InlineData("ko", VeskLanguages.Korean)]
    [InlineData("fil-PH", VeskLanguages.Filipino)]
    [InlineData("fi-FI", VeskLanguages.English)]
    [InlineData("C.?", VeskLanguages.English)]
    public void AFirstRunSpeaksTheDevicesLanguage(string locale, VeskLanguages expected)
    {
        using var game = new TestGame();
        game.Host.Locale = locale;

        new LocalizatorService().GetSystemLanguageIndex();

        Assert.Equal(((int)expected, (int)expected), (game.Data.Language, game.Data.LocalLanguage));
    }

    [Fact]
    public void GoingOfflineCoversTheGameUntilTheNetworkIsBack()
    {
        using var game = TestGame.AtHome();
        var panel = game.Find<InternetCheckerView>().NoInternetPanel;

        PerRun<LocalNetwork>.Value.Reachability = NetworkReachability.NotReachable;
        // The status still reads as online just after the change, until the game next looks at the
        // network. The panel has 2.1 seconds to follow.
        Assert.True(InternetCheckerPresenter.GetInternetStatus());
        game.RunUntil(() => panel.Active, 2.1);
        Assert.False(InternetCheckerPresenter.GetInternetStatus());

        PerRun<LocalNetwork>.Value.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        game.RunUntil(() => !panel.Active, 2.1);

        // This product takes the advertisements away. Five seconds offline is more than twice the
        // time the panel was given to appear above.
        game.Data.AddAdActive(ProductIds.StarterPack);
        PerRun<LocalNetwork>.Value.Reachability = NetworkReachability.NotReachable;
        game.Run(5);
        Assert.False(panel.Active, "Without advertisements the game needs no network.");
    }

    [Fact]
    public void ANewNetworkOnTheFirstRunScreenBeginsTheFirstRunAgain()
    {
        using var game = TestGame.Launch();
        game.WaitFor(GameContext.FirstEntryPopup);
        // Kept to compare by reference: a first run that begins again has a new record, not the
        // old one with its values reset.
        var record = game.Data;

        PerRun<LocalNetwork>.Value.Reachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        game.Run(6);

        Assert.NotSame(record, game.Data);
        Assert.Equal((GameContext.FirstEntryPopup, 250), (game.Context, game.Data.GoldCount));
        Assert.NotEmpty(game.ReachableButtons);
    }

    /// <summary>
    /// Hears only what is published after the call. The list goes on growing, so it also holds the
    /// steps of a later restart.
    /// </summary>
    private static List<BootstrapEvents.OnStep> ListenToSteps()
    {
        List<BootstrapEvents.OnStep> steps = [];
        VeskBus.Subscribe<BootstrapEvents.OnStep>(steps.Add);
        return steps;
    }
}
