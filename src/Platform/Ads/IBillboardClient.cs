namespace Vesk.Platform;

/// <summary>The client that fills the boards inside the game's scenes.</summary>
public interface IBillboardClient
{
    /// <summary>The camera through which the boards are seen.</summary>
    Node? Camera { get; set; }

    /// <summary>The boards that are on show. Each adds and removes itself.</summary>
    List<IAdPlacement> Placements { get; }

    void Initialize();

    /// <summary>What a tap on a board does.</summary>
    void Interact(IAdPlacement placement);
}
