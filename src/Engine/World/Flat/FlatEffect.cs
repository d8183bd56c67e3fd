namespace Vesk.Engine;

/// <summary>What a <see cref="FlatParticles"/> emits. Lengths are in world units, times in seconds.</summary>
public sealed record FlatEffect(Art Art, float Size, float Life)
{
    /// <summary>Each particle takes one of these.</summary>
    public SKColor[] Tints { get; init; } = [SKColors.White];

    /// <summary>How many appear at once on <see cref="FlatParticles.Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>The radius within which they appear.</summary>
    public float Area { get; init; }

    /// <summary>The farthest that they fly, slowing down as they go.</summary>
    public float Reach { get; init; }

    /// <summary>How far they float up the screen.</summary>
    public float Rise { get; init; }

    /// <summary>Their size at the end, as a multiple of their first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The most that they turn, in degrees.</summary>
    public float Spin { get; init; }
}
