namespace Vesk.Game.Simulation;

/// <summary>The pitch and all that happens on it, with the joystick over it. The match screen lies on top.</summary>
public sealed class PitchStage : FlatView
{
    /// <summary>The stands fade into the night at both ends, so that the match screen reads well over them.</summary>
    private const float ShadeHeight = 270;

    /// <summary>How much of the held stick's ring is left over the referee or the ball: a thin trace.</summary>
    private const float HeldRing = 0.4f;

    private static readonly SKColor Shade = Palette.PanelDark;

    private readonly RegisterModule[] modules;

    public PitchStage()
    {
        IsOpaque = true;
        Background = new Box(Palette.Night);
        Add(
            new Widget().On(new Box(Shade, Shade.Faded(0), 0)).Tall(ShadeHeight).At(Anchor.Top).FillWidth(),
            new Widget().On(new Box(Shade.Faded(0), Shade, 0)).Tall(ShadeHeight).At(Anchor.Bottom).FillWidth());
        Joystick = Add(Kit.Joystick().Fill());
        Joystick.LetsThrough = IsOnBillboard;
        Resolution = Add(new ResolutionController(Camera));
        Stadium = World.Add(new StadiumControllerView(Resolution));
        Director = World.Add(new BotManager());
        Referee = World.Add(new RefereeController(Director.Ball, Joystick, Camera));
        World.Add(new Jostle(Director, Referee));
        Throwables = World.Add(new ThrowableManager(Referee));
        Sight = Add(new PlayInSight(Camera, Referee, Director));
        // The knob goes wherever the hand goes and the stick rests in its corner over the pitch: held or at rest, it
        // clears out over the referee and the ball, and the ring with it, but stays over the other players. A held
        // ring never goes wholly, so that the finger can still see where the stick is. At rest it clears out over the
        // open incident as well, whose pin and caption are read where they stand.
        Sight.Keep(Joystick.Knob, () => Joystick.IsHeld);
        Sight.Keep(Joystick.Ring, Joystick, () => Joystick.IsHeld, HeldRing);
        Referee.KeepInSight(Sight);
        Throwables.KeepInSight(Sight);
        Chase = new RefereeChaserSystemView(this);
        Chase.KeepInSight(Sight);
        modules = [Add(new MeasurementView(this)), Add(new PassWhistleView(this)), Chase];
    }

    public Joystick Joystick { get; }

    public ResolutionController Resolution { get; }

    public StadiumControllerView Stadium { get; }

    public BotManager Director { get; }

    public RefereeController Referee { get; }

    public ThrowableManager Throwables { get; }

    /// <summary>Turns what lies over the referee or the ball see-through.</summary>
    public PlayInSight Sight { get; }

    /// <summary>The fans' alert and anger bar, for the scene to put above the match screen.</summary>
    public Widget Overlay => Chase;

    /// <summary>False while a review or the gym has the screen. The match behind them lives on.</summary>
    public bool Shown
    {
        get => Alpha > 0;
        set
        {
            Alpha = Overlay.Alpha = value ? 1 : 0;
            IgnoresPointer = !value;
        }
    }

    /// <summary>
    /// Where the stick's ring stands while no thumb holds it, in its corner or aside, on the canvas, y up: where the
    /// thumb goes to take hold of it, held or not.
    /// </summary>
    public SKRect StickAtRest
    {
        get
        {
            var (ring, moved) = (PlayInSight.ScreenRect(Joystick.Ring), Joystick.Ring.Position);
            if (Joystick.IsHeld)
            {
                ring.Offset(-moved.X, -moved.Y);
            }

            return ring;
        }
    }

    /// <summary>The crowd's anger bar on the screen, while it is in.</summary>
    public SKRect? AngerBar => Chase.BarRect;

    /// <summary>The crowd's anger bar at its full size, while it is in and from when it is known to come.</summary>
    public SKRect? AngerBarArea => Chase.BarArea;

    /// <summary>Where the verdict has no place clear of the anger bar, the bar makes room for it.</summary>
    public void AngerBarMakesRoomFor(SKRect verdict) => Chase.MakeRoomFor(verdict);

    /// <summary>The fans' alarm on the screen, its sign and its callout, while it is up.</summary>
    public SKRect? Alarm => Chase.AlarmRect;

    private RefereeChaserSystemView Chase { get; }

    /// <summary>
    /// Has the stick at rest stand aside of what <paramref name="comes"/> names, where it is now, and of where it will
    /// stand, which <paramref name="stands"/> names, so long as they are shown.
    /// </summary>
    public void StickGivesWayTo(Func<SKRect?> comes, Func<SKRect?> stands) =>
        Add(new StickAside(Joystick, comes, stands));

    public void Register(ScopeBuilder builder) => Array.ForEach(modules, module => module.Register(builder));

    /// <summary>Whether a point of the canvas lies on a board by the pitch. Asked often: it makes no garbage.</summary>
    public bool IsOnBillboard(Vector2 point)
    {
        foreach (var board in Outside.Billboards.Placements)
        {
            if (board.IsAt(point, Camera))
            {
                return true;
            }
        }

        return false;
    }
}
