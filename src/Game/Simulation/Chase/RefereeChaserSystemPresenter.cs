namespace Vesk.Game.Simulation;

/// <summary>Counts the referee's poor reviews. At the limit the match stops and fans run on to chase him.</summary>
public sealed class RefereeChaserSystemPresenter(RefereeChaserSystemView view) : IStartable, ITickable, IDisposable
{
    /// <summary>A review that earns more than this share of its range is no error.</summary>
    private const float MinSuccPercentage = 0.7f;

    private const float VerdictDelay = 0.2f;
    private const float AlertDelay = 2;
    private const float CalloutDelay = 0.3f;
    private const float AlertTime = 2;
    private readonly TweenGroup timers = new();
    private FanMob? mob;
    private int currentError;
    private bool isJudging;
    private bool isChasersActive;
    private bool isFreeze;
    private bool isPaused;

    public void Start()
    {
        view.ComesAfter(() => isJudging && IsPoorReview);
        view.Own(
            VeskBus.Subscribe(MatchEvents.MATCH_3D_SCENE_END_EMPTY, CheckFanChaserState),
            VeskBus.Subscribe(MatchEvents.SIMULATION_PAUSE, OnSimulationPaused),
            VeskBus.Subscribe(MatchEvents.SIMULATION_RESUME, OnSimulationResume),
            VeskBus.Subscribe<GameContext>(PopupEvents.HIDE_POPUP, _ => isPaused = false),
            VeskBus.Subscribe(MatchEvents.CHASER_PAUSE, OnChaserPause),
            VeskBus.Subscribe(MatchEvents.CHASER_RESUME, OnSimulationResume));
    }

    public void Tick()
    {
        if (!isPaused && !GlobalValues.IsPopupOn)
        {
            mob?.Tick(isFreeze);
        }
    }

    public void Dispose()
    {
        timers.Kill();
        if (isChasersActive)
        {
            StopChaseSounds();
        }
    }

    private static void StopMatch()
    {
        VeskBus.Publish(MatchEvents.BLOCK_BOOSTER, true);
        GlobalValues.IsPopupOn = false;
        GlobalValues.MatchStopType = StopType.Chase;
        VeskBus.Publish(MatchEvents.MATCH_PAUSE);
    }

    private static void StopChaseSounds()
    {
        Sounds.Stop(WhichSound.D2ChaseMusic);
        Sounds.Stop(WhichSound.D2Background_Low);
    }

    /// <summary>The review just scored, the last of the match's positions, earned no more than its share.</summary>
    private static bool IsPoorReview =>
        GlobalValues.GetRefereePositionPointPercent(GlobalValues.positionGainedPoints.Count - 1) <= MinSuccPercentage;

    private void CheckFanChaserState()
    {
        if (DataView.Data.IsFirstPlay)
        {
            return;
        }

        // The decision is scored only after the review has said that it is over, and the verdict comes at once: from
        // then on the bar's place is kept for it, so that the verdict stands clear of it from the start.
        isJudging = true;
        timers.After(VerdictDelay, () =>
        {
            isJudging = false;
            if (CanStartChase())
            {
                VeskBus.Publish(BoosterEvents.SET_BOOSTERS_PASSIVE);
                StopMatch();
                timers.After(AlertDelay - VerdictDelay, AlertAnimation);
            }
        });
    }

    private bool CanStartChase()
    {
        if (!IsPoorReview)
        {
            return false;
        }

        var limit = DataView.Data.refereeChaserWrongDecideAmount;
        timers.Add(view.IncreaseSlider(++currentError, limit));
        if (currentError < limit)
        {
            return false;
        }

        currentError = 0;
        return true;
    }

    private void AlertAnimation()
    {
        StopMatch();
        isChasersActive = true;
        VeskBus.Publish(PropertyEvents.ON_NB_ATTACKS);
        Sounds.Play(WhichSound.D2ChaseMusic);
        Sounds.Play(WhichSound.D2DangerAlarm);
        Sounds.Play(WhichSound.D2Background_Low);
        Sounds.Stop(WhichSound.D2Background);
        view.Darken();
        timers.Add(view.Shake(3, AlertTime));
        timers.After(CalloutDelay, () => timers.Add(view.ShowAlert()));
        timers.After(AlertTime, () =>
        {
            view.StopAlertAnimation();
            mob = view.Pitch.World.Add(new FanMob(view, CloseCapture));
            VeskBus.Publish(BoosterEvents.SET_BOOSTERS_ACTIVE);
        });
    }

    private void CloseCapture()
    {
        mob = null;
        view.Close();
        StartMatch();
        StopChaseSounds();
        Sounds.Play(WhichSound.D2Background);
    }

    /// <summary>After a freeze it is the freeze's own end that resumes the match.</summary>
    private void StartMatch()
    {
        var isStillFrozen = isFreeze && GlobalValues.MatchStopType == StopType.Freeze;
        isChasersActive = isFreeze = false;
        if (!isStillFrozen)
        {
            GlobalValues.MatchStopType = StopType.None;
            VeskBus.Publish(MatchEvents.MATCH_RESUME);
            VeskBus.Publish(MatchEvents.BLOCK_BOOSTER, false);
            GlobalValues.IsPopupOn = false;
        }
    }

    private void OnSimulationPaused()
    {
        if (GlobalValues.MatchStopType is not (StopType.Chase or StopType.Freeze))
        {
            timers.Pause();
            isPaused = true;
        }
    }

    private void OnSimulationResume()
    {
        timers.Resume();
        isPaused = false;
    }

    private void OnChaserPause()
    {
        if (isChasersActive)
        {
            timers.Pause();
            (isFreeze, isPaused) = (true, false);
        }
    }
}
