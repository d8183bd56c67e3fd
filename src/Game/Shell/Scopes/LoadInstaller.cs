/*
 * Sets up the scope of the boot scene. Configure announces the session and the loading context,
 * then registers the popups, data, components and outside services group by group, with the
 * countdown last. Views are added to the scene and registered as those same objects, so whoever
 * asks for one gets the view that is in the scene.
 */
namespace Vesk.Game.Shell;

/// <summary>The boot scene: the services that live for the whole run.</summary>
public sealed class LoadInstaller : Scene
{
    protected override void Configure(ScopeBuilder builder)
    {
        VeskBus.Publish(new SessionEvents.OnSessionStart());
        VeskContext.CreateContext(GameContext.LoadingGame);
        builder.Singleton<TutorialView>();
        builder.Singleton<TutorialPresenter>();
        builder.Singleton<ShowerPresenter>();
        RegisterPopups(builder);
        // Registers the existing object, so injected code and code that reads VeskConfig.Instance
        // share one configuration.
        builder.Instance(VeskConfig.Instance);
        BootstrapEvents.Report("get_sdk_config");
        RegisterData(builder);
        RegisterComponents(builder);
        RegisterOutsideServices(builder);
        builder.EntryPoint<LoadInitilizer>();
        builder.Singleton<CountdownService>();
        builder.Singleton<CountdownPresenter>();
    }

    /// <summary>
    /// PopupPresenter and PopupService must receive the same PopupView: the presenter fills its
    /// ScenePopups and the service looks scenes up there. The service is a singleton because it
    /// holds the queues; a second one would know nothing of the popups the first has open.
    /// </summary>
    private void RegisterPopups(ScopeBuilder builder)
    {
        builder.Instance(Add(new PopupView()));
        builder.Singleton<PopupService>().As<IPopupService>();
        builder.Singleton<PopupPresenter>();
    }

    private static void RegisterData(ScopeBuilder builder)
    {
        builder.Singleton<OldDataCheck>();
        // DamagedSavePresenter tests its IDataService for this very class. Another implementation
        // in its place would skip the question about a damaged save without any error.
        builder.EntryPoint<DataService>();
        builder.EntryPoint<DataPresenter>();
    }

    private void RegisterComponents(ScopeBuilder builder)
    {
        builder.Instance(Add(new SplashView()));
        builder.Singleton<SoundService>().As<ISoundService>();
        builder.Singleton<IGNotiManager>().As<IIGNotiManager>();
        builder.Singleton<LocalizatorService>().As<ILocalizatorService>();
    }

    /// <summary>
    /// Besides the services, this installs the screens and prompts at the end through
    /// ModuleList.Install, which adds each view to the scene and calls its Register, so later ones
    /// lie on top within a layer.
    /// </summary>
    private void RegisterOutsideServices(ScopeBuilder builder)
    {
        builder.Singleton<BannerService>().AsInterfaces();
        builder.Singleton<InterstitialService>().As<IInterstitialService>();
        builder.Singleton<RewardedService>().As<IRewardedService>();
        builder.EntryPoint<AdService>();
        builder.Singleton<RateMe>().As<IRateMe>();
        builder.EntryPoint<AmplituteFpsCounter>();
        builder.Singleton<AmplituteService>().As<IAmplituteService>();
        builder.Singleton<FirebaseView>();
        builder.Singleton<FirebaseMessagingService>();
        builder.Singleton<FirebaseService>().As<IFirebaseService>();
        builder.Singleton<ServerTimeService>().As<IServerTimeService>();
        builder.Singleton<LoginService>();
        builder.Singleton<CloudSaveService>().As<ICloudSaveService>();
        builder.Singleton<FacebookService>().As<IFacebookService>();
        builder.Singleton<AppsFlyerAdRevenueService>().As<IAppsFlyerAdRevenueService>();
        builder.Scoped<LevelDataSetView>();
        builder.Singleton<AppsFlyerPurchaseConnectorService>();
        builder.Singleton<AppsflyerService>();
        builder.Singleton<LocalNotiService>().As<ILocalNotiService>();
        builder.Scoped<EngineServices>().As<IEngineServices>();
        builder.Singleton<IAPService>().As<IIAPService>();

        // What the services would draw themselves on a phone.
        this.Install(builder, new LocalScreens(), new AccountPickerView(), new PermissionPromptView());
    }
}
