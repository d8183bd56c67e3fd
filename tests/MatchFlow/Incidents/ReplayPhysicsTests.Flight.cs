namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    // Strips that still draw a ball high in the air at a far man's feet.
    private static readonly int[] StillAtAFarMansFeet = [];

    [Fact]
    public void NoFrameOfTheStripsDrawsABallInTheAirAtTheFeetOfAManFarBeyondIt() =>
        Check(FarManFaults, StillAtAFarMansFeet);

    /// <summary>
    /// A ball high in the air with nobody near it, seen from above and along its flight, is drawn on the grass among
    /// the men far beyond it. Laid over the legs of one of them, or a ball's breadth from them, it reads as a ball at
    /// his feet, and the next frame, once it has come down among the men it was flying to, as one that crossed the
    /// pitch in a blink. Drawn by a far man's head, it reads as flying at him, which is no fault.
    /// </summary>
    private static IEnumerable<string> FarManFaults(Incident incident)
    {
        const float flying = 1;
        const float alone = 1.5f;
        const float beyond = 3;
        var (replay, actors) = (incident.Replay, incident.Actors);
        foreach (var (camera, moments) in ReplaySheet.Moments(incident.Story).Index())
        {
            foreach (var moment in moments)
            {
                var time = ReplaySheet.TimeOf(incident, moment);
                var (lens, ball) = (replay.Camera(camera, time).Lens, replay.Ball(time).Position);
                var seen = lens.Project(ball);
                var bodies = Bodies(incident, time);
                if (ball.Y < flying + Football.Radius || !InFrame(seen)
                    || bodies.Any(body => GapToBall(body, ball) < alone))
                {
                    continue;
                }

                var (disc, breadth) = (new Rod(default, ball, ball, Football.Radius),
                    2 * OnScreen(lens, Football.Radius, seen.Z));
                foreach (var (index, body) in bodies.Index())
                {
                    var near = body.Solids()
                        .Where(rod => rod.Bone >= Bone.LeftThigh && ScreenGap(lens, rod, disc) < breadth).ToArray();
                    var nearest = near.Select(rod => MathF.Min(lens.Project(rod.From).Z, lens.Project(rod.To).Z))
                        .DefaultIfEmpty(0).Min();
                    if (nearest > seen.Z + beyond)
                    {
                        yield return FormattableString.Invariant(
                            $"camera {camera + 1} draws the ball {ball.Y:0.0} m up at {actors[index].Name}'s ")
                            + FormattableString.Invariant(
                                $"{near[0].Bone}, {nearest - seen.Z:0.0} m beyond it, at {moment:+0.00;-0.00}");
                    }
                }
            }
        }
    }
}
