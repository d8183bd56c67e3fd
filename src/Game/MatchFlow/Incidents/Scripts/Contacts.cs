namespace Vesk.Game.Incidents;

/// <summary>Moves actors onto their marks, so that no script has to measure where a boot or a hand ends up.</summary>
internal static class Contacts
{
    /// <summary>Flesh gives a little, and a touch with no overlap reads as a miss.</summary>
    private const float Press = 0.02f;

    /// <summary>
    /// A skull hardly gives: a fist, an elbow or a forehead that lands on a head stops at its surface, and the head
    /// goes back from it.
    /// </summary>
    private const float SkullPress = 0.005f;

    /// <summary>How far flesh may give where two men meet with any part but the one that was sent.</summary>
    private const float Give = 0.04f;

    /// <summary>
    /// How fast, in metres a second, the room that a limb sent in has inside the man it meets closes as it lands.
    /// </summary>
    private const float Braking = 0.4f;

    private const float Step = 1 / 240f;

    private const int Passes = 8;

    private const int Spread = 2;

    /// <summary>Brings a part to a point. One that is written on the grass leaves the part at its own height.</summary>
    public static void Reach(Actor actor, float time, BodyPart part, Vector3 point) =>
        actor.Meet(time, part, point.Y > 0 ? point : point with { Y = actor.At(time).Point(part).Y }, distance: 0);

    /// <summary>
    /// Lands a part on an opponent, or misses him by a gap; from above, it comes down on top of him. With an earlier
    /// start it is a hold, and with a later end it stays on him, going with him as he moves under it.
    /// </summary>
    public static void Strike(Story story, ScriptedContact contact, bool isFromAbove)
    {
        var (by, on, time) = (contact.By, contact.On, contact.Time);

        // Whatever he is sent to meet later must not draw him away from this.
        on.Shift(time, Vector3.Zero);
        var target = on.At(time).Point(contact.OnPart);
        // Two heads meet at their faces; anything else sent at a head from in front stops on the nose and the brow,
        // which stand out of the skull.
        var faces = contact.OnPart != BodyPart.Head ? 0
            : contact.Part == BodyPart.Head ? 2 * Anatomy.FaceReach
            : isFromAbove ? 0
            : on.At(time).FaceReach((by.At(time).Hips - target).Level);
        var distance = ReachOf(contact) + contact.OnPart.Radius + faces + contact.Gap - PressOf(contact);
        var side = by.Meet(time, contact.Part, target, distance, isFromAbove ? Vector3.UnitY : null);

        // A head has no limb to stretch for the rest of the way: the whole man goes it, as his feet settle under him,
        // and one lower or higher than the head it meets comes that much nearer along the grass.
        for (var pass = 0; pass < Passes && contact.Part.Bone == Bone.Head; pass++)
        {
            var head = by.At(time).Point(contact.Part);
            var below = head.Y - target.Y;
            var along = MathF.Sqrt(MathF.Max(0, distance * distance - below * below));
            by.Shift(time, target + side * along - head);
        }
        if (contact.Since < time)
        {
            by.Hold(contact.Since, time, contact.Part, now => on.At(now).Point(contact.OnPart) + side * distance);
        }

        if (contact.Until > time)
        {
            by.Hold(time, contact.Until, contact.Part, now => on.At(now).Point(contact.OnPart) + side * distance);
        }

        if (time == 0)
        {
            var surface = contact.OnPart.Radius + (contact.Part == BodyPart.Head ? faces / 2 : faces);
            story.NoteContact(target + side * (surface + contact.Gap / 2), side);
        }
    }

    /// <summary>
    /// After a blow lands, carries the one who took it clear of the one who gave it, as the knock would: bodies that
    /// have met fall and slide apart, never into each other.
    /// </summary>
    public static void Separate(Story story, ScriptedContact contact)
    {
        const float afterTheBlow = 0.12f;
        const float step = 0.05f;
        const float room = 0.02f;
        const int passes = 5;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var time = contact.Until + afterTheBlow; time <= story.Clock.To; time += step)
            {
                var (by, on) = (contact.By.At(time), contact.On.At(time));
                var depth = room - by.GapTo(on);
                if (depth > 0)
                {
                    var away = (on.Hips - by.Hips).Level.Direction(Vector3.UnitX);
                    contact.On.Shift(time, away * depth);
                }
            }
        }
    }

    /// <summary>
    /// About a blow, no limb but the one sent and the one it lands on may pass into the other man, and the one sent
    /// stops at the surface of the one it lands on. What would go further, a hand or a foot drawn aside keeps out: of
    /// the two limbs that press together, the one further out along its limb; the one that is sent only off the part
    /// it is sent onto, and that part not before it has landed, so that the blow meets where it was sent. It runs
    /// once every route is settled: a step anywhere in a man's run swings his arms everywhere in it.
    /// </summary>
    public static void Loosen(ScriptedContact contact)
    {
        const float coming = 0.3f;
        const float settled = 0.3f;
        var pushes = new Dictionary<(Actor, Bone), KeyCurve>();
        var (from, until) = (contact.Since - coming, contact.Until + settled);
        var (sent, landed) = (Anatomy.LimbOf(contact.Part.Bone), Anatomy.LimbOf(contact.OnPart.Bone));
        var steps = (int)MathF.Round((until - from) / Step);
        for (var (pass, isTangled) = (0, true); pass < Passes && isTangled; pass++)
        {
            isTangled = false;
            for (var index = 0; index <= steps; index++)
            {
                var time = from + index * Step;
                var (depth, away, by, on, isSent) = Tangle(contact, time);
                var (byLimb, onLimb) = (Anatomy.LimbOf(by), Anatomy.LimbOf(on));
                var isLanding = onLimb == landed && time <= contact.Until;
                var (byReach, onReach) =
                    (byLimb == sent && !isSent ? -1 : Outwards(by), isLanding ? -1 : Outwards(on));
                var (actor, limb, way) = byReach >= onReach
                    ? (contact.By, byLimb, -away)
                    : (contact.On, onLimb, away);
                if (depth <= 0 || Math.Max(byReach, onReach) < 0)
                {
                    continue;
                }

                isTangled = true;
                if (!pushes.TryGetValue((actor, limb), out var push))
                {
                    push = new KeyCurve();
                    push.Add(from - Spread * Step, Vector3.Zero);
                    push.Add(until + Spread * Step, Vector3.Zero);
                    pushes[(actor, limb)] = push;
                    actor.Push(from, until, EndOf(limb), push);
                }

                // Spread over the frames about it, so that the limb is drawn aside and back smoothly.
                for (var near = -Spread + 1; near < Spread; near++)
                {
                    var then = from + (index + near) * Step;
                    push.Add(then, push.At(then) + way * depth * (1 - MathF.Abs(near) / (float)Spread));
                }
            }
        }

        static int Outwards(Bone bone) => bone <= Bone.Head ? -1 : bone - Anatomy.LimbOf(bone);

        static BodyPart EndOf(Bone limb) => limb switch
        {
            Bone.LeftUpperArm => BodyPart.LeftHand,
            Bone.RightUpperArm => BodyPart.RightHand,
            Bone.LeftThigh => BodyPart.LeftAnkle,
            _ => BodyPart.RightAnkle,
        };
    }

    /// <summary>
    /// How far, beyond a give, the two men of a contact press into each other; the way that would part them, the two
    /// bones that press deepest, and whether they are the limb sent and the part it lands on.
    /// </summary>
    private static (float Depth, Vector3 Away, Bone By, Bone On, bool IsSent) Tangle(
        ScriptedContact contact, float time)
    {
        // The limb that is sent in a blow comes in as deep as it likes, but by the time it lands it is held to the
        // surface, and it gives way there rather than carrying on into him. A hold stays where it takes hold.
        var landing = contact.Since < contact.Time
            ? float.MaxValue
            : PressOf(contact) + MathF.Max(0, contact.Time - time) * Braking;
        var onBody = contact.On.At(time);
        var (on, onHips) = (onBody.Solids().ToArray(), onBody.Hips);
        var hasFace = contact.OnPart == BodyPart.Head && contact.Part != BodyPart.Head;
        if (hasFace)
        {
            // What is sent at a head is held off the face as well as the skull. The nose and the brow give nothing,
            // even to a blow that comes in early: the skull behind them gives the little that the head gives.
            on = [.. on, onBody.FaceSolid()];
        }
        var by = contact.By.At(time);
        var apart = (onHips - by.Hips).Level.Direction(Vector3.UnitX);
        var deepest = (Depth: 0f, Away: Vector3.Zero, By: Bone.Pelvis, On: Bone.Pelvis, IsSent: false);
        var least = MathF.Min(landing, Give);
        Span<Bounds> onBounds = stackalloc Bounds[on.Length];
        for (var index = 0; index < on.Length; index++)
        {
            onBounds[index] = Bounds.Of(on[index]);
        }

        foreach (var rod in by.Solids())
        {
            var bounds = Bounds.Of(rod);
            for (var index = 0; index < on.Length; index++)
            {
                if (bounds.GapTo(onBounds[index]) + least > Bounds.Margin)
                {
                    continue;
                }

                // Where two limbs cross, the way between their nearest points turns over from one instant to the
                // next; a blow is taken back the way it came.
                var against = on[index];
                var isSent = IsSent(contact, rod, against);
                var isFace = hasFace && index == on.Length - 1;
                var yielding = isSent ? (isFace ? 0 : landing) : Give;
                var gap = rod.GapTo(against);
                var depth = -gap - yielding;
                if (depth > deepest.Depth)
                {
                    var (near, far) = MotionMath.NearestPoints(rod.From, rod.To, against.From, against.To);
                    deepest = (depth, isSent ? apart : far - near, rod.Bone, against.Bone, isSent);
                }
            }
        }

        return deepest with { Away = deepest.Away.Direction(apart) };
    }

    /// <summary>
    /// The ball about a solid. The space between two balls is never more than that between their solids, however
    /// near the nearest points found, so two solids whose balls stand apart by more than the least that either kind
    /// of meeting gives cannot press in, and the pair is passed over.
    /// </summary>
    private readonly record struct Bounds(Vector3 Middle, float Reach)
    {
        /// <summary>Room for the rounding of the two measures, far more than either can be out.</summary>
        public const float Margin = 1e-3f;

        public static Bounds Of(Rod rod) =>
            new((rod.From + rod.To) / 2, (Vector3.Distance(rod.From, rod.To) / 2) + rod.Radius);

        public float GapTo(Bounds other) => Vector3.Distance(Middle, other.Middle) - Reach - other.Reach;
    }

    /// <summary>
    /// How far the part sent stands out of its point. On a head, which hardly gives, that is as far as the thickest of
    /// his solids there: the round of the upper arm at the elbow, not only that of the forearm.
    /// </summary>
    private static float ReachOf(ScriptedContact contact)
    {
        if (contact.OnPart != BodyPart.Head)
        {
            return contact.Part.Radius;
        }

        var body = contact.By.At(contact.Time);
        var point = body.Point(contact.Part);
        return MathF.Max(contact.Part.Radius, body.Solids().Max(rod => -rod.GapTo(point, point)));
    }

    private static float PressOf(ScriptedContact contact) => contact.OnPart == BodyPart.Head ? SkullPress : Press;

    /// <summary>Whether one solid is of the limb that a contact sends and the other of the part it lands on.</summary>
    private static bool IsSent(ScriptedContact contact, Rod by, Rod on)
    {
        return IsOf(by, contact.Part) && IsOf(on, contact.OnPart);

        // Of the trunk, a blow to the head is to the head alone, and one to the chest or the hips is to the trunk
        // below the neck.
        static bool IsOf(Rod rod, BodyPart part) => part.Bone <= Bone.Head
            ? rod.Bone <= Bone.Head && (rod.Bone == Bone.Head) == (part.Bone == Bone.Head)
            : Anatomy.LimbOf(rod.Bone) == Anatomy.LimbOf(part.Bone);
    }

    /// <summary>Puts a runner so many metres nearer the goal line than an opponent when the pass is played.</summary>
    public static void PutAhead(Actor runner, Actor opponent, float lead)
    {
        var now = runner.At(0).Foremost(Vector3.UnitZ) - opponent.At(0).Foremost(Vector3.UnitZ);
        runner.Shift(0, Vector3.UnitZ * (lead - now));
    }
}
