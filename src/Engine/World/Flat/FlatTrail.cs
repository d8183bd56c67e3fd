namespace Vesk.Engine;

/// <summary>A tapering streak through the places where its node has been in the last frames.</summary>
public sealed class FlatTrail : FlatNode, ILateTickable
{
    private readonly Vector3[] points;
    private readonly float width;
    private readonly SKPaint pen;
    private int count;

    public FlatTrail(float width, int frames)
    {
        this.width = width;
        points = new Vector3[frames];
        pen = Own(new SKPaint { IsAntialias = true, IsStroke = true });
    }

    protected internal override bool DrawsInWorld => true;

    public void LateTick()
    {
        Array.Copy(points, 0, points, 1, points.Length - 1);
        points[0] = Position;
        count = Math.Min(count + 1, points.Length);
    }

    protected internal override void Draw(Painter painter, FlatCamera camera, float detail)
    {
        for (var i = 1; i < count; i++)
        {
            // A line without length shows nothing, yet takes Skia's slowest way to do it.
            if (points[i - 1] == points[i])
            {
                continue;
            }

            var strength = 1 - ((float)i / points.Length);
            pen.Color = Tint.Faded(strength * painter.Alpha);
            pen.StrokeWidth = width * strength * DrawUnits;
            painter.Line(ToDrawing(points[i - 1]), ToDrawing(points[i]), pen);
        }
    }

    protected override void OnEnable() => count = 0;
}
