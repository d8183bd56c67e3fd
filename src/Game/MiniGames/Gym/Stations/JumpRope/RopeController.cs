namespace Vesk.Game.GYM.JumpRope;

/// <summary>
/// The skipping: it poses the referee, swings the rope between his hands, and tells of each turn's three moments.
/// A turn begins and ends with the rope under his feet.
/// </summary>
public sealed class RopeController : WorldNode, ILateTickable
{
    /// <summary>The share of a turn at which the rope starts to come down, and a tap is good.</summary>
    public const float WindowOpens = 0.5f;

    /// <summary>The share of a turn at which the rope reaches his feet.</summary>
    public const float WindowCloses = 0.97f;

    private const string Skipping = "Skip";
    private const string JumpFail = "JumpFail";
    private const float TurnSeconds = 0.55f;
    private const float TurnEnds = 0.99f;
    private const float FailSeconds = 0.8f;
    private const float Reach = 1.12f;
    private const int RopePoints = 28;

    private readonly Figure referee;
    private readonly WorldLine rope =
        new(RopePoints, 0.045f, new Material { Unlit = true }) { OutlineWidth = 3, OutlineColor = Palette.Night };

    public RopeController(Figure referee)
    {
        this.referee = referee;
        Add(rope);
        var skip = FigureMoves.Get("skip");
        var trip = FigureMoves.Get("trip-on-rope");
        referee.Animator
            .Add(Skipping, new Clip<FigurePose>(TurnSeconds, time => skip.Sample(time / TurnSeconds))
            {
                Loops = true,
                Events =
                [
                    (WindowOpens * TurnSeconds, OnTrueJump),
                    (WindowCloses * TurnSeconds, CheckJump),
                    (TurnEnds * TurnSeconds, ResetInput),
                ],
            })
            .Add(JumpFail, new Clip<FigurePose>(FailSeconds, time => trip.Sample((2 * time / FailSeconds) - 1))
            {
                Events = [(TurnEnds * FailSeconds, ResetInput)],
                Next = Skipping,
            });
    }

    /// <summary>How much of the turn has passed. The rope lies still while he stumbles.</summary>
    public float Turn => referee.Animator.State == Skipping ? referee.Animator.Progress % 1 : 0;

    public SKColor Color
    {
        get => rope.Tint;
        set => rope.Tint = value;
    }

    public void Restart() => referee.Animator.Play(Skipping);

    public void Stumble() => referee.Animator.Play(JumpFail, fade: 0.08f, from: 0.5f);

    public void LateTick()
    {
        const float lag = 0.3f;
        var left = referee.Skeleton.Point(BodyPart.LeftHand);
        var right = referee.Skeleton.Point(BodyPart.RightHand);
        for (var point = 0; point < RopePoints; point++)
        {
            // The ends lead and the middle trails, bellied out by its own swing.
            var (belly, across) = MathF.SinCos(MathF.PI * point / (RopePoints - 1));
            var (behind, below) = MathF.SinCos((MathF.Tau * Turn) + (lag * (1 - belly)));
            var place = Vector3.Lerp(left, right, (1 - (across * (1 + (0.45f * belly)))) / 2)
                - (new Vector3(0, below, behind) * Reach * belly);
            rope.Points[point] = place with { Y = MathF.Max(place.Y, rope.Width) };
        }
    }

    private static void OnTrueJump() => VeskBus.Publish(GYMEvents.ON_TRUE_JUMP);

    private static void CheckJump() => VeskBus.Publish(GYMEvents.ON_CHECK_JUMP);

    private static void ResetInput() => VeskBus.Publish(GYMEvents.ON_RESET_INPUT);
}
