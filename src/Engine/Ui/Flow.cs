/*
 * Lays children out along one axis, 0 for X and 1 for Y, so that Row and Column share all the
 * code. Measuring and arranging both call Share first, which refills the slots with a length for
 * each child, and then walk those slots. When the children need more than the room, Share leaves
 * it to Squeeze to shorten them.
 */
namespace Vesk.Engine;

/// <summary>
/// Lines its shown children up in one direction. If they do not fit, those without a fixed size give way, the largest
/// first.
/// </summary>
public abstract class Flow(int axis) : Widget
{
    /// <summary>
    /// Scratch space that holds only what the last call of Share worked out; read it only after
    /// that call.
    /// </summary>
    private readonly List<(Widget Child, float Length)> slots = [];

    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children gather when none grows. Stretch spreads the spare room between them.</summary>
    public Alignment Justify { get; set => Relayout(ref field, value); } = Alignment.Center;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        size[axis] = Share(room, fill: false);
        foreach (var (child, length) in slots)
        {
            // Measured again at its final length, because a child that was shortened, such as
            // wrapped text, may need more room across.
            size[1 - axis] = Math.Max(size[1 - axis], child.Measure(Along(room, length))[1 - axis]);
        }

        return size;
    }

    protected override void ArrangeContent(SKRect area)
    {
        var room = new Vector2(area.Width, area.Height);
        // Negative when the children overflow even after squeezing; the first corner then moves
        // back by Lead's part of it.
        var spare = room[axis] - Share(room, fill: true);
        var spread = Justify == Alignment.Stretch && slots.Count > 1 && spare > 0;
        var corner = new Vector2(area.Left, area.Top);
        corner[axis] += spread ? 0 : spare * Lead(Justify);
        foreach (var (child, length) in slots)
        {
            var size = Along(room, length);
            // The child always fills its slot along the flow; its own anchor counts only across
            // it.
            var anchor = axis == 0
                ? child.Anchor with { Horizontal = Alignment.Stretch }
                : child.Anchor with { Vertical = Alignment.Stretch };
            child.Arrange(SKRect.Create(corner.X, corner.Y, size.X, size.Y), anchor);
            corner[axis] += length + Gap + (spread ? spare / (slots.Count - 1) : 0);
        }
    }

    private Vector2 Along(Vector2 room, float length)
    {
        room[axis] = length;
        return room;
    }

    /// <summary>Gives each child its length, and returns their sum with the gaps.</summary>
    private float Share(Vector2 room, bool fill)
    {
        slots.Clear();
        // Starts one gap below zero, since each child adds a gap and there is one fewer gap than
        // children.
        var (needed, growth, perShare) = (-Gap, 0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (LaidOutChild(i) is { } child)
            {
                var length = child.Measure(room)[axis];
                // A growing child starts from 0 and gets its length from the spare room below.
                slots.Add((child, child.Growth > 0 ? 0 : length));
                needed += slots[^1].Length + Gap;
                growth += child.Growth;
                perShare = child.Growth > 0 ? Math.Max(perShare, length / child.Growth) : perShare;
            }
        }

        var spare = room[axis] - needed;
        if (spare < 0)
        {
            return needed - Squeeze(-spare);
        }

        // Measuring asks only for what the growing children need, arranging hands out everything.
        // With 150 spare and growths 1 and 2 whose contents are 20 and 30, measuring gives 20 and
        // 40, arranging 50 and 100.
        perShare = growth == 0 ? 0 : fill ? spare / growth : Math.Min(perShare, spare / growth);
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i] = (slots[i].Child, slots[i].Length + (slots[i].Child.Growth * perShare));
        }

        return Math.Max(0, needed + (growth * perShare));
    }

    /// <summary>Cuts the flexible children down to a common length, and returns how much that saved.</summary>
    private float Squeeze(float excess)
    {
        const float Hair = 0.5f;
        var (low, high) = (0f, 0f);
        foreach (var (_, length) in slots)
        {
            high = Math.Max(high, length);
        }

        // Halves the span until low is within Hair of the longest limit that saves enough. Lengths
        // 100, 60 and 20 with an excess of 50 end near 55, 55 and 20. If even a limit of 0 saves
        // too little, low stays 0 and the children overflow.
        while (high - low > Hair)
        {
            var middle = (low + high) / 2;
            (low, high) = SavedBy(middle) >= excess ? (middle, high) : (low, middle);
        }

        var saved = SavedBy(low);
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i] = (slots[i].Child, slots[i].Length - Cut(slots[i], low));
        }

        return saved;
    }

    private float SavedBy(float limit)
    {
        var saved = 0f;
        foreach (var slot in slots)
        {
            saved += Cut(slot, limit);
        }

        return saved;
    }

    /// <summary>
    /// A child with a fixed size along the axis gives up nothing, and no child is cut below its
    /// MinSize.
    /// </summary>
    private float Cut((Widget Child, float Length) slot, float limit) =>
        (axis == 0 ? slot.Child.Width : slot.Child.Height) is null
            ? Math.Max(0, slot.Length - Math.Max(limit, slot.Child.MinSize[axis]))
            : 0;
}

/// <summary>Children from left to right.</summary>
public class Row() : Flow(0);

/// <summary>Children from top to bottom.</summary>
public class Column() : Flow(1);

public static class FlowExtensions
{
    /// <summary>
    /// Generic, so that a chained call on a Row still returns a Row.
    /// </summary>
    extension<T>(T flow)
        where T : Flow
    {
        public T Spaced(float gap)
        {
            flow.Gap = gap;
            return flow;
        }

        public T Justified(Alignment justify)
        {
            flow.Justify = justify;
            return flow;
        }
    }
}
