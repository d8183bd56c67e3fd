namespace Vesk.Engine;

/// <summary>A perspective camera that looks along its z axis. A <see cref="WorldView"/> shows what it sees.</summary>
public class Camera : WorldNode
{
    /// <summary>The angle from the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>Clear by default, so that the interface behind the view shows through.</summary>
    public SKColor Background { get; set; } = SKColors.Transparent;

    /// <summary>Covers everything but the layer <see cref="DrawLayer.Focus"/>, as far as its alpha says.</summary>
    public SKColor Veil { get; set; } = SKColors.Transparent;

    /// <summary>What it sees at this moment in a view of the given width over height.</summary>
    public Lens Lens(float aspect)
    {
        // A view narrower than the design shows more above and below instead of losing its sides.
        var widening = MathF.Max(1, Stage.DesignSize.X / Stage.DesignSize.Y / aspect);
        var halfAngle = MathF.Atan(MathF.Tan(float.DegreesToRadians(FieldOfView) / 2) * widening);
        return new Lens(Position, Rotation, float.RadiansToDegrees(2 * halfAngle), aspect);
    }
}
