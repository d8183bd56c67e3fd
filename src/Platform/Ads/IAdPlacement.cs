namespace Vesk.Platform;

/// <summary>A board that carries an advertisement.</summary>
public interface IAdPlacement
{
    string Name { get; }

    Sponsor Sponsor { get; }

    /// <summary>Whether the camera sees it at a point of the canvas.</summary>
    bool IsAt(Vector2 point, Node camera);
}
