namespace Vesk.Game.Incidents;

/// <summary>
/// Places a story's three cameras. The first tells the story, the second comes close from another side, and the
/// third looks down from above, at the line if there is one to judge and otherwise at who was where; at a ball off the
/// woodwork on the goal line, it looks from beside the goal instead.
/// </summary>
/// <param name="light">The way in which the stadium's light travels, on the pitch the story is written on.</param>
internal sealed class CameraDirector(Story story, Vector3 light)
{
    /// <summary>The offside camera looks straight across the pitch, from the attackers' right.</summary>
    public const float OffsideBearing = -90;

    private const float NearTheAreaLine = 2;

    /// <summary>How far either side of the penalty area's line a contact may seem to lie on its other side.</summary>
    private const float AreaInDoubt = 6;

    private const float Leash = 2.8f;
    private const float CloseReach = 1.2f;
    private const float HandballReach = 2;
    private const float OpeningReach = 3.2f;
    private const float WidestSwing = 100;
    private const float NearTheGoal = 40;

    /// <summary>How long around the deciding moment the camera above keeps the ball in its picture.</summary>
    private const float BallSought = 0.8f;

    /// <summary>The dip from which a camera looks down on the goal's roof rather than along the goal line.</summary>
    private const float HighAbove = 60;

    /// <summary>
    /// How high the close camera stands at a ball that comes down off the woodwork on the goal line: low enough that up
    /// in its picture is up in the air, with the fall and the shadow under it in one picture from the goal's mouth.
    /// </summary>
    private const float DropHeight = 0.7f;

    /// <summary>How far inside the post that camera stands, clear of the wood and the side netting.</summary>
    private const float PostRoom = 0.36f;

    /// <summary>The metres that the camera above shows across a goal in the net, with the ball large in them.</summary>
    private const float NetWidth = 4;

    private readonly Dictionary<(Actor, float), Vector3[]> outlines = [];

    /// <summary>A foul near the goal can only be weighed by someone who has seen who else is there.</summary>
    private bool GoalMatters => story.Kind == ArisingEvent.Fault && story.Spot.Length() < NearTheGoal;

    private bool IsOnTheAreaLine => GoalMatters && MathF.Abs(Field.OutsideArea(story.Focus)) < NearTheAreaLine;

    private bool IsAreaInDoubt => GoalMatters && MathF.Abs(Field.OutsideArea(story.Focus)) < AreaInDoubt;

    private float AlongTheAreaLine => MathF.Abs(story.Focus.Z + FieldMetres.PenaltyAreaDepth) < NearTheAreaLine
        ? 90
        : 0;

    private bool IsGoalLineCall => story is { IsLineCall: true, Kind: ArisingEvent.GoalCheck };

    /// <summary>A ball that has not wholly crossed the goal line at the deciding moment.</summary>
    private bool IsOnTheLine => Field.Beyond(story.Ball.At(0).Position) < Football.Radius;

    /// <summary>A ball that comes down off the woodwork, in front of the goal line or behind it.</summary>
    private bool IsOffTheWoodwork => IsGoalLineCall && story.Ball.Strike is not null;

    public CameraTrack[] Cameras() =>
        [.. Angles().Select((angle, index) => Track(story.Cameras.GetValueOrDefault(index, angle), index))];

    public CameraShot DecisionView(CameraAngle main) =>
        new CameraAngle(main.Bearing, main.Dip + 14, Width: 6)
            .Frame([.. story.Cast.SelectMany(actor => Outline(actor, story.Clock.To))]);

    private CameraAngle[] Angles()
    {
        if (story.Kind == ArisingEvent.OffSide)
        {
            var side = InLineWithTheRunner(new(0, 20, 6) { Sweep = 65 });
            return [side, new(OffsideBearing, 31, 4.5f), new(-25, 36, 9)];
        }

        if (IsGoalLineCall)
        {
            // The two line cameras would back into the posts and the net if they followed the ball. A ball off the
            // woodwork is seen from beside the goal mouth, low, with the wood, the line and the grass in one picture:
            // the strike, the drop and the bounce, and so what sends it back out.
            // A camera that is not in line with the goal line draws the ball's height over the grass as depth, and lays
            // a ball on the line further in than it is. So at the deciding moment the first comes round to look along
            // the line from beyond the farther post, whose top it sees over, and the third looks almost straight down.
            // Over a ball still on the line, that third camera comes round towards the pitch and closer, so that the
            // crossbar, nearer to it than the grass, is drawn well beyond the ball with grass between: turned further
            // along the line and higher, the bar lay against the ball's far side with the net's roof beyond, and the
            // ball read as one in under the roof. A ball a hand's width off the grass is still drawn as far over.
            // The second looks along the line towards the nearer post, which it keeps beside the ball: from the other
            // end it would stand in the goal's mouth with the side netting across the top of its picture. At a ball
            // that comes down off the woodwork it stands low on the line itself, inside a post, where the drop and the
            // bounce are seen as they are.
            var away = story.Ball.At(0).Position.X < 0 ? 1 : -1;
            return
            [
                story.Ball.Strike is null
                    ? new(-88 * away, 35, 4.4f) { Tightness = 0.9f, Swing = 22 * away }
                    : new(-66, 30, 4.4f) { Tightness = 0.6f },
                new(-90 * away, 24, 1.4f) { Tightness = 1, IsFixed = true },
                story.Ball.Strike is not null ? new(-74, 16, 3.6f) { Tightness = 1, IsFixed = true }
                : IsOnTheLine ? new(-55, 80, 3f) { Tightness = 1, IsFixed = true }
                : new(-70, 78, 3.6f) { Tightness = 1, IsFixed = true },
            ];
        }

        if (story.IsLineCall)
        {
            // Along the line, and from the end at which the ball is in front of whoever plays it.
            var along = story.Kind == ArisingEvent.ThrowIn ? 180 : 90;
            return
            [
                new(along, 22, 4.4f) { Tightness = 0.6f },
                new(along, 24, 1.8f) { Tightness = 1 },
                new(along, 78, 1.4f) { Tightness = 1 },
            ];
        }

        if (story.Kind == ArisingEvent.ThrowInUseCheck)
        {
            return [new(-8, 15, 3.6f), new(176, 7, 2.6f), new(100, 32, 4)];
        }

        var scout =
            new BearingScout(story, [Interest(story.Clock.From, 0), Interest(0, 0), Interest(story.Clock.To, 0)]);
        var isBallOut = story.Kind is ArisingEvent.Corner or ArisingEvent.ThrowIn;
        var main = scout.Best(new(0, IsOnTheAreaLine || isBallOut ? 20 : 13, 3.6f)
        {
            Tightness = isBallOut || story.IsHandballCall ? 0.35f : 0.15f,
            Reach = story.IsHandballCall ? HandballReach : float.MaxValue,
        });
        if (GoalMatters)
        {
            var toGoal = MotionMath.Wrapped((-story.Focus).Bearing - main.Bearing);
            main = main with { Swing = Math.Clamp(toGoal, -WidestSwing, WidestSwing) };
        }

        main = story.Cameras.GetValueOrDefault(0, main);
        var close = scout.Best(new(0, 9, 2.8f) { Tightness = 0.48f, Reach = CloseReach }, unlike: main.Bearing);
        var above = IsOnTheAreaLine ? new CameraAngle(AlongTheAreaLine, 62, 4) { Tightness = 0.7f }
            : story.Kind == ArisingEvent.Fault ? new((-story.Focus).Bearing + 6, 17, 7)
            : scout.Best(new(0, 46, 4.5f) { Tightness = 0.4f }, unlike: main.Bearing);
        return [main, close, above];
    }

    /// <summary>From anywhere else, perspective would put the wrong man in front.</summary>
    private CameraAngle InLineWithTheRunner(CameraAngle angle)
    {
        const int widestTurn = 30;
        var (picture, line) = (Interest(0, 0), story.Cast[0].At(0).Hips.Z);
        return Enumerable.Range(0, widestTurn)
            .Select(turn => angle with { Bearing = OffsideBearing - turn })
            .MinBy(tried => MathF.Abs(tried.Frame(picture).Position.Z - line));
    }

    private CameraTrack Track(CameraAngle angle, int camera)
    {
        var ticks = (int)(story.Clock.Duration / CameraTrack.Tick) + 1;
        if (camera == 1 && IsOffTheWoodwork)
        {
            return new CameraTrack(angle, [.. Enumerable.Repeat(InTheMouth(), ticks)]);
        }

        return new CameraTrack(angle, [.. Enumerable.Range(0, ticks).Select(tick =>
        {
            var time = angle.IsFixed ? 0 : story.Clock.StoryTime(tick * CameraTrack.Tick);
            var isOpening = camera == 0 && time < 0 && story.Kind == ArisingEvent.Fault && !story.IsHandballCall;
            var isInTheNet = camera == 2 && time >= story.Scored;
            var kept = story.Kept.GetValueOrDefault(camera);
            var interest = kept is not null ? Kept(kept, time)
                : isOpening ? Opening(Interest(time, camera), time)
                : isInTheNet ? InTheNet(time)
                : Interest(time, camera);
            var points = interest.Select(point => angle.DrawIn(point, story.Focus, time));

            // The camera above shows where the ball is at the deciding moment, however far it is from the players,
            // and where it struck the woodwork about then: the wood above the strike and the grass below the ball.
            var ball = story.Ball.At(time).Position;
            Vector3[] sought = camera == 2 && MathF.Abs(time) < BallSought ? [ball, ball + Vector3.UnitY] : [];
            Vector3[] struck = camera == 2 && story.Ball.Strike is { } strike
                && MathF.Abs(time - strike.Time) < BallSought
                    ? [strike.Point + (Vector3.UnitY * 0.3f), ball.Level - (Vector3.UnitY * 0.4f)]
                    : [];

            // Near the penalty area's line it shows the line, and the corner or the arc, which tell that line from the
            // goal area's.
            Vector3[] area = camera == 2 && IsAreaInDoubt ? Field.AreaMarks(story.Focus) : [];

            // Close to a ball on the goal line, a stripe with grass on both sides does not tell which side the goal is,
            // and the net across the top of the picture reads as the back of the goal seen from the pitch. So the
            // cameras that look along the line keep the post ahead of them beside the ball, with the side netting
            // behind it on the one side of the line and open grass on the other. From high above, the net's roof
            // beside the ball tells it, and the camera beside the goal mouth at a ball off the woodwork has the posts
            // in its picture already.
            var isAlongTheLine = camera == 1 || (camera == 2 && story.Ball.Strike is null && angle.Dip < HighAbove);
            Vector3[] post = isAlongTheLine && IsGoalLineCall && MathF.Abs(time) < BallSought && kept is null
                ? PostAhead(angle, camera)
                : [];
            var framing = isInTheNet ? IntoTheNet(angle.At(time)) : angle.At(time);
            return framing.Frame([.. points, .. sought, .. struck, .. area, .. post]);
        })]);
    }

    /// <summary>
    /// The post that a camera looks towards along the goal line, from its foot: the close camera, which stands low and
    /// near, is kept under the crossbar by showing only the post's lower half; and the line beside the ball.
    /// </summary>
    private Vector3[] PostAhead(CameraAngle angle, int camera)
    {
        var ball = story.Ball.At(0).Position;
        var foot = new Vector3(MathF.CopySign(FieldMetres.GoalHalfWidth, angle.Forward.X), 0, 0);
        var height = camera == 1 ? FieldMetres.GoalHeight / 2 : FieldMetres.GoalHeight;
        return [foot, foot + Vector3.UnitY * height, ball.Level with { Z = 0 }];
    }

    /// <summary>
    /// The close camera at a ball that comes down off the woodwork on the goal line: low in the goal's mouth, on the
    /// line itself and inside a post, looking along the line at the other one. From anywhere off the line, a ball up
    /// in the air is drawn over grass further in or further out than it is, so that a fall and bounce just behind the
    /// line read as a ball that comes out of the net to the line and goes back in; from the line, however high the
    /// ball is, it is drawn as far across the line as it is, on its own side. Its picture holds, from just before the
    /// bounce until the ball is well away, the ball, its shadow and the line beside it.
    /// </summary>
    private CameraShot InTheMouth()
    {
        const float before = -0.1f;
        const float after = 0.3f;
        const int moments = 8;
        var from = MathF.Max(before, story.Ball.Strike?.Time ?? before);
        var shown = Enumerable.Range(0, moments + 1)
            .Select(step => story.Ball.At(float.Lerp(from, after, step / (float)moments)).Position)
            .SelectMany(at => new[] { at, at - (light * (at.Y / light.Y)), at.Level with { Z = 0 } })
            .ToArray();

        // Of the two posts, it stands inside the one from which all that spans the narrower angle, and aims at its
        // middle, side to side and up and down.
        return new[] { 1f, -1f }.Select(side =>
        {
            var position = new Vector3(side * (FieldMetres.GoalHalfWidth - PostRoom), DropHeight, 0);
            var points = Array.ConvertAll(shown, point => point - position);
            var turns = Array.ConvertAll(points, point => MathF.Atan2(point.Z, -side * point.X));
            var rises = Array.ConvertAll(points, point => MathF.Atan2(point.Y, point.Level.Length()));
            var (turn, rise) = ((turns.Min() + turns.Max()) / 2, (rises.Min() + rises.Max()) / 2);
            var ahead = new Vector3(-side * MathF.Cos(turn), 0, MathF.Sin(turn)) * MathF.Cos(rise);
            var shot = new CameraShot(position, position + ahead + (Vector3.UnitY * MathF.Sin(rise)));
            return (shot, span: turns.Max() - turns.Min());
        }).MinBy(tried => tried.span).shot;
    }

    /// <summary>
    /// Once a goal that comes after the deciding moment is in, the camera above leaves the players and looks down on
    /// the ball in the net, close, with the line under it and the nearer post beside it: framed with the scorer and
    /// whoever he beat, far out on the pitch, it was drawn a few pixels wide at the edge of its picture, or had not
    /// caught up with the shot at all, and nothing on the sheet showed the goal that the call stands on.
    /// </summary>
    private Vector3[] InTheNet(float time)
    {
        var ball = story.Ball.At(time).Position;
        var post = new Vector3(MathF.CopySign(FieldMetres.GoalHalfWidth, ball.X), 0, 0);
        return [ball, ball.Level, ball.Level with { Z = 0 }, post, post + (Vector3.UnitY * FieldMetres.GoalHeight)];
    }

    /// <summary>
    /// The camera above over a goal in the net: close, and from the pitch's side of the goal line. From behind the
    /// goal, the ball against the back netting lay at the corner of the frame with the roof and the side netting
    /// crossing it, and did not read as one inside.
    /// </summary>
    private static CameraAngle IntoTheNet(CameraAngle angle)
    {
        var bearing = MotionMath.Wrapped(angle.Bearing);
        return angle with { Bearing = MathF.Abs(bearing) > 90 ? 180 - bearing : bearing, Width = NetWidth };
    }

    /// <summary>The points that a camera must show at a moment of the story.</summary>
    private Vector3[] Interest(float time, int camera)
    {
        const float settling = 0.55f;
        const float ballMatters = 0.3f;
        var ball = story.Ball.At(time).Position;
        var (actors, withBall) = story.Follows.LastOrDefault(follow => follow.From <= time) is { Actors: not null } set
            ? (set.Actors, set.Ball)
            : (story.Cast, time < ballMatters);
        if (camera == 0 && story.HasCards && time > story.Clock.To - settling)
        {
            actors = [.. actors.Union(story.Cast)];
        }
        else if (camera == 1 && story.Kind == ArisingEvent.OffSide && time < settling)
        {
            (actors, withBall) = (story.Cast, MathF.Abs(ball.Z - story.Cast[0].Route.At(time).Z) < Leash);
        }

        if (actors.Length > 0 && (time < 0 || story.Follows.Count == 0))
        {
            // A ball that is far from everybody would only shrink them: leave it room to come in or go out.
            var nearest =
                actors.Select(actor => actor.Route.At(time) + Vector3.UnitY).MinBy(at => (ball - at).Length());
            ball = nearest + (ball - nearest).Direction() * MathF.Min((ball - nearest).Length(), Leash);
        }

        Vector3[] aroundBall = withBall ? [ball, ball.Level] : [];
        Vector3[] goal = camera == 2 && GoalMatters && !IsOnTheAreaLine ? [Vector3.UnitY * FieldMetres.GoalHeight] : [];
        return [.. actors.SelectMany(actor => Outline(actor, time)), .. aroundBall, .. goal];
    }

    /// <summary>
    /// A camera that the script aims at the ball and a few men shows them and nothing else, as a low camera beyond the
    /// goal needs: framed on the post ahead of it, it looked up into the side netting, with the ball at its foot and
    /// the man who clears it cut off.
    /// </summary>
    private Vector3[] Kept(Actor[] kept, float time)
    {
        var ball = story.Ball.At(time).Position;
        return [.. kept.SelectMany(actor => Outline(actor, time)), ball, ball.Level];
    }

    /// <summary>A foul opens on the man with the ball. Whoever is still far from him runs into the picture.</summary>
    private Vector3[] Opening(Vector3[] points, float time)
    {
        const float widening = 1;
        const float everybody = 12;
        const float roomBehind = 0.45f;
        var ball = story.Ball.At(time).Position;
        var carrier = story.Cast.Select(actor => actor.Route.At(time)).MinBy(at => (ball - at).Length());
        var earliness = MathF.Min(-time / widening, 1);
        var reach = float.Lerp(everybody, OpeningReach, earliness);
        var near = Array.ConvertAll(points, point =>
        {
            var away = (point - carrier).Level;
            return point - (away.Direction() * MathF.Max(away.Length() - reach, 0));
        });

        // Some room on his other side keeps him off the edge.
        return [.. near, .. near.Select(point => carrier - ((point - carrier).Level * roomBehind * earliness))];
    }

    private Vector3[] Outline(Actor actor, float time)
    {
        if (!outlines.TryGetValue((actor, time), out var points))
        {
            const float elbowRoom = 0.45f;
            var body = actor.At(time);
            outlines[(actor, time)] = points =
            [
                body.Point(BodyPart.Head) + Vector3.UnitY * 0.2f,
                body.Point(BodyPart.LeftBoot).Level,
                body.Point(BodyPart.RightBoot).Level,
                .. Enumerable.Range(0, 4).Select(side => body.Hips + MotionMath.Towards(side * 90) * elbowRoom),
            ];
        }

        return points;
    }
}
