namespace Vesk.Tests;

public sealed partial class ReplayPhysicsTests
{
    /// <summary>The seconds either side of a touch in which the ball is still his, on a frame of the strips.</summary>
    private const float StillHis = 0.2f;

    /// <summary>How high a ball may be and lie on the grass; one in flight reads as coming from somewhere.</summary>
    private const float OnTheGrass = 0.1f;

    /// <summary>How near the ball another man in the picture may stand for it to read as at his feet.</summary>
    private const float AtHisFeet = 1.5f;

    /// <summary>
    /// A frame that draws the ball as a man is about to play it, or has just played it, but leaves him out of the
    /// picture, and nobody else at it, draws a loose ball on the grass: cut at the frame's side, it lies beside the
    /// next frame's players and reads as a second ball there. The offside screen's frames show the line, not the ball.
    /// </summary>
    [Fact]
    public void NoFrameOfTheStripsDrawsTheBallWithoutTheManWhoPlaysIt() => Check(StrayBallFaults, []);

    /// <summary>
    /// A ball in the air that nobody in the replay has played has come from somebody out of it, and a frame alone says
    /// nothing of how far off it flies: drawn against whatever lies behind it, a shot passing the runner reads as a
    /// ball already at the far post. A strip may open on such a ball only if another strip opens before the touch
    /// that meets it, or on it; else every other strip opens with the ball where that touch sent it, and the two read
    /// as one moment with the ball in two places.
    /// </summary>
    [Fact]
    public void NoStripOpensOnAFlightFromNobodyThatTheOthersOpenAfter() => Check(UnplayedOpeningFaults, []);

    private static IEnumerable<string> UnplayedOpeningFaults(Incident incident)
    {
        var (story, replay) = (incident.Story, incident.Replay);
        var touches = story.Ball.Cues.Where(cue => cue is { By: not null, IsDribble: false }).Select(cue => cue.Time)
            .ToArray();
        var isOffside = incident.Record.arisingEvent == ArisingEvent.OffSide;
        var openings = ReplaySheet.Moments(story).Select(moments => moments[0]).ToArray();
        foreach (var (camera, opening) in openings.Index().Where(strip => !isOffside || strip.Index != 1))
        {
            var ball = replay.Ball(ReplaySheet.TimeOf(incident, opening)).Position;
            var met = touches.Where(time => time > opening).DefaultIfEmpty(float.MaxValue).Min();
            var others = openings.Where((_, other) => other != camera && (!isOffside || other != 1)).ToArray();
            if (!touches.Any(time => time <= opening) && ball.Y > Football.Radius + OnTheGrass
                && others.Length > 0 && others.All(other => other > met))
            {
                yield return FormattableString.Invariant($"camera {camera + 1} opens at {opening:+0.00;-0.00} on")
                    + FormattableString.Invariant($" the ball {ball.Y:0.00} m up, played by nobody,")
                    + FormattableString.Invariant($" and the others after its touch at {met:+0.00;-0.00}");
            }
        }
    }

    private static IEnumerable<string> StrayBallFaults(Incident incident)
    {
        var (replay, actors, cues) = (incident.Replay, incident.Actors, incident.Story.Ball.Cues);
        var (low, high) = (1 - (ReplaySheet.Band.Bottom / (float)ReplaySheet.Screen.Height),
            1 - (ReplaySheet.Band.Top / (float)ReplaySheet.Screen.Height));
        bool IsInTheStrip(Vector3 seen) => seen.Z > Lens.Near && seen.X is > 0 and < 1 && seen.Y > low && seen.Y < high;
        var isOffside = incident.Record.arisingEvent == ArisingEvent.OffSide;
        var strips = ReplaySheet.Moments(incident.Story).Index().Where(strip => !isOffside || strip.Index != 1);
        foreach (var (camera, moments) in strips)
        {
            foreach (var moment in moments)
            {
                var time = ReplaySheet.TimeOf(incident, moment);
                var lens = replay.Camera(camera, time).Lens;
                var ball = replay.Ball(time).Position;
                if (ball.Y > Football.Radius + OnTheGrass || !IsInTheStrip(lens.Project(ball)))
                {
                    continue;
                }

                var players = cues.Where(cue => cue.By is not null && MathF.Abs(cue.Time - moment) < StillHis)
                    .Select(cue => cue.By!).Distinct();
                var bodies = Bodies(incident, time);
                bool IsSeen(Skeleton body) => body.Solids().SelectMany(rod => new[] { rod.From, rod.To })
                    .Any(point => IsInTheStrip(lens.Project(point)));
                var isAtSomebody = bodies.Any(body =>
                    IsSeen(body) && Vector3.Distance(body.Hips.Level, ball.Level) < AtHisFeet);
                var unseen = players.Where(player => !isAtSomebody && !IsSeen(bodies[actors.IndexOf(player)]));
                foreach (var name in unseen.Select(player => player.Name))
                {
                    yield return FormattableString.Invariant(
                        $"camera {camera + 1} at {moment:+0.00;-0.00} draws the ball without {name}, who plays it");
                }
            }
        }
    }
}
