namespace Vesk.Game.GYM;

/// <summary>What the three games share: starting and stopping with the visit, and reporting what was trained.</summary>
public abstract class StationPresenter(StationView station, GymStat stat, IOwner scope) : IStartable, IDisposable
{
    private const float ReportedPerPoint = 10;

    private readonly float bonusAtStart = stat.Saved.bonusValue;
    private DateTime? enteredAt;
    private int secondsSpent;

    /// <summary>Whether the station is open and there is time on the clock.</summary>
    protected bool IsPlaying { get; private set; }

    public void Start()
    {
        scope.Own(
            VeskBus.Subscribe<GYMEvents.OnEnter>(message => IfMine(message.trainType, Enter)),
            VeskBus.Subscribe<GYMEvents.OnExit>(message => IfMine(message.trainType, Leave)),
            VeskBus.Subscribe<GYMEvents.OnTimeExtented>(message => IfMine(message.trainType, Play)),
            VeskBus.Subscribe<GYMEvents.OnTimeFinished>(message => IfMine(message.trainType, Stop)),
            VeskBus.Subscribe(GYMEvents.TIME_FINISHED, () => station.IsAnimating = false),
            VeskBus.Subscribe(GYMEvents.ON_GYM_FINISH, OnGymFinish));
        Listen(scope);
    }

    public void Dispose()
    {
        Stop();
        GC.SuppressFinalize(this);
    }

    protected static void AcceptTap()
    {
        VeskBus.Publish(GYMEvents.FIRST_INPUT);
        VeskBus.Publish(GYMEvents.ON_CLICKED);
    }

    protected static void Pulse() => VibrationUtils.Vibrate(VibrationUtils.VibrationType.Light);

    protected static void ShowGain(Vector2 point) => VeskBus.Publish(GYMEvents.POOL_TAKE_TEXT, ("+1", point));

    /// <summary>This may stop the game there and then, if the stat turns out to be full.</summary>
    protected void IncreaseStat() => VeskBus.Publish(GYMEvents.ON_DATA_CHANGE, stat.Type);

    /// <summary>Subscribes to the game's own input and messages.</summary>
    protected abstract void Listen(IOwner owner);

    protected abstract void ResetGame();

    /// <summary>Ends whatever the game has under way.</summary>
    protected abstract void Exit();

    private void IfMine(TrainType type, Action act)
    {
        if (type == stat.Type)
        {
            act();
        }
    }

    private void Enter()
    {
        enteredAt = VeskDateUtils.UtcNow;
        station.Open();
        VeskBus.Publish<Node>(GadsmeEvents.ON_CURRENT_CAMERA_CHANGED, station.Camera);
        Play();
    }

    private void Play()
    {
        IsPlaying = station.IsAnimating = true;
        ResetGame();
    }

    private void Stop()
    {
        IsPlaying = station.IsAnimating = false;
        Exit();
    }

    private void Leave()
    {
        secondsSpent += (int)((VeskDateUtils.UtcNow - enteredAt)?.TotalSeconds ?? 0);
        enteredAt = null;
        station.Close();
        Stop();
    }

    private void OnGymFinish()
    {
        if (secondsSpent > 0)
        {
            VeskBus.Publish(new GYMEvents.OnFinish(
                stat.Type,
                secondsSpent,
                (int)((stat.Saved.bonusValue - bonusAtStart) * ReportedPerPoint),
                GlobalValues.CurrentLevelIndex,
                VeskBus.Request<League?>(LeagueEvents.ON_GET_CURRENT_LEAGUE)?.leagueName ?? ""));
        }
    }
}
