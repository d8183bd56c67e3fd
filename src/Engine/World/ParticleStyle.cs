namespace Vesk.Engine;

/// <summary>What the particles of a <see cref="WorldParticles"/> are like. Lengths are in metres.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many a burst throws, or how many are in the air at once in a stream.</summary>
    public int Count { get; init; } = 24;

    /// <summary>Goes on until it is stopped, instead of bursting once.</summary>
    public bool Streams { get; init; }

    public float Lifetime { get; init; } = 1;

    public float Size { get; init; } = 0.1f;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<SKColor> Colors { get; init; } = [SKColors.White];

    /// <summary>The size of the box in which they start.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Velocity { get; init; }

    /// <summary>The most speed that is added in a direction of chance.</summary>
    public float Scatter { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>Turns a second, for confetti that tumbles.</summary>
    public float Spin { get; init; }

    /// <summary>Null makes square flakes.</summary>
    public Texture? Texture { get; init; } = WorldParticles.SoftDot;

    public Blend Blend { get; init; } = Blend.Alpha;
}
