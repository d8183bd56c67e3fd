/*
 * Scatters particles by chance and draws each from its age. Play emits a burst at once and
 * LateTick a steady flow, both through Emit, which fixes a particle's start, flight, turn, size
 * and colour for good. Draw then works out where each has got to, without storing anything back
 * into it. LateTick also drops those whose life is over, relying on the list running from oldest
 * to newest.
 */
namespace Vesk.Engine;

/// <summary>Emits small pictures that fly apart and fade. They stay where they were left when the node moves.</summary>
public sealed class FlatParticles(FlatEffect effect) : FlatNode, ILateTickable
{
    private const float FadeFrom = 0.55f;
    private const float PopShare = 0.12f;

    private readonly List<Particle> particles = [];
    private Stamp[] stamps = [];

    // Decoration draws on a chance of its own, so that it never changes how a seeded game goes.
    private readonly Random chance = new((int)Time.Frame + PerRun<Emitters>.Value.Count++);
    private float due;

    public bool IsPlaying { get; private set; }

    /// <summary>Turns the flight of new particles this way, if it is not zero.</summary>
    public Vector3 Direction { get; set; }

    protected internal override bool DrawsInWorld => true;

    public void Play()
    {
        // An effect with a burst but no rate never counts as playing.
        IsPlaying = effect.Rate > 0;
        for (var i = 0; i < effect.Burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Emits no more; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void LateTick()
    {
        // Emit appends and all live equally long, so the first is the next to end.
        while (particles.Count > 0 && Time.Now - particles[0].Born >= effect.Life)
        {
            particles.RemoveAt(0);
        }

        // The fraction left over carries to later ticks: at 1.5 a tick, one appears, then two.
        for (due += IsPlaying ? effect.Rate * Time.Delta : 0; due >= 1; due--)
        {
            Emit();
        }
    }

    protected internal override void Draw(Painter painter, FlatCamera camera, float detail)
    {
        var width = effect.Size * DrawUnits;
        var height = width / (effect.Art.Aspect ?? 1);
        var rect = SKRect.Create(-width / 2, -height / 2, width, height);
        var roll = Matrix3x2.CreateRotation(float.DegreesToRadians(camera.Roll));
        if (stamps.Length < particles.Count)
        {
            stamps = new Stamp[particles.Count * 2];
        }

        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            var age = Math.Min((Time.Now - particle.Born) / effect.Life, 1);
            // Full until 0.55 of its life, then fading evenly: half at 0.775, nothing at 1.
            var opacity = Math.Min((1 - age) / (1 - FadeFrom), 1) * Tint.Alpha / byte.MaxValue;
            // Swells from 0.4 of its size to all of it by 0.072 of its life.
            var pop = Math.Min(0.4f + (age / PopShare), 1);
            var at = ToDrawing(particle.Origin + (particle.Flight * Ease.OutCubic.At(age)));
            // The rise comes before the roll, which cancels the camera's own, so that particles
            // float up the screen and not up the world.
            var place = Matrix3x2.CreateScale(particle.Scale * pop * float.Lerp(1, effect.Growth, age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Turn * (1 + age)))
                * Matrix3x2.CreateTranslation(0, -effect.Rise * age * DrawUnits)
                * roll
                * Matrix3x2.CreateTranslation(at.X, at.Y);
            stamps[i] = new Stamp(effect.Art, rect, place, particle.Color.Faded(opacity));
        }

        painter.DrawStamps(stamps.AsSpan(0, particles.Count), detail * Math.Max(effect.Growth, 1));
    }

    private void Emit() => particles.Add(new Particle(
        Time.Now,
        Position + (InsideCircle() * effect.Area),
        (InsideCircle() + Direction) * effect.Reach,
        ((chance.NextSingle() * 2) - 1) * effect.Spin,
        float.Lerp(0.7f, 1.1f, chance.NextSingle()),
        effect.Tints[chance.Next(effect.Tints.Length)]));

    private Vector3 InsideCircle()
    {
        var (sin, cos) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
        // The square root spreads points evenly over the disc; without it they would crowd the
        // centre.
        return new Vector3(cos, 0, sin) * MathF.Sqrt(chance.NextSingle());
    }

    private readonly record struct Particle(
        float Born, Vector3 Origin, Vector3 Flight, float Turn, float Scale, SKColor Color);

    /// <summary>
    /// Shared through PerRun, so that emitters made in the same frame get different seeds.
    /// </summary>
    private sealed class Emitters
    {
        public int Count { get; set; }
    }
}
