/*
 * Turns the lines that a situation tells for some variants into a Story. Read passes them one by
 * one to ReadLine, whose first word picks the branch; a word that is no keyword there must name an
 * actor. The readers take words from the shared current line, so the order of the calls is the
 * order in which a script must write them. Points are worked out at once from the spot and turn,
 * so an "at" line has to come before the lines that rely on it. Contacts are only queued here and
 * run when the story is staged.
 */
namespace Vesk.Game.Incidents;

/// <summary>Reads the lines of a situation into a story. The README beside the scripts describes them.</summary>
internal sealed class StoryReader
{
    private readonly Story story;
    private ScriptLine line = null!;
    /// <summary>
    /// Added to written bearings and used to turn points about the spot; 0 until an "at" line sets
    /// it.
    /// </summary>
    private float turn;
    /// <summary>
    /// Whether Bystanders adds the covering players: true at first for a Fault alone, and cleared
    /// by "alone".
    /// </summary>
    private bool isCovered;

    private StoryReader(ArisingEvent kind)
    {
        story = new Story(kind);
        isCovered = kind is ArisingEvent.Fault;
    }

    /// <param name="spot">Where to play it, if not where it is written.</param>
    public static Story Read(Situation situation, IReadOnlyCollection<string> variants, Vector3? spot)
    {
        var reader = new StoryReader(situation.Kind);
        foreach (var line in situation.Told(variants))
        {
            reader.line = line;
            reader.ReadLine(spot);
            // A word left over is misspelt or out of order, and would otherwise be dropped
            // unnoticed.
            if (line.HasMore)
            {
                throw line.Unknown(line.Peek);
            }
        }

        // This waits for the last line, because the keeper is placed only if the script gave him
        // no path, and a corner needs its first ball cue.
        Bystanders.Add(reader.story, reader.isCovered);
        return reader.story;
    }

    /// <summary>"x,z" on the grass or "x,y,z" above it.</summary>
    public static Vector3 Coordinates(ScriptLine line, string word) =>
        word.Split(',').Select(line.Number).ToArray() switch
        {
            [var x, var z] => new Vector3(x, 0, z),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => throw line.Error($"'{word}' is no point"),
        };

    /// <summary>
    /// Case counts: "A1" and "a1" are two actors, while "A0" and "a10" are none.
    /// </summary>
    private static bool IsActor(string word) => word is "K" or ['A' or 'D' or 'a' or 'd', >= '1' and <= '9'];

    private void ReadLine(Vector3? spot)
    {
        switch (line.Word())
        {
            case "at":
                var written = Coordinates(line, line.Word());
                story.Spot = spot ?? written;
                // The bearing is taken from the spot in use, not the written one, so a replayed
                // script still faces the goal from its new place.
                turn = line.Take("goalwards") ? (-story.Spot).Bearing : 0;
                turn += line.Take("turned") ? line.Number() : 0;
                break;
            case "span":
                story.Clock = new ReplayClock(line.Number(), line.Number());
                break;
            case "alone":
                isCovered = false;
                break;
            case "question":
                story.IsLineCall = line.Take("line");
                story.IsHandballCall = line.Take("handball");
                break;
            case "ball":
                ReadBall();
                break;
            case "follow":
                var (from, names) = (line.Number(), line.Rest());
                // "ball" is a flag among the names, not an actor, and Except also drops repeated
                // names.
                story.Follows.Add((from, [.. names.Except(["ball"]).Select(Named)], names.Contains("ball")));
                break;
            case "camera":
                var camera = (int)line.Number();
                // The initialisers below run in written order, so moving one changes the order
                // that scripts must follow.
                story.Cameras[camera] = new CameraAngle(line.Number() + turn, line.Number(), line.Number())
                {
                    Tightness = line.NextIsNumber ? line.Number() : 0,
                    IsFixed = line.Take("fixed"),
                    Sweep = line.Take("sweep") ? line.Number() : 0,
                };
                if (line.Take("keep"))
                {
                    story.Kept[camera] = [.. line.Rest().Select(Named)];
                }

                break;
            case "fact":
                story.Facts.Read(line, Named);
                break;
            case var word:
                ReadAction(Named(word));
                break;
        }
    }

    /// <summary>
    /// Naming a player adds him to the story if he is new.
    /// </summary>
    private Actor Named(string name) => IsActor(name) ? story.ActorNamed(name) : throw line.Unknown(name);

    /// <summary>A point measured from the spot, or with @ in front from the middle of the goal line.</summary>
    private Vector3 Point(string word) => word[0] == '@'
        ? Coordinates(line, word[1..])
        : story.Spot + Coordinates(line, word).Turned(MotionMath.Yaw(turn));

    private void ReadBall()
    {
        var cue = new BallCue(line.Number());
        cue = IsActor(line.Peek) ? cue with { By = Named(line.Word()) } : cue with { Point = Point(line.Word()) };
        if (cue.By is not null)
        {
            cue = line.Take("hands") ? cue with { IsHeld = true } : cue with { Part = line.Choice<BodyPart>() };
        }

        story.BallCues.Add(cue with { IsLofted = line.Take("air"), Stops = line.Take("stop") });
    }

    private void ReadAction(Actor actor)
    {
        if (line.NextIsNumber)
        {
            ReadMove(actor);
            return;
        }

        switch (line.Word())
        {
            case "run":
                ReadRun(actor.Route.Path);
                break;
            case "path":
                actor.Route.Path.Clear();
                ReadKeys(actor.Route.Path, Point);
                // Read after the keys, since it needs his place at time 0.
                actor.Route.Outlook = story.Spot - actor.Route.Path.At(0);
                break;
            case "face":
                actor.Route.Facing.Clear();
                ReadKeys(actor.Route.Facing, word => new Vector3(line.Number(word) + turn));
                break;
            case "dribble":
                story.BallCues.Add(new BallCue(line.Number()) { By = actor, IsDribble = true });
                break;
            case "ahead":
                var (other, lead) = (Named(line.Word()), line.Number());
                // The words are read now and only their values captured, as the reader has moved
                // on by the time this runs.
                story.Blocking.Add(() => Contacts.PutAhead(actor, other, lead));
                break;
            case var word:
                throw line.Unknown(word);
        }
    }

    /// <summary>
    /// Each word is "time:value", or a value alone for time 0: "-1:2,3 0,0" gives one key at -1 and
    /// one at 0.
    /// </summary>
    private void ReadKeys(KeyCurve curve, Func<string, Vector3> value)
    {
        foreach (var key in line.Rest().Select(word => word.Split(':')))
        {
            curve.Add(key.Length > 1 ? line.Number(key[0]) : 0, value(key[^1]));
        }
    }

    /// <summary>
    /// A straight run that passes a point at time 0, keeps its speed until a time, and then pulls up.
    /// </summary>
    private void ReadRun(KeyCurve path)
    {
        const float lastStretch = 0.1f;
        var velocity = MotionMath.Towards(line.Number() + turn) * line.Number();
        var (until, braking) = (line.Number(), line.Number());
        var through = Point(line.Take("via") ? line.Word() : "0,0");
        path.Clear();
        path.Add(until - lastStretch, through + velocity * (until - lastStretch));
        path.Add(until, through + velocity * until);
        // Slowing evenly to a stop covers half the distance of full speed. At speed 6 until 1 with
        // braking 0.5, the keys lie 5.4, 6 and 7.5 along at times 0.9, 1 and 1.5.
        path.Add(until + braking, through + velocity * (until + braking / 2));
    }

    private void ReadMove(Actor actor)
    {
        var (time, name) = (line.Number(), line.Word());
        var move = FigureMoves.Find(name) ?? throw line.Unknown(name);
        var isLeft = line.Take("left");
        // The mirrored move uses the opposite part, and the contact and the ball below must both
        // get that one.
        var part = isLeft ? move.Part.Opposite : move.Part;
        actor.Cue(move, time, isLeft);
        if (line.Take("on"))
        {
            ReadContact(actor, time, part);
        }

        if (line.Take("ball"))
        {
            story.BallCues.Add(
                new BallCue(time) { By = actor, Part = part, IsStruck = true, IsLofted = line.Take("air") });
        }
    }

    private void ReadContact(Actor actor, float time, BodyPart part)
    {
        // A point has no opponent, so no ScriptedContact is recorded and Separate and Loosen pass
        // it by.
        if (!IsActor(line.Peek))
        {
            var point = Point(line.Word());
            story.Blocking.Add(() => Contacts.Reach(actor, time, part, point));
            return;
        }

        var (victim, where) = (Named(line.Word()), line.Choice<BodyPart>());
        var gap = line.Take("gap") ? line.Number() : 0;
        var since = line.Take("since") ? line.Number() : time;
        // Never before the landing: a move at 0 with "until -0.2" leaves at 0.
        var until = line.Take("until") ? MathF.Max(line.Number(), time) : time;
        var isFromAbove = line.Take("from") && line.Take("above");
        var contact = new ScriptedContact(actor, part, victim, where, since, time, until, gap);
        story.Contacts.Add(contact);
        // Strike bends the route in script order; the Contacts list serves the later passes that
        // part the two bodies, once all the blocking is done.
        story.Blocking.Add(() => Contacts.Strike(story, contact, isFromAbove));
    }
}
