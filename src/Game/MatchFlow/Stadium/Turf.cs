/*
 * Builds the pitch as two meshes, the striped grass and the white lines just above it, and lets
 * the grass change between a summer and a snowy material. The meshes, the base material and the
 * shared textures are static, so turfs have them in common, while each turf has its own grass
 * model, whose tint and material can change without touching the lines. Mow lays the grass and
 * darkens it outside the pitch; Mark paints one half of the lines and turns it round for the
 * other. The grain textures are scattered dots that wrap at the edges, so that they can repeat
 * over the ground.
 */
using static Vesk.Game.MatchFlow.FieldMetres;

namespace Vesk.Game.MatchFlow;

/// <summary>The mown grass and its markings.</summary>
public sealed class Turf : WorldNode
{
    /// <summary>
    /// An even count puts a stripe's edge on the halfway line, and the stripes measure the pitch
    /// exactly, so the goal lines fall on stripe edges too.
    /// </summary>
    private const int Stripes = 30;
    private const float StripeLength = 2 * HalfLength / Stripes;
    private const float Lane = 8.5f;

    /// <summary>The grass runs on under the stands, so that no camera sees its edge.</summary>
    private const float Beyond = 21;
    private const float GrainMetres = 4;
    /// <summary>
    /// Over 4 metres this is 128 pixels a metre, so a dot of radius 1.3 is about a centimetre in
    /// radius on the ground.
    /// </summary>
    private const int GrainPixels = 512;
    private const float PaintHeight = 0.006f;
    private const float SpotRadius = 0.14f;

    private static readonly SKColor LightStripe = Colors.Rgb(0x3BB25A);
    private static readonly SKColor DarkStripe = Colors.Rgb(0x2F9A4A);
    private static readonly SKColor Paint = Colors.Rgb(0xF4FAF4);
    private static readonly Material Ground = new() { Unlit = true, IsGround = true };
    private static readonly SharedTexture Blades = Grass(PaintBlades);
    private static readonly SharedTexture Snow = Grass(PaintSnow);
    /// <summary>
    /// Static fields are set from the top down, and Mow and Mark read the colours above: moved over
    /// them, the meshes would be built with empty colours.
    /// </summary>
    private static readonly Mesh GrassMesh = Mow();
    private static readonly Mesh Markings = Mark();

    private readonly Material summer = Ground with { Texture = Blades.Get(), TextureIsPrint = true };
    private readonly Model grass;

    /// <summary>Made only if the snow falls.</summary>
    private Material? winter;

    public Turf()
    {
        grass = new(GrassMesh, summer);
        Add(new Model(Markings, Ground with { IsLinework = true }));
        Add(grass);
    }

    /// <summary>Multiplies the grass, and leaves the lines white.</summary>
    public SKColor Tint
    {
        get => grass.Tint;
        set => grass.Tint = value;
    }

    public bool HasSnow
    {
        // Asks for the field and not for Winter, so that a mere question does not make the snow
        // material.
        get => winter is not null && ReferenceEquals(grass.Material, winter);
        set => grass.Material = value ? Winter : summer;
    }

    private Material Winter => winter ??= Ground with { Texture = Snow.Get(), TextureIsPrint = true };

    private static SharedTexture Grass(Action<SKCanvas> paint) =>
        new(() => new Texture(GrainPixels, GrainPixels, paint) { Repeats = true });

    private static Mesh Mow()
    {
        var mesh = new MeshBuilder();
        var (stripes, lanes) = ((int)((HalfLength + Beyond) / StripeLength), (int)((HalfWidth + Beyond) / Lane) + 1);
        // Negative odd stripes leave a remainder of -1, not 1, so the test against 0 keeps light
        // and dark alternating across the halfway line.
        for (var stripe = -stripes; stripe < stripes; stripe++)
        {
            var start = mesh.VertexCount;
            // Each stripe has its own two rows of points, shared with no neighbour, so the colour
            // changes sharply at the edge instead of blending.
            foreach (var z in (float[])[stripe * StripeLength, (stripe + 1) * StripeLength])
            {
                for (var lane = -lanes; lane <= lanes; lane++)
                {
                    var point = new Vector3(lane * Lane, 0, z);
                    mesh.Color = Floodlit(stripe % 2 == 0 ? LightStripe : DarkStripe, point);
                    mesh.Vertex(point, Vector3.UnitY);
                }
            }

            // The grain is laid by position on the ground, so it runs on unbroken from stripe to
            // stripe: x = 8.5 gives 8.5 / 4 = 2.125 repeats. The sheet's size must match the
            // points just added, two rows of 2 * lanes + 1.
            mesh.Sheet(2, 2 * lanes + 1).Rework(start, vertex => vertex with
            {
                Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / GrainMetres,
            });
        }

        return mesh.Build();
    }

    /// <summary>The lamps are aimed at the pitch, so the light falls away outside the lines.</summary>
    private static SKColor Floodlit(SKColor color, Vector3 point)
    {
        const float fallPerMetre = 0.04f;
        const float darkest = 0.5f;
        // The larger overshoot counts, and inside the lines it is 0. At 5 metres out the colour
        // keeps 1 - 5 * 0.04 = 0.8 of its light; from 12.5 metres on it stays at 0.5.
        var outside = MathF.Max(0, MathF.Max(MathF.Abs(point.X) - HalfWidth, MathF.Abs(point.Z) - HalfLength));
        return StadiumPaint.Shade(color, MathF.Max(darkest, 1 - outside * fallPerMetre));
    }

    private static Mesh Mark()
    {
        // Lines are drawn about their middle, so half a width inwards puts their outer edge on the
        // boundary.
        const float inset = LineWidth / 2;
        // With the usual measures the area's line is 5.5 metres from the spot and the circle's
        // radius 9.15; the arc meets the line where the cosine is 5.5 / 9.15, at about 53 degrees.
        const float arcHalfAngle = 53;
        var mesh = new MeshBuilder { Color = Paint };
        foreach (var turn in (float[])[0, MathF.PI])
        {
            // A half turn takes (x, z) to (-x, -z), so one goal end, one touchline and half of the
            // halfway line and circle make the whole. The lift keeps the paint out of the grass's
            // own plane, where the two would flicker.
            mesh.Transform = Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(0, PaintHeight, 0);
            Line(mesh, new(-HalfWidth, HalfLength - inset), new(HalfWidth, HalfLength - inset));
            Line(mesh, new(HalfWidth - inset, -HalfLength), new(HalfWidth - inset, HalfLength));
            Line(mesh, Vector2.Zero, new(HalfWidth, 0));
            Area(mesh, PenaltyAreaHalfWidth, PenaltyAreaDepth);
            Area(mesh, GoalAreaHalfWidth, GoalAreaDepth);
            var spot = new Vector3(0, 0, HalfLength - PenaltySpot);
            mesh.Disc(spot, SpotRadius)
                .Arc(spot, CircleRadius, LineWidth, 270 - arcHalfAngle, 270 + arcHalfAngle)
                .Arc(Vector3.Zero, CircleRadius, LineWidth, 0, 180)
                .Arc(new Vector3(HalfWidth, 0, HalfLength), 1, LineWidth, 183, 267)
                .Arc(new Vector3(-HalfWidth, 0, HalfLength), 1, LineWidth, 273, 357);
        }

        // The last turn's transform still holds, which gives the centre spot its lift; the turn
        // itself does not move a point at the centre.
        return mesh.Disc(Vector3.Zero, SpotRadius * 1.5f).Build();
    }

    private static void Area(MeshBuilder mesh, float halfWidth, float depth)
    {
        // The given sizes reach to the outer edges of the paint. The fourth side is left out, as
        // the goal line closes it.
        var (side, front) = (halfWidth - LineWidth / 2, HalfLength - depth + LineWidth / 2);
        Line(mesh, new(-halfWidth, front), new(halfWidth, front));
        Line(mesh, new(-side, front), new(-side, HalfLength));
        Line(mesh, new(side, front), new(side, HalfLength));
    }

    private static void Line(MeshBuilder mesh, Vector2 from, Vector2 to) =>
        mesh.Stripe(new Vector3(from.X, 0, from.Y), new Vector3(to.X, 0, to.Y), LineWidth);

    private static void PaintBlades(SKCanvas canvas)
    {
        Scatter(canvas, 6000, new SKColor(0x1E06401C), 1.3f);
        Scatter(canvas, 4000, new SKColor(0x16C8FFA0), 1.1f);
    }

    private static void PaintSnow(SKCanvas canvas)
    {
        PaintBlades(canvas);
        Scatter(canvas, 2400, new SKColor(0x58F0F8FF), 0.8f);
        Scatter(canvas, 260, new SKColor(0x90F0F8FF), 1.4f);
    }

    private static void Scatter(SKCanvas canvas, int count, SKColor color, float radius)
    {
        // Seeded by the count, so a pass gives the same dots each time; two passes of equal count
        // would land on the same places.
        var chance = new Random(count);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        for (var dot = 0; dot < count; dot++)
        {
            var (x, y) = (chance.NextSingle() * GrainPixels, chance.NextSingle() * GrainPixels);
            canvas.DrawCircle(x, y, radius, paint);

            // A dot that crosses an edge comes in again at the opposite one.
            var again = new SKPoint(Across(x, radius), Across(y, radius));
            // Across returns an inner place unchanged, so exact comparison works, and a
            // translucent dot is not laid twice on itself.
            if (again != new SKPoint(x, y))
            {
                canvas.DrawCircle(again, radius, paint);
            }
        }
    }

    /// <summary>
    /// With a radius of 1.3, 0.5 becomes 512.5, 511.5 becomes -0.5, and 100 stays.
    /// </summary>
    private static float Across(float place, float radius) =>
        place < radius ? place + GrainPixels : place > GrainPixels - radius ? place - GrainPixels : place;
}
