namespace Vesk.Game.Career;

/// <summary>Shows the last match's result, and pays for it once: plainly, or multiplied after a video.</summary>
public sealed class SuccessPresenter(SuccessView view, ISuccessService service) : IStartable
{
    private readonly Lifetime _running = view.Own(new Lifetime());
    private MatchReward _reward;
    private bool _isReady;

    private static DataModel Data => DataView.Data;

    public void Start()
    {
        view.MultiplyBtn.AddObservableClickEvent(WhenReady(Multiply), "success_multiply_btn");
        _running.Own(view.MultiplyBtn.Presses.Subscribe(_ => HoldNeedle()));
        view.NextBtn.AddObservableClickEvent(WhenReady(() => PayAndQuit(_reward)), "success_next_btn");
        view.GolieBtn.AddObservableClickEvent(WhenReady(GoToPenalties), "success_golie_btn");

        var end = GlobalValues.levelEndData ?? new();
        var rating = GlobalValues.GetRefereePositionsPoint();
        _reward = MatchReward.For(rating);
        view.ShowMatch(end, GlobalValues.currentLevelData);
        view.ShowRating(rating, GlobalValues.CalculateStarCount(rating));
        view.ShowReward(_reward, Data.IsX2LevelEndActive());
        view.ShowPenalties(areAllWon: GlobalValues.GolieData.IsAllClaimed());
        ReportRatingOnce(end, rating);
        StartNeedle();
        _running.Own(TimerUtils.Delay(Math.Max(0, Data.SuccessNothanksDuration)).OnComplete(view.RevealNext));
        _isReady = true;
    }

    /// <summary>The popup comes back after each visit to the penalty game, with the same match.</summary>
    private static void ReportRatingOnce(LevelEvents.OnLevelEnd end, float rating)
    {
        var reported = PerRun<Reported>.Value;
        if (rating >= Data.QuestMinRating && reported.LevelEnd != end)
        {
            reported.LevelEnd = end;
            VeskBus.Publish(QuestSystemEvents.LOG_QUEST_PROGRESS, QuestItemType.Have_Rating_Above_X);
        }
    }

    private Action WhenReady(Action action) => () =>
    {
        if (_isReady)
        {
            action();
        }
    };

    private void StartNeedle()
    {
        view.Multipliers.SetLabels(
            SuccessView.Times(service.Multi1), SuccessView.Times(service.Multi2), SuccessView.Times(service.Multi3));
        view.Multipliers.Speed = 1;
        service.StartObserving(view.Multipliers.Lamps);
        _running.Own(Observable.EveryValueChanged(service, static source => source.Multiplier)
            .Subscribe(multiplier => view.ShowMultiplied(multiplier, _reward.Times(multiplier))));
    }

    /// <summary>
    /// The needle stops as the claim is pressed, so that the zone paid is the one that the claim showed when the finger
    /// went down; it sweeps on if the finger comes up elsewhere.
    /// </summary>
    private void HoldNeedle()
    {
        if (_isReady)
        {
            view.Multipliers.Speed = 0;
            SweepOnUnlessClaimedAsync().Forget();
        }
    }

    private async Task SweepOnUnlessClaimedAsync()
    {
        await Wait.Until(() => !view.MultiplyBtn.IsPressed || view.IsDestroyed);
        if (_isReady)
        {
            view.Multipliers.Speed = 1;
        }
    }

    private void Multiply()
    {
        _isReady = false;
        view.Multipliers.Speed = 0;

        // The zones are read once a frame; the video waits for this frame's reading, as a ticket answers it at once.
        view.After(0, () => Prompts.Video("multiply", isWatched =>
        {
            if (isWatched)
            {
                PayAndQuit(_reward.Times(service.Multiplier));
            }
            else
            {
                view.Multipliers.Speed = 1;
                _isReady = true;
            }
        }));
    }

    private void PayAndQuit(MatchReward reward)
    {
        reward.Pay();
        Stop();
        VeskContext.CreateContext(GameContext.MainMenu);
        if (Data.isFavoriteTeamSelected)
        {
            Prompts.ShowHome();
            Popups.Hide(GameContext.Success);
        }
        else
        {
            Popups.Hide(GameContext.Success);
            Prompts.ShowOnce(GameContext.FirstEntryPopup);
        }
    }

    private void GoToPenalties()
    {
        if (GlobalValues.GolieData.IsAllClaimed())
        {
            Toasts.Show(SuccessTexts.AllClaimed);
            return;
        }

        // The popup covers the shoot-out until it is whole, and then gives way to it.
        Stop();
        SceneUtils.PrepareAndLoadSceneAsync(SceneNames.Penalties).Then(
            () => GiveWayToPenaltiesAsync().Forget(),
            error =>
            {
                // The match has not been paid yet, and this popup is the only way home.
                Log.Error($"Failed to load scene: {error}");
                Popups.Hide(GameContext.Success);
                Popups.Show(GameContext.Success);
            });
    }

    private static async Task GiveWayToPenaltiesAsync()
    {
        await Wait.Until(static () => Scenes.Get(SceneNames.Penalties) is not { IsWithheld: true });
        Popups.Hide(GameContext.Success);
        VeskContext.CreateContext(GameContext.SuperGolie);
    }

    private void Stop()
    {
        _isReady = false;
        service.StopObserving();
        _running.End();
    }

    private sealed class Reported
    {
        public LevelEvents.OnLevelEnd? LevelEnd { get; set; }
    }
}
