/*
 * Generates the winter scenery in code, as meshes put together from simple solids. Forest gathers
 * firs and parcels into a single mesh: Placed sets the builder's transform, and Fir or Gift then
 * draws a unit-sized shape through it. Colour and transform are state of the builder, so each
 * applies to what is drawn after it until the next change.
 */
namespace Vesk.Game.Live;

/// <summary>The meshes of the winter's scenery.</summary>
public static class WinterProps
{
    public static readonly SKColor Bark = Colors.Rgb(0x7F4722);

    private const int Boughs = 3;

    private static readonly SKColor Snow = Colors.Rgb(0xE4EFFF);
    private static readonly SKColor Needles = Colors.Rgb(0x1F9A55);
    private static readonly SKColor[] Baubles = [Palette.Red, Palette.Gold, Palette.Blue];

    /// <summary>A parcel with a bow, one unit wide, about its middle.</summary>
    public static MeshBuilder Gift(this MeshBuilder mesh, SKColor paper, SKColor ribbon) => mesh
        .Paint(paper.Darker(0.1f)).RoundedBox(new(0, -0.1f, 0), new(1, 0.8f, 1), 0.06f)
        .Paint(paper).RoundedBox(new(0, 0.3f, 0), new(1.12f, 0.26f, 1.12f), 0.06f)
        .Paint(ribbon)
        .Box(new(0, -0.1f, 0), new(0.22f, 0.81f, 1.03f))
        .Box(new(0, -0.1f, 0), new(1.03f, 0.81f, 0.22f))
        .Box(new(0, 0.3f, 0), new(0.22f, 0.29f, 1.15f))
        .Box(new(0, 0.3f, 0), new(1.15f, 0.29f, 0.22f))
        .Capsule(new(0, 0.48f, 0), new(-0.27f, 0.63f, 0), 0.06f, 0.16f)
        .Capsule(new(0, 0.48f, 0), new(0.27f, 0.63f, 0), 0.06f, 0.16f)
        .Sphere(new(0, 0.52f, 0), 0.12f);

    public static Mesh Ground() => new MeshBuilder().Paint(Snow).Disc(Vector3.Zero, 13).Build();

    /// <summary>
    /// The ellipsoids are centred at ground level, so only their upper halves show as hills.
    /// </summary>
    public static Mesh Hills() => new MeshBuilder().Paint(Snow.Darker(0.12f))
        .Ellipsoid(new(-4, 0, 14), new(7, 1.7f, 3), 28)
        .Ellipsoid(new(5, 0, 15), new(7, 2.3f, 3), 28)
        .Build();

    /// <summary>Snowy firs all round, and a decorated one with parcels under it.</summary>
    public static Mesh Forest()
    {
        var mesh = new MeshBuilder();
        (float X, float Z, float Height)[] firs =
            [(-5.4f, 7, 3.4f), (-3.4f, 9, 3.2f), (-1, 10.5f, 2.6f), (1.4f, 10, 2.9f), (2.9f, 5.5f, 3), (5.2f, 8, 3.6f)];
        foreach (var (x, z, height) in firs)
        {
            Fir(mesh.Placed(new(x, 0, z), height), isDecorated: false);
        }

        Fir(mesh.Placed(new(-1.6f, 0, 3), 2.8f), isDecorated: true);
        // A parcel reaches half a unit below its middle, so its height is half its scale: 0.36
        // gives 0.18. Change both together, or the parcel floats or sinks.
        mesh.Placed(new(1.35f, 0.18f, -0.7f), 0.36f, 0.5f).Gift(Palette.Red, Palette.Gold);
        mesh.Placed(new(1.65f, 0.23f, 0.3f), 0.46f, -0.3f).Gift(Palette.Blue, Palette.White);
        mesh.Placed(new(-1.6f, 0.2f, 1.1f), 0.4f, 0.7f).Gift(Palette.Purple, Palette.Gold);
        return mesh.Build();
    }

    /// <summary>
    /// Replaces the transform instead of adding to it, so placements do not pile up, but whatever
    /// is drawn next without a new call lands in the last place.
    /// </summary>
    private static MeshBuilder Placed(this MeshBuilder mesh, Vector3 place, float scale, float turn = 0)
    {
        // With these matrices the leftmost factor applies first: the shape is scaled and turned
        // about its own origin, then moved. Any move before the turn would swing it round the
        // scene's origin.
        mesh.Transform =
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(place);
        return mesh;
    }

    /// <summary>One unit tall.</summary>
    private static void Fir(MeshBuilder mesh, bool isDecorated)
    {
        mesh.Paint(Bark).Cylinder(Vector3.Zero, new(0, 0.2f, 0), 0.05f);
        for (var bough = 0; bough < Boughs; bough++)
        {
            // Boughs rise and narrow: feet at 0.14, 0.38 and 0.62, radii of 0.33, 0.255 and 0.18.
            // Each is 0.4 tall, so they overlap, and the last tip is at 1.02, where the gold ball
            // goes.
            var (foot, radius) = (0.14f + (bough * 0.24f), 0.33f - (bough * 0.075f));
            var tip = new Vector3(0, foot + 0.4f, 0);
            mesh.Paint(Needles).Cylinder(new(0, foot, 0), tip, radius, 0, 16);
            if (isDecorated)
            {
                HangBaubles(mesh, foot + 0.04f, radius * 0.94f, count: 10 - (2 * bough));
            }
            else
            {
                // At 0.13 above the foot the green cone has narrowed to 0.675 of its radius, so
                // 0.73 keeps the snow outside the needles.
                mesh.Paint(Snow).Cylinder(new(0, foot + 0.13f, 0), new(0, tip.Y + 0.02f, 0), radius * 0.73f, 0, 16);
            }
        }

        if (isDecorated)
        {
            mesh.Paint(Palette.Gold).Sphere(new(0, 1.02f, 0), 0.045f);
        }
    }

    private static void HangBaubles(MeshBuilder mesh, float height, float radius, int count)
    {
        for (var index = 0; index < count; index++)
        {
            // Spaces the baubles evenly over a full turn; ten of them stand 36 degrees apart.
            var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
            mesh.Paint(Baubles[index % Baubles.Length]).Sphere(new(sin * radius, height, cos * radius), 0.03f, 8);
        }
    }
}
