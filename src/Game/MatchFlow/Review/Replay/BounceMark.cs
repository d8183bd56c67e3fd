namespace Vesk.Game.Level.TimelineScene;

/// <summary>
/// The scuff that a spinning ball leaves where it bites into the grass: it shows why the ball went off another way.
/// </summary>
public sealed class BounceMark : WorldNode
{
    private const float Lift = 0.012f;
    private const float Length = 0.28f;
    private const float Breadth = 0.17f;

    private static readonly Mesh Shape = Build();
    private static readonly Material Scuff = new() { Unlit = true, Blend = Blend.Alpha };

    public BounceMark()
    {
        Add(new Model(Shape, Scuff));
        Active = false;
    }

    /// <summary>Lays it where the replay has left one by then, or takes it away.</summary>
    public void Show(Replay replay, float time)
    {
        var mark = replay.Mark(time);
        Active = mark is not null;
        if (mark is var (point, going))
        {
            Position = point;
            Rotation = MotionMath.Yaw(going.Bearing);
        }
    }

    /// <summary>A torn oval of earth, longest the way the ball left, with a paler rim of churned grass.</summary>
    private static Mesh Build()
    {
        var mesh = new MeshBuilder().Paint(new SKColor(0x8C, 0x6A, 0x3E, 0xB0));
        var start = mesh.VertexCount;
        mesh.Disc(new Vector3(0, Lift, 0), 0.5f);
        mesh.Rework(start, vertex => vertex with
        {
            Position = (vertex.Position * new Vector3(Breadth, 1, Length)) with { Y = Lift },
        });
        start = mesh.VertexCount;
        mesh.Paint(new SKColor(0xD8, 0xE8, 0xB8, 0x70)).Arc(new Vector3(0, Lift * 0.8f, 0), 0.56f, 0.12f);
        mesh.Rework(start, vertex => vertex with
        {
            Position = (vertex.Position * new Vector3(Breadth, 1, Length)) with { Y = Lift * 0.8f },
        });
        return mesh.Build();
    }
}
