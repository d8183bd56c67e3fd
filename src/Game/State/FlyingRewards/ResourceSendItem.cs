namespace Vesk.Game.ResourceSender;

/// <summary>One flying icon: it pops out beside the tap, and swoops to its counter with a share of the gain.</summary>
public sealed class ResourceSendItem : Picture
{
    private const float Side = 92;
    private const float Scatter = 80;
    private const float ScatterDelay = 0.025f;
    private const float FlightDelay = 0.01f;
    private const float SoundGap = 0.15f;

    /// <summary>Bounds how far the scatter may stretch or shorten a flight whose target is very near.</summary>
    private const float MostStretch = 1.5f;

    /// <summary>Where icons go when no counter is shown: this far below the middle of the top edge.</summary>
    private const float FallbackDepth = 90;

    private Flight? _flight;
    private int _amountReward;
    private Widget? _counter;

    public ResourceSendItem(ResourceType type)
        : base(ResourceIcons.Of(type)) => this.Sized(Side).Floating(Anchor.BottomLeft).Hidden();

    public void StartSending(Flight flight, int share, int index)
    {
        OnComplete();
        (_flight, _amountReward, Active) = (flight, share, true);
        _counter = flight.OtherTarget is null ? GlobalValues.ResourceEndPoint[flight.Type].LastOrDefault() : null;
        BringToFront();
        Scale = Vector2.Zero;
        this.After(index * ScatterDelay, () => Fly(flight, index)).Unscaled();
    }

    private static Vector2 Jitter(float x, float y) => new(Rng.Range(-x, x), Rng.Range(-y, y));

    private static Vector3 Deep(Vector2 point) => new(point, 0);

    private void Fly(Flight flight, int index)
    {
        VeskBus.Publish(SoundEvents.PLAY_SERIES, (WhichSound.CoinReveal, SoundGap));
        var start = flight.Start + Jitter(Scatter, Scatter);
        var end = flight.OtherTarget
            ?? _counter?.ScreenPosition
            ?? new Vector2(Stage.CanvasSize.X / 2, Stage.CanvasSize.Y - FallbackDepth);
        var swerve = start + Jitter(100, 10);
        var approach = end + Jitter(50, 25) - new Vector2(0, 125);
        Vector3[] path = flight.OtherTarget is null
            ? [Deep(start), Deep(swerve), Deep(approach), Deep(end)]
            : [Deep(start), Deep(swerve), Deep(end)];

        var stretch = Vector2.DistanceSquared(start, end) / Math.Max(1, Vector2.DistanceSquared(flight.Start, end));
        var duration = Rng.Range(flight.DurationRange.Min, flight.DurationRange.Max)
            * Math.Clamp(stretch, 1 / MostStretch, MostStretch);

        MoveAlong(path, 0);
        this.ScaleTo(flight.Scale, 0.2f).Eased(Ease.OutBack).Unscaled();
        Tween.Value(0, 1, duration, share => MoveAlong(path, share))
            .Eased(Ease.InSine)
            .After(index * FlightDelay)
            .Unscaled()
            .OwnedBy(this)
            .OnComplete(OnComplete);
    }

    private void MoveAlong(Vector3[] path, float share)
    {
        var point = Spline.Through(path, share);
        Position = new Vector2(point.X, point.Y) - new Vector2(Side / 2);
    }

    /// <summary>Lands at once, if it is flying.</summary>
    public void Land() => OnComplete();

    /// <summary>Lands: at the end of the flight, or at once when the icon is needed again or may not be seen.</summary>
    private void OnComplete()
    {
        if (_flight is not { } flight)
        {
            return;
        }

        // The icon waits in its pool for the next gain, perhaps long after the screen that it flew to is gone: it lets
        // go of that screen's counter, which would keep the whole screen, such as a finished match, alive.
        var counter = _counter;
        (_flight, _counter, Active) = (null, null, false);
        this.KillTweens();
        VeskBus.Publish(SoundEvents.PLAY_SERIES, (WhichSound.CoinArrive, SoundGap));
        if (counter is { ActiveInTree: true })
        {
            counter.Bump();
        }

        flight.Landed?.Invoke(_amountReward, flight.Type);
    }
}
