namespace Vesk.Engine;

/// <summary>Layers are drawn in this order, each over the one before whatever their distance.</summary>
public enum DrawLayer
{
    Default,

    /// <summary>Stands clear of the camera's <see cref="Camera.Veil"/>.</summary>
    Focus,
}
