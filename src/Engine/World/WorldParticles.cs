/*
 * Draws a fixed set of textured squares as particles, whose positions and colours are worked out
 * afresh from the clock before each draw. Play, Stop and Clear only move two time marks and the
 * tint, and BeforeDraw turns those marks into vertices through Place. No particle keeps state
 * between frames, so its path must follow from its index, its round and the style alone.
 */
namespace Vesk.Engine;

/// <summary>
/// Sparks, dust, snow or confetti. Each particle's flight is a function of the time alone, so they cost nothing while
/// nobody looks and never draw on the game's chance.
/// </summary>
public sealed class WorldParticles : Model
{
    public static readonly Texture SoftDot = new(64, 64, PaintSoftDot);

    private readonly ParticleStyle style;
    private float startedAt = float.NegativeInfinity;
    private float stoppedAt = float.NegativeInfinity;

    public WorldParticles(ParticleStyle style)
        : base(Flakes(style.Count))
    {
        this.style = style;
        Material = new Material { Unlit = true, TwoSided = true, Texture = style.Texture, Blend = style.Blend };
        Clear();
    }

    public bool IsPlaying => Time.Now < stoppedAt + style.Lifetime;

    public void Play()
    {
        startedAt = Time.Now;
        // An endless stop time keeps a stream playing until Stop; a burst counts as stopped at
        // once and plays for one lifetime.
        stoppedAt = style.Streams ? float.PositiveInfinity : startedAt;
        Tint = SKColors.White;
    }

    /// <summary>Makes no more, and lets those in the air finish.</summary>
    public void Stop() => stoppedAt = MathF.Min(stoppedAt, Time.Now);

    public void Clear()
    {
        stoppedAt = float.NegativeInfinity;
        Tint = SKColors.Transparent;
    }

    protected override void BeforeDraw(in Lens lens)
    {
        if (!IsPlaying)
        {
            Clear();
            return;
        }

        // Vertices are in the node's own space, so its rotation is cancelled before the camera's
        // is applied.
        var facing = Quaternion.Inverse(Rotation) * lens.Rotation;
        for (var index = 0; index < style.Count; index++)
        {
            Place(index, facing);
        }

        Mesh!.Changed();
    }

    private static Mesh Flakes(int count)
    {
        var mesh = new MeshBuilder().Textured();
        for (var index = 0; index < count; index++)
        {
            mesh.Panel(Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
        }

        return mesh.Build();
    }

    private static void PaintSoftDot(SKCanvas canvas)
    {
        var radius = canvas.DeviceClipBounds.Width / 2f;
        SKColor[] falloff = [SKColors.White, SKColors.White.Faded(0.4f), SKColors.White.Faded(0)];
        using var glow = SKShader.CreateRadialGradient(
            new SKPoint(radius, radius), radius, falloff, [0.08f, 0.4f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    }

    /// <summary>Three numbers from -1 to 1 that look random and are always the same for a seed.</summary>
    private static Vector3 Noise(int seed)
    {
        // Seeds repeat after 4096, which keeps the sine's argument small.
        var wave = Vector3.Sin(new Vector3(12.9898f, 78.233f, 37.719f) * (seed % 4096 + 1)) * 437.585f;
        return (wave - Vector3.Round(wave)) * 2;
    }

    private void Place(int index, Quaternion facing)
    {
        // Stream births are spread over one lifetime. With lifetime 2, count 4 and index 1, 5
        // seconds after Play gives since 4.5, round 2 and age 0.5.
        var since = Time.Now - startedAt - (style.Streams ? style.Lifetime * index / style.Count : 0);
        var round = style.Streams ? (int)(since / style.Lifetime) : 0;
        var age = since - round * style.Lifetime;
        // In a stream, a particle born after the stop stays hidden, while earlier ones finish
        // their flight.
        var isAlive = since >= 0 && (!style.Streams || Time.Now - age <= stoppedAt);
        var seed = 3 * (index + round * style.Count);
        var velocity = style.Velocity + Vector3.Normalize(Noise(seed)) * style.Scatter * Math.Abs(Noise(seed + 1).X);
        var center = Noise(seed + 2) * style.Area / 2 + (velocity - Vector3.UnitY * style.Gravity * age / 2) * age;
        var tumble = Noise(seed + 1) * style.Spin * 360 * age;
        var turn = facing * Rotations.FromEuler(tumble);
        var left = Math.Clamp(1 - age / style.Lifetime, 0, 1);
        // Full strength lasts two thirds of the lifetime; with a sixth left the factor is 0.5.
        var color = style.Colors[index % style.Colors.Count].Faded(MathF.Min(1, 3 * left));
        foreach (ref var vertex in Mesh!.Vertices.AsSpan(4 * index, 4))
        {
            // Corners come from the texture coordinates, as positions are overwritten. Size 0
            // collapses a hidden particle to a point.
            var corner = new Vector3(vertex.Uv.X - 0.5f, 0.5f - vertex.Uv.Y, 0) * (isAlive ? style.Size : 0);
            vertex.Position = center + Vector3.Transform(corner, turn);
            vertex.Color = color;
        }
    }
}
