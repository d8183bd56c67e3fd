namespace Vesk.Game.Level.TimelineScene;

/// <summary>
/// The scuff that a spinning ball leaves where it bites into the grass: it shows why the ball went off another way.
/// </summary>
public sealed class BounceMark : WorldNode
{
    private const float Lift = 0.012f;

    /// <summary>Turf pressed down and torn: darker than the grass round it, and darkest where the ball bit.</summary>
    private static readonly SKColor Torn = new(0x1E, 0x34, 0x16);

    private static readonly SKColor Earth = new(0x3A, 0x2C, 0x1A);

    /// <summary>
    /// The torn streaks, each from where it starts to where it ends along the ball's way, its distance to one side,
    /// its half breadth and how dark it is at its middle: a soft bruise as wide as the ball pressed, and over it torn
    /// streaks, the longest down the middle.
    /// </summary>
    private static readonly (float From, float To, float Side, float Half, float Dark)[] Streaks =
    [
        (-0.05f, 0.24f, 0, 0.055f, 0.6f),
        (-0.04f, 0.26f, 0.004f, 0.024f, 0.85f),
        (-0.02f, 0.2f, 0.034f, 0.017f, 0.75f),
        (0, 0.22f, -0.031f, 0.018f, 0.75f),
        (0.03f, 0.15f, 0.058f, 0.011f, 0.55f),
        (0.02f, 0.13f, -0.057f, 0.011f, 0.55f),
    ];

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

    /// <summary>
    /// Where the ball bit, a little bare earth, and from there streaks of torn grass along the way it went, each dark
    /// in its middle and fading into the grass at its edges and ends, so that it reads as turf marked and not as paint.
    /// </summary>
    private static Mesh Build()
    {
        const int steps = 6;
        var mesh = new MeshBuilder();
        foreach (var (from, to, side, half, dark) in Streaks)
        {
            var spine = mesh.VertexCount;
            for (var step = 0; step <= steps; step++)
            {
                var share = (float)step / steps;
                var swell = MathF.Sin(MathF.PI * share);
                var along = float.Lerp(from, to, share);

                // Thickest and darkest a third of the way along, near where it was struck.
                var weight = swell * (1.2f - 0.6f * share);
                mesh.Color = Torn.WithAlpha((byte)(255 * MathF.Min(dark * weight, 1)));
                mesh.Vertex(new Vector3(side, Lift, along), Vector3.UnitY);
                mesh.Color = Torn.WithAlpha(0);
                mesh.Vertex(new Vector3(side - half * swell, Lift, along), Vector3.UnitY);
                mesh.Vertex(new Vector3(side + half * swell, Lift, along), Vector3.UnitY);
            }

            for (var step = 0; step < steps; step++)
            {
                var (here, next) = (spine + 3 * step, spine + 3 * (step + 1));
                mesh.Triangle(here, here + 1, next).Triangle(next, here + 1, next + 1);
                mesh.Triangle(here, next, here + 2).Triangle(next, next + 2, here + 2);
            }
        }

        // The bite itself: a small soft patch of earth where the ball struck.
        const int around = 10;
        var middle = mesh.VertexCount;
        mesh.Color = Earth.WithAlpha(0x90);
        mesh.Vertex(new Vector3(0, Lift * 1.2f, 0.02f), Vector3.UnitY);
        mesh.Color = Earth.WithAlpha(0);
        for (var index = 0; index < around; index++)
        {
            var (sin, cos) = MathF.SinCos(2 * MathF.PI * index / around);
            mesh.Vertex(new Vector3(0.028f * cos, Lift * 1.2f, 0.02f + 0.045f * sin), Vector3.UnitY);
        }

        for (var index = 0; index < around; index++)
        {
            mesh.Triangle(middle, middle + 1 + index, middle + 1 + (index + 1) % around);
        }

        return mesh.Build();
    }
}
