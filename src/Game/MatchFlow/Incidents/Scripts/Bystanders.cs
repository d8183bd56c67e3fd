namespace Vesk.Game.Incidents;

/// <summary>Fills in the players that a script takes for granted: the keeper, and the rest of the two sides.</summary>
internal static class Bystanders
{
    /// <summary>
    /// Two covering defenders and a supporting attacker: how far towards the goal and aside each stands.
    /// </summary>
    private static readonly (string Name, float Along, float Aside)[] Cover =
        [("d7", 8, -2.4f), ("d8", 10.5f, 2.8f), ("a7", 5, -7)];

    /// <summary>The crowd in the area at a corner, in pairs around the spot.</summary>
    private static readonly (string Name, float X, float Z)[] Markers =
        [("d5", -5.4f, 1.2f), ("a5", -6.1f, 0.4f), ("d6", -1.6f, -5.4f), ("a6", -2.2f, -6.4f)];

    public static void Add(Story story, bool isCovered)
    {
        var fromGoal = story.Spot.Level.Direction(-Vector3.UnitZ);
        if (story.ActorNamed("K") is { Route.Path.IsEmpty: true } keeper)
        {
            Stand(keeper, fromGoal * 1.8f - Vector3.UnitZ * 0.3f, drift: default, story.Spot);
            keeper.Cue(FigureMoves.Get("ready"), story.Clock.From, isMirrored: false);
        }

        if (story is { Kind: ArisingEvent.CornerUseCheck, BallCues: [var kick, ..] })
        {
            TakeCorner(story, kick);
            foreach (var (name, x, z) in Markers)
            {
                var place = story.Spot + new Vector3(x, 0, z);
                Stand(story.ActorNamed(name), place, new Vector3(0.7f, 0, 0.9f), story.Spot + Vector3.UnitX * 8);
            }
        }

        // Near the goal they close up, to stay in front of the keeper. They are placed once the players' routes are
        // bent onto their contacts, so that they keep out of the way of where the players really go.
        var room = Math.Clamp(story.Spot.Length() / 17, 0.55f, 1);
        foreach (var (name, along, aside) in isCovered ? Cover : [])
        {
            var place = story.Spot - fromGoal * along * room + fromGoal.Turned(MotionMath.Yaw(90)) * aside;
            var drift = -fromGoal * 1.8f;
            var (actor, wanted) = (story.ActorNamed(name), place with { Z = MathF.Min(place.Z, -2.5f) });
            story.Blocking.Add(() => Stand(actor, OutOfTheWay(story, wanted, drift), drift, story.Spot));
        }
    }

    /// <summary>The place nearest to one that keeps a bystander out of the way of the incident's players.</summary>
    private static Vector3 OutOfTheWay(Story story, Vector3 place, Vector3 drift)
    {
        const float room = 1.5f;
        const float step = 0.1f;
        var cast = story.Actors.Where(actor => actor.IsCast).ToArray();
        var tried = Enumerable.Range(0, 19).Select(index => index == 0
            ? place
            : place + MotionMath.Towards((index - 1) % 6 * 60) * (1 + (index - 1) / 6));
        return tried.MaxBy(candidate =>
        {
            var nearest = float.MaxValue;
            for (var time = story.Clock.From; time <= story.Clock.To; time += step)
            {
                var at = candidate + drift * (time < 0 ? MathF.Max(time, -1) : MathF.Min(time / 1.1f, 1) / 2);
                nearest = MathF.Min(nearest, cast.Min(actor => (actor.Route.At(time) - at).Level.Length()));
            }

            return MathF.Min(nearest, room) - Vector3.Distance(candidate, place) * 0.01f;
        });
    }

    private static void TakeCorner(Story story, BallCue kick)
    {
        var taker = story.ActorNamed("a9");
        taker.Route.Path.Add(kick.Time - 1, kick.Point + new Vector3(2.6f, 0, 1.6f));
        taker.Route.Path.Add(kick.Time, kick.Point);
        taker.Route.Path.Add(kick.Time + 0.8f, kick.Point - new Vector3(1, 0, 0.6f));
        taker.Cue(FigureMoves.Get("cross"), kick.Time, isMirrored: false);
        story.BallCues[0] = kick with { By = taker, IsLofted = true };
    }

    private static void Stand(Actor actor, Vector3 place, Vector3 drift, Vector3 watching)
    {
        actor.Route.Path.Add(-1, place - drift);
        actor.Route.Path.Add(0, place);
        actor.Route.Path.Add(1.1f, place + drift / 2);
        actor.Route.Facing.Add(0, new Vector3((watching - place).Bearing));
    }
}
