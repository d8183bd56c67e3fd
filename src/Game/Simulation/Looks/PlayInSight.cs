namespace Vesk.Game.Simulation;

/// <summary>
/// Keeps the referee and the ball in sight. Whatever is laid over the pitch clears out while either of them, or the
/// room round them, is under it, and comes back once they have gone: a trace of it would still read as lying on them.
/// </summary>
public sealed class PlayInSight : Node, ILateTickable
{
    /// <summary>How much of a cover is left over the referee or the ball: none.</summary>
    public const float SeeThrough = 0;

    /// <summary>
    /// How much of the plate of a sign read in play is left over a man's number where it can stand clear of none:
    /// little enough that the number shows through it, while the sign's words stay whole over it.
    /// </summary>
    public const float OverANumber = 0.4f;

    /// <summary>A cover clears in a tenth of a second and comes back in a third.</summary>
    private const float ClearPerSecond = 10;
    private const float ReturnPerSecond = 3;

    /// <summary>Around each point, in pitch units, so that a figure is clear and not only its middle.</summary>
    private const float Body = 0.45f;

    /// <summary>
    /// The room kept round the referee and the ball, in pitch units: wide enough that nothing lies on them or just
    /// beside them, so that they read as standing in the open.
    /// </summary>
    public const float Room = 1.2f;

    /// <summary>How far below the referee's feet his speed and stamina bars reach, in pitch units.</summary>
    private const float BarsBelow = 1;

    /// <summary>A man this near the referee or the ball, in pitch units, is in the play being watched.</summary>
    private const float NearPlay = 3;

    private readonly FlatCamera camera;
    private readonly WorldNode referee;
    private readonly BotManager players;
    private readonly List<Cover> covers = [];
    private readonly List<Func<SKRect?>> marks = [];
    private readonly List<Func<SKRect?>> pickups = [];

    // Where the men and the marks are in this frame, found once for all the covers that ask.
    private readonly List<Vector2> menAt = [];
    private readonly List<Vector2> menInPlay = [];
    private readonly List<SKRect> markAreas = [];
    private bool isMenKnown;
    private bool isMarksKnown;
    private Func<SKRect?> spot = () => null;

    public PlayInSight(FlatCamera camera, WorldNode referee, BotManager players) =>
        (this.camera, this.referee, this.players) = (camera, referee, players);

    /// <summary>Where the ball shows on the canvas.</summary>
    public Vector2 BallPoint => camera.ToScreen(players.Ball.Position);

    /// <summary>Where the referee and the ball show on the canvas.</summary>
    public IEnumerable<Vector2> Points => [camera.ToScreen(referee.Position), camera.ToScreen(players.Ball.Position)];

    /// <summary>
    /// The referee's figure with his bars beneath it and the room round them, on the canvas, y up. The bars stand
    /// upright on the screen whichever end the camera looks from.
    /// </summary>
    public SKRect RefereeRect => FigureRect(Room);

    /// <summary>The ball with the room round it, on the canvas, y up.</summary>
    public SKRect BallRect
    {
        get
        {
            var (at, reach) = (camera.ToScreen(players.Ball.Position), Room * camera.Zoom);
            return new SKRect(at.X - reach, at.Y - reach, at.X + reach, at.Y + reach);
        }
    }

    /// <summary>The referee's figure with his bars beneath it alone, without the room about them.</summary>
    private SKRect FigureRect(float room)
    {
        var (at, reach) = (camera.ToScreen(referee.Position), room * camera.Zoom);
        var below = (BarsBelow - Body + room) * camera.Zoom;
        return new SKRect(at.X - reach, at.Y - below, at.X + reach, at.Y + reach);
    }

    /// <summary>Whether a rectangle of the canvas lies over the referee, his bars, the ball or the room round them.
    /// </summary>
    public bool IsOverPlay(SKRect rect) =>
        rect.IntersectsWith(RefereeRect) || IsNear(rect, camera.ToScreen(players.Ball.Position), Room * camera.Zoom);

    /// <summary>
    /// Whether a rectangle of the canvas lies on the referee, his bars or the ball themselves, as what he carries
    /// with him may not, though it stands in the room about him.
    /// </summary>
    public bool IsOnPlay(SKRect rect) =>
        rect.IntersectsWith(FigureRect(Body))
        || IsNear(rect, camera.ToScreen(players.Ball.Position), Body * camera.Zoom);

    /// <summary>Whether a rectangle of the canvas lies over the referee, the ball or a man near either.</summary>
    public bool IsOverPlayOrMen(SKRect rect) => IsOverPlay(rect)
        || IsOverMenNear(rect, camera.ToScreen(referee.Position), camera.ToScreen(players.Ball.Position));

    /// <summary>Whether a rectangle of the canvas lies over the open incident: its spot, pin or distance.</summary>
    public bool IsOverIncident(SKRect rect) =>
        IsOverMarks(rect) || (spot() is { } area && area.IntersectsWith(rect));

    /// <summary>Whether a rectangle of the canvas lies over a pick-up on the pitch, as a season-pass whistle.</summary>
    public bool IsOverPickup(SKRect rect)
    {
        foreach (var pickup in pickups)
        {
            if (pickup() is { } area && area.IntersectsWith(rect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A widget of the screen. Its alpha, or that of <paramref name="faded"/>, is left to this.</summary>
    public void Keep(Widget area, Widget? faded = null) =>
        covers.Add(new Cover(Fading(faded ?? area), () => area.ActiveInTree ? ScreenRect(area) : null));

    /// <summary>
    /// A widget that stands for a while where play may be: it gives way to the men near the referee or the ball as well
    /// as to them.
    /// </summary>
    public void KeepClearOfPlay(Widget area, Widget? faded = null) => covers.Add(
        new Cover(Fading(faded ?? area), () => area.ActiveInTree ? ScreenRect(area) : null) { IsOverMen = true });

    /// <summary>
    /// As above, for a panel that may lie where the stick is taken hold of: it gives way to the held stick as well, so
    /// that the finger sees the ring and the knob it drags, and to the pick-ups, which the referee runs for. While
    /// <paramref name="mayStandOverMen"/> holds, as where it found no place clear of them, it stands over the men.
    /// </summary>
    public void KeepClearOfPlayAndStick(Widget area, Widget faded, Joystick stick, Func<bool> mayStandOverMen) =>
        covers.Add(new Cover(Fading(faded), () => area.ActiveInTree ? ScreenRect(area) : null)
        {
            IsOverMen = true,
            MayStandOverMen = mayStandOverMen,
            IsOverStick = rect => (stick.IsHeld && rect.IntersectsWith(ScreenRect(stick.Ring))) || IsOverPickup(rect),
        });

    /// <summary>
    /// A widget that gives way to every player and mark, as a shout does, and to the held stick as well, so that the
    /// thumb that takes hold of the stick under it sees the ring and the knob it drags.
    /// </summary>
    public void KeepOffEveryoneAndStick(Widget faded, Func<SKRect?> area, Joystick stick) => covers.Add(
        new Cover(Fading(faded), area, Always)
        {
            IsOverStick = rect => stick.IsHeld && rect.IntersectsWith(ScreenRect(stick.Ring)),
        });

    /// <summary>A widget whose drawing reaches beyond its own rectangle, over <paramref name="area"/>.</summary>
    public void Keep(Widget faded, Func<SKRect?> area) => covers.Add(new Cover(Fading(faded), area));

    /// <summary>
    /// A sign that stands on the pitch. One that goes with the referee gives way to men by him too, and stands in the
    /// room about him and the ball, giving way only to them themselves.
    /// </summary>
    public void Keep(FlatWidget sign, Widget faded, bool isNearPlay = false) => covers.Add(
        new Cover(Fading(faded), () => sign.ActiveInTree && sign.Visible ? SignRect(sign) : null)
        {
            IsOverMen = isNearPlay,
            IsClose = isNearPlay,
        });

    /// <summary>
    /// A sign that is read in play, such as an incident's caption or its distance. It stands over the men, who are
    /// drawn beneath it, and over the room about the referee and the ball, and gives way to them themselves alone, so
    /// that it is read whole wherever it can be; it is placed off them where a place is clear.
    /// </summary>
    public void KeepReadable(FlatWidget sign, Widget faded) => covers.Add(
        new Cover(Fading(faded), () => sign.ActiveInTree && sign.Visible ? SignRect(sign) : null) { IsClose = true });

    /// <summary>
    /// As above, for a sign that stands by a place on the pitch rather than by the referee, such as an incident's
    /// caption: it is placed off the men too where a place is clear, and where it still lies on a man its plate
    /// thins, so that his number shows through it, and its words stay whole to be read.
    /// </summary>
    public void KeepReadableOffMen(FlatWidget sign, Widget faded) => covers.Add(
        new Cover(Fading(faded), () => sign.ActiveInTree && sign.Visible ? SignRect(sign) : null)
        {
            IsClose = true,
            Plate = faded,
        });

    /// <summary>
    /// A widget whose alpha is kept above <paramref name="least"/> while <paramref name="isHeld"/> holds, such as the
    /// stick under the finger: over the referee or the ball it thins to a trace and never goes wholly.
    /// </summary>
    public void Keep(Widget area, Widget faded, Func<bool> isHeld, float least)
    {
        var show = Fading(faded);
        SKRect? Area() => area.ActiveInTree ? ScreenRect(area) : null;
        void Show(float share) => show(isHeld() ? Math.Max(share, least) : share);
        covers.Add(new Cover(Show, Area) { IsAtRest = () => !isHeld() });
    }

    /// <summary>
    /// A widget that rests over the pitch while <paramref name="isHeld"/> does not hold, such as the stick's knob: it
    /// clears out over the referee and the ball, and while it rests over the open incident's pin, caption or
    /// distance too, which are read where they stand.
    /// </summary>
    public void Keep(Widget area, Func<bool> isHeld) => covers.Add(
        new Cover(Fading(area), () => area.ActiveInTree ? ScreenRect(area) : null) { IsAtRest = () => !isHeld() });

    /// <summary>
    /// Something drawn on the pitch that is not a widget, such as a cloud of smoke. It is told what share of itself to
    /// show, and shows it as it can.
    /// </summary>
    public void Keep(Func<SKRect?> area, Action<float> show) => covers.Add(new Cover(show, area));

    /// <summary>
    /// As above, for something that lingers where play goes on, such as a cloud of smoke: it gives way to the men near
    /// the referee or the ball as well as to them.
    /// </summary>
    public void KeepClearOfPlay(Func<SKRect?> area, Action<float> show) =>
        covers.Add(new Cover(show, area) { IsOverMen = true });

    /// <summary>
    /// A widget that stands over the pitch now and then, such as a shout, or that the hand drags over it. It gives way
    /// to every player and to every mark as well, not only to the referee and the ball.
    /// </summary>
    public void KeepOffEveryone(Widget area, Widget? faded = null) =>
        covers.Add(new Cover(Fading(faded ?? area), () => area.ActiveInTree ? ScreenRect(area) : null, Always));

    /// <summary>
    /// Something of the referee's own, such as his bars, drawn over the men who come by him. It gives way to them and
    /// to the ball, not to him.
    /// </summary>
    public void KeepOffPlayers(Func<SKRect?> area, Action<float> show) =>
        covers.Add(new Cover(show, area) { IsHisOwn = true });

    /// <summary>
    /// Something drawn on the pitch that is not a widget and stands over the players, such as a pick-up. It gives way
    /// to every player and every mark as well as to the referee and the ball.
    /// </summary>
    public void KeepOffEveryone(Func<SKRect?> area, Action<float> show) => covers.Add(new Cover(show, area, Always));

    /// <summary>
    /// A pick-up for the referee, drawn beneath him and the ball: it gives way to every player and every mark and to
    /// the ball, and not to him, so that it stays in sight while he comes onto it and is gone only once he has it.
    /// </summary>
    public void KeepOffAllButTheReferee(Func<SKRect?> area, Action<float> show)
    {
        covers.Add(new Cover(show, area, Always) { IsHisOwn = true });
        pickups.Add(area);
    }

    /// <summary>The men near the referee or the ball, on the canvas, found afresh.</summary>
    public List<Vector2> MenInPlay()
    {
        isMenKnown = false;
        return MenAt(camera.ToScreen(referee.Position), camera.ToScreen(players.Ball.Position), inPlay: true);
    }

    /// <summary>Every live man on the canvas, found afresh.</summary>
    public List<Vector2> Men()
    {
        isMenKnown = false;
        return MenAt(camera.ToScreen(referee.Position), camera.ToScreen(players.Ball.Position), inPlay: false);
    }

    /// <summary>Whether a rectangle of the canvas lies over any player on the pitch.</summary>
    public bool IsOverPlayers(SKRect rect)
    {
        var reach = Body * camera.Zoom;
        foreach (var side in players.Sides)
        {
            foreach (var player in side.LiveBots)
            {
                if (IsNear(rect, camera.ToScreen(player.Position), reach))
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Something on the pitch that is read in play, such as the distance to an incident.</summary>
    public void Mark(Func<SKRect?> area) => marks.Add(area);

    /// <summary>Where the open incident stands, which the referee runs to.</summary>
    public void Spot(Func<SKRect?> area) => spot = area;

    public void LateTick()
    {
        // Every frame of play comes here, so nothing in this loop makes garbage.
        var (reach, room) = (Body * camera.Zoom, Room * camera.Zoom);
        var (roomy, figure, ballAt) = (RefereeRect, FigureRect(Body), camera.ToScreen(players.Ball.Position));
        var refereeAt = camera.ToScreen(referee.Position);
        (isMenKnown, isMarksKnown) = (false, false);
        foreach (var cover in covers)
        {
            var area = cover.Area();
            var isOver = area is { } rect
                && ((!cover.IsHisOwn && rect.IntersectsWith(cover.IsClose ? figure : roomy))
                    || IsNear(rect, ballAt, cover.IsHisOwn || cover.IsClose ? reach : room)
                    || (cover.IsHisOwn && IsNearAny(rect, MenAt(refereeAt, ballAt, inPlay: false), reach))
                    || (cover.IsOverMen && cover.MayStandOverMen?.Invoke() != true
                        && IsNearAny(rect, MenAt(refereeAt, ballAt, inPlay: true), reach))
                    || (cover.IsAtRest?.Invoke() == true && IsOverIncident(rect))
                    || cover.IsOverStick?.Invoke(rect) == true
                    || (cover.IsWide?.Invoke() == true
                        && (IsNearAny(rect, MenAt(refereeAt, ballAt, inPlay: false), reach) || IsOverMarksNow(rect))));
            var (clear, back) = (Time.UnscaledDelta * ClearPerSecond, Time.UnscaledDelta * ReturnPerSecond);

            // What comes in over play comes in seen through, and does not stand on it while it clears.
            cover.Share = isOver && cover.WasOut ? SeeThrough
                : Math.Clamp(cover.Share + (isOver ? -clear : back), SeeThrough, 1);
            cover.WasOut = area is null;
            cover.Show(cover.Share);
            if (cover.Plate is { } plate)
            {
                var most = cover.Area() is { } sign && IsNearAny(sign, MenAt(refereeAt, ballAt, inPlay: false), reach)
                    ? OverANumber : 1;
                var share = plate.BackgroundShare;
                plate.BackgroundShare = share > most ? Math.Max(share - clear, most) : Math.Min(share + back, most);
            }
        }
    }

    /// <summary>
    /// The canvas's rectangle of a round patch of the pitch, y up, stretched up the screen by <paramref name="rise"/>,
    /// as far as what floats up from it goes. Lengths are in pitch units.
    /// </summary>
    public SKRect AreaOnPitch(Vector3 middle, float radius, float rise = 0)
    {
        var (at, reach) = (camera.ToScreen(middle), radius * camera.Zoom);
        return new SKRect(at.X - reach, at.Y - reach, at.X + reach, at.Y + reach + (rise * camera.Zoom));
    }

    /// <summary>
    /// The canvas's rectangle of something upright by a point of the pitch: its middle is <paramref name="offset"/>
    /// across and up the screen from the point, however the camera is turned. Lengths are in pitch units.
    /// </summary>
    public SKRect Beside(Vector3 point, Vector2 offset, Vector2 size)
    {
        var (middle, half) = (camera.ToScreen(point) + (offset * camera.Zoom), size * camera.Zoom / 2);
        return new SKRect(middle.X - half.X, middle.Y - half.Y, middle.X + half.X, middle.Y + half.Y);
    }

    /// <summary>A widget's rectangle on the canvas, y up.</summary>
    public static SKRect ScreenRect(Widget widget) => widget.ScreenRect;

    /// <summary>
    /// A sign's rectangle on the canvas, y up. Below the upright post that holds it, its offsets go across and up the
    /// screen, however the camera is turned.
    /// </summary>
    public SKRect SignRect(FlatWidget sign)
    {
        var offset = Vector2.Zero;
        Node? node = sign;
        for (; node is WorldNode and not FlatBillboard; node = node.Parent)
        {
            var local = ((WorldNode)node).LocalPosition;
            offset += new Vector2(local.X, local.Z);
        }

        var middle = node is FlatBillboard post
            ? camera.ToScreen(post.Position) + (offset * camera.Zoom)
            : camera.ToScreen(sign.Position);
        var size = sign.Size * camera.Zoom;
        return SKRect.Create(middle.X - (size.X / 2), middle.Y - (size.Y / 2), size.X, size.Y);
    }

    /// <summary>Whether a rectangle lies over a mark, from the marks' places found once in this frame.</summary>
    private bool IsOverMarksNow(SKRect rect)
    {
        if (!isMarksKnown)
        {
            isMarksKnown = true;
            markAreas.Clear();
            foreach (var mark in marks)
            {
                if (mark() is { } area)
                {
                    markAreas.Add(area);
                }
            }
        }

        foreach (var area in markAreas)
        {
            if (area.IntersectsWith(rect))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The live players on the canvas in this frame, or those of them near the referee or the ball.</summary>
    private List<Vector2> MenAt(Vector2 refereeAt, Vector2 ballAt, bool inPlay)
    {
        if (!isMenKnown)
        {
            isMenKnown = true;
            menAt.Clear();
            menInPlay.Clear();
            var near = NearPlay * camera.Zoom;
            foreach (var side in players.Sides)
            {
                foreach (var player in side.LiveBots)
                {
                    var at = camera.ToScreen(player.Position);
                    menAt.Add(at);
                    if (Vector2.Distance(at, refereeAt) < near || Vector2.Distance(at, ballAt) < near)
                    {
                        menInPlay.Add(at);
                    }
                }
            }
        }

        return inPlay ? menInPlay : menAt;
    }

    private static bool IsNearAny(SKRect rect, List<Vector2> points, float reach)
    {
        foreach (var point in points)
        {
            if (IsNear(rect, point, reach))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Always() => true;

    private bool IsOverMenNear(SKRect rect, Vector2 refereeAt, Vector2 ballAt)
    {
        var (reach, near) = (Body * camera.Zoom, NearPlay * camera.Zoom);
        foreach (var side in players.Sides)
        {
            foreach (var player in side.LiveBots)
            {
                var at = camera.ToScreen(player.Position);
                var isInPlay = Vector2.Distance(at, refereeAt) < near || Vector2.Distance(at, ballAt) < near;
                if (isInPlay && IsNear(rect, at, reach))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private bool IsOverMarks(SKRect rect)
    {
        foreach (var mark in marks)
        {
            if (mark() is { } area && area.IntersectsWith(rect))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsNear(SKRect rect, Vector2 point, float reach) =>
        point.X > rect.Left - reach && point.X < rect.Right + reach
        && point.Y > rect.Top - reach && point.Y < rect.Bottom + reach;

    /// <summary>Shows a share of a widget's own alpha.</summary>
    private static Action<float> Fading(Widget widget)
    {
        var full = widget.Alpha;
        return share => widget.Alpha = full * share;
    }

    private sealed class Cover(Action<float> show, Func<SKRect?> area, Func<bool>? isWide = null)
    {
        public Action<float> Show { get; } = show;

        /// <summary>While this holds, the cover gives way to the players and the marks too.</summary>
        public Func<bool>? IsWide { get; } = isWide;

        public Func<SKRect?> Area { get; } = area;

        /// <summary>While this holds, the cover gives way to the open incident too.</summary>
        public Func<bool>? IsAtRest { get; init; }

        /// <summary>Whether the cover lies over the held stick, or what else it gives way to as well.</summary>
        public Func<SKRect, bool>? IsOverStick { get; init; }

        /// <summary>The cover gives way to the men near the referee or the ball too.</summary>
        public bool IsOverMen { get; init; }

        /// <summary>While this holds, it stands over those men all the same.</summary>
        public Func<bool>? MayStandOverMen { get; init; }

        /// <summary>It goes with the referee: it gives way to him and the ball, not to the room round them.</summary>
        public bool IsClose { get; init; }

        /// <summary>The widget whose plate thins where it lies on a man, so that his number shows through.</summary>
        public Widget? Plate { get; init; }

        /// <summary>The cover is the referee's own, and gives way to every player and the ball, not to him.</summary>
        public bool IsHisOwn { get; init; }

        public float Share { get; set; } = 1;

        /// <summary>Whether it was not shown in the last frame.</summary>
        public bool WasOut { get; set; } = true;
    }
}
