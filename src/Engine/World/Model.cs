namespace Vesk.Engine;

/// <summary>A mesh placed in the world: one draw, however many bones and colours it has.</summary>
public class Model(Mesh? mesh = null, Material? material = null) : WorldNode
{
    private readonly PosedMesh posed = new();
    private readonly PosedMesh posedShadow = new();

    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>Multiplies the material's colour. Its alpha fades a material that blends.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>A colour for each <see cref="Vertex.Slot"/>: skin, shirt, boots. Change its entries at will.</summary>
    public SKColor[]? Palette { get; set; }

    /// <summary>
    /// For each bone, the matrix that takes its vertices from where the mesh has them to where they are now, in the
    /// model's own space. Change its entries at will.
    /// </summary>
    public Matrix4x4[]? Bones { get; set; }

    public bool CastsShadow { get; set; }

    /// <summary>A coarser mesh on the same bones that casts the shadow, to halve the cost of a figure.</summary>
    public Mesh? ShadowMesh { get; set; }

    /// <summary>
    /// Whether its shadow grows fainter the higher it is, as a figure's does towards its head. A small thing in the air
    /// keeps its shadow dark instead, or the soft small blot would be lost on the ground beneath it.
    /// </summary>
    public bool ShadowFades { get; set; } = true;

    /// <summary>How far its colours are drained, from 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>The width of the line around it in thousandths of the view's height; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public SKColor OutlineColor { get; set; } = SKColors.White;

    public DrawLayer Layer { get; set; }

    /// <summary>How far along a ray its bounding box lies, or null when the ray passes it by.</summary>
    public float? Hit(Ray ray)
    {
        if (Mesh is null || !Matrix4x4.Invert(WorldMatrix, out var toLocal))
        {
            return null;
        }

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return local.Hit(posed.Of(Mesh, Bones, Palette).Bounds);
    }

    internal DrawItem? Capture(in Matrix4x4 toWorld, in Lens lens, in Matrix4x4 toClip)
    {
        BeforeDraw(lens);
        if (Mesh is null || Tint.Alpha == 0)
        {
            return null;
        }

        var mesh = posed.Of(Mesh, Bones, Palette);
        var inView = mesh.Bounds.IsInView(toWorld * toClip);
        var castsIntoView = CastsShadow && (inView || mesh.Bounds.ShadowReach(toWorld).IsInView(toClip));
        var shadow = !castsIntoView ? null : ShadowMesh is null ? mesh : posedShadow.Of(ShadowMesh, Bones, null);
        return inView || castsIntoView
            ? new(
                mesh, mesh.Version, shadow, ShadowFades, inView, toWorld, Material, Tint, Grey, OutlineWidth,
                OutlineColor, Layer)
            : null;
    }

    /// <summary>Called just before it is drawn, for a mesh that must face the camera.</summary>
    protected virtual void BeforeDraw(in Lens lens)
    {
    }
}
