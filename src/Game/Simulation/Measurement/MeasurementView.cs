using System.Globalization;

namespace Vesk.Game.Simulation;

/// <summary>The pin on an incident, its countdown, and the line and distance from the referee to it.</summary>
public sealed class MeasurementView : RegisterModule<MeasurementPresenter>
{
    /// <summary>How near the pin the referee must come.</summary>
    public const float ArrivalRadius = 1.5f;

    private const float HeadHeight = 1.02f;
    private const float CaptionHeight = 2;

    /// <summary>The score of a place for the distance that is clear of everything.</summary>
    private const int Clear = 15;

    /// <summary>How far, besides its own half, the distance steps aside from a line too short to hold it.</summary>
    private const float SideStep = 0.75f;

    /// <summary>How many steps aside the distance may take at most.</summary>
    private const int SideSteps = 2;

    /// <summary>The middle of the pin's head and back, above the point it stands on.</summary>
    private const float PinMiddle = 0.83f;

    /// <summary>The room kept round the ball and some air beyond it, in pitch units, and how fast the caption slides.
    /// </summary>
    private const float BallRoom = PlayInSight.Room + 0.2f;
    private const float SlidePerSecond = 8;

    /// <summary>Half a man and some air beside him, in pitch units, which the caption leaves clear.</summary>
    private const float ManRoom = 0.6f;

    /// <summary>
    /// How far the middle of the referee's figure with his bars beneath it lies below his point, in pitch units.
    /// </summary>
    private const float RefereeDrop = 0.28f;

    /// <summary>The air between the pin's head and the caption moved beside it, in pitch units.</summary>
    private const float PinGap = 0.1f;

    /// <summary>What the caption must leave clear before the men: the ball and the referee.</summary>
    private const int Foremost = 2;

    /// <summary>
    /// How far beyond its own half the caption's middle may stand from the pin, in pitch units: far enough to leave
    /// the ball at the pin clear, and near enough that its edge is still by the pin it names.
    /// </summary>
    private const float Reach = BallRoom + 0.2f;

    /// <summary>Each new distance is laid out and rasterised, and nobody reads sixty a second.</summary>
    private const int FramesPerReading = 5;

    /// <summary>The places along the line the distance may take, best first: halfway, then nearer either end.</summary>
    private static readonly float[] DistanceShares =
        [0.5f, 0.45f, 0.55f, 0.4f, 0.6f, 0.35f, 0.65f, 0.3f, 0.7f, 0.25f, 0.2f, 0.15f, 0.1f];

    /// <summary>The ways the distance steps aside from the line: across the screen first, then up and down it.
    /// </summary>
    private static readonly Vector2[] Sides =
        [new(1, 0), new(-1, 0), new(0, -1), new(0, 1), new(1, -1), new(-1, -1), new(1, 1), new(-1, 1)];

    /// <summary>The referee's figure's half width and half height with some air about them, in pitch units.</summary>
    private static readonly Vector2 RefereeHalf = new(0.65f, 0.93f);

    /// <summary>The pin's head and back, about its middle, in pitch units upright on the screen.</summary>
    private static readonly Vector2 PinHalf = new(0.62f, 0.72f);

    /// <summary>Between these shares of the screen's height a pin has room to stand either way up.</summary>
    private static readonly MinMax Roomy = new(0.27f, 0.74f);

    private static readonly Phrase Metres = new(5411, "XXXm");

    private readonly FlatCamera camera;
    private readonly WorldNode root = new WorldNode().Hidden();
    private readonly FlatLine line =
        new(PitchArt.Named("disc"), width: 0.11f, spacing: 0.3f) { Order = PitchOrder.Marks, Drift = 0.9f };

    private readonly Label distanceTxt = Kit.Tag();
    private readonly Label eventCaptionLabel = Kit.Tag().FontSize(40).AtMost(700);
    private readonly FlatSprite eventRadialArea = PitchArt.Sprite("view_circle", 2 * ArrivalRadius, PitchOrder.Marks);
    private readonly FlatSprite pulse = PitchArt.Sprite("view_circle", 2 * ArrivalRadius, PitchOrder.Marks);
    private readonly FlatSprite pinBack = PitchArt.Sprite("pin_back", 1.24f, PitchOrder.Signs);
    private readonly FlatSprite pinFront = PitchArt.Sprite("pin_front", 0.8f, PitchOrder.Signs);
    private readonly FlatSprite eventRadialTimerSprite = PitchArt.Sprite("ring", 1.04f, PitchOrder.Signs);
    private readonly WorldNode head = new();
    private readonly WorldNode pinPoint = new();
    private readonly FlatWidget caption;
    private readonly FlatWidget distanceTag;
    private readonly FlatBillboard captionPost;
    private readonly FlatBillboard distanceSign;

    // What the caption keeps clear of in this frame: where, and how far across and up it must stand off.
    private readonly List<(Vector2 At, float Away, float Tall)> inPlay = [];
    private readonly PlayInSight sight;
    private Vector2 captionOffset;
    private Vector2 slide;

    // Where the caption is sliding to, from its post, on the screen in pitch units.
    private Vector2 slideTarget;
    private Vector2 clearance;
    private float pinUp = 1;
    private int shownTenths = -1;
    private long nextReading;

    public MeasurementView(PitchStage stage)
    {
        (camera, Referee) = (stage.Camera, stage.Referee);
        caption = PitchArt.Sign(eventCaptionLabel);
        captionPost = PitchArt.Upright(caption);
        distanceTag = PitchArt.Sign(distanceTxt, PitchOrder.Effects);
        distanceSign = PitchArt.Upright(distanceTag);
        var measureBG = new PitchDimmer(PitchOrder.Turf) { Tint = Palette.White.Faded(0.2f) };
        head.Add(
            PitchArt.Sprite("disc", 1.08f, PitchOrder.Signs, Palette.Night),
            eventRadialTimerSprite,
            pinFront,
            PitchArt.Sprite(Icons.Named("whistle"), 0.58f, PitchOrder.Signs));
        pinPoint.Add(eventRadialArea, pulse, PitchArt.Upright(pinBack, head), captionPost);
        stage.World.Add(root.With(measureBG, line, distanceSign, pinPoint));
        stage.Sight.KeepReadableOffMen(caption, eventCaptionLabel);
        stage.Sight.KeepReadableOffMen(distanceTag, distanceTxt);
        stage.Sight.Mark(() => distanceSign.ActiveInTree ? stage.Sight.SignRect(distanceTag) : null);
        stage.Sight.Mark(() => pinPoint.ActiveInTree ? PinRect() : null);
        stage.Sight.Mark(() => caption.ActiveInTree && caption.Visible ? stage.Sight.SignRect(caption) : null);
        stage.Sight.Spot(() => pinPoint.ActiveInTree ? SpotRect() : null);
        sight = stage.Sight;
        pulse.Animate(() => 0f, Pulse, 1, 1.1f).Loop();
    }

    public WorldNode Referee { get; }

    /// <summary>Starts the line at the referee, with the pin and the distance still hidden.</summary>
    public void Open(ForceEventUpdated incident, Vector3 point)
    {
        root.Active = true;
        pinPoint.Active = distanceSign.Active = false;
        line.From = line.To = Referee.Position;
        pinFront.Tint = pinBack.Tint = eventRadialArea.Tint = incident.positionImportanceColor;
        eventCaptionLabel.Caption = new Phrase(incident.captionLocalizationID, incident.panelCaption);
        shownTenths = -1;
        PlacePin(point);
    }

    public void DrawLineTo(Vector3 end) => line.To = end;

    public void ShowPin()
    {
        pinPoint.SpringUp();
        distanceSign.SpringUp();
    }

    /// <summary>The label shows the square of the distance, which makes the pitch feel its real size.</summary>
    public void SetMeasurementUpdate(Vector3 point)
    {
        line.From = Referee.Position;
        var tenths = (int)MathF.Round(Vector3.DistanceSquared(line.From, point) * 10);
        if (tenths != shownTenths && Time.Frame >= nextReading)
        {
            (shownTenths, nextReading) = (tenths, Time.Frame + FramesPerReading);
            distanceTxt.Text = Metres.With((tenths / 10f).ToString("F1", CultureInfo.InvariantCulture));
            clearance = (caption.Size + distanceTag.Size) / 2;
        }

        // The caption finds its place first, so that the distance stands clear of where it is and where it goes.
        SlideCaption();
        distanceSign.Position = DistancePlace(line.From, point);
    }

    public void SetRadialTimer(float share)
    {
        eventRadialTimerSprite.Fill = share;
        eventRadialTimerSprite.Tint = share > 0.3f ? Palette.Gold : Palette.Red.Lighter(0.3f);
    }

    public void CloseForceEventUI() => root.Active = false;

    private void PlacePin(Vector3 point)
    {
        // Its head points away from the referee, clear of his line, unless that would put it under the match screen.
        var height = camera.ToScreen(point).Y / Stage.CanvasSize.Y;
        var isRefereeAbove = camera.ToScreen(Referee.Position).Y > camera.ToScreen(point).Y + camera.Zoom;
        var up = height > Roomy.max || (Roomy.Contains(height) && isRefereeAbove) ? -1 : 1;
        pinUp = up;
        pinPoint.LocalPosition = point;
        pinBack.Headed(up > 0 ? 0 : 180).OnGround(0, up * (HeadHeight - 0.186f));
        head.OnGround(0, up * HeadHeight);
        caption.OnGround(0, up * CaptionHeight);

        // At a touchline the caption slides inwards to stand whole on the pitch, its edge on the line at most.
        var room = Math.Max(Pitch.MiddleX - (caption.Size.X / 2), 0);
        captionOffset = new Vector2(Math.Clamp(point.X, Pitch.MiddleX - room, Pitch.MiddleX + room) - point.X, 0);
        captionPost.OnGround(captionOffset.X, 0);
        captionOffset.Y = up * CaptionHeight;
        slide = slideTarget = Vector2.Zero;
    }

    /// <summary>
    /// While the ball, the referee or a man lies under the caption, the caption moves just far enough to leave them
    /// clear, so that it is read whole and hides no man's number: first across to the nearer side that is on the
    /// screen, then to the other places about its pin (above it, to its left or right, below it, or at a corner),
    /// all near enough that it is still read as the pin's. Where no place leaves them all clear, it keeps clear of the
    /// ball, the referee and the men by them, then of the ball and the referee alone, and where none does that either,
    /// it stays over the pin. Over the men it then lets their numbers show through its plate, and it gives way to the
    /// referee and the ball.
    /// </summary>
    private void SlideCaption()
    {
        // The post stands off the pin along the pitch, whose x runs the other way across the screen from the far end.
        var (half, pitchWide, turn) = (caption.Size / 2, Stage.CanvasSize.X / camera.Zoom, camera.Roll == 0 ? 1 : -1);
        var pitchHigh = Stage.CanvasSize.Y / camera.Zoom;
        var post = captionOffset with { X = captionOffset.X * turn };
        var pinAt = camera.ToScreen(pinPoint.Position) / camera.Zoom;
        var (one, other) = (camera.ToScreen(Pitch.At(0, 0)).X, camera.ToScreen(Pitch.At(Pitch.Width, 0)).X);
        var lines = new MinMax(Math.Min(one, other) / camera.Zoom, Math.Max(one, other) / camera.Zoom);
        var middle = pinAt + post;
        var ball = sight.BallPoint / camera.Zoom;
        var (ballAway, manAway) = (half.X + BallRoom, half.X + ManRoom);
        inPlay.Clear();
        inPlay.Add((ball, ballAway, half.Y + BallRoom));
        var referee = (camera.ToScreen(Referee.Position) / camera.Zoom) - new Vector2(0, RefereeDrop);
        inPlay.Add((referee, half.X + RefereeHalf.X, half.Y + RefereeHalf.Y));
        var near = sight.MenInPlay();
        foreach (var man in near)
        {
            inPlay.Add((man / camera.Zoom, manAway, half.Y + ManRoom));
        }

        var (first, all) = (inPlay.Count, sight.Men());
        foreach (var man in all)
        {
            if (!near.Contains(man))
            {
                inPlay.Add((man / camera.Zoom, manAway, half.Y + ManRoom));
            }
        }

        // The places about the pin's head, each just clear of it: above, left, right, below, then the corners.
        var head = new Vector2(0, pinUp * PinMiddle);
        var (aside, above) = (PinHalf.X + PinGap + half.X, PinHalf.Y + PinGap + half.Y);
        var below = -above;
        ReadOnlySpan<Vector2> about =
        [
            head + new Vector2(0, above), head + new Vector2(-aside, 0), head + new Vector2(aside, 0),
            head + new Vector2(0, below), head + new Vector2(-aside, above), head + new Vector2(aside, above),
            head + new Vector2(-aside, below), head + new Vector2(aside, below),
        ];
        var target = Vector2.Zero;
        if (!IsClearAt(Vector2.Zero, inPlay.Count))
        {
            target = Best(inPlay.Count, about) ?? Best(first, about) ?? Best(Foremost, about) ?? Vector2.Zero;
        }

        slideTarget = target;
        slide += (target - slide) * Math.Min(Time.Delta * SlidePerSecond, 1);
        captionPost.OnGround(captionOffset.X + (slide.X * turn), 0);
        caption.OnGround(0, captionOffset.Y + slide.Y);

        // The first place about the pin that leaves the first of what is kept clear clear: across the pin's own
        // side first, then the places about its head.
        Vector2? Best(int count, ReadOnlySpan<Vector2> places)
        {
            if (Nearest(count) is { } across)
            {
                return new Vector2(across, 0);
            }

            foreach (var place in places)
            {
                var shift = place - post;
                if (IsOnScreen(shift) && IsClearAt(shift, count))
                {
                    return shift;
                }
            }

            return null;
        }

        // On the screen, and across within the touchlines, so that it is not read half over the stands.
        bool IsOnScreen(Vector2 shift)
        {
            var at = middle + shift;
            return at.X - half.X >= Math.Max(lines.min, 0) && at.X + half.X <= Math.Min(lines.max, pitchWide)
                && at.Y - half.Y >= 0 && at.Y + half.Y <= pitchHigh;
        }

        // The caption's middle stands from the pin as far as the post puts it and the slide takes it.
        bool IsNearPin(float shift) => Math.Abs(post.X + shift) <= half.X + Reach;

        bool IsInReach(float shift) => IsOnScreen(new Vector2(shift, 0)) && IsNearPin(shift);

        // The least slide across, either way, that leaves the first of what is kept clear clear: the ball and the
        // referee, then the men in play, then every man.
        float? Nearest(int count)
        {
            float? best = null;
            for (var i = 0; i < count; i++)
            {
                var (at, away, _) = inPlay[i];
                foreach (var edge in (ReadOnlySpan<float>)[at.X - away, at.X + away])
                {
                    var shift = edge - middle.X;
                    var isBetter = best is not { } known || Math.Abs(shift) < Math.Abs(known);
                    if (isBetter && IsInReach(shift) && IsClearAt(new Vector2(shift, 0), count))
                    {
                        best = shift;
                    }
                }
            }

            return best;
        }

        // Whether the first of what is kept clear are all clear of the caption moved so far.
        bool IsClearAt(Vector2 shift, int first)
        {
            for (var i = 0; i < first; i++)
            {
                var (at, away, tall) = inPlay[i];
                if (IsUnder(at, away, tall, shift))
                {
                    return false;
                }
            }

            return true;
        }

        // A little less than the room, so that a caption moved to the very edge of it counts as clear.
        bool IsUnder(Vector2 at, float away, float tall, Vector2 shift) =>
            Math.Abs(at.Y - (middle.Y + shift.Y)) < tall - 0.01f
            && Math.Abs(at.X - (middle.X + shift.X)) < away - 0.01f;
    }

    /// <summary>
    /// Halfway along the line, or nearer one end where halfway would lie under the caption or the pin, or over the
    /// referee, his bars, the ball or a player's number. Where the line is too short for that, the distance stands
    /// beside it; where no place is clear of all, the pin and the caption come first, then the referee and the ball,
    /// and the distance gives way to them.
    /// </summary>
    private Vector3 DistancePlace(Vector3 from, Vector3 to)
    {
        var (best, bestScore) = (Vector3.Lerp(from, to, 0.5f), -1);
        foreach (var share in DistanceShares)
        {
            if (Try(Vector3.Lerp(from, to, share)))
            {
                return best;
            }
        }

        // Beside the middle of the line, across the screen first, by the distance's size and a figure's width, and
        // twice that where the pin, the ball, the referee and the men crowd together.
        var (middle, half, turn) = (Vector3.Lerp(from, to, 0.5f), distanceTag.Size / 2, camera.Roll == 0 ? 1 : -1);
        for (var reach = 1; reach <= SideSteps; reach++)
        {
            foreach (var side in Sides)
            {
                var step = side * (half + new Vector2(SideStep)) * (reach * turn);
                if (Try(middle + new Vector3(step.X, 0, step.Y)))
                {
                    return best;
                }
            }
        }

        return best;

        bool Try(Vector3 place)
        {
            var score = Score(place, to);
            if (score > bestScore)
            {
                (best, bestScore) = (place, score);
            }

            return score == Clear;
        }
    }

    /// <summary>
    /// 8 for a place whole on the turf and in the window, where it is read on the grass and never cut off at a
    /// touchline; 4 more if clear of the pin and of the caption, both where it stands and where it slides to, 2 more if
    /// clear of the referee and ball, and 1 more if clear of the players, whose numbers it would hide.
    /// </summary>
    private int Score(Vector3 place, Vector3 pin)
    {
        // All stand upright on the screen, so they are compared there, in pitch units.
        var pinAt = camera.ToScreen(pin) / camera.Zoom;
        var half = distanceTag.Size / 2;
        var at = camera.ToScreen(place) / camera.Zoom;
        var post = pinAt + (captionOffset with { X = captionOffset.X * (camera.Roll == 0 ? 1 : -1) });
        var isClearOfPin = IsApart(at, post + slide, clearance) && IsApart(at, post + slideTarget, clearance)
            && IsApart(at, pinAt + new Vector2(0, pinUp * PinMiddle), half + PinHalf);
        var tag = SKRect.Create(
            (at.X - half.X) * camera.Zoom, (at.Y - half.Y) * camera.Zoom, half.X * 2 * camera.Zoom,
            half.Y * 2 * camera.Zoom);
        var isOnTurf = Turf().Contains(tag);
        return (isOnTurf ? 8 : 0) + (isClearOfPin ? 4 : 0) + (sight.IsOverPlay(tag) ? 0 : 2)
            + (sight.IsOverPlayers(tag) ? 0 : 1);
    }

    /// <summary>The turf that lies in the window, on the canvas, y up, whichever end the camera looks from.</summary>
    private SKRect Turf()
    {
        var (one, other) = (camera.ToScreen(Pitch.At(FieldArt.Hides.Left, FieldArt.Hides.Top)),
            camera.ToScreen(Pitch.At(FieldArt.Hides.Right, FieldArt.Hides.Bottom)));
        var (low, high) = (Vector2.Max(Vector2.Min(one, other), Vector2.Zero),
            Vector2.Min(Vector2.Max(one, other), Stage.CanvasSize));
        return new SKRect(low.X, low.Y, high.X, high.Y);
    }

    private static bool IsApart(Vector2 one, Vector2 other, Vector2 room)
    {
        var gap = Vector2.Abs(one - other);
        return gap.X >= room.X || gap.Y >= room.Y;
    }

    /// <summary>The pin's head and back on the canvas, y up.</summary>
    private SKRect PinRect()
    {
        var at = camera.ToScreen(pinPoint.Position) + (new Vector2(0, pinUp * PinMiddle) * camera.Zoom);
        var half = PinHalf * camera.Zoom;
        return new SKRect(at.X - half.X, at.Y - half.Y, at.X + half.X, at.Y + half.Y);
    }

    /// <summary>The circle the referee must reach, about the incident's point.</summary>
    private SKRect SpotRect()
    {
        var (at, reach) = (camera.ToScreen(pinPoint.Position), ArrivalRadius * camera.Zoom);
        return new SKRect(at.X - reach, at.Y - reach, at.X + reach, at.Y + reach);
    }

    private void Pulse(float age)
    {
        pulse.LocalScale = new Vector3(age);
        pulse.Tint = Palette.White.Faded(1 - age);
    }
}
