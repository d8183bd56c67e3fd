using SkiaSharp;

namespace Vesk.Engine;

/// <summary>A mesh placed in the world: one draw, however many bones and colours it has.</summary>
public class Model(Mesh? mesh = null, Material? material = null) : WorldNode
{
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

    /// <summary>How far its colours are drained, from 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>The width of the line around it in thousandths of the view's height; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public SKColor OutlineColor { get; set; } = SKColors.White;

    public DrawLayer Layer { get; set; }
}
