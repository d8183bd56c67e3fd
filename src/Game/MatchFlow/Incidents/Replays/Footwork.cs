namespace Vesk.Game.Incidents;

/// <summary>
/// Turns a route into steps. Each footprint is a fixed place on the grass, under the body at the middle of that
/// foot's stance, so feet stay planted however the route bends, brakes or stops.
/// </summary>
internal sealed class Footwork
{
    private const float First = -4;
    private const float Tick = 1 / 30f;
    private const int Count = 300;
    private const float SlowestSteering = 0.5f;

    private readonly Route route;
    private readonly float[] phases = new float[Count];
    private readonly float[] bearings = new float[Count];

    /// <param name="plants">Times at which the gait must be at a given phase, to strike or be struck.</param>
    public Footwork(Route route, IEnumerable<(float Time, float Phase)> plants)
    {
        this.route = route;
        for (var index = 1; index < Count; index++)
        {
            phases[index] = phases[index - 1] + Gait.Cadence(route.Velocity(TimeOf(index)).Length()) * Tick;
        }

        Steer();
        FitSteps(plants);
    }

    public float Phase(float time) => Sample(phases, time);

    public float Bearing(float time) => route.Facing.IsEmpty ? Sample(bearings, time) : route.Facing.At(time).X;

    public float TimeAt(float phase)
    {
        var found = Array.BinarySearch(phases, phase);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, Count - 1);
        return TimeOf(next) - Tick * (phases[next] - phase) / (phases[next] - phases[next - 1]);
    }

    /// <summary>The gait at a moment, with its feet on their prints and its weight thrown into every turn.</summary>
    public FigurePose Pose(float time)
    {
        const float span = 0.15f;
        const float leanPerAcceleration = 1.3f;
        const float steepestLean = 14;
        var toLocal = MotionMath.Yaw(-Bearing(time));
        var velocity = route.Velocity(time).Turned(toLocal);
        var push = ((route.Velocity(time + span) - route.Velocity(time - span)) / (2 * span)).Turned(toLocal);
        var lean = new Vector3(push.Z, 0, push.X) * leanPerAcceleration;
        lean.X += 2 * (velocity.Z - velocity.Length());

        var pose = Gait.AboveTheFeet(Phase(time), velocity.Length(), time + route.Seed);
        pose.Add(PoseChannel.Tilt, Vector3.Clamp(lean, new(-steepestLean), new(steepestLean)));
        StayAlert(ref pose, MotionMath.Ramp(2, 0, velocity.Length()), time + route.Seed);
        var left = (Foot(time, side: -1) - route.At(time)).Turned(toLocal);
        pose.Set(PoseChannel.LeftFoot, left with { X = -left.X });
        pose.Set(PoseChannel.RightFoot, (Foot(time, side: 1) - route.At(time)).Turned(toLocal));
        return pose;
    }

    /// <summary>
    /// A footballer who stops does not stand to attention: he stays on bent knees, and shifts his weight.
    /// </summary>
    private static void StayAlert(ref FigurePose pose, float weight, float time)
    {
        var sway = MathF.Sin(time * 2.6f);
        pose.Add(PoseChannel.Hips, new Vector3(0.025f * sway, -0.04f, -0.03f) * weight);
        pose.Add(PoseChannel.Tilt, new Vector3(8, 5 * sway, -2 * sway) * weight);
        pose.Add(PoseChannel.Head, new Vector3(-7, 0, 0) * weight);
        pose.Add(PoseChannel.LeftHand, new Vector3(0.06f, 0.07f, 0.11f + 0.03f * sway) * weight);
        pose.Add(PoseChannel.RightHand, new Vector3(0.06f, 0.06f, 0.09f - 0.03f * sway) * weight);
    }

    private static float TimeOf(int index) => First + index * Tick;

    private static float Sample(float[] table, float time)
    {
        var place = Math.Clamp((time - First) / Tick, 0, Count - 1.001f);
        return float.Lerp(table[(int)place], table[(int)place + 1], place % 1);
    }

    private Vector3 Foot(float time, int side)
    {
        var lag = side < 0 ? 0 : 0.5f;
        var stride = MathF.Floor(Phase(time) - lag) + lag;
        var (left, landed) = (TimeAt(stride), TimeAt(stride + 1));
        var (from, to) = (Print(left, side), Print(landed, side));
        var (travel, height) = Gait.Step(Phase(time) - stride, Vector3.Distance(from, to) / (landed - left));
        return Vector3.Lerp(from, to, travel) with { Y = height };
    }

    private Vector3 Print(float time, int side) =>
        route.At(time) + MotionMath.Towards(Bearing(time) + 90 * side) * Gait.Spread(route.Velocity(time).Length());

    /// <summary>Faces the way of the route, and keeps that bearing while standing.</summary>
    private void Steer()
    {
        const float agility = 0.4f;
        var headings = Enumerable.Range(0, Count).Select(index => route.Heading(TimeOf(index + 2))).ToArray();
        var bearing = headings.FirstOrDefault(heading => heading.Length() > SlowestSteering, route.Outlook).Bearing;
        for (var index = 0; index < Count; index++)
        {
            if (headings[index].Length() > SlowestSteering)
            {
                bearing += MotionMath.Wrapped(headings[index].Bearing - bearing) * agility;
            }

            bearings[index] = bearing;
        }
    }

    /// <summary>Shortens or stretches the steps before each plant, as a player does in a run-up.</summary>
    private void FitSteps(IEnumerable<(float Time, float Phase)> plants)
    {
        const float mostPerSecond = 0.6f;
        var shift = new KeyCurve();
        foreach (var (time, phase) in plants.OrderBy(plant => plant.Time))
        {
            var sofar = shift.IsEmpty ? 0 : shift.At(time).X;
            var limit = shift.IsEmpty ? 1 : (time - shift.End) * mostPerSecond;
            var missing = MathF.IEEERemainder(phase - Phase(time) - sofar, 1);
            shift.Add(time, new Vector3(sofar + Math.Clamp(missing, -limit, limit)));
        }

        for (var index = 0; index < Count; index++)
        {
            phases[index] += shift.IsEmpty ? route.Seed : shift.At(TimeOf(index)).X;
        }
    }
}
