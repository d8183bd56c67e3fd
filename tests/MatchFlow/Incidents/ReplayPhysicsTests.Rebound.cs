namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    // Strips that still draw the ball coming off the deciding touch onto the man who played it there.
    private static readonly int[] StillBackOntoTheSender = [];

    [Fact]
    public void NoCameraDrawsTheBallOffTheDecidingTouchOntoTheManWhoSentItWhileItDrawsAwayFromHim() =>
        Check(SenderFaults, StillBackOntoTheSender);

    /// <summary>
    /// A ball that comes off the deciding touch sideways and away from the man who sent it there, seen from low and
    /// across its flight, sweeps up the picture and over it onto him where he stands far beyond: it reads as flying
    /// back at him, and another camera that shows it leave him contradicts the first.
    /// </summary>
    private static IEnumerable<string> SenderFaults(Incident incident)
    {
        const float wellAway = 2.5f;
        const float flying = 1;
        const float beyond = 2;
        var (replay, story, actors) = (incident.Replay, incident.Story, incident.Actors);
        var touches = story.Ball.Cues.Where(cue => cue is { By: not null, IsHeld: false, IsDribble: false }).ToArray();
        var deciding = touches.LastOrDefault(cue => MathF.Abs(cue.Time) < 0.05f);
        var sent = touches.LastOrDefault(cue => cue.Time < -0.05f && cue.By != deciding?.By);
        if (deciding is null || sent is null)
        {
            yield break;
        }

        var next = touches.Where(cue => cue.Time > deciding.Time).Select(cue => cue.Time)
            .DefaultIfEmpty(float.MaxValue).Min();
        var sender = actors.IndexOf(sent.By!);
        float Gap(float time) => (replay.Ball(time).Position - Bodies(incident, time)[sender].Position(Bone.Pelvis))
            .Level.Length();
        var atTouch = Gap(story.Clock.ReplayTime(deciding.Time));
        foreach (var (camera, moments) in ReplaySheet.Moments(story).Index())
        {
            foreach (var moment in moments.Where(moment => moment > deciding.Time && moment < next))
            {
                var time = ReplaySheet.TimeOf(incident, moment);
                var (lens, ball) = (replay.Camera(camera, time).Lens, replay.Ball(time).Position);
                var seen = lens.Project(ball);
                var gap = Gap(time);
                if (!InFrame(seen) || ball.Y < flying + Football.Radius || gap < wellAway || gap <= atTouch)
                {
                    continue;
                }

                var disc = new Rod(default, ball, ball, Football.Radius);
                var breadth = 2 * OnScreen(lens, Football.Radius, seen.Z);
                var over = Bodies(incident, time)[sender].Solids()
                    .Where(rod => ScreenGap(lens, rod, disc) < breadth
                        && MathF.Min(lens.Project(rod.From).Z, lens.Project(rod.To).Z) > seen.Z + beyond)
                    .Select(rod => rod.Bone).ToArray();
                if (over.Length > 0)
                {
                    yield return FormattableString.Invariant(
                        $"camera {camera + 1} draws the ball off {deciding.By!.Name} onto {sent.By!.Name}'s {over[0]} ")
                        + FormattableString.Invariant(
                            $"at {moment:+0.00;-0.00}, {gap:0.0} m from him and drawing away from {atTouch:0.0} m");
                }
            }
        }
    }
}
