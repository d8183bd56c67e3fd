namespace Vesk.Game.MatchFlow;

/// <summary>
/// Directs one match. The pitch plays the football; this owns the clock and decides when things happen: incidents,
/// half time, stoppages and the end. <see cref="MatchStartGates"/> leads up to the whistle, and
/// <see cref="PositionJudge"/> scores the incidents.
/// </summary>
public sealed class MatchMakerPresenter : IStartable, ITickable
{
    public const float HalfTimeMinute = 45;
    public const float FullTimeMinute = 90;

    private const float BoosterBlockMinute = 43;
    private const float TieBreakerMinute = 85;
    private const float NormalMatchSpeed = 1;
    private const float SlowMatchSpeed = 0.125f;
    private const float SecondHalfDelay = 0.5f;
    private const float ForfeitDelay = 1;
    private const float LevelEndDelay = 2.5f;
    private const int ForfeitGoals = 3;

    private readonly MatchMakerView _view;
    private readonly MatchData _match;
    private readonly MatchScript _script = new();
    private readonly MatchReport _report = new();
    private readonly MatchStartGates _gates;
    private readonly PositionJudge _judge;
    private readonly PitchTimer _delayTask = new();
    private readonly PitchTimer _endmatchTask = new();
    private readonly IOwner _scope;
    private float _timeDynamicMultiplier = NormalMatchSpeed;
    private bool _tieBreakerEnabled;

    /// <summary>Set by a forfeit or full time. Nothing restarts the clock or changes the score after it.</summary>
    private bool _isOver;

    public MatchMakerPresenter(MatchMakerView view, IOwner scope)
    {
        _view = view;
        _scope = scope;
        _match = view.MatchData;
        _gates = new MatchStartGates(view, _script);
        _judge = new PositionJudge(view, _report, this);
    }

    public bool IsMatchPlaying { get; private set; }

    /// <summary>The match's minute on its clock.</summary>
    public float Minute => _match.matchTime;

    /// <summary>The referee's speed, stamina and focus as the final whistle went.</summary>
    public (float Speed, float Stamina, float Focus) FinalRefereeStats { get; private set; }

    /// <summary>No booster may start in the last minutes of the first half, or it would run into the break.</summary>
    public static bool IsJustBeforeHalfTime(float minute) => minute is > BoosterBlockMinute and < HalfTimeMinute;

    public void Start()
    {
        _view.SetSubscriptions();
        ShowMatchControls(false);
        _scope.Own(
            VeskBus.Subscribe<Team>(MatchEvents.MATCH_BALL_GOAL, BallGoal),
            VeskBus.Subscribe<Team>(MatchEvents.MATCH_BALL_OUT, BallGoOut),
            VeskBus.Subscribe(MatchEvents.MATCH_FORCED_EVENT_OCCURED, ForceEventOccured),
            VeskBus.Subscribe<GivenDecision>(MatchEvents.MATCH_3D_SCENE_END, _judge.ScoreRefereeDecision),
            VeskBus.Subscribe<bool>(MatchEvents.MATCH_PLAYER_DECIDED_SITUATION, _judge.PlayerForceEventDecision),
            VeskBus.Subscribe(MatchEvents.MATCH_READY_TO_KICKOFF_PASS, StartMatch),
            VeskBus.Subscribe(MatchEvents.MATCH_READY_TO_KICKOFF_PASS, OpenBooster),
            VeskBus.Subscribe(MatchEvents.MATCH_HALFTIME_ENDED, HalfTimeEnded),
            VeskBus.Subscribe(MatchEvents.MATCH_RESUME, ResumeMatch),
            VeskBus.Subscribe(MatchEvents.MATCH_PAUSE, StopMatch),
            VeskBus.Subscribe<Team>(MatchEvents.MATCH_FORFEIT, MatchForfeit),
            VeskBus.Subscribe<(float, float, float)>(
                MatchEvents.MATCH_FINAL_REFEREE_STAT_VALUES, stats => FinalRefereeStats = stats));
        PitchTimer.HoldWhilePaused(_scope, _delayTask, _endmatchTask);
        _gates.Open(_scope);
        _view.AnnounceCamera();
    }

    public void Tick()
    {
        if (IsMatchPlaying && !_isOver && !_view.Pitch.Director.OnKickoff)
        {
            IncreaseMatchTime();
        }

        var isLateDraw = _match.matchTime > TieBreakerMinute && _match.score.X == _match.score.Y;
        if (GlobalValues.IsSpecialMatch && isLateDraw && !_tieBreakerEnabled)
        {
            SpecialMatchTieBreaker();
        }
    }

    public void StopMatch()
    {
        _view.ShowBallTrail(false);
        VeskBus.Publish(MatchEvents.SIMULATION_PAUSE);
        IsMatchPlaying = false;
    }

    public void ResumeMatch()
    {
        if (!IsMatchPlaying)
        {
            _view.ShowBallTrail(true);
            BoosterContunieMatch();
        }
    }

    public void BoosterContunieMatch()
    {
        IsMatchPlaying = true;
        GlobalValues.MatchStopType = StopType.None;
        VeskBus.Publish(MatchEvents.MATCH_RESUME);
        VeskBus.Publish(MatchEvents.SIMULATION_RESUME);
    }

    public void ReturnToNormalSpeed() => _timeDynamicMultiplier = NormalMatchSpeed;

    private static void ShowMatchControls(bool isShown)
    {
        VeskBus.Publish(isShown ? BoosterEvents.SHOW_ALL : BoosterEvents.HIDE_ALL);
        VeskBus.Publish(SimulationPauseMenuEvents.CHANGE_PAUSE_BUTTON_STATE, isShown);
    }

    private void StartMatch()
    {
        if (!IsMatchPlaying && !_isOver)
        {
            IsMatchPlaying = true;
            _view.Pitch.Stadium.PlayLogos();
            Sounds.Play(WhichSound.D2Background);
        }
    }

    private void OpenBooster()
    {
        if (IsMatchPlaying && !DataView.Data.IsFirstPlay)
        {
            ShowMatchControls(true);
        }
    }

    private void IncreaseMatchTime()
    {
        if (GlobalValues.IsInVarSceneOn)
        {
            // Something resumed the match, such as the end of a freeze or of a pause, while a position is still open.
            // Not even this frame counts: at a whistle that waits for the position, it would blow under the referee
            // as he runs to it, and the break or the end would take the position from him.
            GlobalValues.MatchStopType = StopType.Match;
            StopMatch();
            return;
        }

        _match.matchTime += Time.Delta * _match.matchTimeMultiplier * _timeDynamicMultiplier;
        if (IsWhistleHeld())
        {
            return;
        }

        var minute = _match.matchTime;
        VeskBus.Publish(MatchEvents.MATCH_TIME, minute);
        CheckTimeForForceEvent(minute);
        if (IsJustBeforeHalfTime(minute))
        {
            VeskBus.Publish(MatchEvents.BLOCK_BOOSTER, true);
        }

        if (!_view.IsHalfTimeGiven && minute >= HalfTimeMinute)
        {
            HalfTimePlayersToBench();
        }

        if (minute >= FullTimeMinute)
        {
            EndMatch();
        }

        while (_script.TakeThrow(minute) is { } thrown)
        {
            _view.Pitch.Throwables.ThrowItem(thrown.type);
        }
    }

    /// <summary>
    /// An incident on its way when the half or the match is due keeps the whistle back: the clock stands at the
    /// whistle's minute until the incident has been reached or missed, so that none comes up in the break or after
    /// the end, out of the referee's reach.
    /// </summary>
    private bool IsWhistleHeld()
    {
        var whistle = _view.IsHalfTimeGiven ? FullTimeMinute : HalfTimeMinute;
        if (_match.matchTime < whistle || !_view.Pitch.Director.ForceEventService.IsIncidentPending)
        {
            return false;
        }

        _match.matchTime = whistle;
        VeskBus.Publish(MatchEvents.MATCH_TIME, whistle);
        return true;
    }

    private void CheckTimeForForceEvent(float minute)
    {
        while (_script.TakeIncident(minute) is { } incident)
        {
            FireForcedEvent(incident);
        }
    }

    private void FireForcedEvent(ForceEventUpdated incident)
    {
        // The staging rewrites the incident's players and place, so it gets a copy.
        var copy = incident.Clone();
        _view.CurrentForcedEvent = copy;
        ReviewScene.PrepareAhead(copy);
        VeskBus.Publish(MatchEvents.MATCH_FORCED_EVENT_FIRED, copy);
        _timeDynamicMultiplier = SlowMatchSpeed;
        VeskLogger.Log($"[2DSim]Event: {incident.arisingEvent}");
    }

    private void ForceEventOccured()
    {
        GlobalValues.IsInVarSceneOn = true;
        GlobalValues.MatchStopType = StopType.Event;
        StopMatch();
        VeskBus.Publish(MatchEvents.MATCH_OPEN_SITUATION, _view.CurrentForcedEvent);
    }

    private void SpecialMatchTieBreaker()
    {
        _tieBreakerEnabled = true;
        _timeDynamicMultiplier = SlowMatchSpeed;
        VeskBus.Publish(MatchEvents.SPECIAL_MATCH_TIE_BREAKER);
    }

    private void HalfTimePlayersToBench()
    {
        _view.ShowBallTrail(false);
        Sounds.Play(WhichSound.D2RefereeKickOff);
        IsMatchPlaying = false;
        _view.IsHalfTimeGiven = true;
        VeskBus.Publish(MatchEvents.MATCH_TIME, HalfTimeMinute);
        VeskBus.Publish(MatchEvents.MATCH_HALFTIME);
    }

    private void HalfTimeEnded()
    {
        if (_isOver)
        {
            return;
        }

        _view.TurnForSecondHalf();
        _delayTask.Start(SecondHalfDelay, KickOffSecondHalf, TimerClock.Realtime);
    }

    private void KickOffSecondHalf()
    {
        VeskBus.Publish(MatchEvents.MATCH_KICKOFF_PLACEMENT_START, _match.initialStartTeam);
        VeskBus.Publish(BoosterEvents.SET_BOOSTERS_ACTIVE);
        _view.ShowBallTrail(true);
    }

    private void BallGoal(Team scorer)
    {
        if (_isOver)
        {
            return;
        }

        var (up, down) = _match.score;
        _match.score = scorer == Team.TeamUp ? new ScorePair(up + 1, down) : new ScorePair(up, down + 1);
        VeskBus.Publish(MatchEvents.MATCH_KICKOFF_PLACEMENT_START, scorer.Opposite());

        // An incident that the goal interrupted is staged after the kick-off. At full speed the clock would outrun it.
        if (!_view.Pitch.Director.ForceEventService.IsIncidentPending)
        {
            ReturnToNormalSpeed();
        }

        VeskBus.Publish(MatchEvents.MATCH_SCORE_UPDATED, _match.score);
        _view.ShowBallTrail(false);
        IsMatchPlaying = false;
    }

    private void BallGoOut(Team team)
    {
        IsMatchPlaying = true;
        VeskBus.Publish(MatchEvents.MATCH_GOALKICK_SETUP, team);
    }

    private void MatchForfeit(Team loser)
    {
        if (_isOver)
        {
            return;
        }

        _isOver = true;
        CountRefereedMatch();
        _match.score = loser == Team.TeamUp ? new ScorePair(0, ForfeitGoals) : new ScorePair(ForfeitGoals, 0);
        VeskBus.Publish(MatchEvents.MATCH_SCORE_UPDATED_NO_ANIMATION, _match.score);
        BlowFinalWhistle();
        _delayTask.Start(ForfeitDelay, CloseMatch);
    }

    private void EndMatch()
    {
        _isOver = true;
        BlowFinalWhistle();
        CloseMatch();
        VeskBus.Publish(MatchEvents.MATCH_TIME, FullTimeMinute);
        CountRefereedMatch();
    }

    /// <summary>
    /// Counts a career match for the winter event, as the career counts it for what it unlocks: one refereed to its
    /// end, at full time or by a forfeit, and not the first match, which is the tutorial.
    /// </summary>
    private static void CountRefereedMatch()
    {
        if (!DataView.Data.IsFirstPlay)
        {
            VeskBus.Publish(ChristmasQuestEvents.LOG_QUEST_VALUE, (ChristmasMissions.Play_Matches, 1));
        }
    }

    private void BlowFinalWhistle()
    {
        Sounds.Stop(WhichSound.D2Background);
        Sounds.Play(WhichSound.D2RefereeKickOff);
    }

    private void CloseMatch()
    {
        GlobalValues.MatchStopType = StopType.Match;
        StopMatch();
        VeskBus.Publish(MatchEvents.BLOCK_BOOSTER, false);
        ShowMatchControls(false);
        VeskBus.Publish(MatchEvents.MATCH_FULLTIME);
        MatchCoupon.Settle(_match);

        // Everyone after the match reads the down side's goals first.
        _match.score = new ScorePair(_match.score.Y, _match.score.X);
        DataView.Data.IsGymEnteredBeforeMatch = false;
        DataView.Data.IsAllStatFull = false;
        _endmatchTask.Start(LevelEndDelay, LevelEndEvent);
    }

    private void LevelEndEvent()
    {
        GlobalValues.RefereeCurrentLevelScore = _report.UnclampedRating();
        VeskBus.Publish(_report.LevelEnd(_match.score));
        DataView.Data.refereeStat.ResetStats();
    }
}
