/*
 * Runs the bots, keepers and ball of a match by answering bus events, which OnCreate subscribes
 * to. InitializeBots has to come first, because pausing and resuming do nothing until it has
 * filled both sides. A kick-off goes from SwitchKickoff, through one IncreaseKickoffPlacement call
 * for each live bot, which sets the AI ticking, to KickOffPass, which makes the state Running.
 * Tick then steps the AI at intervals and the incidents on every call. Pauses, resumes and kills
 * must reach the bots, the keepers, the ball and the shared timers alike.
 */
namespace Vesk.Game.Simulation;

/// <summary>
/// Directs the pitch: it owns the players and the ball, ticks their AI, and keeps the game state and the side in
/// possession. The clock and the score are the match director's.
/// </summary>
public sealed class BotManager : WorldNode, ITickable
{
    public const int BotsPerSide = 10;

    private const float StateTickInterval = 0.1f;
    private const float KickoffWhistleDelay = 1.35f;
    private const float TieBreakerWeight = 3;

    private readonly TeamGroup<Side> sides;
    private readonly Bookings bookings;
    private readonly TweenGroup timers = new();
    private bool isPaused;
    /// <summary>
    /// True only while isPaused is true as well, and only if the loss of the network brought that
    /// pause about.
    /// </summary>
    private bool isPausedByNetwork;
    private float timeSinceLastTick;
    private int kickoffPlacement;

    public BotManager()
    {
        // Each helper receives this director while it is still being built, so the order counts:
        // the constructor of Side can already read Ball and PhysicService, but would find Sides
        // and Breaks null.
        Ball = Add(new BallController(this));
        PhysicService = new PhysicService(this);
        sides = new(new Side(this, Team.TeamDown), new Side(this, Team.TeamUp));
        Sides = [sides.TeamDown, sides.TeamUp];
        ForceEventService = Own(new ForceEventService(this));
        // The breaks schedule on the director's own timers, so KillAllTweens and the pauses reach
        // their waits too.
        Breaks = new MatchBreaks(this, Own(timers));
        bookings = new Bookings(this);
    }

    /// <summary>The director of the loaded match scene.</summary>
    public static BotManager Instance =>
        PerRun<Loaded>.Value.Director ?? throw new InvalidOperationException("No match is loaded.");

    public BotBaseStatsSO BaseStats { get; } = BotBaseStatsSO.Load();

    public BallController Ball { get; }

    public PhysicService PhysicService { get; }

    public ForceEventService ForceEventService { get; }

    public MatchBreaks Breaks { get; }

    /// <summary>TeamDown, then TeamUp.</summary>
    public Side[] Sides { get; }

    public GameStates GameState { get; set; } = GameStates.Kickoff;

    /// <summary>
    /// Remembered from the placement until the pass, when KickOffPass gives possession back to this
    /// side.
    /// </summary>
    public Team KickoffTeam { get; private set; }

    /// <summary>The side in possession.</summary>
    public Team LastBallOwnerTeam { get; set; }

    /// <summary>Set from a kick-off placement until its banner has run. The clock stands still meanwhile.</summary>
    public bool OnKickoff { get; set; } = true;

    public bool BotsInitialized { get; private set; }

    public bool TieBreakerEnabled { get; private set; }

    /// <summary>Whether the AI is ticked.</summary>
    public bool IsGameRunning { get; set; }

    /// <summary>The ball's z at the last AI tick, which is what offside is judged by.</summary>
    public float CachedBallZ { get; private set; }

    public IReadOnlyList<BotMatchData> TeamDownBotMatchData => sides.TeamDown.Records;

    public IReadOnlyList<BotMatchData> TeamUpBotMatchData => sides.TeamUp.Records;

    public Side this[Team team] => sides[team];

    public void Tick()
    {
        // Stopped time adds nothing, but what was gathered before the stop is kept. With frames of
        // 0.04 s the sum goes 0.04, 0.08, 0.12, so the AI ticks on the third frame. The spare 0.02
        // is dropped by the reset to zero, and one long frame gives a single AI tick, not a burst.
        timeSinceLastTick += IsGameRunning ? Time.Delta : 0;
        if (timeSinceLastTick >= StateTickInterval)
        {
            ForEachBot(static bot => bot.TickStateMachine());
            // Refreshed after the bots have ticked, so during a tick they all judge by the values
            // of the tick before, whatever their order.
            RecomputeOffsideContext();
            timeSinceLastTick = 0;
        }

        // Outside the interval and the IsGameRunning check, so incidents are updated even while
        // the AI stands still.
        ForceEventService.EventUpdate();
    }

    /// <summary>
    /// The id is an index into Records, not LiveBots, so a sending-off does not shift it.
    /// </summary>
    public void PlayerWarned(Team team, int id) => sides[team].Records[id].PlayerGotWarning();

    public void GiveYellowCard(Team team, int id) => bookings.GiveYellowCard(sides[team], id);

    public void GiveRedCard(Team team, int id) => bookings.GiveRedCard(sides[team], id);

    public bool IsMyTeamOnPossesion(Team myTeam) => myTeam == LastBallOwnerTeam;

    /// <summary>Sends every bot to attack or to defend, by the side in possession.</summary>
    public void SetTeamsPossesion() => ForEachBot(static bot => bot.RejoinPlay());

    public void SetGlobalWeightBothTeam(float weight) =>
        sides.TeamDown.GlobalWeight = sides.TeamUp.GlobalWeight = weight;

    /// <summary>Gives a bot the ball without changing the side in possession.</summary>
    public void ChangeBallOwner(BotBrain player)
    {
        Ball.AttachTo(player.BallHolder);
        player.HasBall = true;
        Ball.BallOwner = player;
    }

    public void BallGained(Team team, BotBrain player)
    {
        // Possession is set before SetTeamsPossesion, which sends the bots to attack or defend by
        // it; the other way round they would follow the former side.
        LastBallOwnerTeam = team;
        ChangeBallOwner(player);
        SetTeamsPossesion();
    }

    /// <summary>Visits the bots still on the pitch, TeamDown's first.</summary>
    public void ForEachBot(Action<BotBrain> visit)
    {
        // A visitor must not send a bot off, since that removes an entry from the list being
        // walked.
        sides.TeamDown.LiveBots.ForEach(visit);
        sides.TeamUp.LiveBots.ForEach(visit);
    }

    /// <summary>
    /// The keepers are visited apart from the live bots, so work meant for everyone needs both
    /// visits.
    /// </summary>
    public void ForEachKeeper(Action<GoalKeeperBrain> visit)
    {
        visit(sides.TeamDown.Keeper);
        visit(sides.TeamUp.Keeper);
    }

    public void ClearAllHasBall()
    {
        ForEachBot(static bot => bot.HasBall = false);
        ForEachKeeper(static keeper => keeper.HasBall = false);
    }

    /// <summary>Called by each bot that reaches its kick-off place.</summary>
    public void IncreaseKickoffPlacement()
    {
        // The target is counted afresh at each arrival, because sendings-off lower it: with ten
        // bots against nine, the nineteenth arrival completes the placement. The comparison also
        // holds if the target drops below the arrivals already counted.
        if (++kickoffPlacement >= Sides.Sum(side => side.LiveBots.Count))
        {
            VeskBus.Publish(MatchEvents.MATCH_KICKOFF_PLACEMENT_COMPLETED);
            VeskBus.Publish(BoosterEvents.SET_BOOSTERS_PASSIVE);
            kickoffPlacement = 0;
            IsGameRunning = true;
        }
    }

    public void MatchContinue()
    {
        // The advantage is handed over while everything is still held; the state turns to Running
        // last, as that is what waiting incidents look for.
        ForceEventService.HandOverAdvantage();
        SetGlobalWeightBothTeam(1);
        ResumeAllTweens();
        GameState = GameStates.Running;
    }

    /// <summary>Stops play for good: an incident that still waits its turn never starts.</summary>
    public void KillSimulation()
    {
        // KillAllTweens does not touch the queue of incidents, so it is cancelled separately.
        ForceEventService.CancelEventQueue();
        KillAllTweens();
    }

    public void KillAllTweens()
    {
        timers.Kill();
        ForEachBot(static bot => bot.KillCurrentTween());
        ForEachKeeper(static keeper => keeper.KillTween());
        Ball.KillTween();
    }

    protected override void OnCreate()
    {
        // From here on Instance finds this director; before, it throws.
        PerRun<Loaded>.Value.Director = this;
        GlobalValues.MatchStopType = StopType.None;
        Own(VeskBus.Subscribe(MatchEvents.MATCH_READY_TO_KICKOFF_PASS, KickOffPass));
        Own(VeskBus.Subscribe<Team>(MatchEvents.MATCH_KICKOFF_PLACEMENT_START, SwitchKickoff));
        Own(VeskBus.Subscribe<Team>(MatchEvents.MATCH_GOALKICK_SETUP, SwitchToGoalkick));
        Own(VeskBus.Subscribe<ForceEventUpdated>(
            MatchEvents.MATCH_FORCED_EVENT_FIRED, ForceEventService.SetAndStartForcedEvent));
        Own(VeskBus.Subscribe<LevelData>(MatchEvents.MATCH_INITIALIZE, InitializeBots));
        // MATCH_RESUME also resets the weights and sets the state to Running, while
        // SIMULATION_RESUME only restarts what a pause held and leaves GameState alone.
        Own(VeskBus.Subscribe(MatchEvents.MATCH_RESUME, MatchContinue));
        Own(VeskBus.Subscribe(MatchEvents.SIMULATION_PAUSE, SimulationPaused));
        Own(VeskBus.Subscribe(MatchEvents.SIMULATION_RESUME, ResumeAllTweens));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_HALFTIME, Breaks.MatchHalfTime));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_FULLTIME, Breaks.MatchEnded));
        Own(VeskBus.Subscribe(CallingEvents.ON_ENDOF_CHECK_QUEST, Breaks.CallingEnd));
        Own(VeskBus.Subscribe(MatchEvents.MATCH_KILL_SIMULATION, KillSimulation));
        Own(VeskBus.Subscribe(MatchEvents.SPECIAL_MATCH_TIE_BREAKER, TieBreaker));
        Own(VeskBus.Subscribe<NetworkReachability>(InternetEvents.ON_INTERNET_STATUS_CHANGED, OnInternetStatusChanged));
    }

    private void InitializeBots(LevelData levelData)
    {
        kickoffPlacement = 0;
        // The formations are stored the other way round from Sides: index 1 is TeamDown's and
        // index 0 TeamUp's.
        sides.TeamDown.Initialize(levelData.teamDownData, levelData.teamFormation[1]);
        sides.TeamUp.Initialize(levelData.teamUpData, levelData.teamFormation[0]);
        // Set only once both sides are filled, since it lets pauses and resumes walk their bots
        // and keepers.
        BotsInitialized = true;
        SetGlobalWeightBothTeam(1);
    }

    private void SwitchKickoff(Team kickoffTeam)
    {
        // Has to come first: a later kill would also drop the whistle timer and the moves that the
        // kick-off state starts.
        KillAllTweens();
        ClearAllHasBall();
        ForceEventService.RestageAfterKickoff();
        timers.After(KickoffWhistleDelay, static () => Sounds.Play(WhichSound.D2RefereeKickOff));
        // Arrivals left over from a placement that was cut short must not count towards this one.
        kickoffPlacement = 0;
        KickoffTeam = LastBallOwnerTeam = kickoffTeam;
        SetGlobalWeightBothTeam(1);
        ForEachBot(static bot => bot.SwitchState(AIBehaviour.Kickoff));
        ForEachKeeper(static keeper => keeper.ResetBot());
        GameState = GameStates.Kickoff;
        OnKickoff = true;
    }

    private void KickOffPass()
    {
        LastBallOwnerTeam = KickoffTeam;
        SetTeamsPossesion();
        Ball.Picture.Trail.Active = true;
        GameState = GameStates.Running;
    }

    private void SwitchToGoalkick(Team outFromTeam)
    {
        // The side that did not put the ball out takes the goal kick: out from TeamUp gives it to
        // TeamDown, whose keeper sets it up.
        LastBallOwnerTeam = outFromTeam.Opposite();
        sides[LastBallOwnerTeam].Keeper.GoalKickSetup();
        SetTeamsPossesion();
        GameState = GameStates.Goalkick;
    }

    private void TieBreaker()
    {
        // These weights of 3 against 0 last until SetGlobalWeightBothTeam next evens them, as a
        // kick-off placement or MatchContinue does; the flag stays set.
        sides.TeamDown.GlobalWeight = TieBreakerWeight;
        sides.TeamUp.GlobalWeight = 0;
        TieBreakerEnabled = true;
    }

    private void RecomputeOffsideContext()
    {
        sides.TeamDown.RefreshLastDefender();
        sides.TeamUp.RefreshLastDefender();
        CachedBallZ = Ball.Position.Z;
    }

    private void SimulationPaused()
    {
        // The pause now belongs to the simulation: if the network was lost before and returns
        // during it, play stays paused.
        isPausedByNetwork = false;
        GameState = GameStates.Stopped;
        PauseAllTweens();
    }

    /// <summary>A network that returns undoes only the pause that its loss caused.</summary>
    private void OnInternetStatusChanged(NetworkReachability reachability)
    {
        // A loss during another pause claims nothing, so the network's return will not end that
        // pause.
        if (reachability == NetworkReachability.NotReachable && !isPaused)
        {
            PauseAllTweens();
            // Copies isPaused instead of assuming true, because PauseAllTweens does nothing before
            // the bots are initialized; then there is no pause to undo.
            isPausedByNetwork = isPaused;
        }
        else if (reachability != NetworkReachability.NotReachable && isPausedByNetwork)
        {
            ResumeAllTweens();
        }
    }

    private void PauseAllTweens()
    {
        if (!BotsInitialized)
        {
            return;
        }

        (IsGameRunning, isPaused) = (false, true);
        // Whatever is paused here needs its counterpart in ResumeAllTweens, or it stays held after
        // play goes on.
        ForceEventService.Pause();
        timers.Pause();
        ForEachBot(static bot => bot.PauseCurrentTween());
        ForEachKeeper(static keeper => keeper.PauseTween());
        Ball.PauseTween();
    }

    private void ResumeAllTweens()
    {
        if (!BotsInitialized)
        {
            return;
        }

        (IsGameRunning, isPaused, isPausedByNetwork) = (true, false, false);
        // The chasing fans do not move while this flag is set, so resuming clears it.
        GlobalValues.IsPopupOn = false;
        ForceEventService.Resume();
        timers.Resume();
        ForEachBot(static bot => bot.ResumeCurrentTween());
        ForEachKeeper(static keeper => keeper.ResumeTween());
        Ball.ResumeTween();
    }

    /// <summary>
    /// Private, so that only the director can register itself, while others read it through
    /// Instance.
    /// </summary>
    private sealed class Loaded
    {
        public BotManager? Director { get; set; }
    }
}
