namespace Vesk.Game.Simulation;

/// <summary>
/// The figure of the chosen referee: his face on a token that runs, reels when hit, and may wear an aura.
/// </summary>
public sealed class RefereeAnimationController : WorldNode
{
    private const float Width = 0.92f;
    private const float TurnRate = 14;

    private readonly Limbs limbs = new(Width, PitchOrder.Referee) { Skin = Palette.Gold };
    private readonly FlatSprite face = PitchArt.Sprite(Portrait, Width, PitchOrder.Referee);
    private readonly FlatParticles steps = PitchArt.Effect(PitchEffects.Steps, PitchOrder.Shadows);
    private readonly FlatParticles stunParticle = PitchArt.Effect(PitchEffects.Stun);
    private readonly FlatParticles goldenAura = PitchArt.Effect(PitchEffects.Aura);
    private readonly FlatSprite halo = PitchArt.Sprite(Skins.Glow, 2.4f, PitchOrder.Marks, Palette.Gold).Hidden();
    private Tween? reel;

    public RefereeAnimationController() => Add(
        halo,
        steps,
        limbs,
        PitchArt.Upright(
            PitchArt.Shadow(Width),
            PitchArt.Sprite("disc", Width + 0.12f, PitchOrder.Referee, Palette.Night),
            face.With(new Christmas2DHatController())),
        stunParticle,
        goldenAura);

    public static Art Portrait => Art.Svg($"Referees/{DataView.Data.SelectedRefereeIndex}");

    /// <summary>Called every frame with where he runs, or zero while he stands.</summary>
    public void RunReferee(Vector3 direction)
    {
        if (direction == Vector3.Zero)
        {
            steps.Stop();
            return;
        }

        limbs.Face(direction, TurnRate * Time.Delta);
        steps.Direction = -direction;
        steps.Play();
    }

    public void GetHit()
    {
        stunParticle.Play();
        reel?.Kill();
        reel = face.Animate(() => -24f, tilt => face.Headed(tilt), 24, 0.22f).Eased(Ease.InOutSine).Yoyo();
    }

    public void IdleReferee()
    {
        stunParticle.Stop();
        reel?.Kill();
        face.Headed(0);
    }

    protected override void OnStart()
    {
        this.Listen(IAPEvents.ON_3HOUR_PURCHASED, ShowGoldenAura);
        ShowGoldenAura();
    }

    private void ShowGoldenAura()
    {
        if (DataView.Data.IsGoldAuraActive())
        {
            halo.Active = true;
            goldenAura.Play();
        }
    }
}
