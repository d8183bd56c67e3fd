/*
 * Draws a small 3D scene in which a snowman gains parts as the ornament count passes thresholds.
 * The constructor lays out camera, scenery and figures once. Show then dresses the referee,
 * chooses the active parts and starts their growth afresh on each call, while Cheer interrupts the
 * resting pose for a moment.
 */
namespace Vesk.Game.Live;

/// <summary>A clearing in falling snow, where the player's referee builds a colleague out of snow.</summary>
public sealed class SnowScene : WorldView
{
    private const float GrowTime = 0.5f;
    private const float PartDelay = 0.05f;
    private const float CheerTime = 2.1f;
    private const string Resting = "hands-on-hips";

    private static readonly Lighting Moonlight =
        new() { Sky = Colors.Rgb(0xA0AECC), Bounce = Colors.Rgb(0x8C9CC0), ShadowStrength = 0.25f };

    private static readonly ParticleStyle Snowfall = new()
    {
        Count = 110,
        Streams = true,
        Lifetime = 6,
        Size = 0.08f,
        Area = new Vector3(6, 6, 6),
        Velocity = new Vector3(0.12f, -0.6f, 0),
        Scatter = 0.15f,
    };

    private readonly Snowman snowman = new() { LocalPosition = new(0.5f, 0, 0), LocalEulerAngles = new(0, 12, 0) };
    private readonly Figure referee = new() { LocalPosition = new(-0.8f, 0, -0.4f), EulerAngles = new(0, 160, 0) };
    private readonly WorldParticles snow = new(Snowfall) { LocalPosition = new(0, 4, 0) };

    public SnowScene()
    {
        World.Lighting = Moonlight;
        World.Add(
            Showcase.CameraAt(new(0, 1.9f, -7.7f), new(0, 1.8f, 0)),
            new Model(WinterProps.Ground(), new Material { IsGround = true, Unlit = true }),
            new Model(WinterProps.Hills()),
            new Model(WinterProps.Forest()) { CastsShadow = true },
            StatusObjects.With(snowman, referee),
            snow);
    }

    /// <summary>The referee and his snowman.</summary>
    public WorldNode StatusObjects { get; } = new();

    /// <summary>Builds the snowman again, as far as the ornaments have passed the tiers' thresholds.</summary>
    public void Show(int refereeIndex, int ornaments, IReadOnlyList<int> thresholds)
    {
        referee.Dress(FigureLook.Referee(refereeIndex));
        referee.Play(Resting);
        snowman.BeforeCheckPoint.Active = ornaments < thresholds[0];
        // The thresholds need an entry for each group of parts, three here, or the lookup by tier
        // throws.
        foreach (var (tier, parts) in snowman.SnowmanStates.Index())
        {
            foreach (var (index, part) in parts.Index())
            {
                // A growth left from an earlier call would go on writing the scale, so it is
                // stopped before the reset.
                part.KillTweens();
                part.LocalScale = Vector3.Zero;
                part.Active = ornaments > thresholds[tier];
                // Waits lengthen with part and tier: 0.05, 0.1 and 0.15 s in the first tier, 0.15,
                // 0.3 and 0.45 s in the third, whose last part is full-grown after 0.95 s.
                part.ScaleTo(1, GrowTime).Eased(Ease.OutBack).After((index + 1) * PartDelay * (tier + 1));
            }
        }
    }

    public void Cheer()
    {
        // Drops a return to rest still pending from an earlier cheer, which would cut this one
        // short.
        referee.KillTweens();
        referee.Play("cheer").After(CheerTime, () => referee.Play(Resting));
    }

    protected override void OnEnable() => snow.Play();
}
