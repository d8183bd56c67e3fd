namespace Vesk.Engine;

/// <summary>Scales its content down, whole, when it is taller than the room, where a layout would squeeze it.</summary>
public sealed class Shrinker : Widget
{
    private readonly Widget holder;

    public Shrinker(Widget content) => holder = Add(new Widget().With(content));

    protected override Vector2 MeasureContent(Vector2 room) => Vector2.Min(Natural(room.X), room);

    protected override void ArrangeContent(SKRect area)
    {
        var height = Natural(area.Width).Y;
        holder.Scale = new Vector2(Math.Min(1, area.Height / Math.Max(height, 1)));
        holder.Arrange(SKRect.Create(area.Left, area.MidY - (height / 2), area.Width, height), Anchor.Fill);
    }

    private Vector2 Natural(float width) => holder.Measure(new Vector2(width, float.PositiveInfinity));
}
