/*
 * Compares what the replay geometry shows with the scripted facts and the ruling of an incident.
 * Each test hands one fault finder to EveryIncident.Check; a finder yields a message per
 * disagreement and nothing when picture and answer agree. Distances come from the two gap helpers,
 * which pose bodies at a replay time, so story times are converted through the story's clock
 * first. The finders share no state and can run in any order.
 */
namespace Vesk.Tests;

/// <summary>Measures what each replay shows against the answer that it is scored by.</summary>
public sealed class ReplayEvidenceTests
{
    /// <summary>
    /// Gaps are in metres. Up to this much still counts as touching, while a clear miss needs at
    /// least Daylight; a gap between the two satisfies neither claim.
    /// </summary>
    private const float Contact = 0.05f;
    private const float Daylight = 0.15f;

    [Fact]
    public void AFoulHasContactAndADiveHasNone() => EveryIncident.Check(OffenceFaults);

    [Fact]
    public void APenaltyIsGivenExactlyForAnOffenceInsideTheArea() => EveryIncident.Check(PenaltyFaults);

    [Fact]
    public void TheFrozenPassAgreesWithTheOffsideCall() => EveryIncident.Check(OffsideFaults);

    [Fact]
    public void TheWholeBallCrossesALineExactlyWhenTheAnswerSaysSo() => EveryIncident.Check(LineFaults);

    [Fact]
    public void TheBallTouchesWhomTheScriptSaysAndNobodyElse() => EveryIncident.Check(TouchFaults);

    /// <summary>
    /// Gives the distance from the ball's surface to the nearest rod of the posed body, negative
    /// when they overlap. A filter that matches no rod makes Min throw.
    /// </summary>
    private static float GapToBall(Incident incident, int actor, float time, Func<Rod, bool>? part = null)
    {
        var (body, ball) = (new Skeleton(), incident.Replay.Ball(time).Position);
        incident.Replay.Pose(actor, time, body);
        // Passing the ball's centre twice makes it a segment of no length, so the radius has to be
        // taken off afterwards.
        return body.Solids().Where(part ?? (_ => true)).Min(rod => rod.GapTo(ball, ball)) - Football.Radius;
    }

    private static float GapToOpponents(Incident incident, Actor actor, float time)
    {
        // Zip pairs by position, so the bodies must come in the order of Actors.
        var bodies = incident.Actors.Zip(incident.BodiesAt(time)).ToDictionary();
        return bodies.Where(other => other.Key.IsAttacker != actor.IsAttacker).Min(
            other => other.Value.GapTo(bodies[actor]));
    }

    private static IEnumerable<string> OffenceFaults(Incident incident)
    {
        foreach (var offence in incident.Story.Facts.Offences)
        {
            var time = incident.Story.Clock.ReplayTime(offence.Time);
            // A dive must stay clear throughout, so its smallest gap over the sampled moments
            // counts; other offences are measured at their own time. The second arm relies on the
            // declared order of OffenceKind: kinds from Handball onwards measure arm to ball.
            var gap = offence.Kind switch
            {
                OffenceKind.Simulation => incident.Moments(20).Min(now => GapToOpponents(incident, offence.By, now)),
                >= OffenceKind.Handball =>
                    GapToBall(incident, incident.Actors.IndexOf(offence.By), time, rod => rod.IsArm),
                _ => GapToOpponents(incident, offence.By, time),
            };
            // The test flips for a dive: a gap of 0.10 m fails a foul for being over 0.05 and a
            // dive for being under 0.15.
            if (offence.Kind == OffenceKind.Simulation ? gap < Daylight : gap > Contact)
            {
                yield return $"{offence.Kind} with a gap of {gap:0.00} m";
            }
        }
    }

    private static IEnumerable<string> PenaltyFaults(Incident incident)
    {
        var call = incident.Ruling.Call;
        if (call is (SelectableActions.Penalty or SelectableActions.FreeKick, ToAttackers: true))
        {
            var outside = Field.OutsideArea(incident.Story.Focus);
            // The distance is negative inside the area. A penalty needs -0.15 or lower and a free
            // kick 0.15 or higher, so an offence at -0.10 fails under either call.
            if (call.Restart == SelectableActions.Penalty ? outside > -Daylight : outside < Daylight)
            {
                yield return $"{call.Restart} for an offence {outside:0.00} m outside the area";
            }
        }
    }

    private static IEnumerable<string> OffsideFaults(Incident incident)
    {
        if (incident.Story.Kind != ArisingEvent.OffSide)
        {
            yield break;
        }

        var time = incident.Record.offsideVarShowSeconds;
        var (actors, bodies) = (incident.Actors, incident.BodiesAt(time));
        var reach = actors.Zip(bodies, (actor, body) => (actor, Z: body.Foremost(incident.Forward))).ToArray();
        // Sorted by furthest reach along the attack, the second entry is the second-last defender,
        // the keeper included. Fewer than two defenders would throw.
        var secondLast = reach.Where(one => !one.actor.IsAttacker).OrderByDescending(one => one.Z).ElementAt(1);
        var ball = Vector3.Dot(incident.Replay.Ball(time).Position, incident.Forward) + Football.Radius;
        // The first attacker in Actors is taken as the runner, and he must beat whichever is
        // further forward, the defender or the ball's front edge.
        var lead = reach.First(one => one.actor.IsAttacker).Z - MathF.Max(secondLast.Z, ball);
        // Offside needs a lead of at least 0.15 m and any other call a lead of zero or less, so
        // 0.10 m fails both ways.
        if (incident.Ruling.Call.Restart == SelectableActions.OffSide ? lead < Daylight : lead > 0)
        {
            yield return $"{incident.Ruling.Call.Restart} with the runner {lead:0.00} m ahead";
        }

        if (!secondLast.actor.IsCast)
        {
            yield return "the deciding defender is not marked";
        }

        if (GapToBall(incident, Array.FindIndex(actors, actor => actor.Name == "a2"), time) > Contact)
        {
            yield return "the ball is not at the passer's foot";
        }

        // The line slides along z: it must cross the picture the way the slider goes.
        var lens = incident.Replay.Camera(1, time).Lens;
        var slid = Vector3.UnitZ * (incident.Record.isOffsideVarCamReversed ? -1 : 1);
        if (lens.Project(bodies[0].Hips + slid).X < lens.Project(bodies[0].Hips).X + 0.05f)
        {
            yield return "the offside line does not follow the slider";
        }
    }

    private static IEnumerable<string> LineFaults(Incident incident)
    {
        var way = incident.Moments(60).Select(time => incident.OnField(incident.Replay.Ball(time).Position)).ToArray();
        var isThrown = incident.Story.Kind == ArisingEvent.ThrowInUseCheck;
        // The cast to a nullable lets FirstOrDefault return null when the ball never wholly
        // crosses, instead of a zero vector that would pass for a position. Only the first
        // crossing counts.
        var crossing =
            way.Where(ball => !isThrown && Field.Beyond(ball) > Football.Radius).Cast<Vector3?>().FirstOrDefault();
        var shown =
            crossing is not { } over ? "in play" : Field.IsInGoal(over) ? "goal" : over.Z > 0 ? "behind" : "touch";
        var stated = incident.Story.Facts.Outcome switch
        {
            Outcome.Goal or Outcome.Offside => "goal",
            Outcome.OutOffAttacker or Outcome.OutOffDefender =>
                incident.Story.Kind == ArisingEvent.ThrowIn ? "touch" : "behind",
            _ => "in play",
        };

        // Once the whistle has gone for an offence, the ball may run where it likes, except into the net.
        var isDead = incident.Story.Facts.Offences.Count > 0 && stated == "in play" && shown != "goal";
        if (shown != stated && !isDead)
        {
            yield return $"the ball is {shown}, not {stated}";
        }
    }

    private static IEnumerable<string> TouchFaults(Incident incident)
    {
        const float beingPlayed = 0.14f;
        var (clock, actors) = (incident.Story.Clock, incident.Actors);
        // Touches after the clock's end stay in the list, because the last-touch check below reads
        // its final entry; that relies on the cues being in time order.
        var touches = incident.Story.Ball.Cues.Where(cue => cue.By is not null && cue.Time > clock.From).ToArray();
        foreach (var touch in touches.Where(touch => touch.Time < clock.To && !touch.IsDribble))
        {
            if (GapToBall(incident, actors.IndexOf(touch.By!), clock.ReplayTime(touch.Time)) > Contact)
            {
                yield return $"{touch.By!.Name} misses the ball at {touch.Time}";
            }
        }

        foreach (var time in incident.Moments(30))
        {
            var now = clock.StoryTime(time);
            foreach (var (index, actor) in actors.Index())
            {
                // A held or dribbled touch excuses its player for the whole replay, any other only
                // within 0.14 s of it.
                var isPlaying = touches.Any(touch => touch.By == actor
                    && (touch.IsHeld || touch.IsDribble || MathF.Abs(touch.Time - now) < beingPlayed));
                // Overlap is tolerated down to -0.10 m, twice the contact margin.
                if (!isPlaying && GapToBall(incident, index, time) < -2 * Contact)
                {
                    yield return $"the ball goes through {actor.Name} at {now:0.00}";
                }
            }
        }

        var outcome = incident.Story.Facts.Outcome;
        if (outcome is Outcome.OutOffAttacker or Outcome.OutOffDefender && !incident.Story.IsLineCall
            && touches[^1].By!.IsAttacker != (outcome == Outcome.OutOffAttacker))
        {
            yield return $"{outcome}, but {touches[^1].By!.Name} touches it last";
        }
    }
}
