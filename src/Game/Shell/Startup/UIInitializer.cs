namespace Vesk.Game.Shell;

/// <summary>Starts the presenters of the main scene. Their order matters; one that fails stops no other.</summary>
public sealed class UIInitializer(Scope scope)
{
    public void Initialize()
    {
        BootstrapEvents.Report("pass_to_menu");

        // Balance counters
        Start<ResourcePresenter>(counters => counters.Initialize());

        // The offer journey
        Start<PUJourneyManager>(journey => journey.Initialize());

        // The ad break
        Start<AdBreakerPresenter>(adBreak => adBreak.Initialize());

        // Flying rewards
        Start<ResourceSenderPresenter>(rewards => rewards.Initialize());

        // Texts and toasts
        Start<LocalizatorPresenter>(texts => texts.Initialize());
        Start<IGPresenter>(toasts => toasts.Initialize());

        // The season pass
        Start<SeasonPassListener>(seasons => seasons.Initialize());

        // Leagues, then the home screen
        Start<LeaguePresenter>(leagues => leagues.Initialize());
        Start<MainMenuPresenter>(home => home.Initialize());

        // Follow-us prompts
        Start<SocialMediaListener>(prompts => prompts.Initialize());

        // Phone calls
        Start<CallingManagerPresenter>(calls => calls.Initialize());

        // The piggy bank, then the purchases that may crack it
        Start<PiggybankListener>(bank => bank.Initialize());
        Start<IAPPresenter>(purchases => purchases.Initialize());

        // Tutorials
        Start<FocuserPresenter>(tutorials => tutorials.Initialize());

        // Countdowns
        Start<CountdownPresenter>(countdowns => countdowns.Initialize());

        // The roadmap
        Start<RoadmapPresenter>(roadmap => roadmap.Initialize());

        // Rewarded-video buttons
        Start<ButtonEventPresenter>(buttons => buttons.Initialize());

        // Connectivity
        Start<InternetCheckerPresenter>(network => network.Initialize());

        // Missions, daily and weekly, then the winter event's
        Start<IQuestSystemService>(missions => missions.InitalizeQuestSystemService());
        Start<IChristmasQuestSystem>(missions => missions.InitalizeQuestSystemService());
        Start<ChristmasEventPresenter>(winter => winter.Initialize());
        Start<WinterBundlePresenter>(bundle => bundle.Initialize());

        // Billboards
        Start<IGadsmeService>(billboards => billboards.InitalizeGadsmeSystemService());

        // The back key
        Start<IBackButtonService>(backKey => backKey.InitalizeBackButtonService());

        // Daily login
        Start<DailyLoginListener>(gifts => gifts.Initialize());

        // Local notifications
        Start<LocalNotiPresenter>(notifications => notifications.Show());

        VeskBus.Subscribe(LoadEvents.GAME_INITIALIZE, OnRestartInitializer);
        BootstrapEvents.Report("pass_to_menu_completed");
    }

    /// <summary>Starts again whatever depends on the player's record, after that has been reloaded.</summary>
    private void OnRestartInitializer()
    {
        // Balance counters
        Start<ResourcePresenter>(counters => counters.OnRestartGame());

        // The season pass
        Start<SeasonPassListener>(seasons => seasons.Initialize());

        // The home screen
        Start<MainMenuPresenter>(home => home.OnRestartGame());

        // Phone calls
        Start<CallingManagerPresenter>(calls => calls.Initialize());

        // Purchases
        Start<IAPPresenter>(purchases => purchases.Initialize());

        // Tutorials
        Start<FocuserPresenter>(tutorials => tutorials.Initialize());

        // Rewarded-video buttons
        Start<ButtonEventPresenter>(buttons => buttons.Initialize());

        // Missions, then daily login
        Start<IQuestSystemService>(missions => missions.InitalizeQuestSystemService());
        Start<IChristmasQuestSystem>(missions => missions.InitalizeQuestSystemService());
        Start<DailyLoginListener>(gifts => gifts.Initialize());
    }

    private void Start<T>(Action<T> start)
        where T : notnull => BubbleWrap.Execute(() => start(scope.Resolve<T>()));
}
