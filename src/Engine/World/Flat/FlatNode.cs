namespace Vesk.Engine;

/// <summary>
/// Something that a <see cref="FlatView"/> draws. It lies in the ground plane, its top towards +z, and turns about y.
/// </summary>
public abstract class FlatNode : WorldNode
{
    /// <summary>How many units of a node's own drawing space make one unit of the world.</summary>
    public const float DrawUnits = 100;

    /// <summary>Higher orders lie on top; equal ones follow the tree.</summary>
    public int Order { get; set; }

    /// <summary>Multiplies its colours and its opacity.</summary>
    public SKColor Tint { get; set; } = SKColors.White;

    /// <summary>Hides the node itself, but not what hangs under it.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>
    /// Whether it may change often while nothing under it does and much that stands still lies over it, as the fans
    /// of a stand that cheers: it is then drawn beneath the window's still image (<see cref="Painter.DrawsBeneath"/>).
    /// </summary>
    public bool LiesBeneath { get; init; }

    /// <summary>Whether it draws in the world's space rather than its own, as what it leaves behind must.</summary>
    protected internal virtual bool DrawsInWorld => false;

    /// <summary>Paints about the origin in <see cref="DrawUnits"/>, y down.</summary>
    /// <param name="detail">The <see cref="Painter"/> detail at which unscaled art comes out sharp.</param>
    protected internal abstract void Draw(Painter painter, FlatCamera camera, float detail);

    protected static SKPoint ToDrawing(Vector3 point) => new(point.X * DrawUnits, -point.Z * DrawUnits);
}
