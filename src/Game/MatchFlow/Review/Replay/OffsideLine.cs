namespace Vesk.Game.Level.TimelineScene;

/// <summary>A line across the grass, with a faint wall on it that shows which part of a player is beyond.</summary>
public sealed class OffsideLine : WorldNode
{
    /// <summary>It stands wherever the players are, and must still reach both touchlines.</summary>
    private const float Reach = 2 * FieldMetres.HalfWidth;
    private const float Width = 0.05f;
    private const float Lift = 0.03f;
    private const float WallHeight = 2.2f;

    private static readonly Mesh Shape = Build();
    private static readonly Material Light = new() { Unlit = true, TwoSided = true, Blend = Blend.Alpha };

    public OffsideLine() => Add(new Model(Shape, Light));

    private static Mesh Build()
    {
        var (left, right) = (new Vector3(-Reach, Lift, 0), new Vector3(Reach, Lift, 0));
        var up = Vector3.UnitY * WallHeight;
        return new MeshBuilder()
            .Paint(Palette.Gold.Faded(0.3f))
            .Quad(left + up, right + up, right, left)
            .Rework(0, vertex => vertex.Position.Y > Lift ? vertex with { Color = Palette.Gold.Faded(0.06f) } : vertex)
            .Paint(Palette.Gold.Faded(0.22f))
            .Stripe(left, right, 3 * Width)
            .Paint(Palette.Gold)
            .Stripe(left, right, Width)
            .Build();
    }
}
