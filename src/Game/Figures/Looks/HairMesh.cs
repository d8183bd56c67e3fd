/*
 * Builds hair and beard meshes around the head bone, with the middle of the head as origin. Each
 * Build chooses measures for its style, Shell lays a grid of vertices over the skull from the
 * crown or the chin, and any further solids join the same builder before it is built once.
 * Hairlines are angles from the pole, scaled by FaceMesh.Skull, so they follow the skull's shape.
 */
namespace Vesk.Game.Figures;

/// <summary>Hair and beards: a shell over part of the skull, and a few round tufts.</summary>
internal static class HairMesh
{
    private const int Rows = 6;
    private const int Columns = 20;

    public static Mesh Build(HairStyle style)
    {
        var mesh = new MeshBuilder().On(Bone.Head, FigureSlot.Hair);
        // The angles are degrees down from the crown at which the hair ends in front, at the sides
        // and behind; 90 is level with the middle of the head. Receding ends at 6 in front, which
        // bares the forehead.
        var (thickness, front, sides, back) = style switch
        {
            HairStyle.Buzz or HairStyle.Mohawk => (0.006f, 54, 82, 118),
            HairStyle.Fringe => (0.024f, 66, 86, 124),
            HairStyle.Afro => (0.03f, 54, 88, 124),
            HairStyle.Receding => (0.008f, 6, 84, 122),
            HairStyle.Bob => (0.028f, 66, 140, 140),
            HairStyle.Long => (0.026f, 50, 135, 145),
            _ => (0.016f, 52, 84, 122),
        };
        // With the default measures the edge lies at 52 degrees by the nose, comes down to 84 at
        // 75 degrees round, stays there until 95 and reaches 122 at 135. Both branches give the
        // sides' value at 75, so the edge has no step.
        Shell(mesh, thickness, pole: 1, angle => angle < 75
            ? float.Lerp(front, sides, MotionMath.Ramp(36, 75, angle))
            : float.Lerp(sides, back, MotionMath.Ramp(95, 135, angle)));
        AddTufts(mesh, style);
        return mesh.Build();
    }

    public static Mesh? Build(BeardStyle style)
    {
        var mesh = new MeshBuilder().On(Bone.Head, FigureSlot.Hair);
        if (style is BeardStyle.ChinStrap or BeardStyle.Full)
        {
            var (thickness, chin) = style == BeardStyle.Full ? (0.02f, 52) : (0.007f, 46);
            // Measured up from the chin: a full beard reaches 53 degrees under the nose and 93
            // near the ears, then shrinks to 1 degree behind the jaw, where the columns all but
            // close up.
            Shell(mesh, thickness, pole: -1, angle =>
                float.Lerp(chin, 92, MotionMath.Ramp(15, 85, angle)) * MotionMath.Ramp(125, 88, angle) + 1);
        }

        if (style == BeardStyle.Goatee)
        {
            mesh.Ellipsoid(FaceMesh.OnFace(0, -0.112f), new Vector3(0.042f, 0.03f, 0.026f), sides: 8);
        }

        // Relies on the order of BeardStyle: Moustache and every style declared after it get the
        // moustache.
        if (style >= BeardStyle.Moustache)
        {
            mesh.Capsule(FaceMesh.OnFace(0.01f, -0.046f), FaceMesh.OnFace(0.046f, -0.056f), 0.012f, 0.008f, 6)
                .Capsule(FaceMesh.OnFace(-0.01f, -0.046f), FaceMesh.OnFace(-0.046f, -0.056f), 0.012f, 0.008f, 6);
        }

        return style == BeardStyle.None ? null : mesh.Build();
    }

    /// <param name="pole">1 grows down from the crown, -1 up from the chin.</param>
    /// <param name="reach">How many degrees it spreads from its pole, by the angle round from the nose.</param>
    private static void Shell(MeshBuilder mesh, float thickness, int pole, Func<float, float> reach)
    {
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                // The last row tucks the edge into the skin.
                var round = 360f * column / Columns;
                // Row 0 puts all its vertices on the pole. For a reach of 52 degrees, row 5 lies
                // at 50 and row 6 at the full 52, so the sunken edge is a short, steep rim.
                var spread = reach(MathF.Abs(MotionMath.Wrapped(round))) * MathF.Min(row / (Rows - 0.8f), 1);
                var (across, along) = MathF.SinCos(float.DegreesToRadians(spread));
                var outwards = MotionMath.Towards(round) * across + Vector3.UnitY * along * pole;
                var lift = row == Rows ? -0.004f : thickness + 0.002f;
                mesh.Vertex(outwards * (FaceMesh.Skull + new Vector3(lift)), outwards);
            }
        }

        // The counts must match the loops above, row by row. The last column repeats the first at
        // 360 degrees, which closes the shell.
        mesh.Sheet(Rows + 1, Columns + 1);
    }

    private static void AddTufts(MeshBuilder mesh, HairStyle style)
    {
        switch (style)
        {
            case HairStyle.Quiff:
                mesh.Capsule(new(-0.04f, 0.118f, 0.075f), new(0.045f, 0.135f, 0.08f), 0.045f, 0.055f);
                break;
            case HairStyle.FlatTop:
                mesh.Lathe(
                    new Vector3(0, 0.08f, -0.012f),
                    [new(0, 0.12f), new(0.07f, 0.122f), new(0.1f, 0.11f), new(0.112f, 0.08f), new(0.114f, 0)],
                    sides: 16);
                break;
            case HairStyle.Afro:
                mesh.Ellipsoid(new Vector3(0, 0.085f, -0.04f), new Vector3(0.18f, 0.155f, 0.17f));
                break;
            case HairStyle.Bun:
                mesh.Sphere(new Vector3(0, 0.175f, -0.05f), 0.055f, sides: 9);
                break;
            case HairStyle.Mohawk:
                mesh.Ellipsoid(new Vector3(0, 0.08f, -0.015f), new Vector3(0.042f, 0.125f, 0.155f));
                break;
            case HairStyle.Curls:
                AddCurls(mesh);
                break;
            case HairStyle.Ponytail:
                // The second capsule starts at the point and radius where the first ends, so the
                // tail has no step.
                mesh.Capsule(new(0, 0.1f, -0.13f), new(0.02f, 0.06f, -0.2f), 0.035f, 0.056f)
                    .Capsule(new(0.02f, 0.06f, -0.2f), new(0.04f, -0.14f, -0.2f), 0.056f, 0.018f);
                break;
            case HairStyle.Long:
                mesh.Ellipsoid(new Vector3(0, -0.09f, -0.075f), new Vector3(0.16f, 0.19f, 0.1f));
                break;
        }
    }

    private static void AddCurls(MeshBuilder mesh)
    {
        const int count = 14;
        const float goldenAngle = 137.5f;
        for (var curl = 0; curl < count; curl++)
        {
            // The square root spaces the curls evenly over a disc, from 0.17 for the first to 0.88
            // for the last. Staying below 1 keeps the height under the next root positive.
            var spread = MathF.Sqrt((curl + 0.5f) / count) * 0.9f;
            var outwards = MotionMath.Towards(curl * goldenAngle) * spread
                + Vector3.UnitY * MathF.Sqrt(1 - spread * spread);
            mesh.Sphere(outwards.Turned(MotionMath.Pitch(-18)) * FaceMesh.Skull, 0.047f, sides: 6);
        }
    }
}
