namespace Vesk.Game.Level;

/// <summary>Carries a level from the chosen fixture, through its scenes, to its settlement.</summary>
public sealed class LevelManager(LevelView levelView) : ILevelManager
{
    private static readonly League.Match TutorialMatch = new() { t1 = 8, t2 = 9 };

    private readonly Lifetime _subscriptions = levelView.Own(new Lifetime());
    private int _previousLevelIndex;

    /// <summary>From the start of a transition until its scene is up: a second request must not load two.</summary>
    private bool _isLoading;

    public int LevelIndex => GlobalValues.CurrentLevelIndex;

    /// <summary>The career outlasts the authored levels, and then plays them again.</summary>
    public int ModdedLevelIndex => LevelIndex % levelView.LevelDatas.Length;

    public int PreviousLevelIndex => _previousLevelIndex;

    private LevelData LevelToPlay => DataView.Data.IsFirstPlay ? levelView.TutorialData : GetLevelData(LevelIndex);

    public void Initialize() => levelView.TransitionObj.Active = false;

    public void SetSubscriptions()
    {
        _subscriptions.End();
        _subscriptions.Own(
            VeskBus.Subscribe<LevelEvents.SetLevelDataTeam>(set => GetLevelData(set.LevelIndex).SetTeams(set.Match)),
            VeskBus.Subscribe<LevelEvents.OnLevelLoad>(_ => LoadLevel()),
            VeskBus.Subscribe<GameContext>(LoadCocard),
            VeskBus.Subscribe<LevelEvents.OnLevelJustUnload>(JustUnloadScene),
            VeskBus.Subscribe<LevelEvents.SetLevelSuccess>(LevelSettlement.SetLevelSuccess),
            VeskBus.Subscribe<LevelEvents.OnLevelEnd>(OnLevelEnd),
            VeskBus.Subscribe<bool>(MatchEvents.ON_MATCH_START, On2DMatchStarted),
            VeskBus.Subscribe<Action>(MatchEvents.MATCH_FORCED_EVENT_INTERVIENED, LoadVarSceneOnInterviene));
        VeskBus.RegisterRequestHandler<int, LevelData>(GetLevelData);
    }

    private static void Load(string scene, Action onLoaded) =>
        SceneUtils.LoadSceneAsync(scene).Then(onLoaded, error => Log.Error($"Failed to load scene: {error}"));

    private static void Unload(string scene, Action? onUnloaded) =>
        SceneUtils.UnloadSceneAsync(scene).Then(onUnloaded, error => Log.Error($"Failed to unload scene: {error}"));

    private LevelData GetLevelData(int index) => levelView.LevelDatas[index % levelView.LevelDatas.Length];

    private void LoadLevel()
    {
        if (_isLoading || VeskContext.IsContextExist(GameContext.Simulation2D))
        {
            return;
        }

        levelView.TutorialData.SetTeams(TutorialMatch);
        TransitionTo(LevelData.SCENE_2D_NAME, GameContext.Simulation2D);

        // Both are built while the transition covers the screen, the review too, rather than in the match's frames;
        // and the crowd, which the pitch plays as it opens, and the fanfare of a cup's ceremony at the final whistle.
        Scenes.Prepare(LevelData.SCENE_2D_NAME);
        Scenes.Prepare(LevelData.SCENE_VAR_NAME);
        Sounds.Prepare(WhichSound.D2Background);
        if (GlobalValues.cupData is { hasCeremony: true } cup)
        {
            Sounds.Prepare(SpecialMatchCeremonyPresenter.FanfareOf(cup.ceremonyType));
        }
    }

    private void LoadCocard(GameContext context)
    {
        if (context == GameContext.RefereeCocard)
        {
            // Its cheering is made while the transition covers the screen, as it is heard as soon as the scene shows.
            Array.ForEach(RefereeCocardPresenter.Ambience, Sounds.Prepare);
            TransitionTo(LevelData.COCARD_NAME, context);
        }
    }

    private void TransitionTo(string scene, GameContext context)
    {
        Sounds.Stop(WhichSound.MainBackground);
        _isLoading = true;
        VeskContext.CreateContext(GameContext.Transition);
        _previousLevelIndex = ModdedLevelIndex;
        GlobalValues.currentLevelData = LevelToPlay;
        levelView.TransitionObj.Show(() =>
        {
            Load(scene, OnLoaded);
            VeskBus.Publish(new LevelEvents.OnLevelLoadCenter());
        });

        void OnLoaded()
        {
            _isLoading = false;
            VeskContext.CreateContext(context);

            HideWhenShown().Forget();
        }

        // The stripes go once the scene is shown whole, not while its art is still being made.
        async Task HideWhenShown()
        {
            await Wait.Until(() => Scenes.Get(scene) is not { IsWithheld: true });
            StartHideTransition();
        }
    }

    private void StartHideTransition() =>
        levelView.TransitionObj.Hide(() => VeskBus.Publish(new LevelEvents.OnLevelLoadCenter()));

    /// <summary>The review loads at a match's first intervention, and stays until the level ends.</summary>
    private void LoadVarSceneOnInterviene(Action onVarSceneLoaded)
    {
        if (!SceneUtils.IsSceneLoaded(LevelData.SCENE_VAR_NAME))
        {
            Load(LevelData.SCENE_VAR_NAME, onVarSceneLoaded);
        }
    }

    private void On2DMatchStarted(bool fromSkip)
    {
        if (fromSkip)
        {
            GlobalValues.currentLevelData = LevelToPlay;
        }
        else
        {
            GlobalValues.CurrentSceneName = LevelData.SCENE_2D_NAME.ToLowerInvariant();
        }

        LevelStartReport.SendLevelStart(GlobalValues.currentLevelData ?? LevelToPlay);
    }

    private void OnLevelEnd(LevelEvents.OnLevelEnd end)
    {
        GlobalValues.levelEndData = end;
        GlobalValues.HomeMenuShowed = false;
        GlobalValues.IsSocialPopupReady = true;
        GlobalValues.IsMainPagePopupReady = true;
        GlobalValues.GolieData = GolieGameData.Fresh();
        VeskBus.Publish(new LevelEvents.OnLevelJustUnload { OnCompleteCallback = () => LevelSettlement.Settle(end) });
    }

    private void JustUnloadScene(LevelEvents.OnLevelJustUnload unload) =>
        Unload(LevelData.SCENE_2D_NAME, () => Unload(LevelData.SCENE_VAR_NAME, unload.OnCompleteCallback));
}
