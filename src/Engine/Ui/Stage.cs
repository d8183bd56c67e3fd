namespace Vesk.Engine;

/// <summary>
/// The root of the tree and the canvas. It is at least 1080 by 1920 units and grows with the window's shape: taller
/// without limit, wider up to 3:4, and from there the window shows side bars.
/// </summary>
public sealed class Stage : Widget
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    private const float WidestShape = 0.75f;

    /// <summary>How long the stage remembers where a cover has gone from: longer than any button waits.</summary>
    private const float UncoveringKept = 5;

    private static readonly SKColor SideBars = Colors.Rgb(0x050A14);

    private readonly List<(SKRect Area, int[] Place, float At)> uncovered = [];
    private readonly Withholding withholding = new();
    private readonly StillScreen still = new();

    internal Stage()
    {
        ActiveInTree = true;
        WindowSize = new SKSizeI(540, 960);
    }

    /// <summary>The size of the running game's canvas.</summary>
    public static Vector2 CanvasSize => Runtime.Current.Stage.Size;

    /// <summary>The window's size in pixels, which its host keeps up to date.</summary>
    public SKSizeI WindowSize
    {
        get;
        set
        {
            field = new SKSizeI(Math.Max(value.Width, 1), Math.Max(value.Height, 1));
            FitWindow();
        }
    }

    /// <summary>The height of a strip of the window below the canvas, which then makes do with the rest.</summary>
    public float Footer
    {
        get;
        set
        {
            field = value;
            FitWindow();
        }
    }

    public float PixelsPerUnit { get; private set; }

    private float SideBar => MathF.Round((WindowSize.Width - (Size.X * PixelsPerUnit)) / 2);

    /// <summary>From the window's pixels, y down, to the canvas, y up.</summary>
    public Vector2 FromWindow(Vector2 pixel) => Flip((pixel - new Vector2(SideBar, 0)) / PixelsPerUnit);

    /// <summary>The topmost widget that catches the pointer at a point of the canvas.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        LayOut();
        return HitTestInside(Flip(point));
    }

    /// <summary>
    /// For each point of the canvas, the screen (the stage's child, or the stage itself) that holds the widget
    /// <see cref="WidgetAt"/> finds there, or null where none catches the pointer: for telling at many points at once
    /// which screen lies on top, without looking for the widget itself.
    /// </summary>
    public Widget?[] ScreensAt(Vector2[] points)
    {
        LayOut();
        var screens = new Widget?[points.Length];
        var (looked, mirrors) = (new bool[Children.Count], new bool[Children.Count]);
        for (var i = 0; i < points.Length; i++)
        {
            var local = Flip(points[i]);
            var isInside = LocalRect.Contains(local.X, local.Y);
            for (var j = Children.Count - 1; j >= 0 && (isInside || !ClipsChildren) && screens[i] is null; j--)
            {
                if (Children[j] is Widget screen && screen.Catches(local))
                {
                    // A mirror answers with the widget it shows, which another screen may hold.
                    screens[i] = Mirrors(j) ? ScreenOf(screen.HitTest(local)) : screen;
                }
            }

            screens[i] ??= BlocksPointer && isInside ? this : null;
        }

        return screens;

        bool Mirrors(int child)
        {
            if (!looked[child])
            {
                (looked[child], mirrors[child]) = (true, Children[child].FindAll<Mirror>().Any(it => it.ActiveInTree));
            }

            return mirrors[child];
        }
    }

    /// <summary>Brings the layout up to date now, for code that needs a size before the frame's end.</summary>
    public void LayOut()
    {
        withholding.CheckPainted();
        Log.Guard(this, static stage => stage.SetBounds(stage.Bounds));
    }

    /// <summary>Keeps a root that is about to be placed off the screen until its art is ready.</summary>
    internal void Withhold(Widget root) => withholding.Add(root);

    /// <summary>
    /// Whether all that is on the screen is drawn whole: no scene waits to be loaded, and, where frames are painted on
    /// the GL, no root is kept off the screen and every 3D view shown has drawn its world at least once.
    /// </summary>
    public bool IsWhole => !Scenes.IsChanging && (!withholding.IsPainting
        || (!withholding.IsWithholding && !FindAll<WorldView>().Any(view => view.ActiveInTree && !view.HasShown)));

    /// <summary>
    /// Whether something that nobody sees through covers the whole stage, as the splash screen does while it waits for
    /// the screen behind it: frames that nobody sees may be slow, and the 3D views behind it then do their first slow
    /// work in few of them. As it is taken off, the collector's space is tidied while nothing can be seen or pressed,
    /// and the screens that it hid begin to open for the player, whenever they were placed: the collector keeps quiet
    /// for them from then on.
    /// </summary>
    public bool IsCovered
    {
        get;
        set
        {
            if (field && !value)
            {
                withholding.Uncover();
            }

            field = value;
        }
    }

    /// <summary>
    /// Says that a cover taken off has gone from sight, as the splash screen does at the end of its fade: the screens
    /// that it hid are shown whole only now, and keep the collector quiet through their first second from now.
    /// </summary>
    public void CoverGone() => withholding.Expect();

    /// <summary>
    /// Whether, where frames are painted on the GL, a screen is opening: from the moment it began to until a second
    /// after it was shown.
    /// </summary>
    internal bool IsOpening => withholding.IsOpening;

    /// <summary>Says that a screen is about to be built and opened.</summary>
    internal void ExpectOpening() => withholding.Expect();

    /// <summary>
    /// Keeps the window as it is painted next until the art that the awaiter's changes need is ready, so that a change
    /// to the whole screen, as of its language, appears at once and whole. It resumes after that frame is painted.
    /// </summary>
    public Task HoldStillAsync()
    {
        withholding.Expect();
        return still.HoldAsync(withholding.IsPainting);
    }

    /// <summary>
    /// Whether the window stands still over a change: what it shows is not yet what a press would reach, so none is
    /// answered.
    /// </summary>
    internal bool IsHeldStill => still.IsHolding;

    /// <summary>Shows a root above all of its layer.</summary>
    public void Place(Node root)
    {
        Add(root);
        var layer = (root as Widget)?.Layer ?? 0;
        root.SiblingIndex = Children.Count(other => other != root && ((other as Widget)?.Layer ?? 0) <= layer);
    }

    /// <summary>
    /// When something that caught the pointer last left any part of a widget's area, having lain over it, so that the
    /// widget has only then come within reach; never, if nothing has for a while.
    /// </summary>
    internal float UncoveredAt(Widget widget)
    {
        var at = float.NegativeInfinity;
        if (uncovered.Count == 0)
        {
            return at;
        }

        var (area, place) = (widget.StageArea(), PlaceOf(widget));
        foreach (var (gone, over, when) in uncovered)
        {
            if (when > at && gone.IntersectsWith(area) && IsDrawnBefore(place, over))
            {
                at = when;
            }
        }

        return at;
    }

    internal void NoteUncovered(Widget cover)
    {
        uncovered.RemoveAll(old => Time.Unscaled - old.At > UncoveringKept);
        if (cover.StageArea() is { IsEmpty: false } area)
        {
            uncovered.Add((area, PlaceOf(cover), Time.Unscaled));
        }
    }

    /// <summary>Where a node stands in the drawing order: its index among its siblings at each level down.</summary>
    private static int[] PlaceOf(Node node)
    {
        var place = new List<int>();
        for (var at = node; at.Parent is not null; at = at.Parent)
        {
            place.Add(at.SiblingIndex);
        }

        place.Reverse();
        return [.. place];
    }

    /// <summary>
    /// Whether what stands at the first place is drawn before, so under, what stood at the second. Those drawn after a
    /// cover that has gone have moved up into its place, so an equal place lies above.
    /// </summary>
    private static bool IsDrawnBefore(int[] place, int[] other)
    {
        for (var level = 0; level < Math.Min(place.Length, other.Length); level++)
        {
            if (place[level] != other[level])
            {
                return place[level] < other[level];
            }
        }

        return false;
    }

    internal static Vector2 Flip(Vector2 point) => point with { Y = CanvasSize.Y - point.Y };

    /// <summary>The stage's child that holds a widget, or the stage itself.</summary>
    private static Widget? ScreenOf(Widget? widget) =>
        widget?.Parent is Widget { Parent: not null } parent ? ScreenOf(parent) : widget;

    internal void Paint(SKCanvas canvas)
    {
        LayOut();
        var painter = PerRun<Painter>.Value;
        withholding.ShowReady(canvas.Context is GRContext);
        if (!still.Paint(canvas, window => PaintTree(painter, window)))
        {
            still.Prepare(painter, PixelsPerUnit, [.. Children.OfType<Widget>()]);
            return;
        }

        PaintTree(painter, canvas);
    }

    private void PaintTree(Painter painter, SKCanvas canvas)
    {
        for (var target = painter.BeginFrame(canvas); target is not null; target = painter.NextPass(canvas))
        {
            if (!painter.DrawStill(target))
            {
                target.Clear(SideBars);
            }

            var saved = target.Save();
            target.Translate(SideBar, 0);
            target.Scale(PixelsPerUnit);
            target.ClipRect(SKRect.Create(Size.X, Size.Y + Footer));
            painter.Begin(target, PixelsPerUnit);
            Log.Guard(painter, static painter => Runtime.Current.Stage.DrawInside(painter));
            target.RestoreToCount(saved);
        }

        withholding.Prepare(painter, PixelsPerUnit);
        PerRun<LookAhead>.Value.Step(painter, PixelsPerUnit, isOpening: withholding.IsWithholding);

        painter.End();
    }

    private void FitWindow()
    {
        PixelsPerUnit = Math.Min(WindowSize.Width / DesignSize.X, WindowSize.Height / (DesignSize.Y + Footer));
        var height = MathF.Round((WindowSize.Height / PixelsPerUnit) - Footer);
        var width = MathF.Round(Math.Min(WindowSize.Width / PixelsPerUnit, height * WidestShape));
        SetBounds(SKRect.Create(width, height));
    }
}
