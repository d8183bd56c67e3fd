namespace Vesk.Game.Shell;

/// <summary>A rectangle of the canvas, y up, by its lowest and highest corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Vector2.Max(Max - Min, Vector2.Zero);

    public Vector2 Middle => (Min + Max) / 2;

    public float Extent => Size.X * Size.Y;

    /// <summary>The rectangle that a widget's own rectangle, y down from its top left, covers on the canvas.</summary>
    public static Area Of(Widget widget, SKRect local)
    {
        var a = widget.ToScreen(new Vector2(local.Left, local.Top));
        var b = widget.ToScreen(new Vector2(local.Right, local.Bottom));
        return new Area(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    public static Area Of(Widget widget) => Of(widget, SKRect.Create(widget.Size.X, widget.Size.Y));

    public bool Overlaps(Area other) => Clipped(other).Extent > 0;

    public float Overlap(Area other) => Clipped(other).Extent;

    public bool Contains(Vector2 point) => point == Vector2.Clamp(point, Min, Max);

    public Area Clipped(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Grown(float room) => new(Min - new Vector2(room), Max + new Vector2(room));

    public Area Moved(Vector2 by) => new(Min + by, Max + by);

    /// <summary>Grown or shrunk about the origin by a share.</summary>
    public Area Scaled(float share) => new(Min * share, Max * share);

    /// <summary>Mirrored about the origin on each axis whose side is -1.</summary>
    public Area Flipped(Vector2 side)
    {
        var (a, b) = (Min * side, Max * side);
        return new Area(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
