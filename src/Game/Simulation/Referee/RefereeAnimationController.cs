namespace Vesk.Game.Simulation;

/// <summary>
/// The figure of the chosen referee, in that character's face, skin and shirt. It breathes, runs, reels when hit, and
/// may wear an aura.
/// </summary>
public sealed class RefereeAnimationController : WorldNode, ILateTickable
{
    private const float Width = 0.92f;

    /// <summary>How wide his token's disc is drawn at rest, in pitch units.</summary>
    public const float TokenWidth = Width + 0.12f;
    private const float TurnRate = 14;
    private const float FadeTime = 0.15f;
    private const float HitFadeTime = 0.05f;

    /// <summary>In the order of <see cref="RefereeMotion"/>.</summary>
    private static readonly Sway[] Sways =
    [
        new(Tilt: 0, Swell: 0.02f, PerSecond: 0.5f),
        new(Tilt: 7, Swell: 0.03f, PerSecond: 2.6f),
        new(Tilt: 26, Swell: 0.06f, PerSecond: 2.2f),
    ];

    private readonly Limbs limbs = new(Width, PitchOrder.Referee);
    private readonly FlatSprite face = PitchArt.Sprite(Portrait, Width, PitchOrder.Referee);
    private readonly FlatParticles steps = PitchArt.Effect(PitchEffects.Steps, PitchOrder.Shadows);
    private readonly FlatParticles stunParticle = PitchArt.Effect(PitchEffects.Stun);
    // Sparkles about him, beneath him as his halo is, so that they never hide his face.
    private readonly FlatParticles goldenAura = PitchArt.Effect(PitchEffects.Aura, PitchOrder.Shadows);
    private readonly FlatSprite halo = PitchArt.Sprite(Skins.Glow, 2.4f, PitchOrder.Marks, Palette.Gold).Hidden();
    private RefereeMotion motion;
    private Sway sway;
    private float phase;

    public RefereeAnimationController()
    {
        var look = FigureLook.Referee(DataView.Data.SelectedRefereeIndex);
        limbs.Skin = look.Skin;
        limbs.WearSleeves(look.Kit.Shirt);
        Add(
            halo,
            steps,
            limbs,
            PitchArt.Upright(
                PitchArt.Shadow(Width),
                PitchArt.Sprite("disc", TokenWidth, PitchOrder.Referee, Palette.Night),
                face.With(new Christmas2DHatController())),
            stunParticle,
            goldenAura);
    }

    public static Art Portrait => Art.Svg($"Referees/{DataView.Data.SelectedRefereeIndex}");

    /// <summary>Called every frame with where he runs, or zero while he stands.</summary>
    public void RunReferee(Vector3 direction)
    {
        var isRunning = direction != Vector3.Zero;
        if (motion != RefereeMotion.GetHit)
        {
            motion = isRunning ? RefereeMotion.Running : RefereeMotion.Idle;
        }

        if (isRunning)
        {
            limbs.Face(direction, TurnRate * Time.Delta);
            steps.Direction = -direction;
            steps.Play();
        }
        else
        {
            steps.Stop();
        }
    }

    /// <summary>He reels until <see cref="IdleReferee"/>.</summary>
    public void GetHit()
    {
        motion = RefereeMotion.GetHit;
        stunParticle.Play();
    }

    public void IdleReferee()
    {
        motion = RefereeMotion.Idle;
        stunParticle.Stop();
    }

    public void LateTick()
    {
        var fadeTime = motion == RefereeMotion.GetHit ? HitFadeTime : FadeTime;
        sway = sway.Towards(Sways[(int)motion], Math.Min(Time.Delta / fadeTime, 1));
        phase = (phase + (sway.PerSecond * MathF.Tau * Time.Delta)) % MathF.Tau;
        face.Headed(MathF.Sin(phase) * sway.Tilt);
        face.LocalScale = new Vector3(1 + (MathF.Cos(2 * phase) * sway.Swell));
    }

    protected override void OnStart()
    {
        Own(VeskBus.Subscribe(IAPEvents.ON_3HOUR_PURCHASED, ShowGoldenAura));
        if (DataView.Data.IsGoldAuraActive())
        {
            ShowGoldenAura();
        }
    }

    private void ShowGoldenAura()
    {
        halo.Active = true;
        goldenAura.Play();
    }

    /// <summary>How his head moves: by so many degrees and such a share of its size, so many times a second.</summary>
    private readonly record struct Sway(float Tilt, float Swell, float PerSecond)
    {
        public Sway Towards(Sway other, float share) => new(
            float.Lerp(Tilt, other.Tilt, share),
            float.Lerp(Swell, other.Swell, share),
            float.Lerp(PerSecond, other.PerSecond, share));
    }
}
