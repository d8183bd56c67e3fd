namespace Vesk.Game.Figures;

/// <summary>The meshes that figures share, each built when it is first worn.</summary>
internal sealed class FigureMeshes
{
    private readonly Dictionary<object, Mesh?> built = [];

    public static Mesh? Shadow => Get(nameof(Shadow), BodyMesh.BuildShadow);

    public static Mesh? Body(FigureLook look) =>
        Get((look.IsFemale, look.Extras), () => BodyMesh.Build(look.IsFemale, look.Extras));

    public static Mesh? Hair(HairStyle style) => Get(style, () => HairMesh.Build(style));

    public static Mesh? Beard(BeardStyle style) => Get(style, () => HairMesh.Build(style));

    /// <summary>
    /// The body with its hair and beard in one mesh, which is one draw instead of three. The hair and beard have no
    /// coordinates on the kit's print, whose corner there is clear, so they show their own colours. It is built anew
    /// each time, as there are many more of these than of their parts; the figure that wears it keeps it.
    /// </summary>
    /// <param name="hasHair">False for a figure whose hair is hidden.</param>
    public static Mesh? Whole(FigureLook look, bool hasHair) =>
        Join(Body(look), hasHair ? Hair(look.Hair) : null, Beard(look.Beard));

    private static Mesh? Join(params Mesh?[] parts)
    {
        var present = parts.OfType<Mesh>().ToArray();
        if (present.Length <= 1)
        {
            return present.FirstOrDefault();
        }

        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var piece in present)
        {
            var start = vertices.Count;
            vertices.AddRange(piece.Vertices);
            indices.AddRange(piece.Indices.Select(index => index + start));
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private static Mesh? Get(object key, Func<Mesh?> build)
    {
        var built = PerRun<FigureMeshes>.Value.built;
        return built.TryGetValue(key, out var mesh) ? mesh : built[key] = build();
    }
}
