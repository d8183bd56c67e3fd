namespace Vesk.Game.Figures;

/// <summary>The meshes that figures share, each built when it is first worn.</summary>
internal sealed class FigureMeshes
{
    private readonly Dictionary<object, Mesh?> built = [];
    private readonly Dictionary<(Mesh?, Mesh?, Mesh?), WeakReference<Mesh>> worn = [];

    public static Mesh? Shadow => Get(nameof(Shadow), BodyMesh.BuildShadow);

    public static Mesh? Body(FigureLook look) =>
        Get((look.IsFemale, look.Extras), () => BodyMesh.Build(look.IsFemale, look.Extras));

    public static Mesh? Hair(HairStyle style) => Get(style, () => HairMesh.Build(style));

    public static Mesh? Beard(BeardStyle style) => Get(style, () => HairMesh.Build(style));

    /// <summary>
    /// The body with its hair and beard in one mesh, which is one draw instead of three. The hair and beard have no
    /// coordinates on the kit's print, whose corner there is clear, so they show their own colours. There are many more
    /// of these than of their parts, so one is kept only while a figure wears it: figures made in the default look and
    /// then dressed, and those that wear the same parts, share one.
    /// </summary>
    /// <param name="hasHair">False for a figure whose hair is hidden.</param>
    public static Mesh? Whole(FigureLook look, bool hasHair)
    {
        var parts = (Body(look), hasHair ? Hair(look.Hair) : null, Beard(look.Beard));
        var worn = PerRun<FigureMeshes>.Value.worn;
        if (worn.TryGetValue(parts, out var kept) && kept.TryGetTarget(out var mesh))
        {
            return mesh;
        }

        mesh = Join(parts);
        if (mesh is not null)
        {
            worn[parts] = new(mesh);
        }

        return mesh;
    }

    private static Mesh? Join((Mesh? Body, Mesh? Hair, Mesh? Beard) parts)
    {
        var present = new[] { parts.Body, parts.Hair, parts.Beard }.OfType<Mesh>().ToArray();
        if (present.Length <= 1)
        {
            return present.FirstOrDefault();
        }

        // Sized once: a body's vertices are large objects, and a list grown to hold them makes several on the way.
        var vertices = new Vertex[present.Sum(piece => piece.Vertices.Length)];
        var indices = new int[present.Sum(piece => piece.Indices.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var piece in present)
        {
            piece.Vertices.CopyTo(vertices, vertexCount);
            foreach (var index in piece.Indices)
            {
                indices[indexCount++] = index + vertexCount;
            }

            vertexCount += piece.Vertices.Length;
        }

        return new Mesh(vertices, indices);
    }

    private static Mesh? Get(object key, Func<Mesh?> build)
    {
        var built = PerRun<FigureMeshes>.Value.built;
        return built.TryGetValue(key, out var mesh) ? mesh : built[key] = build();
    }
}
