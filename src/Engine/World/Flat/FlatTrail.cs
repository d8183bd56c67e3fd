namespace Vesk.Engine;

/// <summary>A tapering streak through the places where its node has been in the last frames.</summary>
public sealed class FlatTrail : FlatNode, ILateTickable
{
    /// <summary>Across the streak: its soft left edge, its left and right sides, and its soft right edge.</summary>
    private const int Across = 4;

    private readonly Vector3[] points;
    private readonly float width;
    private readonly SKPoint[] corners;
    private readonly SKColor[] colors;
    private readonly ushort[] triangles;
    private int count;

    public FlatTrail(float width, int frames)
    {
        this.width = width;
        points = new Vector3[frames];
        (corners, colors) = (new SKPoint[frames * Across], new SKColor[frames * Across]);
        triangles = new ushort[(frames - 1) * (Across - 1) * 6];
        for (var (i, at) = (0, 0); i < frames - 1; i++)
        {
            for (var side = 0; side < Across - 1; side++, at += 6)
            {
                var (here, next) = ((i * Across) + side, ((i + 1) * Across) + side);
                ReadOnlySpan<int> quad = [here, here + 1, next, here + 1, next + 1, next];
                for (var k = 0; k < 6; k++)
                {
                    triangles[at + k] = (ushort)quad[k];
                }
            }
        }
    }

    protected internal override bool DrawsInWorld => true;

    public void LateTick()
    {
        Array.Copy(points, 0, points, 1, points.Length - 1);
        points[0] = Position;
        count = Math.Min(count + 1, points.Length);
    }

    /// <summary>One strip of triangles, softened at its edges by a pixel, so that the GL draws it in one go.</summary>
    protected internal override void Draw(Painter painter, FlatCamera camera, float detail)
    {
        var matrix = painter.Canvas.TotalMatrix;
        var pixel = 1 / MathF.Max(1e-3f, MathF.Sqrt((matrix.ScaleX * matrix.ScaleX) + (matrix.SkewY * matrix.SkewY)));
        var direction = Vector2.Zero;
        var drawn = 0;
        for (var i = 0; i < points.Length; i++)
        {
            var point = ToDrawing(points[Math.Min(i, count - 1)]);
            var here = new Vector2(point.X, point.Y);
            var along = i + 1 < count ? here - ToVector(ToDrawing(points[i + 1])) : Vector2.Zero;
            direction = along.LengthSquared() > 1e-6f ? Vector2.Normalize(along) : direction;
            drawn += i < count && along != Vector2.Zero ? 1 : 0;

            // Past the last place, the strip folds up into it, unseen.
            var strength = i < count ? 1 - ((i + 0.5f) / points.Length) : 0;
            var half = width * strength * DrawUnits / 2;
            var normal = new Vector2(-direction.Y, direction.X);
            var color = Tint.Faded(strength * painter.Alpha);
            ReadOnlySpan<float> offsets = [-half - pixel, -half, half, half + pixel];
            for (var side = 0; side < Across; side++)
            {
                var corner = here + (normal * offsets[side]);
                corners[(i * Across) + side] = new SKPoint(corner.X, corner.Y);
                colors[(i * Across) + side] = side is 0 or Across - 1 ? color.WithAlpha(0) : color;
            }
        }

        if (drawn > 0)
        {
            painter.Triangles(corners, colors, triangles);
        }
    }

    protected override void OnEnable() => count = 0;

    private static Vector2 ToVector(SKPoint point) => new(point.X, point.Y);
}
