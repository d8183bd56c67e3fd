namespace Vesk.Game.Incidents;

/// <summary>
/// One footballer of a situation: his route, his moves and his contacts. His pose depends on time alone.
/// </summary>
public sealed class Actor
{
    private const float ContactFade = 0.16f;

    private readonly List<(FigureMove Move, float Time, bool IsMirrored)> cues = [];
    private readonly List<(float From, float To, BodyPart Part, Func<float, Vector3, Vector3> Offset)> reaches = [];
    private readonly Skeleton scratch = new();
    private Footwork? footwork;

    /// <param name="name">A for an attacker, D for a defender, K for the keeper; in lower case for a bystander.</param>
    internal Actor(string name, float seed)
    {
        Name = name;
        Route = new Route { Seed = seed };
    }

    public string Name { get; }

    public bool IsAttacker => Name[0] is 'A' or 'a';

    public bool IsKeeper => Name[0] == 'K';

    /// <summary>Played by one of the match's own players; the others are props of the replay.</summary>
    public bool IsCast => Name[0] is 'A' or 'D';

    internal Route Route { get; }

    /// <summary>The moves that he is given, each with the moment that it starts.</summary>
    public IEnumerable<(string Move, float Time)> Moves => cues.Select(cue => (cue.Move.Name, cue.Time));

    internal Footwork Footwork => footwork ??= new Footwork(
        Route,
        from cue in cues
        where cue.Move.Plant != 0
        select (cue.Time, cue.Move.Plant < 0 == cue.IsMirrored ? 0.5f : 0));

    public void Pose(float time, Skeleton into)
    {
        var pose = Footwork.Pose(time);
        foreach (var cue in cues)
        {
            cue.Move.Apply(ref pose, time - cue.Time, cue.IsMirrored);
        }

        into.Solve(pose, Route.At(time), Footwork.Bearing(time));
        foreach (var (from, to, part, offset) in reaches)
        {
            var weight = MotionMath.Ramp(from - ContactFade, from, time) * MotionMath.Ramp(to + ContactFade, to, time);
            if (weight > 0)
            {
                into.Nudge(part.Bone, offset(time, into.Point(part)) * weight);
            }
        }
    }

    /// <summary>His pose at a moment, good until it is asked for again.</summary>
    public Skeleton At(float time)
    {
        Pose(time, scratch);
        return scratch;
    }

    /// <summary>How much of his mind is on the ball: none once he is going down.</summary>
    internal float Attention(float time)
    {
        var attention = 1f;
        foreach (var cue in cues)
        {
            attention *= cue.Move.Holds ? MotionMath.Ramp(cue.Time + 0.4f, cue.Time, time) : 1;
        }

        return attention;
    }

    internal void Cue(FigureMove move, float time, bool isMirrored) =>
        cues.Insert(cues.FindLastIndex(cue => cue.Time <= time) + 1, (move, time, isMirrored));

    internal void Shift(float time, Vector3 offset)
    {
        Route.Shift(time, offset);
        footwork = null;
    }

    /// <summary>
    /// Moves him until a part of him is a distance short of a point, and stretches the limb for the rest.
    /// </summary>
    /// <param name="from">The side from which the part comes, if not from his own side of the point.</param>
    /// <returns>The direction from the point to that part.</returns>
    internal Vector3 Meet(float time, BodyPart part, Vector3 target, float distance, Vector3? from = null)
    {
        const float shortestReach = 0.12f;
        var reach = (At(time).Hips - scratch.Point(part)).Level;
        var side = from ?? (reach.Length() > shortestReach
            ? reach.Direction()
            : -MotionMath.Towards(Footwork.Bearing(time)));
        var wanted = target + side * distance;
        Shift(time, wanted - At(time).Point(part));
        Shift(time, wanted - At(time).Point(part));
        var rest = wanted - At(time).Point(part);
        reaches.Add((time, time, part, (_, _) => rest));
        return side;
    }

    /// <summary>Moves a hand or a foot by an offset that changes with time, without changing his route.</summary>
    internal void Push(float from, float to, BodyPart part, KeyCurve offset) =>
        reaches.Add((from, to, part, (time, _) => offset.At(time)));

    /// <summary>Keeps a hand or a foot on a moving point, without changing his route.</summary>
    internal void Hold(float from, float to, BodyPart part, Func<float, Vector3> target) =>
        reaches.Add((from, to, part, (time, own) => target(time) - own));
}
