namespace Vesk.Game.Component.Roadmap;

/// <summary>Where a match of the roadmap lies in the player's career.</summary>
public enum ItemType
{
    Passed,
    Current,
    Future,
    FutureNextLeague,
}
