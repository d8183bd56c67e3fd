/*
 * Names the bus messages that PUJourneyManager subscribes to for showing an offer, forcing one or
 * starting over.
 */
namespace Vesk.Game.Shop;

/// <summary>Requests to the offer journey.</summary>
public static class PUJourneyEvents
{
    public const string ShowJourneyPopup = "pujourney.showpopup";
    public const string ShowForcedJourneyPopup = "pujourney.forcedshowpopup";
    public const string ResetJourneyProgress = "pujourney.reset_journey_progress";
}
