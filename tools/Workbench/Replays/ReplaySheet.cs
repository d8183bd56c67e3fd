namespace Vesk.Workbench;

/// <summary>One incident as a picture that can be judged alone: a strip from each camera, and no answer.</summary>
public sealed class ReplaySheet(ReplayStudio studio, Incident incident)
{
    private const int Columns = 5;
    private const int Header = 140;
    private const int Gap = 3;
    private const int MapMargin = 5;

    /// <summary>The metres of pitch that the close view of the place shows, along and across.</summary>
    private const float CloseUpLength = 24;

    private const float CloseUpWidth = 18;

    /// <summary>The room that the close view leaves beyond a line that it must show, and round the place.</summary>
    private const float CloseUpMargin = 2;

    private const float RoomRoundThePlace = 5;

    /// <summary>How far the offside line is also shown behind and beyond the marked players.</summary>
    private const float LineMargin = 0.3f;

    /// <summary>Half the height of a number's plate, in heights of the picture.</summary>
    private const float NumberSize = 0.016f;

    private const float LabelSize = 14;

    /// <summary>
    /// The strip under each frame that holds its label. A label laid over the picture has to move off the ball, and
    /// one moved to the top of a frame, over the stands, reads as a second label or a board of the stadium.
    /// </summary>
    private const int Caption = 22;

    /// <summary>The screen that each frame is cut from.</summary>
    public static readonly SKSizeI Screen = new(324, 576);

    /// <summary>The part of the screen between the review's panels.</summary>
    public static readonly SKRectI Band = new(0, 108, 324, 440);

    private static int RowHeight => Band.Height + Caption + Gap;

    private readonly Replay replay = incident.Replay;
    private readonly ForceEventUpdated record = incident.Record;

    public SKImage Draw()
    {
        var size = new SKImageInfo(Columns * (Band.Width + Gap), Header + Replay.CameraCount * RowHeight);
        using var surface = SKSurface.Create(size);
        var canvas = surface.Canvas;
        canvas.Clear(Palette.Night);
        DrawHeader(canvas, size.Width);
        studio.Dress(incident);
        var lines = record.arisingEvent == ArisingEvent.OffSide ? LinePlaces(incident) : [];
        foreach (var (camera, moments) in Moments(incident.Story).Index())
        {
            foreach (var (column, moment) in moments.Index())
            {
                var isOffsideView = camera == 1 && lines.Length > 0;
                canvas.Save();
                canvas.Translate(column * (Band.Width + Gap), Header + camera * RowHeight - Band.Top);
                canvas.ClipRect(new SKRect(Band.Left, Band.Top, Band.Right, Band.Bottom + Caption));
                DrawFrame(canvas, camera, isOffsideView ? 0 : moment, isOffsideView ? lines[column] : null);
                canvas.Restore();
            }
        }

        return surface.Snapshot();
    }

    /// <summary>The room that one body takes in a picture, in heights of the picture.</summary>
    private static float OnScreen(Lens lens, float radius, float depth) =>
        radius / (2 * depth * MathF.Tan(float.DegreesToRadians(lens.FieldOfView / 2)));

    private static void Write(SKCanvas canvas, string text, SKPoint at, float size, SKColor? plate = null)
    {
        using var font = new SKFont(Styles.Reading.Face, size);
        using var paint = new SKPaint { IsAntialias = true, Color = plate ?? SKColors.Empty };
        canvas.DrawRoundRect(at.X - 4, at.Y - size, font.MeasureText(text) + 8, size * 1.3f, 4, 4, paint);
        paint.Color = SKColors.White;
        canvas.DrawText(text, at, SKTextAlign.Left, font, paint);
    }

    /// <summary>
    /// Where the offside screen's frames put the line, as a player would with the slider: level with the foremost
    /// part of each marked player that can score, at the ball when it is ahead of one of them, between them, and a
    /// little behind and beyond them all. Each place comes with words for it, as the frames are of one moment and only
    /// the line moves. A line said to be between lies between two of the places named after a player or the ball,
    /// never in the margin behind or beyond them all.
    /// </summary>
    public static (float Slider, string Where)[] LinePlaces(Incident incident)
    {
        var (replay, record) = (incident.Replay, incident.Record);
        var forward = Vector3.UnitZ * record.whichTeamHasBall.Forward();
        var bodies = Enumerable.Range(0, replay.CastCount).Select(index =>
        {
            var body = new Skeleton();
            replay.Pose(index, replay.DecidingTime, body);
            return body;
        }).ToArray();
        var start = bodies.Average(body => Vector3.Dot(body.Hips, forward));
        var places = bodies
            .Select((body, index) => (
                Along: body.Foremost(forward) - start,
                Where: $"at {Answer.NameOf(record.playerIndexes[index])}"))
            .ToList();

        // A player level with or behind the ball is onside, so the ball gets a line of its own when it is ahead of one.
        var ball = Vector3.Dot(replay.Ball(replay.DecidingTime).Position, forward) + Football.Radius - start;
        if (ball > places.Min(place => place.Along))
        {
            places.Add((ball, "at the ball"));
        }

        places = [.. places.OrderBy(place => place.Along)];
        var named = places.Count;
        places =
        [
            (places[0].Along - LineMargin, "behind them all"),
            .. places,
            (places[^1].Along + LineMargin, "goal-side of them all"),
        ];
        while (places.Count < Columns)
        {
            // Only the gaps between named places: the margins are as wide as they are drawn, not a gap to split.
            var inner = named > 1 ? Enumerable.Range(2, places.Count - 3) : Enumerable.Range(1, places.Count - 1);
            var widest = inner.MaxBy(next => places[next].Along - places[next - 1].Along);
            places.Insert(widest, ((places[widest].Along + places[widest - 1].Along) / 2, "between"));
        }

        // The slider moves the line along the attack; the picture needs it along the world's z.
        var skipped = (places.Count - Columns) / 2;
        return
        [
            .. places.Skip(skipped).Take(Columns)
                .Select(place => (place.Along * record.whichTeamHasBall.Forward(), place.Where)),
        ];
    }

    /// <summary>
    /// Where a player's number is written, in parts of the picture with y up: just over his head, or beside it where
    /// that would lie over somebody else, so that it is never read as another player's number.
    /// </summary>
    public static Vector2 NumberPlace(Lens lens, Skeleton own, IEnumerable<Skeleton> others)
    {
        var head = own.Solids().First(rod => rod.Bone == Bone.Head);
        var seen = lens.Project(head.From);
        var lift = OnScreen(lens, head.Radius, seen.Z) + NumberSize;
        Vector2[] offsets = [new(0, 1), new(-1, 0), new(1, 0), new(-0.7f, 0.7f), new(0.7f, 0.7f), new(0, 2),
            new(-1.4f, 1.4f), new(1.4f, 1.4f), new(-0.7f, -0.7f), new(0.7f, -0.7f), new(0, 0.5f), new(0, 0)];
        var step = new Vector2(lift / lens.Aspect, lift);
        var places = offsets.Select(offset => new Vector2(seen.X, seen.Y) + offset * step).ToArray();
        var rest = others.ToArray();
        var rods = rest.SelectMany(body => body.Solids()).ToArray();
        var readable = places.Where(place => IsInView(place) && IsOwn(lens, place, own, rest)).ToArray();
        return readable.FirstOrDefault(place => !IsOver(lens, place, rods), readable.FirstOrDefault(places[0]));
    }

    /// <summary>
    /// Whether a number written at a place reads as this player's: it lies nearer his head than any other head in the
    /// picture.
    /// </summary>
    public static bool IsOwn(Lens lens, Vector2 place, Skeleton own, IReadOnlyCollection<Skeleton> others)
    {
        var flat = new Vector2(lens.Aspect, 1);
        float Reach(Skeleton body) => lens.Project(body.Position(Bone.Head)) is { Z: > Lens.Near } head
            ? Vector2.Distance(new Vector2(head.X, head.Y) * flat, place * flat)
            : float.MaxValue;
        var mine = Reach(own);
        return others.All(body => Reach(body) > mine);
    }

    /// <summary>Whether a place lies in the strip's frames, between the review's panels.</summary>
    public static bool IsInView(Vector2 place) => place is { X: > 0.03f and < 0.97f }
        && place.Y > 1 - (Band.Bottom / (float)Screen.Height) + NumberSize
        && place.Y < 1 - (Band.Top / (float)Screen.Height) - NumberSize;

    /// <summary>Whether a number written at a place of the picture lies over any of these solids.</summary>
    private static bool IsOver(Lens lens, Vector2 place, IEnumerable<Rod> rods)
    {
        var flat = new Vector3(lens.Aspect, 1, 0);
        var at = new Vector3(place, 0) * flat;
        return rods.Any(rod =>
        {
            var (from, to) = (lens.Project(rod.From), lens.Project(rod.To));
            return MathF.Min(from.Z, to.Z) > Lens.Near
                && MotionMath.SegmentDistance(from * flat, to * flat, at, at)
                < OnScreen(lens, rod.Radius, MathF.Max(from.Z, to.Z)) + NumberSize;
        });
    }

    /// <summary>
    /// Story times for each camera's strip. One frame is kept for the last thing that anybody does, and one for the
    /// touch before it, when that comes well after the deciding moment, from the first camera and the third: a ball
    /// played back to the thrower is seen. The third camera's last frame shows a goal scored after the deciding moment
    /// in the net.
    /// A ball that comes off the post or the bar just before is seen as it strikes it from the first camera, coming
    /// down steeply into the close one, and all the way from the third, which stands beside the goal: at the wood,
    /// dropping, at the bounce, and on its way back. A ball flying in from out of the replay is first seen from the
    /// first camera where it is met, when the others only show it after. No frame is later than the replay's end.
    /// </summary>
    public static float[][] Moments(Story story)
    {
        var touches = story.BallCues.Where(cue => cue is { By: not null, IsDribble: false }).Select(cue => cue.Time)
            .ToArray();
        var sequel = story.Facts.Offences.Select(offence => offence.Time).Concat(touches).Append(0).Max();
        var later = sequel > 0.4f ? sequel : 0.8f;
        var handedOn = touches.Where(time => time > 0.5f && time < sequel - 0.1f).ToArray();
        var between = handedOn.Length > 0 ? handedOn.Max() : Midway(story, touches);
        var strike = story.Ball.Strike is { Time: < 0 and > -0.5f } cue ? cue.Time : (float?)null;

        // A touch that hands the ball on is seen from the first camera too, next to the one that follows it, so that
        // no judge has to join two cameras' frames to find who had the ball.
        var soon = handedOn.Length > 0 ? between : 0.3f;

        // A goal scored after the deciding moment is seen in the net from above, once the camera has come down to it.
        const float settled = 0.4f;
        var last = story.Scored is { } scored ? MathF.Max(later + 0.55f, scored + settled) : later + 0.55f;
        float[][] moments =
        [
            strike is { } at ? [-0.95f, at, 0, later, story.Clock.To] : [-0.95f, 0, soon, later, story.Clock.To],
            [strike is null ? -0.26f : -0.1f, strike is null ? -0.1f : -0.05f, 0, 0.12f, sequel > 1 ? sequel : 0.3f],
            strike is { } then ? [then, then / 2, 0, 0.15f, 0.35f] : [-0.5f, -0.2f, 0, between, last],
        ];
        moments[0][0] = Opening(story, touches, MathF.Min(moments[1][0], moments[2][0]));

        // A replay that ends sooner shows its end there, and the label says so.
        return [.. moments.Select(row => row.Select(moment => MathF.Min(moment, story.Clock.To)).ToArray())];
    }

    /// <summary>
    /// The third camera's frame between the deciding moment and its last one. A ball that nobody has played since
    /// the replay began, still high in the air then on its way to a man who meets it a good while later, is drawn
    /// from above on the grass well beside him, as if it lay there: the frame shows him meeting it instead. A ball
    /// thrown or kicked in the replay, or met just after, is still seen in its flight.
    /// </summary>
    private static float Midway(Story story, float[] touches)
    {
        const float midway = 0.4f;
        const float soon = 0.8f;
        const float flying = 1;
        const float apart = 0.2f;
        var isPlayed = touches.Any(time => time >= story.Clock.From && time <= midway);
        var met = touches.Where(time => time > midway).DefaultIfEmpty(float.MaxValue).Min();
        var isFlying = story.Ball.At(midway).Position.Y > Football.Radius + flying;
        return !isPlayed && isFlying && met >= midway + apart && met <= soon ? met : midway;
    }

    /// <summary>
    /// The first camera's first frame, which shows what comes before the others' first frames. A ball kicked by
    /// nobody in the replay that is still in the air then, on its way to a touch that comes before the others' first
    /// frames, is drawn in no man's reach against whatever lies behind it, and reads as already there: a shot flying
    /// past the runner is drawn at the far post, and the next cameras' frames, after the keeper's parry, put it back
    /// at the runner's feet. The frame shows that touch instead, where the others find the ball coming off it.
    /// </summary>
    private static float Opening(Story story, float[] touches, float othersFirst)
    {
        const float opening = -0.95f;
        const float onTheGrass = 0.1f;
        var isPlayed = touches.Any(time => time <= opening);
        var met = touches.Where(time => time > opening).DefaultIfEmpty(float.MaxValue).Min();
        var isFlying = story.Ball.At(opening).Position.Y > Football.Radius + onTheGrass;
        return !isPlayed && isFlying && met < othersFirst ? met : opening;
    }

    /// <summary>The replay's time of the frame that shows a story time, as its label gives it.</summary>
    public static float TimeOf(Incident incident, float moment) => moment >= incident.Story.Clock.To
        ? incident.Replay.Duration
        : incident.Story.Clock.ShowingStoryTime(moment);

    private void DrawFrame(SKCanvas canvas, int camera, float moment, (float Slider, string Where)? line)
    {
        var time = TimeOf(incident, moment);
        using var picture = studio.Take(replay, camera, time, Screen, line?.Slider);
        canvas.Save();
        canvas.ClipRect(Band);
        canvas.DrawImage(picture, 0, 0, Painter.Smooth);
        var lens = replay.Camera(camera, time).Lens;
        var bodies = Enumerable.Range(0, replay.Actors.Count).Select(studio.BodyOf).ToArray();
        foreach (var (index, player) in record.playerIndexes.Index().Where(entry => entry.Item.isSelectable))
        {
            var place = NumberPlace(lens, bodies[index], bodies.Where((_, other) => other != index));
            var at = new SKPoint(place.X * Screen.Width - 5, (1 - place.Y) * Screen.Height + 5);
            Write(canvas, $"{ReplayStudio.NumberOf(player)}", at, 13, ReplayStudio.ColorOf(player.playerTeam));
        }

        canvas.Restore();
        var label = LabelOf(incident, camera, moment, line?.Where);
        var plate = LabelPlate(label);
        Write(canvas, label, new SKPoint(plate.Left + 4, plate.Top + LabelSize), LabelSize, Palette.Night);
    }

    /// <summary>What a frame's label says: the camera and the moment, or the line's place, and the attack.</summary>
    public static string LabelOf(Incident incident, int camera, float moment, string? where)
    {
        var lens = incident.Replay.Camera(camera, TimeOf(incident, moment)).Lens;
        var attack = (Vector3.UnitZ * incident.Record.whichTeamHasBall.Forward())
            .Turned(Quaternion.Conjugate(lens.Rotation));
        var arrow = "↑↗→↘↓↙←↖"[(int)MathF.Round(attack.Bearing / 45 + 8) % 8];
        var what = where is null ? $"camera {camera + 1}, {moment:+0.00;-0.00} s" : $"at the pass, line {where}";
        return $"{what}   attack {arrow}";
    }

    /// <summary>
    /// The plate that a frame's label covers, in the pixels of the screen that the frame is cut from: in the strip
    /// under the picture, at its left, the same for every frame, so that it never hides the ball or moves off it.
    /// </summary>
    public static SKRect LabelPlate(string label)
    {
        using var font = new SKFont(Styles.Reading.Face, LabelSize);
        var size = new SKSize(font.MeasureText(label) + 8, LabelSize * 1.3f);
        return SKRect.Create(new SKPoint(Band.Left + 2, Band.Bottom + ((Caption - size.Height) / 2)), size);
    }

    private void DrawHeader(SKCanvas canvas, int width)
    {
        var attackers = ReplayStudio.NameOf(record.whichTeamHasBall);
        var players = record.playerIndexes.Where(player => player.isSelectable).Select(Answer.NameOf).ToArray();
        var cards = players.Length == 0 ? "none" : $"{string.Join(", ", players)} (each None, Warning, Yellow or Red)";
        Write(canvas, $"{incident.Id}: {record.panelCaption}. {attackers} attack.", new SKPoint(12, 32), 27);
        Write(canvas, $"Cards: {cards}", new SKPoint(12, 62), 21);
        Write(canvas, $"Ball: {string.Join("  |  ", Answer.Choices(record).Select(one => one.Name))}", new(12, 91), 21);
        DrawMap(canvas, width - 10);
    }

    /// <summary>
    /// Where it happens, which a player sees on the match pitch: the whole pitch, and a close view of the lines about
    /// the place, which is the centre of the ring. The attack goes to the right. Both show where every player and the
    /// ball are at the deciding moment, as the referee saw them on his way there.
    /// </summary>
    private void DrawMap(SKCanvas canvas, float right)
    {
        var spot = incident.Story.Spot;
        var place = new SKPoint(spot.Z, incident.Placement.IsMirrored ? -spot.X : spot.X);
        var whole = new SKRect(-Field.Length - 3, -Field.HalfWidth - 3, 3, Field.HalfWidth + 3);
        var across = CloseUpAcross(place);
        var closeUp = SKRect.Create(0, 0, across * CloseUpLength / CloseUpWidth, across);
        closeUp.Offset(
            Math.Clamp(place.X - closeUp.Width / 2, whole.Left, whole.Right - closeUp.Width),
            Math.Clamp(CloseUpTop(place, across), whole.Top, whole.Bottom - across));
        var height = Header - 2 * MapMargin;
        var wholeAt = SKRect.Create(right - whole.Width * height / whole.Height, MapMargin, 0, height);
        wholeAt.Right = right;
        var closeAt = SKRect.Create(0, MapMargin, closeUp.Width * height / closeUp.Height, height);
        closeAt.Offset(wholeAt.Left - MapMargin - closeAt.Width, 0);
        var players = PlacesAtTheMoment();
        DrawPitch(canvas, whole, wholeAt, place, lineWidth: 0.9f, ring: 0);
        DrawPlaces(canvas, whole, wholeAt, players, radius: 1.3f);
        var scale = across / CloseUpWidth;
        DrawPitch(canvas, closeUp, closeAt, place, lineWidth: 0.25f * scale, ring: scale);
        DrawPlaces(canvas, closeUp, closeAt, players, radius: 0.55f * scale);
        using var frame = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f, Color = 0xFFFFC933 };
        canvas.DrawRect(Mapped(closeUp, whole, wholeAt), frame);
        Write(canvas, "attack →", new SKPoint(closeAt.Left - 96, Header / 2f + 6), 18);
    }

    /// <summary>
    /// Where each player stands at the deciding moment, on the map's pitch (the goal line attacked at 0, the attack
    /// towards +x), with the colour of the shirt he wears in the pictures, and the ball last. A keeper is marked as
    /// one, so that nobody counts him among the outfield players between the ball and the goal.
    /// </summary>
    private (SKPoint At, SKColor Color, bool IsKeeper)[] PlacesAtTheMoment()
    {
        var turn = record.whichTeamHasBall == Team.TeamUp ? -1 : 1;
        SKPoint OnMap(Vector3 world) => new(turn * world.Z - Field.Length / 2, turn * world.X);
        var body = new Skeleton();
        var players = replay.Actors.Select((actor, index) =>
        {
            replay.Pose(index, replay.DecidingTime, body);
            return (OnMap(body.Hips), ReplayStudio.ShirtOf(actor), actor.IsKeeper);
        });
        return [.. players, (OnMap(replay.Ball(replay.DecidingTime).Position), SKColors.White, false)];
    }

    /// <summary>Players as dots, a keeper as a square in his own shirt, and the ball as a small dot.</summary>
    private static void DrawPlaces(
        SKCanvas canvas, SKRect metres, SKRect at, (SKPoint At, SKColor Color, bool IsKeeper)[] places, float radius)
    {
        canvas.Save();
        canvas.ClipRect(at);
        canvas.Translate(at.Left, at.Top);
        canvas.Scale(at.Height / metres.Height);
        canvas.Translate(-metres.Left, -metres.Top);
        using var fill = new SKPaint { IsAntialias = true };
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = radius * 0.35f };
        foreach (var (index, (place, color, isKeeper)) in places.Index())
        {
            var isBall = index == places.Length - 1;
            var size = isBall ? radius * 0.6f : radius;
            (fill.Color, edge.Color) = (color, isBall ? SKColors.Black : SKColors.White);
            if (isKeeper)
            {
                var square = SKRect.Create(place.X - size, place.Y - size, 2 * size, 2 * size);
                canvas.DrawRect(square, fill);
                canvas.DrawRect(square, edge);
                continue;
            }

            canvas.DrawCircle(place, size, fill);
            canvas.DrawCircle(place, size, edge);
        }

        canvas.Restore();
    }

    /// <summary>
    /// How far in or out of a penalty area a place may lie and be taken for one on the other side of its line: seen
    /// without the area's corner, the goal area's box passes for the penalty area.
    /// </summary>
    private static bool IsNearAnArea(SKPoint place)
    {
        const float inDoubt = 6;
        var atThisEnd = Field.OutsideArea(new Vector3(place.Y, 0, place.X));
        var atThatEnd = Field.OutsideArea(new Vector3(place.Y, 0, -Field.Length - place.X));
        return MathF.Min(atThisEnd, atThatEnd) < inDoubt;
    }

    /// <summary>
    /// The metres across that the close view shows: more near a penalty area, so that the place and the area's side
    /// line, and with them its corner, are in it together.
    /// </summary>
    private static float CloseUpAcross(SKPoint place) => IsNearAnArea(place)
        ? MathF.Max(
            CloseUpWidth,
            MathF.Abs(FieldMetres.PenaltyAreaHalfWidth - MathF.Abs(place.Y)) + CloseUpMargin + RoomRoundThePlace)
        : CloseUpWidth;

    /// <summary>
    /// The close view is centred on the place, unless the place is near a penalty area: then it slides across until
    /// the area's side line is in it too.
    /// </summary>
    private static float CloseUpTop(SKPoint place, float across)
    {
        var top = place.Y - across / 2;
        if (!IsNearAnArea(place))
        {
            return top;
        }

        var sideLine = MathF.CopySign(FieldMetres.PenaltyAreaHalfWidth, place.Y);
        var slid = Math.Clamp(top, sideLine + CloseUpMargin - across, sideLine - CloseUpMargin);
        return Math.Clamp(slid, place.Y + RoomRoundThePlace - across, place.Y - RoomRoundThePlace);
    }

    private static SKRect Mapped(SKRect metres, SKRect from, SKRect to)
    {
        var scale = to.Height / from.Height;
        return new SKRect(
            to.Left + (metres.Left - from.Left) * scale, to.Top + (metres.Top - from.Top) * scale,
            to.Left + (metres.Right - from.Left) * scale, to.Top + (metres.Bottom - from.Top) * scale);
    }

    /// <summary>The lines of the pitch within <paramref name="metres"/>, drawn into <paramref name="at"/>.</summary>
    private static void DrawPitch(SKCanvas canvas, SKRect metres, SKRect at, SKPoint place, float lineWidth, float ring)
    {
        var (length, half) = (Field.Length, Field.HalfWidth);
        var (depth, side) = (FieldMetres.PenaltyAreaDepth, FieldMetres.PenaltyAreaHalfWidth);
        var (small, smallSide) = (FieldMetres.GoalAreaDepth, FieldMetres.GoalAreaHalfWidth);
        var (radius, goal) = (FieldMetres.CircleRadius, FieldMetres.GoalHalfWidth);
        canvas.Save();
        canvas.ClipRect(at);
        canvas.Translate(at.Left, at.Top);
        canvas.Scale(at.Height / metres.Height);
        canvas.Translate(-metres.Left, -metres.Top);
        using var paint = new SKPaint { IsAntialias = true, Color = 0xFF23783A };
        canvas.DrawRect(metres, paint);
        paint.Color = 0xFF2F9A4A;
        canvas.DrawRect(new SKRect(-length, -half, 0, half), paint);

        // The penalty areas are shaded, so that the side of their line on which a place lies needs no reckoning.
        paint.Color = 0xFF4DB765;
        canvas.DrawRect(Between(0, -depth, side), paint);
        canvas.DrawRect(Between(-length, -length + depth, side), paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (SKColors.White, true, lineWidth);
        canvas.DrawRect(new SKRect(-length, -half, 0, half), paint);
        canvas.DrawLine(-length / 2, -half, -length / 2, half, paint);
        canvas.DrawCircle(-length / 2, 0, radius, paint);
        foreach (var (line, inwards) in new[] { (0f, -1f), (-length, 1f) })
        {
            var spot = line + inwards * FieldMetres.PenaltySpot;
            canvas.DrawRect(Between(line, line + inwards * depth, side), paint);
            canvas.DrawRect(Between(line, line + inwards * small, smallSide), paint);
            canvas.DrawRect(Between(line, line - inwards * FieldMetres.GoalDepth, goal), paint);
            var opening = MathF.Acos((depth - FieldMetres.PenaltySpot) / radius) * 180 / MathF.PI;
            var oval = new SKRect(spot - radius, -radius, spot + radius, radius);
            canvas.DrawArc(oval, (inwards < 0 ? 180 : 0) - opening, 2 * opening, false, paint);
        }

        paint.IsStroke = false;
        canvas.DrawCircle(-length / 2, 0, lineWidth, paint);
        canvas.DrawCircle(-FieldMetres.PenaltySpot, 0, lineWidth, paint);
        (paint.Color, paint.StrokeWidth) = (0xFFFFC933, lineWidth * 1.2f);
        if (ring > 0)
        {
            paint.IsStroke = true;
            canvas.DrawCircle(place, ring, paint);
            paint.IsStroke = false;
            canvas.DrawCircle(place, 0.3f * ring, paint);
        }
        else
        {
            canvas.DrawCircle(place, 2.2f, paint);
        }

        canvas.Restore();
    }

    private static SKRect Between(float line, float other, float halfWidth) =>
        new(MathF.Min(line, other), -halfWidth, MathF.Max(line, other), halfWidth);
}
