namespace Vesk.Game.Component.RevivePopup;

/// <summary>For a video, takes back a poor match and plays it again; otherwise goes on to its result.</summary>
public sealed class RevivePopupPresenter(RevivePopupView view) : IStartable, IDisposable
{
    /// <summary>A save that is refused never calls back, so the rerun waits only this long for it.</summary>
    private const float SavePatience = 2;

    private DelayTask? _reviveCountdownTask;
    private bool _buttonClicked;

    private static DataModel Data => DataView.Data;

    public void Start()
    {
        view.ReviveBtn.AddObservableClickEvent(() => Decide(Revive), "revive_ok_btn");
        view.NoThanksBtn.AddObservableClickEvent(() => Decide(Quit), "revive_nothanks_btn");
        view.Stars.Count = GlobalValues.CurrentLevelStarCount;
        view.Drain(Data.ReviveDuration);
        _reviveCountdownTask = TimerUtils.Delay(Data.ReviveDuration)
            .OnUpdate(-1, left => view.Countdown.Text = VeskDateUtils.SecondStr.With(MathF.Ceiling(left)))
            .OnComplete(() => Decide(Quit));
    }

    public void Dispose() => _reviveCountdownTask?.Dispose();

    private static void TakeBackLevelEnd()
    {
        if (GlobalValues.DidLevelEndAdvance)
        {
            Data.RateMeAskAgainCounter++;
            Data.CurrentLevel--;
            Data.CurrentLevelInside--;
        }

        Data.IsLeagueCompleted = Data.CurrentLevelInside >= GlobalValues.LeagueTotalMatchCount;
        GlobalValues.CalculateEndGame();

        // A gain of nothing books no stars on the level, where a loss would spend those of other levels.
        ResourceManager.IsAnimationPlaying = false;
        ResourceManager.StarCurrentLevel = GlobalValues.CurrentLevelIndex;
        ResourceManager.Add(ResourceType.Star, 0);
    }

    private void Decide(Action choice)
    {
        if (!_buttonClicked)
        {
            _buttonClicked = true;
            _reviveCountdownTask?.Dispose();
            choice();
        }
    }

    private void Revive() => Prompts.Video("revive", isWatched =>
    {
        if (!isWatched)
        {
            Quit();
            return;
        }

        TakeBackLevelEnd();
        var rerun = view.After(SavePatience, () =>
        {
            // The finished match's context is still open, and no level loads under it.
            VeskContext.DestroyContext(GameContext.Simulation2D);
            VeskBus.Publish(new LevelEvents.OnLevelLoad());
            Popups.Hide(GameContext.RevivePopup);
        });
        VeskBus.Publish<Action>(DataEvents.SAVE_DATA, rerun.Complete);
    });

    private void Quit()
    {
        view.StopDraining();
        VeskBus.Publish(new AdEvents.ShowInterstitial
        {
            Reward = "level_end",
            Callback = () =>
            {
                Popups.Hide(GameContext.RevivePopup);
                Popups.Show(GameContext.Success);
            },
        });
    }
}
