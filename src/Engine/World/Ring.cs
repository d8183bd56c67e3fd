namespace Vesk.Engine;

/// <summary>One cross-section of a turned shape. What it leaves open comes from the builder.</summary>
/// <param name="Along">The distance along the shape's axis.</param>
public readonly record struct Ring(float Along, float Radius)
{
    /// <summary>The ring's depth (z) as a share of its width (x).</summary>
    public float Depth { get; init; } = 1;

    /// <summary>Moves the ring off the axis, in x and z.</summary>
    public Vector2 Offset { get; init; }

    public BoneBinding? Bone { get; init; }

    public int? Slot { get; init; }

    public SKColor? Color { get; init; }
}
