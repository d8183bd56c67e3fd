namespace Vesk.Game.Simulation;

/// <summary>While the season pass runs, drops whistles near the referee for him to pick up in time.</summary>
public sealed class PassWhistlePresenter(PassWhistleView view) : IStartable, ITickable, IDisposable
{
    private const float LeadIn = 0.5f;
    private const float CatchRadius = 1;
    private const int NearestDrop = 5;
    private const int FarthestDrop = 6;

    /// <summary>How many ways round the referee a whistle may be turned to stand in sight.</summary>
    private const int Turns = 16;

    private static readonly MinMax LimitsX = new(0.7f, 10.2f);
    private static readonly MinMax LimitsZ = new(0.7f, 15.2f);
    private readonly TweenGroup leadIn = new();
    private List<int> inLevelWhistleTimes = [];
    private float matchTime;
    private float timeLeft;
    private bool isCatchable;

    public void Start()
    {
        var data = DataView.Data;
        if (data.IsSeasonPassStartLevelOk() && data is { IsSeasonPassActive: true, InLevelPassAmount: > 0 })
        {
            inLevelWhistleTimes = WhistlePlan.Draw(data.InLevelPassAmount);
            inLevelWhistleTimes.ForEach(static minute => VeskLogger.Log($"Times: {minute}"));
        }

        view.Own(
            VeskBus.Subscribe<float>(MatchEvents.MATCH_TIME, minutes => matchTime = minutes),
            VeskBus.Subscribe(MatchEvents.MATCH_3D_SCENE_START_EMPTY, Close),
            VeskBus.Subscribe(MatchEvents.SIMULATION_PAUSE, leadIn.Pause),
            VeskBus.Subscribe(MatchEvents.SIMULATION_RESUME, leadIn.Resume));
    }

    public void Tick()
    {
        if (GlobalValues.MatchStopType == StopType.Freeze)
        {
            TryCatch();
        }
        else if (!GlobalValues.IsPopupOn && isCatchable)
        {
            CountDown();
        }
        else if (!GlobalValues.IsPopupOn && inLevelWhistleTimes is [var due, ..] && matchTime >= due)
        {
            Open();
        }
    }

    public void Dispose()
    {
        leadIn.Kill();
    }

    private void Open()
    {
        inLevelWhistleTimes.RemoveAt(0);
        var direction = Pitch.Normalized(Pitch.At(Rng.InsideUnitCircle()));
        var distance = Rng.Range(NearestDrop, FarthestDrop + 1);
        view.Show(InSight(direction, distance));
        view.SetRadialTimer(1);
        timeLeft = DataView.Data.PassDuration;
        leadIn.Kill();
        leadIn.After(LeadIn, () => isCatchable = true);
    }

    /// <summary>
    /// The drawn place, or where that lies under the stick or off the window, the first place as far from the referee
    /// that does not, turning the way round him a step at a time; where none does, the drawn place.
    /// </summary>
    private Vector3 InSight(Vector3 direction, int distance)
    {
        if (direction == Vector3.Zero)
        {
            return Place(direction);
        }

        for (var step = 0; step < Turns; step++)
        {
            // Nearest the drawn way first, one side and then the other.
            var degrees = 360f / Turns * ((step + 1) / 2) * (step % 2 == 0 ? 1 : -1);
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            var turned = Vector2.Transform(new Vector2(direction.X, direction.Z), turn);
            var place = Place(Pitch.At(turned));
            if (view.IsInSight(place))
            {
                return place;
            }
        }

        return Place(direction);

        Vector3 Place(Vector3 way)
        {
            var point = view.Referee.Position + (way * distance);
            return Pitch.At(LimitsX.Clamp(point.X), LimitsZ.Clamp(point.Z));
        }
    }

    private void CountDown()
    {
        if (TryCatch() || timeLeft <= 0)
        {
            Close();
            return;
        }

        timeLeft -= Time.Delta;
        view.SetRadialTimer(timeLeft / DataView.Data.PassDuration);
    }

    private bool TryCatch()
    {
        if (!isCatchable || view.Whistle is not { } at || Vector3.Distance(view.Referee.Position, at) >= CatchRadius)
        {
            return false;
        }

        ButtonExtensions.LastClickPosition = new Vector3(view.RefereeOnScreen, 0);
        ResourceManager.Whistle++;
        Close();
        return true;
    }

    private void Close()
    {
        isCatchable = false;
        leadIn.Kill();
        view.Hide();
    }
}
