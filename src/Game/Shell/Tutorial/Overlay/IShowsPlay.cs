namespace Vesk.Game.Shell;

/// <summary>A screen with someone the player watches, over whom a tutorial's message must not lie.</summary>
public interface IShowsPlay
{
    /// <summary>Where he is on the canvas now.</summary>
    IEnumerable<Area> InPlay { get; }
}
