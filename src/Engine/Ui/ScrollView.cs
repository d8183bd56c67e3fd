namespace Vesk.Engine;

/// <summary>A window on content that is longer than it, moved by dragging, flinging or the wheel.</summary>
public class ScrollView : Widget, IDraggable, IWheelTarget, ITickable
{
    private const float DragThreshold = 20;

    /// <summary>How far a notch of the wheel moves the content: about three lines of text.</summary>
    public const float WheelStep = 150;

    /// <summary>How fast it glides where the wheel sends it: nine tenths of the way in a tenth of a second.</summary>
    private const float WheelGlide = 22;
    private const float Friction = 0.925f;
    private const float SpringBack = 0.2f;
    private const float Resistance = 0.35f;
    private const float RestingSpeed = 8;

    private readonly int axis;
    private float offset;
    private float speed;
    private float lastOffset;
    private (float Pointer, float Offset)? grip;
    private float? wheeledTo;
    private float window;
    private float shown;
    private float[] starts = [];
    private float[] ends = [];

    /// <summary>The offset of the next stretch out of sight to rehearse, and the last furthest offset.</summary>
    private (float? Next, float Furthest) ahead = (null, 0);

    public ScrollView(Widget content, bool horizontal = false)
    {
        axis = horizontal ? 0 : 1;
        Content = Add(content);
        ClipsChildren = true;
        BlocksPointer = true;
    }

    public Widget Content { get; }

    /// <summary>Whether it gives a little when pulled beyond its ends.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>
    /// Whether it shows only whole children of its content, the lines of a list, and comes to rest with one at its
    /// start. Its window is then as many lines long as fit, and a line that does not fit whole is not shown in part.
    /// </summary>
    public bool ShowsWholeLines { get; set; }

    /// <summary>How far the content's top or left end is out of sight.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Runtime.Current.Stage.LayOut();
            (speed, wheeledTo) = (0, null);
            Show(Clamped(value));
        }
    }

    public float MaxOffset { get; private set; }

    /// <summary>How much of its length shows content: all of it, or up to the last line that it shows whole.</summary>
    public float ShownLength => shown;

    /// <summary>The offset that puts the middle of something inside at a share of the window's length.</summary>
    public float OffsetOf(Widget inside, float share = 0.5f) =>
        Clamped(offset + ToLocal(inside.ScreenPosition)[axis] - (Size[axis] * share));

    public void ScrollTo(Widget inside, float share = 0.5f) => Offset = OffsetOf(inside, share);

    public Tween GlideTo(float target, float duration) =>
        this.Animate(() => Offset, value => Offset = value, target, duration).Eased(Ease.InOutCubic);

    public void Tick()
    {
        if (MaxOffset > 0 && MaxOffset != ahead.Furthest)
        {
            // Its content's length has changed: the rows out of sight may be new, and their art with them.
            ahead = (0, MaxOffset);
            PerRun<LookAhead>.Value.Add(this);
        }

        if (grip is not null)
        {
            speed = float.Lerp(speed, (offset - lastOffset) / Time.UnscaledDelta, 0.4f);
        }
        else if (wheeledTo is { } target)
        {
            var to = Clamped(target);
            var glided = float.Lerp(offset, to, 1 - MathF.Exp(-WheelGlide * Time.UnscaledDelta));
            Show(Math.Abs(to - glided) < 0.5f ? to : glided);
            wheeledTo = offset == to ? null : to;
        }
        else if (Clamped(offset) is var end && end != offset)
        {
            speed = 0;
            Show(Math.Abs(end - offset) < 1 ? end : float.Lerp(offset, end, SpringBack));
        }
        else if (Math.Abs(speed *= Friction) > RestingSpeed)
        {
            Show(Clamped(offset + (speed * Time.UnscaledDelta)));
        }
        else if (ShowsWholeLines && NearestStart(offset) is var start && start != offset)
        {
            speed = 0;
            Show(Math.Abs(start - offset) < 1 ? start : float.Lerp(offset, start, SpringBack));
        }

        lastOffset = offset;
    }

    /// <summary>Whether some of its content out of sight is still to be rehearsed.</summary>
    internal bool HasAhead => ahead.Next is not null;

    /// <summary>
    /// Rehearses its content as the next stretch of it out of sight would show, a window's length on from the last,
    /// so that the art there is made ready before it is scrolled into view.
    /// </summary>
    internal void RehearseAhead(Painter painter, float pixelsPerUnit)
    {
        if (ahead.Next is not { } at)
        {
            return;
        }

        painter.Rehearse(
            pixelsPerUnit, (View: this, At: at), static (painter, stretch) => stretch.View.DrawAt(painter, stretch.At));
        ahead.Next = at >= MaxOffset ? null : Math.Min(at + Math.Max(window, 1), MaxOffset);
    }

    /// <summary>
    /// Draws its content as it shows at another offset, without moving it, from the corner of the canvas: where it
    /// stands, and how what holds it is scaled as it springs in, do not change the art.
    /// </summary>
    private void DrawAt(Painter painter, float at)
    {
        var canvas = painter.Canvas;
        var saved = canvas.Save();
        canvas.ClipRect(LocalRect);
        var shift = offset - at;
        canvas.Translate(axis == 0 ? shift : 0, axis == 1 ? shift : 0);
        Content.Draw(painter);
        canvas.RestoreToCount(saved);
    }

    bool IDraggable.WantsDrag(Vector2 travelled) => MaxOffset > 0 && Math.Abs(travelled[axis]) > DragThreshold;

    void IDraggable.OnDragBegin(Vector2 point) => (grip, speed, wheeledTo) = ((ToLocal(point)[axis], offset), 0, null);

    void IDraggable.OnDrag(Vector2 point)
    {
        if (grip is var (pointer, start))
        {
            var pulled = start + pointer - ToLocal(point)[axis];
            Show(float.Lerp(Clamped(pulled), pulled, IsElastic ? Resistance : 0));
        }
    }

    void IDraggable.OnDragEnd() => grip = null;

    /// <summary>
    /// Each notch sends it a step on from where the last one sent it, clamped to its ends, and it glides there, a fling
    /// under way giving way to it.
    /// </summary>
    void IWheelTarget.OnWheel(float notches)
    {
        if (MaxOffset > 0)
        {
            (speed, wheeledTo) = (0, Clamped((wheeledTo ?? Clamped(offset)) - (notches * WheelStep)));
        }
    }

    /// <summary>Whether it is on the screen and has content out of sight to scroll to.</summary>
    public bool CanScroll => MaxOffset > 0 && ActiveInTree && InteractableInTree && AlphaInTree > 0;

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(Content.Measure(Endless(room)), room);

    private protected override SKRect ClipArea => !ShowsWholeLines ? LocalRect
        : axis == 0 ? LocalRect with { Right = Padding.Left + shown } : LocalRect with { Bottom = Padding.Top + shown };

    protected override void ArrangeContent(SKRect area)
    {
        var size = new Vector2(area.Width, area.Height);
        var length = Content.Measure(Endless(size))[axis];
        window = size[axis];
        size[axis] = length;
        Content.Arrange(SKRect.Create(area.Left, area.Top, size.X, size.Y), Anchor.Fill);
        FindLines();

        // Within a hair it fits: it neither scrolls nor gives when dragged.
        MaxOffset = length - window < 1 ? 0 : length - window;
        if (ShowsWholeLines && MaxOffset > 0)
        {
            MaxOffset = starts.FirstOrDefault(start => length - start <= window, starts.LastOrDefault());
        }

        shown = ShownAt(offset);
    }

    private void FindLines()
    {
        var lines = Content.Children.OfType<Widget>().Where(line => line is { Active: true, IsFloating: false });
        var spans = ShowsWholeLines
            ? lines.Select(line => axis == 0
                ? (line.Bounds.Left, line.Bounds.Width)
                : (line.Bounds.Top, line.Bounds.Height))
            : [];
        (starts, ends) = ([.. spans.Select(span => span.Item1)], [.. spans.Select(span => span.Item1 + span.Item2)]);
        if (starts is [> 0, ..])
        {
            // The content's own padding before its first line is shown with it.
            starts[0] = 0;
        }
    }

    /// <summary>The start of a line nearest to an offset, of those it can rest at; the offset itself if none.</summary>
    private float NearestStart(float value)
    {
        var (nearest, distance) = (value, float.PositiveInfinity);
        foreach (var start in starts)
        {
            if (start <= MaxOffset + 0.5f && Math.Abs(start - value) < distance)
            {
                (nearest, distance) = (start, Math.Abs(start - value));
            }
        }

        return nearest;
    }

    /// <summary>How much of its length shows at an offset: up to the end of the last line shown whole.</summary>
    private float ShownAt(float value)
    {
        if (!ShowsWholeLines || MaxOffset == 0)
        {
            return window;
        }

        var whole = ends.Select(end => end - value).Where(end => end <= window + 0.5f).DefaultIfEmpty(window).Max();
        return whole > 0 ? whole : window;
    }

    private Vector2 Endless(Vector2 room)
    {
        room[axis] = float.PositiveInfinity;
        return room;
    }

    private float Clamped(float value) => Math.Clamp(value, 0, MaxOffset);

    private void Show(float value)
    {
        offset = value;
        Content.Position = axis == 0 ? new Vector2(-value, 0) : new Vector2(0, value);
        shown = ShownAt(value);
    }
}
