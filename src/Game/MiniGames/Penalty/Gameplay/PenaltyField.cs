using static Vesk.Game.MatchFlow.FieldMetres;

namespace PenaltyMinigame.Gameplay;

/// <summary>
/// The stadium from behind the penalty spot. It is one large button, so that a press on anything in front of it
/// is no shot.
/// </summary>
public sealed class PenaltyField : Button
{
    private const float NetPush = 1.1f;
    private const float NetSeconds = 1.6f;
    private const float NetSwings = 3;
    private const float AimingView = 46;
    private const float FollowingView = 44;

    private static readonly Vector3 Spot = Vector3.UnitZ * (FieldMetres.HalfLength - FieldMetres.PenaltySpot);

    private readonly Target[] _targets = [.. Enum.GetValues<Direction>().Select(corner => new Target(corner))];
    private readonly Stadium3D _stadium;
    private readonly GoalKeeper _keeper;
    private readonly PenaltyTaker _taker;
    private readonly Camera _camera = new() { Position = Spot + new Vector3(0, 3.1f, -6.2f), FieldOfView = AimingView };
    private readonly WorldView _world;

    /// <summary>Put together from a stadium and the two players, each of which takes a while to build.</summary>
    public PenaltyField(Stadium3D stadium, (GoalKeeper Keeper, PenaltyTaker Taker) players)
    {
        (_stadium, _keeper, _taker) = (stadium, players.Keeper, players.Taker);
        Id = "penalty_goal_btn";
        ShowsState = false;
        _camera.LookAt(Vector3.UnitZ * FieldMetres.HalfLength);
        _world = new WorldView(_stadium, _keeper, _taker, Ball, _camera);
        this.Fill().On(new Box(Palette.Night)).With(_world);
        Ball.Landed += ShakeNet;
        Own(Presses.Subscribe(_ => SelectTarget()));
    }

    public event Action<Direction>? OnSelectedTarget;

    /// <summary>The keeper on his line, and the player's referee at the spot.</summary>
    public static (GoalKeeper Keeper, PenaltyTaker Taker) NewPlayers() => (
        new GoalKeeper { Position = Vector3.UnitZ * (FieldMetres.HalfLength - 0.3f) },
        new PenaltyTaker(DataView.Data.SelectedRefereeIndex) { Position = Spot });

    public GoalKeeper Keeper => _keeper;

    public BallMovement Ball { get; } = new(Spot + (Vector3.UnitY * Football.Radius));

    /// <inheritdoc cref="WorldView.PrepareAhead"/>
    public bool PrepareView() => !IsDestroyed && _world.PrepareAhead();

    public Vector2 ScreenPointOf(Direction corner) => _world.WorldToScreen(_targets[(int)corner].Position);

    /// <summary>
    /// The goal's open mouth on the screen, y up: inside the posts, above the line, and below both the bar and the
    /// top edge of the net behind it, which the camera sees from above.
    /// </summary>
    public SKRect ScreenMouth()
    {
        var goal = _stadium.FarGoal.Position;
        var (left, bar) = (ToScreen(-GoalHalfWidth, GoalHeight, 0), ToScreen(GoalHalfWidth, GoalHeight, 0));
        var (roof, line) = (ToScreen(0, GoalHeight + GoalFrame.PostRadius, GoalDepth), ToScreen(0, 0, 0));
        return new SKRect(left.X, line.Y, bar.X, Math.Min(Math.Min(left.Y, bar.Y), roof.Y));

        Vector2 ToScreen(float x, float y, float back) => _world.WorldToScreen(goal + new Vector3(x, y, back));
    }

    public void Shoot(Direction corner) => _taker.RunUp(() =>
    {
        Sounds.Play(WhichSound.D2HitBall);
        Ball.SetTarget(_targets[(int)corner]);
        _keeper.SetAnimationTrigger(corner);
        ZoomTo(FollowingView, seconds: 1);
    });

    public void Celebrate() => _taker.Cheer();

    public void ReturnToSpot()
    {
        Ball.ReturnInitialPosition();
        _taker.StepBack();
        ZoomTo(AimingView, seconds: 0.4f);
    }

    private void SelectTarget()
    {
        var ray = _world.RayAt(Input.Pointer);
        if (Array.Find(_targets, target => target.IsHitBy(ray)) is { } pressed)
        {
            OnSelectedTarget?.Invoke(pressed.Direction);
        }
    }

    private void ZoomTo(float fieldOfView, float seconds)
    {
        _camera.KillTweens();
        _camera.Animate(() => _camera.FieldOfView, value => _camera.FieldOfView = value, fieldOfView, seconds)
            .Eased(Ease.InOutSine);
    }

    private void ShakeNet(Vector3 ball)
    {
        // Seen from the spot a push straight back would hardly show, so the net also gives outwards and up.
        var goal = _stadium.FarGoal;
        var point = goal.ToLocal(ball);
        var push = Vector3.Normalize(new Vector3(Math.Sign(point.X), 1, 2));
        Tween.Value(1, 0, NetSeconds, left => goal.Bulge(point, push * DepthAt(left))).Eased(Ease.Linear).OwnedBy(goal);

        static float DepthAt(float left) => NetPush * left * left * MathF.Cos(left * NetSwings * MathF.Tau);
    }
}
