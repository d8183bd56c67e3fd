/*
 * Brings up the main scene's presenters and services in a fixed order, and part of them again
 * after a reload. Initialize makes the first pass, then subscribes OnRestartInitializer to
 * GAME_INITIALIZE, which makes the shorter second pass in the same relative order. Both go through
 * Start, which resolves each type from the scope only when its turn comes, so nothing is resolved
 * here ahead of those listed before it.
 */
namespace Vesk.Game.Shell;

/// <summary>Starts the presenters of the main scene. Their order matters; one that fails stops no other.</summary>
public sealed class UIInitializer(Scope scope)
{
    public void Initialize()
    {
        BootstrapEvents.Report("pass_to_menu");

        Start<ResourcePresenter>(counters => counters.Initialize());
        Start<PUJourneyManager>(journey => journey.Initialize());
        Start<AdBreakerPresenter>(adBreak => adBreak.Initialize());
        Start<ResourceSenderPresenter>(rewards => rewards.Initialize());
        Start<LocalizatorPresenter>(texts => texts.Initialize());
        Start<IGPresenter>(toasts => toasts.Initialize());
        Start<SeasonPassListener>(seasons => seasons.Initialize());
        Start<LeaguePresenter>(leagues => leagues.Initialize());
        Start<MainMenuPresenter>(home => home.Initialize());
        Start<SocialMediaListener>(prompts => prompts.Initialize());
        Start<CallingManagerPresenter>(calls => calls.Initialize());
        Start<PiggybankListener>(bank => bank.Initialize()); // An order left from the last run may crack it.
        Start<IAPPresenter>(purchases => purchases.Initialize());
        Start<FocuserPresenter>(tutorials => tutorials.Initialize());
        Start<CountdownPresenter>(countdowns => countdowns.Initialize());
        Start<RoadmapPresenter>(roadmap => roadmap.Initialize());
        Start<ButtonEventPresenter>(buttons => buttons.Initialize());
        Start<InternetCheckerPresenter>(network => network.Initialize());
        Start<IQuestSystemService>(missions => missions.InitalizeQuestSystemService());
        Start<IChristmasQuestSystem>(missions => missions.InitalizeQuestSystemService());
        Start<ChristmasEventPresenter>(winter => winter.Initialize());
        Start<WinterBundlePresenter>(bundle => bundle.Initialize());
        Start<IGadsmeService>(billboards => billboards.InitalizeGadsmeSystemService());
        Start<IBackButtonService>(backKey => backKey.InitalizeBackButtonService());
        Start<DailyLoginListener>(gifts => gifts.Initialize());
        Start<LocalNotiPresenter>(notifications => notifications.Show());

        // Subscribed after the whole first pass, so that the handler, which restarts what that
        // pass starts, is registered only once it has run through. A second call of Initialize
        // would subscribe it again.
        VeskBus.Subscribe(LoadEvents.GAME_INITIALIZE, OnRestartInitializer);
        // Reached even when some presenters failed, as Start contains their failures: it marks the
        // end of the pass, not its success.
        BootstrapEvents.Report("pass_to_menu_completed");
    }

    /// <summary>Starts again whatever depends on the player's record, after that has been reloaded.</summary>
    private void OnRestartInitializer()
    {
        // Three types have an OnRestartGame of their own; the others run the same start method as
        // at launch, which must therefore bear being called again on each reload.
        Start<ResourcePresenter>(counters => counters.OnRestartGame());
        Start<SeasonPassListener>(seasons => seasons.Initialize());
        Start<MainMenuPresenter>(home => home.OnRestartGame());
        Start<CallingManagerPresenter>(calls => calls.Initialize());
        Start<IAPPresenter>(purchases => purchases.Initialize());
        Start<FocuserPresenter>(tutorials => tutorials.Initialize());
        Start<ButtonEventPresenter>(buttons => buttons.Initialize());
        Start<IQuestSystemService>(missions => missions.InitalizeQuestSystemService());
        Start<IChristmasQuestSystem>(missions => missions.InitalizeQuestSystemService());
        Start<WinterBundlePresenter>(bundle => bundle.OnRestartGame());
        Start<DailyLoginListener>(gifts => gifts.Initialize());
    }

    /// <summary>
    /// Resolving happens inside the wrapped action, so a type that cannot be resolved or
    /// constructed counts as one failed start, just like an exception from its own method.
    /// </summary>
    private void Start<T>(Action<T> start)
        where T : notnull => BubbleWrap.Execute(() => start(scope.Resolve<T>()));
}
