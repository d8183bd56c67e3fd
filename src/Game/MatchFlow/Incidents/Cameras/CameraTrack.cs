namespace Vesk.Game.Incidents;

/// <summary>A camera that glides along with what it must show.</summary>
internal sealed class CameraTrack
{
    /// <summary>The seconds between the moments that it is framed for.</summary>
    public const float Tick = 0.1f;

    private const float Lowest = 0.6f;

    private readonly KeyCurve positions = new() { RunsIn = true };
    private readonly KeyCurve targets = new() { RunsIn = true };

    /// <param name="shots">The ideal shot for every tick.</param>
    public CameraTrack(CameraAngle angle, CameraShot[] shots)
    {
        const int reach = 5;
        const float softness = 2.2f;
        Angle = angle;

        // The last ticks are left out, so that it has settled when the replay stands still.
        for (var index = 0; index < shots.Length - 2; index++)
        {
            var (position, target, total) = (Vector3.Zero, Vector3.Zero, 0f);
            for (var step = -reach; step <= reach; step++)
            {
                var weight = MathF.Exp(-step * step / (2 * softness * softness));
                var shot = shots[Math.Clamp(index + step, 0, shots.Length - 1)];
                position += shot.Position * weight;
                target += shot.Target * weight;
                total += weight;
            }

            positions.Add(index * Tick, (position / total) with { Y = MathF.Max(position.Y / total, Lowest) });
            targets.Add(index * Tick, target / total);
        }
    }

    public CameraAngle Angle { get; }

    public CameraShot At(float time) => new(positions.At(time), targets.At(time));
}
