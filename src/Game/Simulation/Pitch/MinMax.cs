namespace Vesk.Game.Simulation;

/// <summary>A zone of the pitch, open below and closed above, or a range to draw from.</summary>
public readonly record struct MinMax(float min, float max)
{
    public bool Contains(float value) => value > min && value <= max;

    public float Clamp(float value) => Math.Clamp(value, min, max);

    public float Draw() => Rng.Range(min, max);
}
