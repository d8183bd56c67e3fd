namespace PenaltyMinigame.Gameplay;

/// <summary>
/// The ball, which swings out and curls back into its corner. Every flight arrives at the goal line, and waits there
/// until it is told to go on into the net, so that a ball is seen in the net only when its goal counts.
/// </summary>
public sealed class BallMovement : WorldNode
{
    private const float MovementDuration = 1;
    private const float MinAdditionalPeakHeight = 0.15f;
    private const float MaxAdditionalPeakHeight = 2;
    private const float PeakHeightFactorByYDiff = 0.15f;
    private const float PeakHeightFactorByDistance = 0.05f;
    private const float LeastRise = 0.2f * MinAdditionalPeakHeight;
    private const float TargetOffsetMagnitude = 0.1f;
    private const float SideSpinStrength = 1080;
    private const float HorizontalCurveOffset = 2;

    /// <summary>How far behind its target the ball is aimed, and how near to that it counts as arrived.</summary>
    private const float TargetOffsetZPosition = 1;

    private readonly Vector3 _initialPosition;
    private Tween? _ballSequence;

    public BallMovement(Vector3 spot)
    {
        Position = _initialPosition = spot;
        Add(Football);
    }

    /// <summary>Where the ball stands on the line, before any of it is over.</summary>
    private const float OnTheLine = FieldMetres.HalfLength - Football.Radius;

    /// <summary>The ball has reached its corner and waits on the line, until <see cref="GoOn"/>.</summary>
    public event Action<Direction>? OnTargetHit;

    /// <summary>The flight has ended at a point of the net.</summary>
    public event Action<Vector3>? Landed;

    public Football Football { get; } = new();

    public void SetTarget(Target target)
    {
        var side = target.Direction.IsRight ? TargetOffsetMagnitude : -TargetOffsetMagnitude;
        var aim = target.Position + new Vector3(side, 0, TargetOffsetZPosition);
        var hasArrived = false;
        _ballSequence = Tween.Sequence()
            .Then(this.MoveThrough([MiddleOf(Position, aim), aim], MovementDuration).Eased(Ease.Linear))
            .With(this.RotateBy(new Vector3(0, SideSpinStrength, 0), MovementDuration).Eased(Ease.Linear))
            .OnUpdate(() =>
            {
                if (!hasArrived && (Position.Z >= OnTheLine || Vector3.Distance(Position, aim) < TargetOffsetZPosition))
                {
                    hasArrived = true;
                    _ballSequence?.Pause();
                    OnTargetHit?.Invoke(target.Direction);
                }
            })
            .OnComplete(() =>
            {
                Football.Active = false;
                Landed?.Invoke(aim);
            });
    }

    /// <summary>The goal counts: the ball flies on from the line into the net.</summary>
    public void GoOn() => _ballSequence?.Resume();

    /// <summary>A video can fail at once, so the ball may still be in the air.</summary>
    public void ReturnInitialPosition()
    {
        _ballSequence?.Kill();
        Position = _initialPosition;
        Football.Active = true;
    }

    private static Vector3 MiddleOf(Vector3 start, Vector3 aim)
    {
        var lift = MinAdditionalPeakHeight
            + (Vector3.Distance(start, aim) * PeakHeightFactorByDistance)
            - ((aim.Y - start.Y) * PeakHeightFactorByYDiff);
        var middle = (start + aim) / 2;
        middle.Y += Math.Clamp(lift, MinAdditionalPeakHeight, MaxAdditionalPeakHeight);
        middle.Y = Math.Max(middle.Y, start.Y + LeastRise);
        middle.X += aim.X < 0 ? HorizontalCurveOffset : -HorizontalCurveOffset;
        return middle;
    }
}
