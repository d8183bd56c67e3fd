/*
 * Builds a snowman as separate models, grouped by the tier that adds them, with a heap of snow for
 * the time before. Each shape method draws around its own origin, and Part turns it into a child
 * model placed at a given middle. The constructor makes them all at once; the owner of the node
 * then switches them on and scales them.
 */
namespace Vesk.Game.Live;

/// <summary>A referee of snow, facing -z, whose parts each grow from their own middle.</summary>
public sealed class Snowman : WorldNode
{
    private const int Smooth = 24;

    private static readonly SKColor Coal = Colors.Rgb(0x20242F);
    private static readonly SKColor Packed = Colors.Rgb(0xD5E3F8);
    private static readonly SKColor Carrot = Colors.Rgb(0xFF8A24);
    private static readonly Vector3 Chest = new(0, 1.12f, 0);
    private static readonly Vector3 Head = new(0, 1.7f, 0);

    public Snowman()
    {
        // Buttons and arms share the chest's middle, and the face shares the head's, so their
        // coordinates are offsets from that ball's centre and follow it when the constant moves.
        SnowmanStates =
        [
            [Part(new(0, 0.46f, 0), Ball(0.56f)), Part(Chest, Ball(0.42f)), Part(Chest, Buttons)],
            [Part(Head, Ball(0.32f)), Part(Head, Face), Part(Chest, Arms)],
            [Part(new(0, 1.45f, 0), Scarf), Part(new(0, 1.95f, 0), Hat), Part(new(0.86f, 1.92f, -0.1f), Card)],
        ];
        BeforeCheckPoint = Part(Vector3.Zero, Heap);

        // Half of the heap is under the ground, and would cast its shadow forwards.
        BeforeCheckPoint.CastsShadow = false;
    }

    /// <summary>The parts that each of the first three tiers adds.</summary>
    public IReadOnlyList<IReadOnlyList<Model>> SnowmanStates { get; }

    /// <summary>The heap and shovel that wait for the first tier.</summary>
    public Model BeforeCheckPoint { get; }

    private static Action<MeshBuilder> Ball(float radius) =>
        mesh => mesh.Paint(Palette.White).Sphere(Vector3.Zero, radius, Smooth);

    /// <summary>
    /// Depths follow the balls' surfaces. The lowest button, at 0.67 high once the chest's 1.12 is
    /// added, lies 0.56 from the centre of the bottom ball, which is that ball's radius.
    /// </summary>
    private static void Buttons(MeshBuilder mesh) => mesh.Paint(Coal)
        .Sphere(new(0, 0.08f, -0.41f), 0.045f)
        .Sphere(new(0, -0.13f, -0.4f), 0.045f)
        .Sphere(new(0, -0.45f, -0.52f), 0.05f);

    private static void Face(MeshBuilder mesh)
    {
        // An end radius of 0 makes the cylinder a cone, and its base starts inside the head so
        // that no gap shows.
        mesh.Paint(Carrot).Cylinder(new(0, 0, -0.28f), new(-0.05f, -0.02f, -0.62f), 0.06f, 0);
        mesh.Paint(Coal).Sphere(new(-0.11f, 0.09f, -0.28f), 0.04f).Sphere(new(0.11f, 0.09f, -0.28f), 0.04f);
        for (var coal = -2; coal <= 2; coal++)
        {
            // The squared term lifts the ends into a smile: y is -0.46 in the middle and -0.3 at
            // either end. Normalizing and scaling to 0.315 then puts each coal just within the
            // head's radius of 0.32, half sunk.
            var direction = new Vector3(coal * 0.22f, -0.46f + (coal * coal * 0.04f), -0.9f);
            mesh.Sphere(Vector3.Normalize(direction) * 0.315f, 0.022f, 8);
        }
    }

    /// <summary>
    /// The raised arm ends at about (0.85, 1.82, -0.07) in the snowman's space, where the card of
    /// the next tier is placed, so the two must move together.
    /// </summary>
    private static void Arms(MeshBuilder mesh) => mesh.Paint(WinterProps.Bark)
        .Capsule(new(0.35f, 0.1f, 0), new(0.72f, 0.3f, -0.05f), 0.032f)
        .Capsule(new(0.72f, 0.3f, -0.05f), new(0.85f, 0.7f, -0.07f), 0.028f)
        .Capsule(new(-0.35f, 0.1f, 0), new(-0.85f, 0.22f, -0.05f), 0.032f, 0.02f)
        .Capsule(new(-0.68f, 0.18f, -0.03f), new(-0.8f, 0.36f, -0.05f), 0.02f);

    private static void Scarf(MeshBuilder mesh) => mesh
        .Paint(Palette.Red).Torus(Vector3.Zero, 0.26f, 0.07f)
        .Capsule(new(0.17f, 0, -0.26f), new(0.23f, -0.3f, -0.36f), 0.065f)
        .Paint(Palette.Gold).Sphere(new(0.235f, -0.37f, -0.36f), 0.06f);

    /// <summary>
    /// The crown widens upwards from 0.21 to 0.24, and the band's 0.225 stays just outside it up to
    /// the band's top, where the crown measures about 0.219.
    /// </summary>
    private static void Hat(MeshBuilder mesh) => mesh
        .Paint(Coal).Cylinder(new(0, -0.03f, 0), new(0, 0.02f, 0), 0.35f, sides: Smooth)
        .Cylinder(Vector3.Zero, new(0, 0.36f, 0), 0.21f, 0.24f, Smooth)
        .Paint(Palette.Red).Cylinder(new(0, 0.02f, 0), new(0, 0.11f, 0), 0.225f, sides: Smooth);

    private static void Card(MeshBuilder mesh) =>
        mesh.Paint(Palette.Gold).RoundedBox(Vector3.Zero, new(0.22f, 0.3f, 0.03f), 0.014f);

    private static void Heap(MeshBuilder mesh) => mesh
        .Paint(Packed).Ellipsoid(Vector3.Zero, new(0.72f, 0.48f, 0.6f), Smooth)
        .Sphere(new(-0.45f, 0.12f, -0.7f), 0.15f)
        .Sphere(new(-0.18f, 0.09f, -0.82f), 0.11f)
        .Paint(Palette.Red).RoundedBox(new(0.1f, 0.55f, -0.1f), new(0.32f, 0.4f, 0.05f), 0.024f)
        .Capsule(new(0, 1.45f, -0.1f), new(0.2f, 1.45f, -0.1f), 0.035f)
        .Paint(WinterProps.Bark).Capsule(new(0.1f, 0.7f, -0.1f), new(0.1f, 1.43f, -0.1f), 0.028f);

    /// <summary>
    /// Keeps the mesh around its own origin and puts the offset in LocalPosition, because scaling
    /// works about the origin; an offset within the mesh would make a growing part slide.
    /// </summary>
    private Model Part(Vector3 middle, Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        shape(mesh);
        return Add(new Model(mesh.Build()) { LocalPosition = middle, CastsShadow = true });
    }
}
