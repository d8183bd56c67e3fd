namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    /// <summary>
    /// At the instant a man plays the ball with any part but his hands, it rests on him: pressed into him no further
    /// than flesh gives. The ball may pass as close as it likes while it is his, but one drawn sunk into a thigh or a
    /// chest, or into the other leg beside the one that plays it, reads as passing through him.
    /// </summary>
    [Fact]
    public void TheBallThatAManPlaysRestsOnHim() => Check(SunkTouchFaults, []);

    private static IEnumerable<string> SunkTouchFaults(Incident incident)
    {
        var (replay, actors) = (incident.Replay, incident.Actors);
        var touches = incident.Story.Ball.Cues.Where(cue => cue is { By: not null, IsHeld: false, IsDribble: false });
        foreach (var cue in touches)
        {
            var time = incident.Story.Clock.ReplayTime(cue.Time);
            if (time <= 0 || time >= replay.Duration)
            {
                continue;
            }

            var body = Bodies(incident, time)[actors.IndexOf(cue.By!)];
            var ball = replay.Ball(time).Position;
            var deepest = body.Solids().MinBy(rod => rod.GapTo(ball, ball))!;
            var depth = Football.Radius - deepest.GapTo(ball, ball);
            if (depth > Give)
            {
                yield return $"the ball that {cue.By!.Name} plays with his {cue.Part} at {cue.Time:+0.00;-0.00} sinks "
                    + $"{depth:0.00} m into his {deepest.Bone}";
            }
        }
    }
}
