/*
 * Fills the main scene when GameInstaller configures it. Configure creates the main menu's
 * context, installs the views and then registers the services. A view derived from RegisterModule
 * with a presenter type registers that presenter itself during the install, so RegisterServices
 * lists its presenters and listeners separately from the views.
 */
namespace Vesk.Game.Shell;

/// <summary>The menus of the main scene, and the services behind them.</summary>
public static class UIInstaller
{
    public static void Configure(Scene scene, ScopeBuilder builder)
    {
        VeskContext.CreateContext(GameContext.MainMenu);
        scene.Install(builder, Views());
        RegisterServices(builder);
        builder.Singleton<UIInitializer>();
    }

    /// <summary>Within a layer, a later view lies on top.</summary>
    private static RegisterModule[] Views() =>
    [
        new LeagueView(),
        new MainMenuView(),
        new ResourceSenderView(),
        new IAPView(),
        new RateMeView(),
        new ChristmasEventView(),
        new CallingManagerView(),
        new CallingNotiView(),
        new ButtonEventView(),
        new LoginMainView(),
        new NotificationBannerView(),
        new NavigationView(),
        new FocuserView(),
        new IGNotiView(),
        new SaveWarningView(),
        new InternetCheckerView(),
        new CheatOpenButton(),
    ];

    private static void RegisterServices(ScopeBuilder builder)
    {
        builder.EntryPoint<ResourcePresenter>();
        // An entry point, so that its Start can ask about a damaged save as the scene begins. It
        // also takes the FocuserView installed above, to hold the tutorial back meanwhile.
        builder.EntryPoint<DamagedSavePresenter>();
        builder.Singleton<LocalizatorPresenter>();
        builder.Singleton<WinterBundlePresenter>();
        builder.Singleton<PiggybankListener>();
        builder.Singleton<SocialMediaListener>();
        builder.Singleton<SeasonPassListener>();
        builder.Singleton<PUJourneyManager>();
        builder.Singleton<DailyLoginListener>();
        builder.Singleton<QuestSystemService>().As<IQuestSystemService>();
        builder.Singleton<ChristmasQuestSystem>().As<IChristmasQuestSystem>();
        // Registered under both interfaces, as is BackButtonService below, so that the instance
        // being ticked is the one other code asks for.
        builder.Singleton<GadsmeService>().As<IGadsmeService>().As<ITickable>();
        builder.Singleton<BackButtonService>().As<IBackButtonService>().As<ITickable>();
        builder.Singleton<ForceAppUpdater>();
        builder.Singleton<LocalNotiPresenter>();
    }
}
