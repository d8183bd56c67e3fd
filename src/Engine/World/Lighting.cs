namespace Vesk.Engine;

/// <summary>One soft key light with sky above and bounce from below.</summary>
public sealed record Lighting
{
    /// <summary>The way in which the key light travels. It must point downwards.</summary>
    public Vector3 Direction { get; init; } = new(0.62f, -1, 0.4f);

    public SKColor Key { get; init; } = new(0x80, 0x7A, 0x6C);

    public SKColor Sky { get; init; } = new(0xA4, 0xAA, 0xBE);

    public SKColor Bounce { get; init; } = new(0x7A, 0x80, 0x7C);

    /// <summary>The light on edges that turn away from the camera, which lifts a figure off its background.</summary>
    public SKColor Rim { get; init; } = new(0x38, 0x42, 0x56);

    /// <summary>How dark shadows are, from 0 (none) to 1.</summary>
    public float ShadowStrength { get; init; } = 0.55f;

    public float GroundHeight { get; init; }
}
