namespace Vesk.Game.Incidents;

/// <summary>A camera that glides along with what it must show, without ever turning.</summary>
internal sealed class CameraTrack
{
    /// <summary>The seconds between the moments that it is framed for.</summary>
    public const float Tick = 0.1f;

    private const float Lowest = 0.6f;

    private readonly KeyCurve positions = new() { RunsIn = true };
    private readonly float distance;

    /// <param name="shots">The ideal shot for every tick.</param>
    public CameraTrack(CameraAngle angle, CameraShot[] shots)
    {
        const int reach = 5;
        const float softness = 2.2f;
        Angle = angle;
        distance = shots.Min(shot => Vector3.Distance(shot.Position, shot.Target));

        // The last ticks are left out, so that it has settled when the replay stands still.
        for (var index = 0; index < shots.Length - 2; index++)
        {
            var (sum, total) = (Vector3.Zero, 0f);
            for (var step = -reach; step <= reach; step++)
            {
                var weight = MathF.Exp(-step * step / (2 * softness * softness));
                sum += shots[Math.Clamp(index + step, 0, shots.Length - 1)].Position * weight;
                total += weight;
            }

            positions.Add(index * Tick, (sum / total) with { Y = MathF.Max(sum.Y / total, Lowest) });
        }
    }

    public CameraAngle Angle { get; }

    public CameraShot At(float time) => new(positions.At(time), positions.At(time) + Angle.Forward * distance);
}
