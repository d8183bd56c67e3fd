/*
 * Brings up the game's services in a fixed order behind the splash, and runs a shorter row of them
 * on a restart. Start and RestartTaskForLogout each give Run a list of steps and an action for the
 * end, which takes the splash down. A step resolves its service from the scope when it runs, not
 * when the row is put together, and those wrapped in Report announce their name after succeeding.
 * The order matters, because several steps choose what to do from the player's record.
 */
namespace Vesk.Game.Shell;

/// <summary>Runs the start-up behind the splash screen, and a part of it again when the record is replaced.</summary>
public sealed class LoadInitilizer(Scope scope, SplashView splashView) : IStartable
{
    private static DataModel Data => DataView.Data;

    /// <summary>
    /// The first argument is the completion action, not a step: the main scene is loaded after the
    /// row. The data step stands ahead of those that read Data, such as login and remote config,
    /// which look at IsFirestoreActive, and the Amplitute step, which looks at its key.
    /// </summary>
    public void Start() => Run(
        LoadGameScene,
        InitializeServerTimeService,
        InitializeRestartGame,
        InitializeDataService,
        InitializeFirebaseService,
        InitializeLoginService,
        InitializeResetRemoteConfig,
        InitializeSetFirstData,
        InitializeLevelDataSet,
        InitializeSoundService,
        InitializeLocalizatorService,
        InitializeTutorialService,
        InitializePopupService,
        InitializeEngineServices,
        InitializeAmplituteService,
        () => SideBySide(
            InitializeFacebookService,
            InitializeLocalNotificationService,
            async () =>
            {
                // The advertisements ask whether the player subscribes, which the store may have just found.
                await InitializeiAPService();
                // Sharing one lambda with the store step also means that a failure there leaves
                // this step out.
                await InitializeAdService();
            },
            InitializeAppsflyerService,
            InitializeIGNoti),
        InitializeShower);

    /// <summary>
    /// Sound, localisation, popups and the engine services are not initialised again, and no scene
    /// is loaded. Remote data is requested twice, before login and after it, so the second request
    /// follows whatever login changed in the record. Both use the forced variant, which does not
    /// look at IsFirestoreActive.
    /// </summary>
    private void RestartTaskForLogout(LoadEvents.OnRestart onRestart) => Run(
        () => OnRestartTasksComplete(onRestart),
        InitializeServerTimeService,
        () => InitializeDataServiceForRestart(onRestart.fromNoInternetStart),
        InitializeFirebaseService,
        InitializeForceResetRemoteConfig,
        InitializeLoginService,
        InitializeForceResetRemoteConfig,
        InitializeSetFirstData,
        InitializeTutorialService,
        InitializeAmplituteService,
        InitializeiAPService,
        InitializeAdService,
        InitializeLevelDataSet,
        InitializeShower);

    /// <summary>
    /// The row is started and not awaited, so the caller returns at once; anything that must follow
    /// the steps belongs in onComplete.
    /// </summary>
    private void Run(Action onComplete, params Func<Task>[] steps) =>
        TaskUtils.RunAsyncTasksInOrder(splashView.Show, onComplete, splashView.SetProgress, steps).Forget();

    private void LoadGameScene() => SceneUtils.LoadSceneAsync(SceneNames.Main).Then(() =>
    {
        // Called only when the scene has loaded. The splash then waits up to 1.5 seconds more for
        // the screen to be drawn whole before it fades.
        splashView.StartDestroying();
        BootstrapEvents.Report("load_game_scene");
    });

    private void OnRestartTasksComplete(LoadEvents.OnRestart onRestart)
    {
        splashView.StartDestroying();
        // Runs right after the fade is requested, not when it is over, so the splash can still be
        // visible when the caller's action begins.
        onRestart.onComplete?.Invoke();
    }

    private Task InitializeServerTimeService() => Get<IServerTimeService>().InitializeAsync();

    private async Task InitializeRestartGame()
    {
        await Wait.Frame();
        // This step is in the first row only. Were it in the restart row too, each restart would
        // add a subscription and the next message would start the row more than once.
        VeskBus.Subscribe<LoadEvents.OnRestart>(RestartTaskForLogout);
    }

    private Task InitializeDataService() => Report("get_player_data", Get<IDataService>().InitializeAsync());

    private Task InitializeDataServiceForRestart(bool fromNoInternetStart) =>
        Get<IDataService>().InitializeJustForRestartAsync(fromNoInternetStart);

    private Task InitializeFirebaseService() =>
        Report("initialize_firebase", Get<IFirebaseService>().InitializeAsync());

    private Task InitializeLoginService() =>
        Report("get_cloud_data", Data.IsFirestoreActive ? Get<LoginService>().InitializeAsync() : Skip());

    private Task InitializeResetRemoteConfig() =>
        Data.IsFirestoreActive ? InitializeForceResetRemoteConfig() : Report("get_remote_data", Skip());

    private Task InitializeForceResetRemoteConfig()
    {
        VeskBus.Publish(FirebaseEvents.SET_REMOTE_DATA);
        // The name is reported one frame after the message was published; it is not a confirmation
        // from whoever handles the message.
        return Report("get_remote_data", Wait.Frame());
    }

    private async Task InitializeSetFirstData()
    {
        VeskBus.Publish(FirebaseEvents.SET_FIRST_DATA);
        // Awaited after the first data has been requested. If it throws, the step ends there and
        // get_first_data is not reported.
        await Get<OldDataCheck>().SetToDataModel();
        await Report("get_first_data", Wait.Frame());
    }

    private Task InitializeLevelDataSet() => Report("set_level_datas", Get<LevelDataSetView>().InitializeAsync());

    private Task InitializeSoundService() => Report("get_audio_data", Get<ISoundService>().InitializeAsync());

    private Task InitializeLocalizatorService() =>
        Report("get_localization_data", Get<ILocalizatorService>().InitializeAsync());

    private Task InitializeTutorialService() => Report("get_tutorial_data", Get<TutorialPresenter>().InitializeAsync());

    private Task InitializePopupService() => Report("get_popup_data", Get<PopupPresenter>().InitializeAsync());

    private Task InitializeEngineServices() =>
        Report("initialize_engineservices", Get<IEngineServices>().InitializeAsync());

    /// <summary>
    /// With a null or empty key the service is not even resolved; the step just takes a frame.
    /// </summary>
    private Task InitializeAmplituteService() => Report(
        "initialize_amplitute",
        string.IsNullOrEmpty(Data.AmplituteApiKey)
            ? Skip()
            : Get<IAmplituteService>().InitializeAsync(Data.AmplituteApiKey, Data.AmplituteSecretKey));

    private Task InitializeFacebookService() =>
        Report("initialize_facebook", Get<IFacebookService>().InitializeAsync());

    private Task InitializeLocalNotificationService() =>
        Report("initialize_localnotification", Get<ILocalNotiService>().InitializeAsync());

    private Task InitializeiAPService() => Report("initialize_iap", Get<IIAPService>().InitializeAsync());

    private Task InitializeAdService()
    {
        var config = Get<VeskConfig>();
        var units = config.android;
        // Only the chosen branch is evaluated, so with IsSubPlayPass_Sold set the ad service is
        // neither resolved nor initialised. The flag is read when the step runs, which is why the
        // store step must have finished.
        return Report("initialize_applovinmax", Data.IsSubPlayPass_Sold
            ? Skip()
            : Get<IAdService>()
                .InitializeAsync(config.AppLovinKey, units.bannerId, units.interstitialId, units.rewardedId));
    }

    private Task InitializeAppsflyerService() => Report(
        "initialize_appsflyer",
        Get<AppsflyerService>().InitializeAsync(Get<VeskConfig>().AppsflyerDevKey, Get<VeskConfig>().AppStoreAppId));

    private Task InitializeIGNoti() => Report("set_in_game_notification", Get<IIGNotiManager>().InitializeAsync());

    private Task InitializeShower() => Report("check_shower_manager", Get<ShowerPresenter>().InitializeAsync());

    /// <summary>
    /// Steps that do not wait for each other, all begun in their order within one frame, so that the start takes a
    /// frame or a trip to a service for them all rather than for each. Each fails alone, as it would in the row.
    /// </summary>
    private static Task SideBySide(params Func<Task>[] steps) => Task.WhenAll(steps.Select(async step =>
    {
        // The call itself is inside the try, so a step that throws before it returns a task, for
        // example while resolving its service, is caught as well. No task handed to WhenAll fails
        // for that reason, and the row goes on once all the steps have ended, whether or not they
        // succeeded.
        try
        {
            await step();
        }
        catch (Exception failure)
        {
            VeskLogger.LogError($"Task failed: {failure.Message}");
        }
    }));

    /// <summary>Each step fetches its own service, so one that cannot even be made fails that step alone.</summary>
    private T Get<T>()
        where T : notnull => scope.Resolve<T>();

    /// <summary>A skipped step takes a frame and is still reported; one that fails is not.</summary>
    private static Task Skip() => Wait.Frame();

    private static async Task Report(string stepName, Task work)
    {
        // The work has already begun when it is passed in, and is only awaited here. If the
        // service cannot be resolved, the exception leaves the step before this method is entered.
        await work;
        BootstrapEvents.Report(stepName);
    }
}
