namespace Vesk.Game.Simulation;

/// <summary>Runs one incident at a time: waits for running play, has it staged, then applies the decision.</summary>
public sealed class ForceEventService : IDisposable
{
    /// <summary>Seconds of running play after which a staging that no player has begun is forced.</summary>
    private const float WaitTimer = 2;

    private const float AnnounceDelay = 0.1f;

    /// <summary>A free kick this near the goal line faces a wall of three, and up to the next, one player.</summary>
    private const float FullWallRange = 4;

    private const float LoneWallRange = 6;
    private const int FullWall = 3;

    private readonly BotManager director;
    private readonly ForceEventStepService steps;
    private readonly TweenGroup announcements = new();
    private bool isQueued;
    private long queuedInFrame;
    private bool isAdvantageDue;
    private float stuckTimer;

    public ForceEventService(BotManager director)
    {
        this.director = director;
        steps = new ForceEventStepService(director, this);
    }

    public ForceEventServiceData Data { get; } = new();

    /// <summary>The match's working copy of the incident, which the staging changes in place.</summary>
    public ForceEventUpdated CurrentForceEvent { get; private set; } = new();

    /// <summary>An incident has been fired, and has not yet come to its decision moment.</summary>
    public bool IsIncidentPending => isQueued || Data.EventAppeared;

    private bool IsPlayRunning => director is { GameState: GameStates.Running, OnKickoff: false };

    public void SetAndStartForcedEvent(ForceEventUpdated forceEvent)
    {
        SimLog.Write("Event Action: Force Event Setted");
        SimLog.Write("Event Action: Force Event Queue Starting");
        (CurrentForceEvent, isQueued, queuedInFrame) = (forceEvent, true, Time.Frame);
    }

    public void CancelEventQueue()
    {
        if (isQueued)
        {
            isQueued = false;
            SimLog.Write("Event Action: Force eventEvent queue was canceled.");
        }
    }

    /// <summary>Starts a queued incident once play runs, and forces one that nobody has begun to stage.</summary>
    public void EventUpdate()
    {
        if (!IsPlayRunning)
        {
            return;
        }

        if (isQueued && Time.Frame > queuedInFrame)
        {
            StartForceEvent();
        }
        else if (Data is { EventAppeared: true, EventMovesStarted: false } && (stuckTimer += Time.Delta) > WaitTimer)
        {
            SimLog.Write(" Times up. Forced event stuck fixed!!");
            TryStartStaging();
        }
    }

    /// <summary>Begins the staging if an incident is waiting for it.</summary>
    public bool TryStartStaging()
    {
        if (!Data.EventAppeared || Data.EventMovesStarted)
        {
            return false;
        }

        Data.EventMovesStarted = true;
        SimLog.Write($"Event Action: {Data.EventType} typed event");
        steps.Begin();
        return true;
    }

    /// <summary>A kick-off stops every move, so a staging that it cuts short starts over after it.</summary>
    public void RestageAfterKickoff() => (Data.EventMovesStarted, stuckTimer) = (false, 0);

    public void GiveDecision(SelectableActions decision, DropBallType ballOwnerTeam)
    {
        var side = ballOwnerTeam == DropBallType.TeamUp ? Team.TeamUp : Team.TeamDown;
        var ballEvent = decision switch
        {
            SelectableActions.Goal => BallEvent.Goal,
            SelectableActions.Out => BallEvent.Out,
            _ => BallEvent.None,
        };
        SimLog.Write($"Given Decision: {decision}ball event type {ballEvent} Owner Team {side}");
        director.SetGlobalWeightBothTeam(1);
        (Data.EventAppeared, Data.EventMovesStarted) = (false, false);
        director.SetTeamsPossesion();
        director.ForEachKeeper(static keeper => keeper.ResetBot());
        if (ballEvent == BallEvent.None)
        {
            Restart(SetPieceOf(decision), side);
        }
        else
        {
            SetGoal(ballEvent == BallEvent.Goal, ballEvent == BallEvent.Goal ? side : side.Opposite());
        }
    }

    /// <summary>After an advantage, the first resume gives the ball to the nearest player in possession.</summary>
    public void HandOverAdvantage()
    {
        if (isAdvantageDue)
        {
            isAdvantageDue = false;
            var side = director[director.LastBallOwnerTeam];
            director.Ball.KillTween();
            director.Ball.IsTraveling = false;
            director.BallGained(side.Team, side.LiveBots.FindClosestPlayerToBall());
            director.Breaks.CheckEndings();
        }
    }

    /// <summary>
    /// Stops play and sets everyone up for a set piece of <see cref="ForceEventServiceData.UserTeam"/>.
    /// </summary>
    public void SelectSetPieces(SetPieces kind)
    {
        SimLog.Write($"select set pieces {kind}");
        director.KillAllTweens();
        SimLog.Write($"setup set pieces {kind}");
        director.GameState = GameStates.SetPieces;
        director.LastBallOwnerTeam = Data.UserTeam;
        Data.SetPieceType = kind;
        var defenders = director[Data.OppositeUserTeam];
        switch (kind)
        {
            case SetPieces.ThrowIn:
                SwitchToThrowIn();
                return;
            case SetPieces.Freekick:
                SetFreekickLineList(defenders);
                break;
            case SetPieces.Penalty:
                defenders.Keeper.PenaltySetup();
                break;
        }

        director.ForEachBot(static bot => bot.SwitchState(AIBehaviour.SetPieces));
    }

    /// <summary>A penalty or a free kick has been played.</summary>
    public void SetPieceUsed()
    {
        SimLog.Write($"set piece used {Data.UserTeam}");
        ResumePlay();
        director.SetTeamsPossesion();
    }

    /// <summary>A corner or a throw-in has been played. If it is itself under review, this is the moment.</summary>
    public void StepSetPieceUsed()
    {
        SimLog.Write($"step set piece used {Data.UserTeam}");
        ResumePlay();
        if (Data.EventType is ArisingEvent.CornerUseCheck or ArisingEvent.ThrowInUseCheck)
        {
            Data.EventType = Data.EventType == ArisingEvent.CornerUseCheck ? ArisingEvent.Corner : ArisingEvent.ThrowIn;
            steps.StepsCompleted();
        }
        else
        {
            director.SetTeamsPossesion();
        }
    }

    public void Pause() => announcements.Pause();

    public void Resume() => announcements.Resume();

    public void Dispose() => announcements.Kill();

    private static SetPieces SetPieceOf(SelectableActions decision) => decision switch
    {
        SelectableActions.Corner => SetPieces.Corner,
        SelectableActions.OffSide or SelectableActions.FreeKick => SetPieces.Freekick,
        SelectableActions.ThrowIn => SetPieces.ThrowIn,
        SelectableActions.Penalty => SetPieces.Penalty,
        _ => SetPieces.Advantage,
    };

    private static void ResumePlay()
    {
        GlobalValues.MatchStopType = StopType.None;
        VeskBus.Publish(MatchEvents.MATCH_RESUME);
    }

    private void StartForceEvent()
    {
        SimLog.Write("Event Action: Force Event Start");
        (isQueued, stuckTimer) = (false, 0);
        SetForceEventData();
        SetForceEventPlayers();
    }

    private void SetForceEventData()
    {
        Data.EventPos = Pitch.At(CurrentForceEvent.eventOccurPositions);
        Data.EventType = CurrentForceEvent.arisingEvent;
        Data.TargetTeam = Data.UserTeam = CurrentForceEvent.whichTeamHasBall;
        (Data.EventAppeared, Data.EventMovesStarted) = (true, false);
    }

    private void SetForceEventPlayers()
    {
        SimLog.Write(" Event Action: Players setted");
        foreach (var side in director.Sides)
        {
            Data.ForceEventPlayerLiveID[side.Team] = IncidentCast.Choose(CurrentForceEvent, side);
        }

        Data.UserIndex = steps.GetTargetPlayer(Data.UserTeam).ID;
    }

    private void Restart(SetPieces kind, Team side)
    {
        if (kind == SetPieces.Advantage)
        {
            SimLog.Write("Given Decision: Adventage");
            (Data.SetPieceType, isAdvantageDue) = (kind, true);
            director.MatchContinue();
            return;
        }

        Data.UserTeam = side;
        Data.UserIndex = director[side].LiveBots.FindClosestPlayerToBall().ID;
        SelectSetPieces(kind);
        SimLog.Write($"Given Decision: {kind}");
    }

    /// <param name="whichTeam">The side that scored, or that put the ball out.</param>
    private void SetGoal(bool isGoal, Team whichTeam)
    {
        SimLog.Write(isGoal ? "Event Action: Goal" : "GameAction: Out");
        if (isGoal)
        {
            director.KillAllTweens();
            director.ClearAllHasBall();
        }

        var key = isGoal ? MatchEvents.MATCH_BALL_GOAL : MatchEvents.MATCH_BALL_OUT;
        announcements.After(AnnounceDelay, () => VeskBus.Publish(key, whichTeam));
        director.Breaks.CheckEndings();
    }

    /// <summary>Only the thrower leaves the play; the others keep moving.</summary>
    private void SwitchToThrowIn()
    {
        director.SetTeamsPossesion();
        director[Data.UserTeam].FindLiveBotByID(Data.UserIndex).SwitchState(AIBehaviour.SetPieces);
    }

    private void SetFreekickLineList(Side defenders)
    {
        var range = Math.Abs(Pitch.TargetLine(Data.UserTeam) - Data.EventPos.Z);
        var size = range <= FullWallRange ? FullWall : range <= LoneWallRange ? 1 : 0;
        Data.FreekickLinePlayers.Clear();
        Data.FreekickLinePlayers.AddRange(defenders.LiveBots.Take(size).Select(bot => bot.ID).Reverse());
    }
}
