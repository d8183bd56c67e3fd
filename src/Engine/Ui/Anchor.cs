namespace Vesk.Engine;

public enum Alignment
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>Where a widget lies in the room that its parent gives it. Start is the left and the top.</summary>
public readonly record struct Anchor(Alignment Horizontal, Alignment Vertical)
{
    public static Anchor Center => new(Alignment.Center, Alignment.Center);

    public static Anchor Top => new(Alignment.Center, Alignment.Start);

    public static Anchor Bottom => new(Alignment.Center, Alignment.End);

    public static Anchor Left => new(Alignment.Start, Alignment.Center);

    public static Anchor Right => new(Alignment.End, Alignment.Center);

    public static Anchor TopLeft => new(Alignment.Start, Alignment.Start);

    public static Anchor TopRight => new(Alignment.End, Alignment.Start);

    public static Anchor BottomLeft => new(Alignment.Start, Alignment.End);

    public static Anchor BottomRight => new(Alignment.End, Alignment.End);

    public static Anchor Fill => new(Alignment.Stretch, Alignment.Stretch);
}
