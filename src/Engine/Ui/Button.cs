using R3;

namespace Vesk.Engine;

/// <summary>
/// Anything that can be clicked. It lights under the pointer and sinks while pressed. One that has only just come into
/// view ignores presses for a moment, so that a tap meant for what was there before does not land on it.
/// </summary>
public class Button : Widget, IPressable, ILateTickable
{
    /// <summary>How long a button that has come into view ignores presses.</summary>
    public const float SettleTime = 0.3f;

    private const float SinkTime = 0.06f;
    private const float SinkDepth = 6;
    private const float SinkShrink = 14;

    /// <summary>Fainter than this, a button counts as out of view.</summary>
    private const float FaintestSeen = 0.05f;

    /// <summary>Further than this in one frame, in canvas units, and it has moved under the finger.</summary>
    private const float StillEnough = 12;

    /// <summary>
    /// So long after it comes into view, a button still looks for something lying over it, such as the wipe that hides
    /// a change of screen, so that it comes into view only as that goes.
    /// </summary>
    private const float CoverWatched = 1;

    private readonly Subject<Unit> clicks = new();
    private readonly Subject<Unit> presses = new();
    private float changedAt = -SinkTime;
    private float shownAt = float.NegativeInfinity;
    private bool wasSeen;
    private bool wasInteractable = true;
    private Vector2? lastPlace;
    private bool isPressTaken;

    public Button()
    {
        BlocksPointer = true;
        Own(clicks);
        Own(presses);
    }

    /// <summary>The name that its clicks are reported under, and that a test finds it by.</summary>
    public string Id { get; set; } = "";

    /// <summary>Fires when the pointer comes up on it.</summary>
    public Observable<Unit> Clicks => IsDestroyed ? Observable.Empty<Unit>() : clicks;

    /// <summary>Fires already when the pointer goes down on it.</summary>
    public Observable<Unit> Presses => IsDestroyed ? Observable.Empty<Unit>() : presses;

    /// <summary>False for a button that must not light, sink or turn grey, such as a whole backdrop.</summary>
    public bool ShowsState { get; set; } = true;

    /// <summary>
    /// True for a target of play, such as a balloon to pop, which must answer the moment it shows. Other buttons
    /// wait <see cref="SettleTime"/> after they come into view.
    /// </summary>
    public bool AnswersAtOnce { get; set; }

    /// <summary>How long it ignores presses after it comes into view.</summary>
    public float SettleSeconds { get; set; } = SettleTime;

    /// <summary>
    /// True for one that comes up where a game is being played at speed: it also waits until the pointer has gone
    /// down nowhere for as long, so a burst of taps never reaches it, however long it goes on and wherever they land.
    /// </summary>
    public bool WaitsForTappingToStop { get; set; }

    /// <summary>
    /// Whether a press that begins now is taken: it has been in view, and uncovered by whatever lay over it, long
    /// enough.
    /// </summary>
    public bool IsSettled => AnswersAtOnce
        || Time.Unscaled - Math.Max(
            Math.Max(shownAt, Runtime.Current.Stage.UncoveredAt(this)),
            WaitsForTappingToStop ? Input.PointerPressedAt : float.NegativeInfinity) >= SettleSeconds;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>
    /// Has it wait as if it had just come into view, for a change beside it, such as another button appearing, that a
    /// tap may already be on its way to.
    /// </summary>
    public void WaitAsIfShown() => shownAt = Time.Unscaled;

    /// <summary>Clicks it from code.</summary>
    public void Click()
    {
        if (!IsDestroyed)
        {
            OnClick();
            clicks.OnNext(Unit.Default);
        }
    }

    void IPressable.OnHover(bool isOver) => IsHovered = isOver;

    void IPressable.OnPress(Vector2 point)
    {
        isPressTaken = IsSettled;
        if (isPressTaken)
        {
            (IsPressed, changedAt) = (true, Time.Unscaled);
            presses.OnNext(Unit.Default);
        }
    }

    void IPressable.OnRelease(bool isClick)
    {
        // A press that it did not take, or that began before it was last hidden, clicks nothing.
        var isTaken = isPressTaken && IsPressed && changedAt >= shownAt;
        if (IsPressed)
        {
            (IsPressed, changedAt) = (false, Time.Unscaled);
        }

        isPressTaken = false;
        if (isClick && isTaken)
        {
            Click();
        }
    }

    /// <summary>
    /// Notes when it comes into view: shown, no longer faded or shrunk to nothing, or moved onto the screen. One that
    /// slides or jumps to another place, as when the layout above it changes, has come into view there. One that is
    /// switched back on, as a close is when what it waited for has ended, counts as new too: a tap meant for what has
    /// just gone must not land on it.
    /// </summary>
    void ILateTickable.LateTick()
    {
        var area = StageArea();
        var place = new Vector2(area.MidX, area.MidY);
        var isSeen = IsSeen(area);
        var hasMoved = lastPlace is { } last && Vector2.Distance(last, place) > StillEnough;
        var isInteractable = InteractableInTree;
        if (isSeen && (!wasSeen || hasMoved || (isInteractable && !wasInteractable)))
        {
            shownAt = Time.Unscaled;
        }

        (wasSeen, wasInteractable, lastPlace) = (isSeen, isInteractable, place);
    }

    internal override void DrawInside(Painter painter)
    {
        var wasLit = painter.Lit;
        if (ShowsState)
        {
            var progress = Math.Min(1, (Time.Unscaled - changedAt) / SinkTime);
            var sunk = IsPressed ? progress : 1 - progress;
            var scale = 1 - (sunk * SinkShrink / Math.Max(SinkShrink * 10, Math.Max(Size.X, Size.Y)));
            painter.Canvas.Translate(0, sunk * SinkDepth);
            painter.Canvas.Scale(scale, scale, Size.X / 2, Size.Y / 2);
            painter.Lit |= IsHovered && InteractableInTree;
            painter.Grey |= !Interactable;
        }

        base.DrawInside(painter);
        painter.Lit = wasLit;
    }

    protected virtual void OnClick()
    {
    }

    protected override void OnEnable() => (shownAt, wasSeen, lastPlace) = (Time.Unscaled, true, null);

    protected override void OnDisable() => IsHovered = false;

    private bool IsSeen(SKRect area)
    {
        // A screen that is kept back until its art is ready comes into view only as it is shown.
        if (IsWithheld)
        {
            return false;
        }

        // One that lets the pointer through, as a counter does, can be pressed by nobody, and nothing need be looked
        // for over it: it comes into view as it starts to catch the pointer, as one switched back on does.
        var alpha = 1f;
        for (var widget = (Widget?)this; widget is not null; widget = widget.Parent as Widget)
        {
            alpha *= widget.Alpha;
            if (alpha < FaintestSeen || widget.Scale.X == 0 || widget.Scale.Y == 0 || widget.IgnoresPointer)
            {
                return false;
            }
        }

        // One that slides in from beyond the edge comes into view as it crosses it.
        var stage = Runtime.Current.Stage;
        return area.IntersectsWith(SKRect.Create(stage.Size.X, stage.Size.Y))
            && !(IsWatchingForCover && IsCovered(stage, new Vector2(area.MidX, area.MidY)));
    }

    private bool IsWatchingForCover => !wasSeen || Time.Unscaled - shownAt < Math.Max(CoverWatched, SettleSeconds);

    /// <summary>
    /// Whether something drawn above it, that catches the pointer, lies over its middle, so that a press there would
    /// not reach it.
    /// </summary>
    private bool IsCovered(Stage stage, Vector2 middle)
    {
        var hit = stage.HitTestInside(middle);
        if (hit is null || hit is { Background: null, Children.Count: 0 })
        {
            return false;
        }

        for (var node = (Node?)hit; node is not null; node = node.Parent)
        {
            if (node == this)
            {
                return false;
            }
        }

        for (var node = Parent; node is not null; node = node.Parent)
        {
            if (node == hit)
            {
                return false;
            }
        }

        return true;
    }
}
