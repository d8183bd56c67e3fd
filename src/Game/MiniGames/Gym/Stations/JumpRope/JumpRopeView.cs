/*
 * Lays out the rope station: the referee with his rope, three particle effects, a tap pad over the
 * screen, and the dial with its rings and streak. It keeps no game state; JumpRopePresenter
 * listens to the pad, passes the window and verdict to ShowTurn every tick, and calls ShowStreak
 * when the streak changes.
 */
namespace Vesk.Game.GYM.JumpRope;

public sealed class JumpRopeView : StationView
{
    /// <summary>
    /// The base for all three effects: the other two copy it and replace some values, so a new
    /// Lifetime here changes them as well.
    /// </summary>
    private static readonly ParticleStyle Dust = new()
    {
        Count = 14,
        Lifetime = 0.5f,
        Size = 0.16f,
        Area = new Vector3(0.6f, 0.05f, 0.4f),
        Velocity = Vector3.UnitY * 0.5f,
    };

    private readonly RopeDial dial = new();
    private readonly FeedbackPoolView feedback = new();
    private readonly Label streak = Kit.Title("x0");

    public JumpRopeView(GymRoom room)
        : base(room, GymRoom.RopeSpot, eye: new Vector3(0, 1.7f, -5.4f), aimHeight: 0.75f)
    {
        Referee.LocalEulerAngles = new Vector3(0, 152, 0);
        // The rope is the referee's child, so it shares the turn given to him above.
        Rope = Referee.Add(new RopeController(Referee));
        // Sparks burst at body height, while the two dust effects stay at the feet.
        SuccessParticle.LocalPosition = Vector3.UnitY * 1.2f;
        Spot.Add(GroundParticle, GroundFailParticle, SuccessParticle);
        Add(Pad.Fill());
        Controls.Add(Kit.Column(
            Kit.Stack(dial.With(feedback), Score(GymTexts.Combo, streak).Floating(Anchor.Center, 290)),
            Hint(GymTexts.RopeHint)).Spaced(14).At(Anchor.Bottom));
    }

    /// <summary>The whole screen, but for the buttons that lie over it.</summary>
    public Button Pad { get; } = new() { ShowsState = false, AnswersAtOnce = true };

    public RopeController Rope { get; }

    public WorldParticles GroundParticle { get; } = new(Dust);

    public WorldParticles GroundFailParticle { get; } =
        new(Dust with { Count = 26, Colors = [Palette.Red, GymColors.Orange], Scatter = 1.8f });

    public WorldParticles SuccessParticle { get; } = new(Dust with
    {
        Size = 0.07f,
        Colors = [Palette.Gold, Palette.Green],
        Scatter = 2.6f,
        Spin = 2,
        Texture = null,
    });

    public override void Register(ScopeBuilder builder)
    {
        builder.Instance(this);
        builder.EntryPoint<JumpRopePresenter>();
        // The rings are a module with a presenter of their own; if it were not registered here,
        // nothing would answer TAKE_FEEDBACK_PIECE and taps would show no ring.
        feedback.Register(builder);
    }

    public void ShowTurn(bool isWindowOpen, JumpVerdict verdict)
    {
        // The dial is lit just while a tap can still succeed, so it goes out at the tap itself,
        // whereas the rope stays green after a good one until the reset.
        dial.Show(Rope.Turn, isWindowOpen && verdict == JumpVerdict.None);
        // Mistimed is tested first: after a tap that came too early, the rope stays red even when
        // the window then opens.
        Rope.Color = verdict == JumpVerdict.Mistimed ? Palette.Red : isWindowOpen ? Palette.Green : Palette.White;
    }

    public void ShowStreak(int jumps)
    {
        streak.Text = $"x{jumps}";
        // A streak that grows makes the label jump; a reset to x0 passes 1, its normal size.
        streak.Bump(jumps > 0 ? 1.4f : 1);
    }
}
