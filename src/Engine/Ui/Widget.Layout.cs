namespace Vesk.Engine;

// Layout takes two passes: each widget is asked what size it wants within some room, then given a rectangle.
public partial class Widget
{
    private bool needsArranging = true;
    private (Vector2 Room, Vector2 Wanted)? measured;

    /// <summary>A fixed width, or null to fit the content or the anchor.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    /// <summary>A fixed height, or null to fit the content or the anchor.</summary>
    public float? Height { get; set => Relayout(ref field, value); }

    public Vector2 MinSize { get; set => Relayout(ref field, value); }

    public Vector2 MaxSize { get; set => Relayout(ref field, value); } = new(float.PositiveInfinity);

    /// <summary>Where it lies in its parent. In a row or column, only the direction across counts.</summary>
    public Anchor Anchor { get; set => Relayout(ref field, value); } = Anchor.Center;

    public Insets Margin { get; set => Relayout(ref field, value); }

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>In a row or column, its share of the room that the others leave. At 0 it takes what it needs.</summary>
    public float Growth { get; set => Relayout(ref field, value); }

    /// <summary>Lays it over the whole parent by its anchor, outside the parent's padding, flow and size.</summary>
    public bool IsFloating { get; set => Relayout(ref field, value); }

    /// <summary>Where the last layout put it in its parent, y down.</summary>
    public SKRect Bounds { get; private set; }

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>The size it wants, margin included, within the room. Either direction may be endless.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (measured is { } last && last.Room == room)
        {
            return last.Wanted;
        }

        var offered = Vector2.Min(room - Margin.Size, MaxSize);
        var inner = Vector2.Max(new Vector2(Width ?? offered.X, Height ?? offered.Y) - Padding.Size, default);
        var content = Width is null || Height is null ? MeasureContent(inner) + Padding.Size : default;
        var size = Vector2.Min(Vector2.Max(new Vector2(Width ?? content.X, Height ?? content.Y), MinSize), MaxSize);
        measured = (room, size + Margin.Size);
        return size + Margin.Size;
    }

    /// <summary>Places it in a slot of its parent, by the given anchor or its own.</summary>
    public void Arrange(SKRect slot, Anchor? anchor = null)
    {
        var (horizontal, vertical) = anchor ?? Anchor;
        var wanted = Measure(new Vector2(slot.Width, slot.Height)) - Margin.Size;
        var room = Margin.Shrink(slot);
        var width = horizontal == Alignment.Stretch && Width is null ? Math.Min(room.Width, MaxSize.X) : wanted.X;
        var height = vertical == Alignment.Stretch && Height is null ? Math.Min(room.Height, MaxSize.Y) : wanted.Y;
        var x = room.Left + ((room.Width - width) * Lead(horizontal));
        var y = room.Top + ((room.Height - height) * Lead(vertical));
        SetBounds(SKRect.Create(x, y, Math.Max(width, 0), Math.Max(height, 0)));
    }

    /// <summary>Asks for a new layout before the next drawing.</summary>
    public void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            widget.measured = null;
            widget.needsArranging = true;
        }
    }

    /// <summary>The share of the spare room that lies before something so aligned.</summary>
    internal static float Lead(Alignment alignment) => alignment switch
    {
        Alignment.Start => 0,
        Alignment.End => 1,
        _ => 0.5f,
    };

    private protected void SetBounds(SKRect bounds)
    {
        needsArranging |= bounds.Size != Bounds.Size;
        Bounds = bounds;
        if (!needsArranging)
        {
            return;
        }

        needsArranging = false;
        ArrangeContent(Padding.Shrink(LocalRect));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IsFloating: true } child)
            {
                child.Arrange(LocalRect);
            }
        }
    }

    /// <summary>The child at an index if it takes part in the layout.</summary>
    protected Widget? LaidOutChild(int index) =>
        Children[index] is Widget { Active: true, IsFloating: false } child ? child : null;

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            size = Vector2.Max(size, LaidOutChild(i)?.Measure(room) ?? default);
        }

        return size;
    }

    protected virtual void ArrangeContent(SKRect area)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            LaidOutChild(i)?.Arrange(area);
        }
    }

    protected override void OnChildrenChanged()
    {
        Invalidate();
        ForgetWhatCatches();
    }

    protected void Relayout<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Invalidate();
        }
    }
}
