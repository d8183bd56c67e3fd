namespace Vesk.Game.Simulation;

/// <summary>A thrown thing that tumbles through the air and goes off where it lands.</summary>
internal abstract class BombController : ThrownObject
{
    private const float Radius = 0.75f;

    private static readonly MinMax Tumble = new(700, 1080);

    private readonly FlatParticles particles;
    private readonly WhichSound bang;

    protected BombController(
        RefereeController referee, DamageType damage, string art, FlatEffect effect, WhichSound bang)
        : base(referee, damage, Radius)
    {
        this.bang = bang;
        particles = Landed.Add(PitchArt.Effect(effect));
        Body.Add(PitchArt.Sprite(art, 0.34f, PitchOrder.Nets).Headed(70));
    }

    protected override Tween Fly(Vector3 direction) =>
        Tween.Value(Tumble.Draw(), 0, FlightTime, angle => Body.Headed(angle)).Eased(Ease.Linear);

    protected override void OnLanded()
    {
        particles.Tint = Palette.White;
        particles.Play();
        Sounds.Play(bang);
    }

    protected override void OnVanish() =>
        particles.Animate(() => particles.Tint, tint => particles.Tint = tint, Palette.White.Faded(0), 0.3f);
}
