/*
 * Bus keys of the winter screen: the opened and closed pair is published only over a review, and
 * the gift box hides its outline in between.
 */
namespace Vesk.Game.Live;

/// <summary>The winter event.</summary>
public static class ChristmasEvents
{
    [HeardByNobody("Tells that an ornament was gained; no screen follows it")]
    public const string UPDATE_BOX_CLAIM = "christmas_events.update_box_claim";
    public const string CHRISTMAS_VAR_EVENT_OPENNED = "christmas_events.var_event_openned";
    public const string CHRISTMAS_VAR_EVENT_CLOSED = "christmas_events.var_event_closed";
}
