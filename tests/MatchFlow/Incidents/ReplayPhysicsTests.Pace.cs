namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    [Fact]
    public void AFreeBallNeverGainsPaceOverTheGround() => Check(PaceFaults, []);

    /// <summary>
    /// A ball that nothing plays only keeps or loses its pace over the grass: rolling, flying or bouncing, it goes no
    /// faster unless a boot, a body, the woodwork, the net or the boards is within reach of it. A place that the ball
    /// is written to pass is not a touch: one set a little off its line has it spurt on with nobody near it, though it
    /// neither turns nor leaves a body.
    /// </summary>
    private static IEnumerable<string> PaceFaults(Incident incident)
    {
        const float tick = 1 / 120f;
        const float span = 0.05f;
        const float reach = 0.3f;
        const float touching = 0.15f;
        const float slack = 0.25f;
        const float share = 0.03f;
        var (story, flight) = (incident.Story, incident.Story.Ball);
        float Pace(float from, float over) =>
            (flight.At(from + over).Position - flight.At(from).Position).Level.Length() / over;
        bool IsNear(float time)
        {
            var at = flight.At(time);
            return story.Actors.Any(actor => GapToBall(actor.At(time), at.Position) < reach)
                || WoodworkGap(at.Position).Gap < reach
                || CauseOf(incident, time, at, default, default) is Cause.Net or Cause.Boards;
        }

        var first = MathF.Max(story.Clock.From, flight.Cues[0].Time) + span;
        for (var time = first; time < story.Clock.To - 2 * span; time += tick)
        {
            var (coming, going) = (Pace(time - span, span), Pace(time + span, span));
            if (going - coming <= slack + share * coming
                || flight.Cues.Any(cue => cue.By is not null && MathF.Abs(cue.Time - time) < touching)
                || flight.Bounces.Any(bounce => MathF.Abs(bounce.Time - time) < touching)
                || IsNear(time - span) || IsNear(time) || IsNear(time + span))
            {
                continue;
            }

            // Read closely around the rise: its slowest before the sharpest step, and its fastest after.
            var close = Enumerable.Range(0, (int)(4 * span / tick))
                .Select(step => time - span + step * tick)
                .Select(at => (At: at, Pace: Pace(at, tick)))
                .ToArray();
            var rise = close.Skip(1).Zip(close).MaxBy(pair => pair.First.Pace - pair.Second.Pace).First.At;
            var (slowest, fastest) = (close.Where(one => one.At < rise).Min(one => one.Pace),
                close.Where(one => one.At >= rise).Max(one => one.Pace));
            yield return $"the ball speeds up from {slowest:0.00} to {fastest:0.00} m/s at "
                + $"{MathF.Round(rise, 2) + 0:0.00} with nothing within reach of it";
            time += 0.2f;
        }
    }
}
