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

    private static RegisterModule[] Views() =>
    [
        // Career
        new LeagueView(),
        new MainMenuView(),

        // Balances
        new ResourceSenderView(),

        // Shop and ads
        new IAPView(),
        new RateMeView(),

        // Live features
        new ChristmasEventView(),
        new CallingManagerView(),
        new CallingNotiView(),
        new ButtonEventView(),

        // Online services
        new LoginMainView(),
        new NotificationBannerView(),

        // Shell
        new NavigationView(),
        new FocuserView(),
        new IGNotiView(),
        new InternetCheckerView(),

        // Developer tools
        new CheatOpenButton(),
    ];

    private static void RegisterServices(ScopeBuilder builder)
    {
        // Balances
        builder.EntryPoint<ResourcePresenter>();

        // Shop and ads
        builder.Singleton<PUJourneyManager>();
        builder.Singleton<PiggybankListener>();
        builder.Singleton<SocialMediaListener>();
        builder.Singleton<GadsmeService>().As<IGadsmeService>().As<ITickable>();

        // Live features
        builder.Singleton<SeasonPassListener>();
        builder.Singleton<DailyLoginListener>();
        builder.Singleton<QuestSystemService>().As<IQuestSystemService>();
        builder.Singleton<ChristmasQuestSystem>().As<IChristmasQuestSystem>();
        builder.Singleton<WinterBundlePresenter>();

        // Online services
        builder.Singleton<LocalNotiPresenter>();
        builder.Singleton<ForceAppUpdater>();

        // Shell
        builder.Singleton<LocalizatorPresenter>();
        builder.Singleton<BackButtonService>().As<IBackButtonService>().As<ITickable>();
    }
}
