namespace Vesk.Game.Incidents;

/// <summary>Fills in the players that a script takes for granted: the keeper, and the rest of the two sides.</summary>
internal static class Bystanders
{
    /// <summary>
    /// Two covering defenders and a supporting attacker: how far towards the goal and aside each stands.
    /// </summary>
    private static readonly (string Name, float Along, float Aside)[] Cover =
        [("d7", 8, -2.4f), ("d8", 10.5f, 2.8f), ("a7", 5, -7)];

    public static void Add(Story story, bool isCovered)
    {
        var fromGoal = story.Spot.Level.Direction(-Vector3.UnitZ);
        if (story.ActorNamed("K") is { Route.Path.IsEmpty: true } keeper)
        {
            Stand(keeper, fromGoal * 1.8f - Vector3.UnitZ * 0.3f, drift: default, story.Spot);
            keeper.Cue(FigureMoves.Get("ready"), story.Clock.From, isMirrored: false);
        }

        // Near the goal they close up, to stay in front of the keeper.
        var room = Math.Clamp(story.Spot.Length() / 17, 0.55f, 1);
        foreach (var (name, along, aside) in isCovered ? Cover : [])
        {
            var place = story.Spot - fromGoal * along * room + fromGoal.Turned(MotionMath.Yaw(90)) * aside;
            Stand(story.ActorNamed(name), place with { Z = MathF.Min(place.Z, -2.5f) }, -fromGoal * 1.8f, story.Spot);
        }
    }

    private static void Stand(Actor actor, Vector3 place, Vector3 drift, Vector3 watching)
    {
        actor.Route.Path.Add(-1, place - drift);
        actor.Route.Path.Add(0, place);
        actor.Route.Path.Add(1.1f, place + drift / 2);
        actor.Route.Facing.Add(0, new Vector3((watching - place).Bearing));
    }
}
