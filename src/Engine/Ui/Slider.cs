using R3;

namespace Vesk.Engine;

/// <summary>A bar that the player sets by pressing and dragging.</summary>
public class Slider : Bar, IDraggable
{
    private readonly Subject<float> changed = new();
    private readonly Subject<bool> held = new();

    public Slider() => BlocksPointer = true;

    /// <summary>The groove, drawn over the padded inside; the whole rectangle takes the pointer.</summary>
    public Art? Track { get; set; }

    public Art? Knob { get; set; }

    public float KnobSize { get; set; }

    public bool WholeNumbers { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>Fires for every change but those of <see cref="SetSilently"/>.</summary>
    public Observable<float> Changed => changed;

    /// <summary>True when the player takes hold of it, false when they let go.</summary>
    public Observable<bool> Held => held;

    public override float Value
    {
        get => base.Value;
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
            {
                changed.OnNext(Value);
            }
        }
    }

    public void SetSilently(float value) => base.Value = WholeNumbers ? MathF.Round(value) : value;

    /// <summary>Where on the canvas the knob stands at a share of the range.</summary>
    public Vector2 PointAt(float share) =>
        ToScreen(new Vector2(float.Lerp(Padding.Left, Size.X - Padding.Right, share), Size.Y / 2));

    bool IDraggable.WantsDrag(Vector2 travelled) => true;

    void IDraggable.OnDragBegin(Vector2 point) => held.OnNext(IsHeld = true);

    void IDraggable.OnDrag(Vector2 point) =>
        Value = float.Lerp(Min, Max, (ToLocal(point).X - Padding.Left) / (Size.X - Padding.Size.X));

    void IDraggable.OnDragEnd() => held.OnNext(IsHeld = false);

    protected override void OnDraw(Painter painter)
    {
        var area = Padding.Shrink(LocalRect);
        if (Track is not null)
        {
            painter.Draw(Track, area);
        }

        base.OnDraw(painter);
        if (Knob is not null)
        {
            var x = float.Lerp(area.Left, area.Right, Share);
            painter.Draw(Knob, SKRect.Create(x - (KnobSize / 2), area.MidY - (KnobSize / 2), KnobSize, KnobSize));
        }
    }
}
