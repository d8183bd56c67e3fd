namespace Vesk.Game.Figures;

/// <summary>The ball in 3D: twelve dark panels and twenty light ones.</summary>
public sealed class Football : Model
{
    public const float Radius = 0.12f;

    private const int SkinWidth = 256;

    private static readonly SKColor Ink = new(0xFF12213F);
    private static readonly Mesh Panelled = BuildPanelled();
    private static readonly Mesh Smooth = new MeshBuilder().Textured().Sphere(Vector3.Zero, Radius, sides: 18).Build();

    public Football()
    {
        // Its height over the grass reads from how far below it its shadow lies, so that is kept plain.
        (CastsShadow, ShadowFades) = (true, false);
        Wear(skin: null);
    }

    /// <summary>Wraps it in a cup's picture; without one it is the everyday black and white.</summary>
    public void Wear(Art? skin)
    {
        var size = new SKSizeI(SkinWidth, SkinWidth / 2);
        Mesh = skin is null ? Panelled : Smooth;
        Material = new Material
        {
            Gloss = 0.5f,
            Texture = skin is null ? null : new Texture(size.Width, size.Height, canvas => skin.Paint(canvas, size)),
        };
    }

    /// <summary>Cuts each corner off an icosahedron, a third of the way along its edges.</summary>
    private static Mesh BuildPanelled()
    {
        const float golden = 1.618034f;
        Vector3[] corners =
        [
            .. from one in new[] { -1f, 1f }
               from far in new[] { -golden, golden }
               from corner in new Vector3[] { new(0, one, far), new(one, far, 0), new(far, 0, one) }
               select corner,
        ];
        var faces =
            from a in Enumerable.Range(0, corners.Length)
            from b in Enumerable.Range(0, a)
            from c in Enumerable.Range(0, b)
            where Adjoin(corners[a], corners[b]) && Adjoin(corners[b], corners[c]) && Adjoin(corners[a], corners[c])
            select new[] { corners[a], corners[b], corners[c] };

        var mesh = new MeshBuilder();
        foreach (var face in faces)
        {
            var middle = face[0] + face[1] + face[2];
            for (var edge = 0; edge < face.Length; edge++)
            {
                var (corner, next, last) = (face[edge], face[(edge + 1) % 3], face[(edge + 2) % 3]);
                AddPatch(mesh, Ink, corner, 2 * corner + next, 2 * corner + last);
                AddPatch(mesh, SKColors.White, middle, 2 * corner + next, 2 * corner + last);
                AddPatch(mesh, SKColors.White, middle, 2 * corner + next, corner + 2 * next);
            }
        }

        return mesh.Build();
    }

    private static bool Adjoin(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 2.1f;

    private static void AddPatch(MeshBuilder mesh, SKColor color, Vector3 a, Vector3 b, Vector3 c)
    {
        mesh.Color = color;
        mesh.Triangle(OnBall(a), OnBall(b), OnBall(c));

        int OnBall(Vector3 direction) => mesh.Vertex(Vector3.Normalize(direction) * Radius, direction);
    }
}
