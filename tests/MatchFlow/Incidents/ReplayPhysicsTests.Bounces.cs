namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    [Fact]
    public void EveryBounceOnTheGrassKeepsTheSameShareOfTheBallsSpeed() => Check(BounceFaults, []);

    /// <summary>
    /// A ball that comes down on the grass, away from a body, the woodwork, the net and the boards, leaves it with
    /// the share of its downward speed that every bounce keeps, and with what the grass leaves of its speed along it;
    /// one that bites on its spin may be sent another way.
    /// </summary>
    private static IEnumerable<string> BounceFaults(Incident incident)
    {
        const float tick = 1 / 240f;
        const float span = 0.02f;
        const float slack = 0.1f;
        var (story, flight) = (incident.Story, incident.Story.Ball);
        float Height(float time) => flight.At(time).Position.Y;
        Vector3 Pace(float from) => (flight.At(from + span).Position - flight.At(from).Position) / span;
        for (var time = story.Clock.From + 2 * span; time < story.Clock.To - 2 * span; time += tick)
        {
            var low = Height(time);
            // A ball that comes down fast is a few centimetres up at the samples on either side of its bounce.
            if (low > Football.Radius + 0.05f || low >= Height(time - tick) || low > Height(time + tick))
            {
                continue;
            }

            // Its speeds are read a little before and after, clear of the frame in which it meets the grass, and
            // brought to that moment.
            var (coming, going) = (Pace(time - 2 * span), Pace(time + span));
            var (down, up) = (coming.Y - BallFlight.Gravity * span * 1.5f, going.Y + BallFlight.Gravity * span * 1.5f);

            // A hop of a few centimetres is too small to read, and the ball may as well roll on.
            if (down > -1.5f * BallFlight.SlowestBounce)
            {
                continue;
            }

            var cause = CauseOf(incident, time, flight.At(time), coming, going - coming);
            var (kept, along) = (-up / down, going.Level.Length() / coming.Level.Length());
            var isOff = MathF.Abs(kept - BallFlight.Bounce) > slack
                || (cause == Cause.None && MathF.Abs(along - BallFlight.GrassKeeps) > slack);
            if (cause is Cause.None or Cause.Spin && isOff)
            {
                yield return $"the ball bounces at {time:0.00} keeping {kept:0.00} of its fall ({-down:0.0} m/s) "
                    + $"and {along:0.00} of its pace along the grass";
            }

            time += 0.1f;
        }
    }
}
