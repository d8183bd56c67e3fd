namespace Vesk.Game.Incidents;

/// <summary>
/// The ball's way through a replay. It rolls or flies from cue to cue, and after the last one it runs free: it
/// bounces, slows, and dies in the net or against the boards.
/// </summary>
public sealed class BallFlight
{
    /// <summary>The share of its downward speed that a ball keeps as it bounces on the grass.</summary>
    public const float Bounce = 0.5f;

    /// <summary>The share of its speed along the grass that a ball keeps as it bounces on it.</summary>
    public const float GrassKeeps = 0.8f;

    /// <summary>The slowest fall, in metres a second, that still bounces rather than rolls on.</summary>
    public const float SlowestBounce = 1;

    private const float Tick = 1 / 120f;
    public const float Gravity = 9.8f;
    private const float RollingDrag = 3.2f;
    private const float Radius = Football.Radius;

    /// <summary>How far a ball that a man plays may press into him, as flesh and the ball's own skin give.</summary>
    private const float Pressed = 0.02f;

    /// <summary>How far short of a post or the bar a cue still has the ball strike it.</summary>
    private const float Kiss = 0.02f;

    /// <summary>The phase of the gait at which the right foot swings through.</summary>
    private const float DribblePhase = 0.3f;

    private static readonly Vector3 Forehead = new(0, 0.6f, 0);

    private static readonly Vector3 InsideTheNet =
        new Vector3(FieldMetres.GoalHalfWidth, FieldMetres.GoalHeight, FieldMetres.GoalDepth) - new Vector3(Radius);

    private static readonly Vector3 InsideTheBoards =
        new(Field.HalfWidth + FieldMetres.RunOff - Radius, float.MaxValue, FieldMetres.RunOff - Radius);

    private readonly float start;
    private readonly BallCue[] cues;
    private readonly Vector3[] positions;
    private readonly Quaternion[] rotations;
    private readonly (float From, float To, Vector3 Spin)[] spins;

    internal BallFlight(IEnumerable<BallCue> written, float start, float end)
    {
        this.start = start;
        cues = Placed([.. Touches(written, start)]);
        Bounces = [.. SpunBounces(cues)];
        spins = [.. Bounces.Select(bounce => (bounce.From, bounce.Time, bounce.Spin))];
        Strike = cues.FirstOrDefault(cue => cue.By is null && GoalFrame.Woodwork.Any(rod =>
            MotionMath.SegmentDistance(rod.From, rod.To, cue.Point, cue.Point) < Radius + GoalFrame.PostRadius + Kiss));
        positions = new Vector3[(int)((end - start) / Tick) + 2];
        rotations = new Quaternion[positions.Length];
        var last = cues[^1];
        var position = last.Point;
        var velocity = last.Stops || last.IsHeld ? default : (position - Guided(last.Time - Tick)) / Tick;
        for (var index = 0; index < positions.Length; index++)
        {
            var sinceLast = start + index * Tick - last.Time;
            if (sinceLast > 0)
            {
                RunFree(ref position, ref velocity, MathF.Min(sinceLast, Tick));
            }

            positions[index] = last.IsHeld && sinceLast > 0 ? Between(last.By!, last.Time + sinceLast)
                : sinceLast > 0 ? position
                : Guided(last.Time + sinceLast);
            rotations[index] = index == 0 ? MotionMath.Pitch(20) : Spun(index);
        }
    }

    public IReadOnlyList<BallCue> Cues => cues;

    /// <summary>Where and when the ball meets a post or the bar, if it does.</summary>
    public BallCue? Strike { get; }

    /// <summary>Where a spinning ball bites into the grass and is sent off another way, and which way.</summary>
    public IReadOnlyList<(float From, float Time, Vector3 Point, Vector3 Going, Vector3 Spin)> Bounces { get; }

    public (Vector3 Position, Quaternion Rotation) At(float time)
    {
        var place = Math.Clamp((time - start) / Tick, 0, positions.Length - 1.001f);
        var index = (int)place;
        var rotation = Quaternion.Slerp(rotations[index], rotations[index + 1], place % 1);

        // Up to its last cue the ball is where its cues put it, so that it meets a post or a foot at the very moment;
        // between ticks it would cut the corner.
        return time > start && time < cues[^1].Time
            ? (Guided(time), rotation)
            : (Vector3.Lerp(positions[index], positions[index + 1], place % 1), rotation);
    }

    private static IEnumerable<BallCue> Touches(IEnumerable<BallCue> written, float start)
    {
        const float firstTouchAfter = 0.3f;
        var since = start - 1.3f;
        foreach (var cue in written.OrderBy(cue => cue.Time))
        {
            if (cue is { IsDribble: true, By.Footwork: var steps })
            {
                var phase = MathF.Ceiling(steps.Phase(since + firstTouchAfter) - DribblePhase) + DribblePhase;
                for (; steps.TimeAt(phase) <= cue.Time; phase++)
                {
                    yield return cue with { Time = steps.TimeAt(phase) };
                }
            }
            else
            {
                yield return cue;
            }

            since = cue.Time;
        }
    }

    /// <summary>
    /// Puts the ball against each part that touches it, on the side that explains its change of course.
    /// </summary>
    private static BallCue[] Placed(BallCue[] cues)
    {
        var points = cues.Select(cue =>
            cue.By is null ? cue.Point : cue.IsHeld ? Between(cue.By, cue.Time) : cue.By.At(cue.Time).Point(cue.Part))
            .ToArray();
        return [.. cues.Select((cue, index) =>
        {
            var point = points[index];
            if (cue is { By: { } actor, IsHeld: false })
            {
                var facing = MotionMath.Towards(actor.Footwork.Bearing(cue.Time));
                var side = (Pace(index) - Pace(index - 1)).Direction(facing);
                var isKick = cue.Part >= BodyPart.LeftBoot;
                side = cue.IsDribble ? facing : isKick ? Pace(index).Level.Direction(side) : side;
                side = cue.Part == BodyPart.Head ? Vector3.Normalize(side + Forehead) : side;
                // A chest meets the ball in front, whichever way it then drops: met at his side, it lies by his arm.
                side = cue.Part == BodyPart.Chest ? Vector3.Normalize(side + facing * 2) : side;
                point = LiftedOutOf(actor.At(cue.Time), point + side * (cue.Part.Radius + Radius), side);
            }

            return cue with { Point = point with { Y = cue.IsDribble ? Radius : MathF.Max(point.Y, Radius) } };
        })];

        Vector3 Pace(int from) => from < 0 || from + 1 >= cues.Length
            ? default
            : (points[from + 1] - points[from]).Direction();
    }

    /// <summary>
    /// Moves a ball set against one part of a man further along the side it was set on until the rest of him lets
    /// it rest there too: a chest is deeper at its sides than at the point in front of it, and an arm or the other
    /// leg may lie beside the part that plays the ball.
    /// </summary>
    private static Vector3 LiftedOutOf(Skeleton body, Vector3 point, Vector3 side)
    {
        const float step = 0.002f;
        const float furthest = 0.4f;
        var solids = body.Solids().ToArray();
        for (var lift = 0f; lift < furthest; lift += step)
        {
            var lifted = point + side * lift;
            if (solids.All(rod => rod.GapTo(lifted, lifted) >= Radius - Pressed))
            {
                return lifted;
            }
        }

        return point;
    }

    private static Vector3 Between(Actor holder, float time)
    {
        var body = holder.At(time);
        return (body.Point(BodyPart.LeftHand) + body.Point(BodyPart.RightHand)) / 2;
    }

    private static void RunFree(ref Vector3 position, ref Vector3 velocity, float seconds)
    {
        const float netGives = 0.12f;
        var wasInGoal = Field.IsInGoal(position);
        velocity.Y -= Gravity * seconds;
        position += velocity * seconds;
        if (position.Y <= Radius)
        {
            // A bounce is met where it happens within the step, so that the ball leaves the grass as fast as the
            // rule says rather than from wherever the step left it.
            var isBounce = velocity.Y < -SlowestBounce;
            var pace = velocity.Level.Length();
            var slowed = isBounce ? pace * GrassKeeps : MathF.Max(pace - RollingDrag * seconds, 0);
            var rise = isBounce ? -velocity.Y * Bounce : 0;
            var below = Radius - position.Y;
            velocity = velocity.Level.Direction() * slowed + Vector3.UnitY * rise;
            position.Y = Radius + (isBounce ? below * Bounce : 0);
        }

        var limit = wasInGoal ? InsideTheNet : InsideTheBoards;
        var held = Vector3.Clamp(position, new Vector3(-limit.X, 0, -Field.Length), limit);
        if (held != position)
        {
            velocity = Vector3.Reflect(velocity, (held - position).Direction()) * netGives;
            position = held;
        }
    }

    private Vector3 Guided(float time)
    {
        var next = Array.FindIndex(cues, cue => cue.Time >= time);
        var (from, to) = next < 0 ? (cues[^1], cues[^1]) : (cues[Math.Max(next - 1, 0)], cues[next]);
        if (from.IsHeld && to.IsHeld && from.By == to.By)
        {
            return Between(from.By!, time);
        }

        var span = to.Time - from.Time;
        var share = span > 0 ? (time - from.Time) / span : 0;
        const float onTheGround = 0.3f;
        if (from.IsLofted || MathF.Max(from.Point.Y, to.Point.Y) > onTheGround)
        {
            var arc = Gravity / 2 * span * span * share * (1 - share);
            return Vector3.Lerp(from.Point, to.Point, share) + Vector3.UnitY * arc;
        }

        var slowing = to.Stops ? 1 : from.IsDribble ? 0.45f : to.By is null ? 0.05f : 0.2f;
        return Vector3.Lerp(from.Point, to.Point, share + slowing * share * (1 - share));
    }

    /// <summary>
    /// A ball that drops onto the grass and leaves it another way must be spinning that way as it comes down, as one
    /// does off the bar or a high boot: the ground bites on its spin and sends it off.
    /// </summary>
    private static IEnumerable<(float From, float Time, Vector3 Point, Vector3 Going, Vector3 Spin)> SpunBounces(
        BallCue[] cues)
    {
        const float sharpest = 25;
        for (var index = 1; index + 1 < cues.Length; index++)
        {
            var (before, at, after) = (cues[index - 1], cues[index], cues[index + 1]);
            var isBounce = at.By is null && at.Point.Y <= Radius + 0.01f
                && (before.IsLofted || before.Point.Y > 0.3f);
            var (coming, going) = ((at.Point - before.Point).Level, (after.Point - at.Point).Level);
            var isTurned = coming.Length() < 0.1f
                || Vector3.Dot(coming.Direction(), going.Direction()) < MathF.Cos(float.DegreesToRadians(sharpest));
            if (isBounce && isTurned && after.Time > at.Time && going.Length() > 0.1f)
            {
                var pace = going.Length() / (after.Time - at.Time);
                var spin = Vector3.Cross(Vector3.UnitY, going.Direction()) * pace / Radius;
                yield return (before.Time, at.Time, at.Point with { Y = 0 }, going.Direction(), spin);
            }
        }
    }

    private Quaternion Spun(int index)
    {
        // A true roll at speed only flickers on a screen.
        const float fastest = 22;
        var time = start + index * Tick;
        var travel = (positions[index] - positions[index - 1]).Level;
        var (axis, angle) = (Vector3.Cross(Vector3.UnitY, travel).Direction(Vector3.UnitX), travel.Length() / Radius);
        foreach (var (from, to, spin) in spins)
        {
            if (time > from && time <= to)
            {
                (axis, angle) = (spin.Direction(Vector3.UnitX), spin.Length() * Tick);
            }
        }

        return Quaternion.Normalize(
            Quaternion.CreateFromAxisAngle(axis, MathF.Min(angle, fastest * Tick)) * rotations[index - 1]);
    }
}
