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

    private static Mesh? Get(object key, Func<Mesh?> build)
    {
        var built = PerRun<FigureMeshes>.Value.built;
        return built.TryGetValue(key, out var mesh) ? mesh : built[key] = build();
    }
}
