namespace Vesk.Game.Shop;

/// <summary>Whether the player bought from an offer.</summary>
public enum JourneyDecision
{
    No = 0,
    Yes = 1,
}
