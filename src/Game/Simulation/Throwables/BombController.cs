namespace Vesk.Game.Simulation;

/// <summary>A thrown thing that tumbles through the air and goes off where it lands.</summary>
internal abstract class BombController : ThrownObject
{
    private const float Radius = 0.75f;
    private const float VanishTime = 0.3f;

    private static readonly MinMax Tumble = new(700, 1080);

    private readonly FlatEffect effect;
    private readonly FlatParticles particles;
    private readonly WhichSound bang;

    /// <summary>What is left of it as it goes, and what of that may show over the referee and the ball.</summary>
    private float left = 1;
    private float inSight = 1;

    protected BombController(
        RefereeController referee, DamageType damage, string art, FlatEffect effect, WhichSound bang)
        : base(referee, damage, Radius)
    {
        (this.effect, this.bang) = (effect, bang);
        particles = Landed.Add(PitchArt.Effect(effect));
        Body.Add(PitchArt.Sprite(art, 0.34f, PitchOrder.Nets).Headed(70));
    }

    /// <summary>As far as its flames or smoke reach from where it lies, in pitch units.</summary>
    private float Cloud => effect.Area + effect.Reach + (effect.Size * Math.Max(effect.Growth, 1) / 2);

    /// <summary>
    /// Its flames or smoke thin out to a trace over the referee, the ball and the men in play by them, so that the
    /// player sees him in the fire and the ball and the men by him in the smoke. The bottle or can itself gives way
    /// as all that is thrown does.
    /// </summary>
    public override void KeepInSight(PlayInSight sight)
    {
        base.KeepInSight(sight);
        sight.KeepClearOfPlay(
            () => IsAlive && Landed.ActiveInTree ? sight.AreaOnPitch(particles.Position, Cloud, effect.Rise) : null,
            share =>
            {
                inSight = share;
                ShowTint();
            });
    }

    protected override Tween Fly(Vector3 direction) =>
        Tween.Value(Tumble.Draw(), 0, FlightTime, angle => Body.Headed(angle)).Eased(Ease.Linear);

    protected override void OnLanded()
    {
        left = 1;
        ShowTint();
        particles.Play();
        Sounds.Play(bang);
    }

    protected override void OnVanish() => particles.Animate(() => left, share =>
    {
        left = share;
        ShowTint();
    }, 0, VanishTime);

    private void ShowTint() => particles.Tint = Palette.White.Faded(left * inSight);
}
