/*
 * Builds the stadium scene and carries the new badge from the top of the screen to the referee's
 * shirt. SetBadgeData supplies the badges and the league's name, and SendBadge then runs the
 * sequence: the badge springs up, spins, flies and lands. The flight's tween changes only a
 * number, which LateTick turns into scale and position, because the target moves with the figure.
 * Celebrate ends the sequence and reveals the reward panel, hidden until then so that the claim
 * comes after the ceremony.
 */
namespace Vesk.Game.Component.RefereeRankUp;

/// <summary>The referee in the stadium. The new badge shines, flies onto the shirt, and the reward appears.</summary>
public sealed class RefereeCocardView : RegisterModule<RefereeCocardPresenter>, ILateTickable
{
    private const float BadgeSize = 420;
    private const float BadgeTop = 380;
    /// <summary>
    /// The worn badge measures 420 × 0.25 = 105, which is also the size of the old badge, so the
    /// new one lands at a matching size.
    /// </summary>
    private const float WornScale = 0.25f;
    private const float AppearTime = 0.3f;
    private const float ShineTime = 3.2f;
    private const float FlightTime = 1;

    private static readonly Phrase Title = new(3710, "PROMOTED!");
    private static readonly Phrase Claim = new(119, "CLAIM");

    private static readonly FleckStyle CameraFlash = new(Effects.Sparkle) { Size = 90, Life = 0.25f, Speed = 0 };

    /// <summary>Where the badge is pinned, from the hips.</summary>
    private static readonly Vector3 Pin = new(-0.09f, 0.36f, 0.15f);

    private readonly Figure referee = Showcase.Referee(0);
    private readonly WorldView world;
    private readonly Picture badge = Kit.Icon(default(Art), BadgeSize).At(Anchor.Top, 0, -BadgeTop);
    private readonly Picture oldBadge = Kit.Icon(default(Art), BadgeSize * WornScale);
    /// <summary>
    /// Stays at the badge's starting place while the badge flies, so LateTick can use its position
    /// as the start of the path.
    /// </summary>
    private readonly Picture rays = Kit.Rays(1000);
    private readonly Label league = Kit.Shout().FontSize(76);
    private readonly Particles powerUp = Kit.Sparkles();
    private readonly Particles confetti = Kit.Confetti();
    private readonly Widget rewardPanel;
    /// <summary>
    /// Progress of the flight from 0 to 1. It stays at 1 after the landing, which keeps the badge
    /// on the shirt while the referee waves.
    /// </summary>
    private float flight;

    public RefereeCocardView()
    {
        IsOpaque = BlocksPointer = true;
        world = new WorldView(new Stadium3D(), referee, Showcase.CameraAt(new(0, 1.3f, -3.5f), new(0, 1.64f, 0)));
        var flashes = new Particles(CameraFlash) { Rate = 14 };
        var (gold, energy) = (new LiveCounter(ResourceType.Gold), new LiveCounter(ResourceType.Energy));
        var heading = Kit.Column(Kit.Row(gold, energy), Kit.Ribbon(Title, Accent.Reward), league);
        rewardPanel = Kit.Panel(Kit.Row(Gold, Energy, ClaimBtn.Pulsing())).At(Anchor.Bottom).Margined(Kit.Margin);
        Add(
            world.Fill(),
            flashes.Sized(1080, 420).At(Anchor.Center, 0, 260),
            confetti,
            oldBadge,
            Kit.Stack(rays).Sized(BadgeSize).At(Anchor.Top, 0, -BadgeTop),
            heading.Spaced(6).At(Anchor.Top, 0, -Kit.Gap),
            badge,
            powerUp,
            rewardPanel.Hidden());
    }

    public RewardCell Gold { get; } = new(Icons.Named("gold"), size: 200);

    public RewardCell Energy { get; } = new(Icons.Named("energy"), size: 200);

    public KitButton ClaimBtn { get; } = Kit.PrimaryButton(Claim);

    /// <inheritdoc cref="WorldView.PrepareAhead"/>
    public bool PrepareWorld() => !IsDestroyed && world.PrepareAhead();

    public void SetBadgeData(int refereeIndex, League previous, League current)
    {
        referee.Dress(FigureLook.Referee(refereeIndex));
        referee.Play("hands-on-hips", 0);
        (oldBadge.Art, badge.Art, league.Text) = (previous.sprite, current.sprite, current.leagueName);
    }

    /// <param name="appeared">Called when the badge has sprung up.</param>
    /// <param name="pinned">Called when it has landed on the shirt.</param>
    public void SendBadge(Action appeared, Action pinned)
    {
        // A scale of zero keeps the badge out of sight until the sequence springs it up.
        badge.Scale = Vector2.Zero;
        // The steps add up: appeared is called at 0.3, the flight begins at 3.5 and pinned is
        // called at 4.5. The rays fade during the first half of the flight.
        Tween.Sequence()
            .Then(badge.ScaleTo(1, AppearTime).Eased(Ease.OutBack))
            .Call(appeared)
            .Then(Tween.Value(0, 1, ShineTime, Turn).Eased(Ease.OutCubic))
            .Then(Tween.Value(0, 1, FlightTime, share => flight = share).Eased(Ease.InOutCubic))
            .With(rays.FadeTo(0, FlightTime / 2))
            .Call(Celebrate + pinned);

        // Two full turns, drawn by squeezing the width: a share of 0.125 gives 0, edge on; 0.25
        // gives -1, mirrored; 0.5 and 1 give 1. The spin thus ends face on at full width, where
        // the flight takes over.
        void Turn(float share) => badge.Scale = new Vector2(MathF.Cos(share * 2 * MathF.Tau), 1);
    }

    public void LateTick()
    {
        // Worked out anew each time, since the pin is given from the hips and they move with the
        // animation.
        var pin = world.WorldToScreen(referee.Hips.ToWorld(Pin));
        oldBadge.ScreenPosition = powerUp.ScreenPosition = pin;
        // Before the flight the sequence owns the badge's scale, and writing it here would undo
        // the spring and the spin.
        if (flight > 0)
        {
            // At a flight of 0.5 the scale is 0.625 and the badge is halfway to the pin.
            badge.Scaled(float.Lerp(1, WornScale, flight));
            badge.ScreenPosition = Vector2.Lerp(rays.ScreenPosition, pin, flight);
        }
    }

    private void Celebrate()
    {
        // The new badge now covers the same spot at the same size, so the old one can go
        // unnoticed.
        oldBadge.Active = false;
        referee.Play("wave");
        powerUp.Emit(40);
        confetti.Emit(120);
        rewardPanel.Active = true;
        rewardPanel.PopIn();
    }
}
