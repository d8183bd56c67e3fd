namespace Vesk.Engine;

/// <summary>A dotted line between two points of the world, whose dots drift towards its end.</summary>
public sealed class FlatLine(Art dot, float width, float spacing) : FlatNode
{
    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    /// <summary>In world units a second.</summary>
    public float Drift { get; init; }

    protected internal override bool DrawsInWorld => true;

    protected internal override void Draw(Painter painter, FlatCamera camera, float detail)
    {
        var length = Vector3.Distance(From, To);
        var side = width * DrawUnits;

        // Counted back from the end, so that the dots hold their places while the start moves.
        for (var left = spacing - (Time.Now * Drift % spacing); left < length; left += spacing)
        {
            var point = ToDrawing(Vector3.Lerp(To, From, left / length));
            painter.Canvas.Translate(point);
            painter.Draw(dot, SKRect.Create(-side / 2, -side / 2, side, side), Tint, detail);
            painter.Canvas.Translate(-point.X, -point.Y);
        }
    }
}
