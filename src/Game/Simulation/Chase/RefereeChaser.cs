/*
 * Moves one fan towards his target on each Tick while his patience runs down, and shows what is
 * left as a ring. He becomes active shortly after creation and stops for good when he reaches the
 * referee or runs out of patience. He then calls Stopped, and its receiver decides about Strike
 * and Leave. The isFanActive flag guards the whole tick.
 */
namespace Vesk.Game.Simulation;

/// <summary>
/// One angry fan. He runs at the referee until he has caught him or his patience is gone. He is drawn among the
/// players, so that the referee stands in front of him when he comes up close.
/// </summary>
public sealed class RefereeChaser : WorldNode
{
    private const float Width = 0.9f;
    private const float Reach = 0.78f;
    private const float StartDelay = 0.5f;
    private const float TurnRate = 5;
    private const float AvoidanceWeight = 0.7f;
    private const float FrozenImpatience = 1.5f;
    private const float WanderTime = 3;

    private static readonly MinMax HorizontalLimits = new(0.95f, 10.13f);
    private static readonly MinMax VerticalLimits = new(0.7f, 14.98f);

    private readonly RefereeController referee;
    private readonly Limbs limbs = new(Width, PitchOrder.Players) { Skin = PitchColors.Skin[0] };
    private readonly FlatSprite patienceRing = PitchArt.Sprite("ring", 1.3f, PitchOrder.Marks, Palette.Red);
    private readonly FlatParticles hitParticle = PitchArt.Effect(PitchEffects.Impact);
    private bool isFanActive;
    private float timeCounter;
    private float wanderLeft;
    private Vector3 wanderTarget;

    public RefereeChaser(RefereeController referee)
    {
        this.referee = referee;
        var face = PitchArt.Sprite("fan", Width + 0.1f, PitchOrder.Players);
        Add(limbs, PitchArt.Upright(patienceRing, PitchArt.Shadow(Width), face), hitParticle);
    }

    public required float Speed { get; init; }

    /// <summary>Seconds until he gives up.</summary>
    public required float Patience { get; init; }

    /// <summary>Told once that he has stopped, and whether it was to attack.</summary>
    public required Action<RefereeChaser, bool> Stopped { get; init; }

    /// <summary>
    /// FanMob leaves this unset, so its fans run straight at the referee.
    /// </summary>
    public FanLevel Level { get; init; } = FanLevel.Medium;

    public void Tick(Vector3 avoidance, bool isFrozen)
    {
        if (!isFanActive)
        {
            return;
        }

        // Patience burns faster while frozen: 12 seconds of it last only 8.
        timeCounter += Time.Delta * (isFrozen ? FrozenImpatience : 1);
        patienceRing.Fill = 1 - (timeCounter / Patience);
        var toReferee = referee.Position - Position;
        limbs.Face(toReferee, TurnRate * Time.Delta);
        // Patience is tested first, so a fan who runs out just as he arrives leaves without a
        // blow.
        if (timeCounter >= Patience)
        {
            OnStopMovement(isFromAttack: false);
        }
        else if (!isFrozen && toReferee.Length() <= Reach)
        {
            OnStopMovement(isFromAttack: true);
        }
        else if (!isFrozen)
        {
            // The push is cut to unit length, so only its direction counts. At 0.7 it is weaker
            // than the chase: a push straight back still leaves 0.3 forward, which the next line
            // stretches to full speed again.
            var direction = CalculateNextMovementDirection() + (Pitch.Normalized(avoidance) * AvoidanceWeight);
            Position += Pitch.Normalized(direction) * Speed * Time.Delta;
        }
    }

    public void Strike()
    {
        limbs.Reach();
        hitParticle.Play();
    }

    public void Leave(Action gone) => this.ScaleTo(0, 0.2f).Eased(Ease.InBack).OnComplete(() =>
    {
        // He is switched off before the callback, which may end the whole chase.
        Active = false;
        gone();
    });

    protected override void OnCreate()
    {
        this.SpringUp();
        this.After(StartDelay, () => isFanActive = true);
    }

    private void OnStopMovement(bool isFromAttack)
    {
        // Cleared before the report, so that later ticks cannot report him again.
        isFanActive = patienceRing.Visible = false;
        Stopped(this, isFromAttack);
    }

    private Vector3 CalculateNextMovementDirection()
    {
        var distance = Vector3.Distance(Position, referee.Position);
        var target = Level switch
        {
            FanLevel.Easy => Wander(),
            FanLevel.Hard => referee.Position + (referee.MovementDirection * distance),
            _ => referee.Position,
        };
        // The target is held within the limits before the direction is taken, so a point far ahead
        // of a running referee does not lead the fan off the pitch.
        return Pitch.Normalized(Pitch.At(HorizontalLimits.Clamp(target.X), VerticalLimits.Clamp(target.Z)) - Position);
    }

    private Vector3 Wander()
    {
        // The timer starts at zero, so the first call draws a target at once. After that a new one
        // comes every three seconds of movement, whether or not he has reached the old one.
        if ((wanderLeft -= Time.Delta) <= 0)
        {
            (wanderLeft, wanderTarget) = (WanderTime, Pitch.At(HorizontalLimits.Draw(), VerticalLimits.Draw()));
        }

        return wanderTarget;
    }
}
