namespace Vesk.Engine;

/// <summary>How a surface looks. Its colour is the product of vertex colour, palette, colour and texture.</summary>
public sealed record Material
{
    public static readonly Material Plain = new();

    public SKColor Color { get; init; } = SKColors.White;

    public Texture? Texture { get; init; }

    /// <summary>
    /// Lays the texture over the colours, like print on a shirt, instead of multiplying them. Where the texture is
    /// clear the colours show, so keep its top left corner clear for the vertices that have no coordinates.
    /// </summary>
    public bool TextureIsPrint { get; init; }

    /// <summary>Shows its colours as they are. Much cheaper on surfaces that fill the screen.</summary>
    public bool Unlit { get; init; }

    /// <summary>The strength of the highlight, from 0 (cloth) to 1 (polished).</summary>
    public float Gloss { get; init; } = 0.2f;

    /// <summary>Shadows fall on it. They are cast onto the plane <see cref="Lighting.GroundHeight"/>.</summary>
    public bool IsGround { get; init; }

    /// <summary>
    /// Never thinner than a pixel, so that far lines do not break up in an unsmoothed picture: the mesh's
    /// <see cref="Mesh.Lines"/> are drawn over it.
    /// </summary>
    public bool IsLinework { get; init; }

    public bool TwoSided { get; init; }

    public Blend Blend { get; init; }
}
