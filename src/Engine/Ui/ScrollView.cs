namespace Vesk.Engine;

/// <summary>A window on content that is longer than it, moved by dragging, flinging or the wheel.</summary>
public class ScrollView : Widget, IDraggable, IWheelTarget, ITickable
{
    private const float DragThreshold = 20;
    private const float WheelSpeed = 1100;
    private const float Friction = 0.925f;
    private const float SpringBack = 0.2f;
    private const float Resistance = 0.35f;
    private const float RestingSpeed = 8;

    private readonly int axis;
    private float offset;
    private float speed;
    private float lastOffset;
    private (float Pointer, float Offset)? grip;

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

    /// <summary>How far the content's top or left end is out of sight.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Runtime.Current.Stage.LayOut();
            speed = 0;
            Show(Clamped(value));
        }
    }

    public float MaxOffset { get; private set; }

    /// <summary>The offset that puts the middle of something inside at a share of the window's length.</summary>
    public float OffsetOf(Widget inside, float share = 0.5f) =>
        Clamped(offset + ToLocal(inside.ScreenPosition)[axis] - (Size[axis] * share));

    public void ScrollTo(Widget inside, float share = 0.5f) => Offset = OffsetOf(inside, share);

    public Tween GlideTo(float target, float duration) =>
        this.Animate(() => Offset, value => Offset = value, target, duration).Eased(Ease.InOutCubic);

    public void Tick()
    {
        if (grip is not null)
        {
            speed = float.Lerp(speed, (offset - lastOffset) / Time.UnscaledDelta, 0.4f);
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

        lastOffset = offset;
    }

    bool IDraggable.WantsDrag(Vector2 travelled) => MaxOffset > 0 && Math.Abs(travelled[axis]) > DragThreshold;

    void IDraggable.OnDragBegin(Vector2 point) => (grip, speed) = ((ToLocal(point)[axis], offset), 0);

    void IDraggable.OnDrag(Vector2 point)
    {
        if (grip is var (pointer, start))
        {
            var pulled = start + pointer - ToLocal(point)[axis];
            Show(float.Lerp(Clamped(pulled), pulled, IsElastic ? Resistance : 0));
        }
    }

    void IDraggable.OnDragEnd() => grip = null;

    void IWheelTarget.OnWheel(float notches) => speed -= notches * WheelSpeed;

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(Content.Measure(Endless(room)), room);

    protected override void ArrangeContent(SKRect area)
    {
        var size = new Vector2(area.Width, area.Height);
        var length = Content.Measure(Endless(size))[axis];
        MaxOffset = Math.Max(0, length - size[axis]);
        size[axis] = length;
        Content.Arrange(SKRect.Create(area.Left, area.Top, size.X, size.Y), Anchor.Fill);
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
    }
}
