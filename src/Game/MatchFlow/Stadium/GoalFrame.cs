using static Vesk.Game.MatchFlow.FieldMetres;

namespace Vesk.Game.MatchFlow;

/// <summary>Posts, bar and net. Its origin is the middle of the goal line, and the net lies towards its +z.</summary>
public sealed class GoalFrame : WorldNode
{
    public const float PostRadius = LineWidth / 2;
    private const float StayRadius = 0.025f;
    private const float MeshMetres = 0.16f;
    private const float PatchMetres = 0.45f;
    private const float BulgeRadius = 1.3f;
    private const float PostX = GoalHalfWidth + PostRadius;
    private const float BarY = GoalHeight + PostRadius;

    /// <summary>
    /// The two posts and the bar, each from end to end in the goal's own space: rods as thick as the lines, whose
    /// inner edges stand over the outer edge of the goal line and the goal's height.
    /// </summary>
    public static readonly (Vector3 From, Vector3 To)[] Woodwork =
    [
        (new(-PostX, 0, -PostRadius), new(-PostX, BarY, -PostRadius)),
        (new(PostX, 0, -PostRadius), new(PostX, BarY, -PostRadius)),
        (new(-PostX, BarY, -PostRadius), new(PostX, BarY, -PostRadius)),
    ];

    private static readonly Mesh Frame = BuildFrame();
    private static readonly Mesh SlackNet = BuildNet();
    private static readonly Material Cord = StadiumPaint.Flat with
    {
        Texture = new Texture(32, 32, PaintCord) { Repeats = true },
        Blend = Blend.Alpha,
        TwoSided = true,
    };

    private readonly Mesh net = new([.. SlackNet.Vertices], SlackNet.Indices);
    private (Vector3 Point, Vector3 Push) bulge;

    public GoalFrame()
    {
        Add(new Model(Frame, new Material { Gloss = 0.7f }) { CastsShadow = true });
        Add(new Model(net, Cord));
    }

    /// <summary>Lets the back of the net give way to a ball, at a place in the world, that has gone into it.</summary>
    public void Catch(Vector3 ball)
    {
        const float reach = 0.7f;
        var inside = ToLocal(ball);
        var isInNet = MathF.Abs(inside.X) < GoalHalfWidth && inside.Y < GoalHeight && inside.Z < GoalDepth + reach;
        Bulge(inside, Vector3.UnitZ * (isInNet ? MathF.Max(0, inside.Z + reach - GoalDepth) : 0));
    }

    /// <summary>Pushes the net around a point, both in the goal's own space. No push lets it hang slack.</summary>
    public void Bulge(Vector3 point, Vector3 push)
    {
        if (bulge == (point, push) || (push == Vector3.Zero && bulge.Push == Vector3.Zero))
        {
            return;
        }

        bulge = (point, push);
        for (var index = 0; index < net.Vertices.Length; index++)
        {
            var slack = SlackNet.Vertices[index].Position;
            var nearness = MathF.Exp(-Vector3.DistanceSquared(slack, point) / (BulgeRadius * BulgeRadius));
            var freedom = Math.Clamp(slack.Z, 0, 1);
            net.Vertices[index].Position = slack + push * nearness * freedom;
        }

        net.Changed();
    }

    private static Mesh BuildFrame()
    {
        var mesh = new MeshBuilder();
        mesh.Capsule(Woodwork[2].From, Woodwork[2].To, PostRadius);
        foreach (var (foot, top) in Woodwork[..2])
        {
            mesh.Paint(SKColors.White).Cylinder(foot, top, PostRadius, sides: 10);
        }

        mesh.Transform = Matrix4x4.CreateTranslation(0, 0, -PostRadius);
        foreach (var x in (float[])[-PostX, PostX])
        {
            mesh.Paint(Colors.Rgb(0xB8C4DA));
            Stay(mesh, new(x, BarY, 0), new(x, BarY, GoalDepth));
            Stay(mesh, new(x, BarY, GoalDepth), new(x, 0, GoalDepth));
            Stay(mesh, new(x, StayRadius, GoalDepth), new(x, StayRadius, 0));
        }

        Stay(mesh, new(-PostX, StayRadius, GoalDepth), new(PostX, StayRadius, GoalDepth));
        return mesh.Build();
    }

    private static void Stay(MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.Cylinder(from, to, StayRadius, sides: 5);

    private static Mesh BuildNet()
    {
        var (across, up, back) = (Vector3.UnitX * 2 * PostX, Vector3.UnitY * BarY, Vector3.UnitZ * GoalDepth);
        var foot = new Vector3(-PostX, 0, -PostRadius);
        var mesh = new MeshBuilder();
        Hang(mesh, foot + back, across, up);
        Hang(mesh, foot + up, across, back);
        Hang(mesh, foot, back, up);
        Hang(mesh, foot + across, back, up);
        return mesh.Build();
    }

    private static void Hang(MeshBuilder mesh, Vector3 corner, Vector3 width, Vector3 height)
    {
        var (columns, rows) = ((int)(width.Length() / PatchMetres), (int)(height.Length() / PatchMetres));
        mesh.Textured(width.Length() / MeshMetres, height.Length() / MeshMetres);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var share = new Vector2((float)column / columns, (float)row / rows);
                mesh.Vertex(corner + width * share.X + height * share.Y, Vector3.Cross(width, height), share);
            }
        }

        mesh.Sheet(rows + 1, columns + 1);
    }

    private static void PaintCord(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = new SKColor(0xE0FFFFFF), IsStroke = true, StrokeWidth = 3.5f };
        canvas.DrawRect(canvas.DeviceClipBounds, paint);
    }
}
