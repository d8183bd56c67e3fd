namespace Vesk.Game.Shell;

/// <summary>The boot scene: the services that live for the whole run.</summary>
public sealed class LoadInstaller : Scene
{
    protected override void Configure(ScopeBuilder builder)
    {
        VeskBus.Publish(new SessionEvents.OnSessionStart());
        VeskContext.CreateContext(GameContext.LoadingGame);
        BootstrapEvents.Report("get_sdk_config");

        RegisterShell(builder);
        RegisterState(builder);
        RegisterShop(builder);
        RegisterOnlineServices(builder);
        RegisterLevels(builder);
        builder.EntryPoint<LoadInitilizer>();
    }

    private void RegisterShell(ScopeBuilder builder)
    {
        builder.Singleton<TutorialView>();
        builder.Singleton<TutorialPresenter>();
        builder.Singleton<ShowerPresenter>();
        builder.Instance(Add(new PopupView()));
        builder.Singleton<PopupService>().As<IPopupService>();
        builder.Singleton<PopupPresenter>();
        builder.Instance(Add(new SplashView()));
        builder.Singleton<SoundService>().As<ISoundService>();
        builder.Singleton<IGNotiManager>().As<IIGNotiManager>();
        builder.Singleton<LocalizatorService>().As<ILocalizatorService>();
        builder.Singleton<ServerTimeService>().As<IServerTimeService>();
    }

    private void RegisterState(ScopeBuilder builder)
    {
        builder.Singleton<OldDataCheck>();
        builder.EntryPoint<DataService>();
        builder.EntryPoint<DataPresenter>();
        builder.Singleton<CloudSaveService>().As<ICloudSaveService>();
        builder.Singleton<CountdownService>();
        builder.Singleton<CountdownPresenter>();
    }

    private void RegisterShop(ScopeBuilder builder)
    {
        this.Install(builder, new LocalScreens());
        builder.Singleton<IAPService>().As<IIAPService>();
        builder.Singleton<BannerService>().AsInterfaces();
        builder.Singleton<InterstitialService>().As<IInterstitialService>();
        builder.Singleton<RewardedService>().As<IRewardedService>();
        builder.EntryPoint<AdService>();
        builder.Singleton<RateMe>().As<IRateMe>();
    }

    private void RegisterOnlineServices(ScopeBuilder builder)
    {
        builder.Singleton<FirebaseView>();
        builder.Singleton<FirebaseMessagingService>();
        builder.Singleton<FirebaseService>().As<IFirebaseService>();
        builder.Instance(VeskConfig.Instance);
        builder.Singleton<LoginService>();
        builder.Scoped<EngineServices>().As<IEngineServices>();
        builder.EntryPoint<AmplituteFpsCounter>();
        builder.Singleton<AmplituteService>().As<IAmplituteService>();
        builder.Singleton<FacebookService>().As<IFacebookService>();
        builder.Singleton<LocalNotiService>().As<ILocalNotiService>();
        builder.Singleton<AppsFlyerAdRevenueService>().As<IAppsFlyerAdRevenueService>();
        builder.Singleton<AppsFlyerPurchaseConnectorService>();
        builder.Singleton<AppsflyerService>();
        this.Install(builder, new AccountPickerView(), new PermissionPromptView());
    }

    private void RegisterLevels(ScopeBuilder builder) => builder.Scoped<LevelDataSetView>();
}
