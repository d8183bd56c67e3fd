/*
 * Runs the pitch inside a TestGame and answers the match events that the stage needs answered. The
 * constructor subscribes the handlers, shows the stage, starts the presenters, publishes the
 * opening events and then runs until the first kick-off sets isPlaying, so a test receives a rig
 * already in play. A test fires an incident with Fire or Stages, and Decide clears it and resumes.
 * RunClock moves Minute on as the game runs and publishes half-time and full time. State is shared
 * through the static VeskBus and GlobalValues as well as through the fields here.
 */
using Vesk.Game;

namespace Vesk.Tests;

/// <summary>
/// The pitch by itself, under a bare-bones match director: a clock, kick-offs, goals and stops, but no screen and no
/// review. A test decides what becomes of each incident.
/// </summary>
public sealed class PitchRig : IIncidentOutcome, IDisposable
{
    private const float BannerTime = 2;
    private const float MinutesPerSecond = 2;
    /// <summary>
    /// From firing to decision the clock runs at 2 * 0.125 = 0.25 match minutes a second, so 12
    /// seconds of staging cost 3 minutes instead of 24.
    /// </summary>
    private const float IncidentSlowdown = 0.125f;

    /// <summary>
    /// Held from Fire until Decide, so it covers the run-up to the pin as well; Open is set only
    /// when the pin goes up.
    /// </summary>
    private ForceEventUpdated? incident;
    private bool isPlaying;
    private bool isHalfTimeGiven;

    public PitchRig(int seed = 1, Action<DataModel>? editSave = null)
    {
        // The save is edited before the stage is built. editSave runs after Saves.Experienced and
        // can override it; a null adds nothing to the combined delegate.
        Game = new TestGame(seed);
        (Saves.Experienced + editSave)(Game.Data);
        Stage = new PitchStage();
        var menu = new SimulationPauseMenuView();
        // Must come before the events published below: the kick-off handler is what sets
        // isPlaying, and the last line of the constructor waits for that.
        Subscribe();
        Game.Show(new Widget().Fill().With(Stage, Stage.Overlay, menu));
        Play(new MeasurementPresenter(Stage.Find<MeasurementView>()!, this));
        Play(new PassWhistlePresenter(Stage.Find<PassWhistleView>()!));
        Play(new RefereeChaserSystemPresenter((RefereeChaserSystemView)Stage.Overlay));
        Play(new SimulationPauseMenuPresenter(menu));

        var clubs = Atlas.Current.Countries[0].leagues[0].teams;
        var level = new LevelData { teamDownData = clubs[0], teamUpData = clubs[1] };
        level.teamFormation = Formations.Pair(seed);
        Stage.Stadium.ShowClubs(level);
        VeskBus.Publish(MatchEvents.MATCH_INITIALIZE, level);
        VeskBus.Publish(MatchEvents.MATCH_KICKOFF_PLACEMENT_START, Team.TeamUp);
        VeskBus.Publish(SimulationPauseMenuEvents.CHANGE_PAUSE_BUTTON_STATE, true);
        Wait.Repeat(RunClock);
        Game.RunUntil(() => isPlaying);
    }

    public TestGame Game { get; }

    public PitchStage Stage { get; }

    public BotManager Director => Stage.Director;

    public RefereeController Referee => Stage.Referee;

    public float Minute { get; set; }

    public TeamGroup<int> Goals { get; } = new(0, 0);

    public bool IsOver => Director.GameState == GameStates.Ended;

    /// <summary>
    /// A goal leaves isPlaying true, so only OnKickoff can hold the clock while the sides line up
    /// again.
    /// </summary>
    public bool IsClockRunning => isPlaying && !Director.OnKickoff;

    /// <summary>The incident whose pin is up.</summary>
    public ForceEventUpdated? Open { get; private set; }

    /// <summary>For each run to a pin, whether the referee got there.</summary>
    public List<bool> Reached { get; } = [];

    public int Count(string logLine) =>
        Game.Log.Count(entry => entry.Message.Contains(logLine, StringComparison.Ordinal));

    /// <summary>
    /// Keeps the same clone that it publishes, so the object Stages returns is the one the
    /// subscribers received, not the authored one.
    /// </summary>
    public void Fire(ForceEventUpdated authored) =>
        VeskBus.Publish(MatchEvents.MATCH_FORCED_EVENT_FIRED, incident = authored.Clone());

    /// <summary>Fires an incident and plays on until its pin is up.</summary>
    public ForceEventUpdated Stages(ForceEventUpdated authored)
    {
        Fire(authored);
        // Open must be null on entry, so an earlier incident has to be decided first; otherwise
        // the wait is met by the old pin.
        Game.RunUntil(() => Open is not null, 25);
        return Open!;
    }

    public void Decide(SelectableActions action, DropBallType ball)
    {
        (incident, Open, GlobalValues.IsInVarSceneOn) = (null, null, false);
        Director.ForceEventService.GiveDecision(action, ball);
        VeskBus.Publish(MatchEvents.MATCH_RESUME);
    }

    /// <summary>Holds the arrow keys that take the referee towards a point, or none.</summary>
    public void Steer(Vector3? target)
    {
        const float Slack = 0.15f;
        // Comparing on the screen keeps the keys right when the camera is rolled, and dividing by
        // the zoom makes Slack a pitch distance. An offset of (0.1, -2) holds Down alone; a null
        // target gives zero and releases all four keys.
        var way = Stage.Camera.ToScreen(target ?? Referee.Position) - Stage.Camera.ToScreen(Referee.Position);
        way /= Stage.Camera.Zoom;
        Input.SendKey(Key.Right, way.X > Slack);
        Input.SendKey(Key.Left, way.X < -Slack);
        Input.SendKey(Key.Up, way.Y > Slack);
        Input.SendKey(Key.Down, way.Y < -Slack);
    }

    public void ForceEventIntervene() => Reached.Add(true);

    public void ForceEventIgnore() => Reached.Add(false);

    public void Dispose() => Game.Dispose();

    private static void Play(IStartable presenter)
    {
        presenter.Start();
        Wait.Repeat(() =>
        {
            (presenter as ITickable)?.Tick();
            return true;
        });
    }

    private void Subscribe()
    {
        // Both flags change before the kick-off pass is announced, so its subscribers find the
        // match already live.
        VeskBus.Subscribe(MatchEvents.MATCH_KICKOFF_PLACEMENT_COMPLETED, () => Tween.Delay(BannerTime, () =>
        {
            (Director.OnKickoff, isPlaying) = (false, true);
            VeskBus.Publish(MatchEvents.MATCH_READY_TO_KICKOFF_PASS);
        }));
        VeskBus.Subscribe<Team>(MatchEvents.MATCH_BALL_GOAL, scorer =>
        {
            Goals[scorer]++;
            VeskBus.Publish(MatchEvents.MATCH_KICKOFF_PLACEMENT_START, scorer.Opposite());
        });
        VeskBus.Subscribe<Team>(
            MatchEvents.MATCH_BALL_OUT, team => VeskBus.Publish(MatchEvents.MATCH_GOALKICK_SETUP, team));
        VeskBus.Subscribe(MatchEvents.MATCH_HALFTIME_ENDED, () =>
        {
            Stage.Camera.Roll = 180;
            Tween.Delay(0.5f, () => VeskBus.Publish(MatchEvents.MATCH_KICKOFF_PLACEMENT_START, Team.TeamUp));
        });
        // The flags are set before Stop, so subscribers to SIMULATION_PAUSE can already read why
        // play stopped.
        VeskBus.Subscribe(MatchEvents.MATCH_FORCED_EVENT_OCCURED, () =>
        {
            (GlobalValues.IsInVarSceneOn, GlobalValues.MatchStopType) = (true, StopType.Event);
            Stop();
            VeskBus.Publish(MatchEvents.MATCH_OPEN_SITUATION, Open = incident);
        });
        VeskBus.Subscribe(MatchEvents.MATCH_PAUSE, Stop);
        VeskBus.Subscribe(MatchEvents.MATCH_RESUME, () =>
        {
            // A resume during play is ignored here, so SIMULATION_RESUME follows only a real stop.
            if (!isPlaying)
            {
                (isPlaying, GlobalValues.MatchStopType) = (true, StopType.None);
                VeskBus.Publish(MatchEvents.SIMULATION_RESUME);
            }
        });
    }

    private void Stop()
    {
        isPlaying = false;
        VeskBus.Publish(MatchEvents.SIMULATION_PAUSE);
    }

    private bool RunClock()
    {
        if (IsClockRunning)
        {
            Minute += Time.Delta * MinutesPerSecond * (incident is null ? 1 : IncidentSlowdown);
            VeskBus.Publish(MatchEvents.MATCH_TIME, Minute);
            // Full time is tested first, and isHalfTimeGiven keeps half-time from repeating on
            // each tick between 45 and 90. Half-time leaves isPlaying false until the next
            // kick-off placement is completed. A test may set Minute to 45 to bring the break on
            // at the next tick.
            if (Minute >= 90)
            {
                Stop();
                VeskBus.Publish(MatchEvents.MATCH_FULLTIME);
            }
            else if (Minute >= 45 && !isHalfTimeGiven)
            {
                (isPlaying, isHalfTimeGiven) = (false, true);
                VeskBus.Publish(MatchEvents.MATCH_HALFTIME);
            }
        }

        return true;
    }
}
