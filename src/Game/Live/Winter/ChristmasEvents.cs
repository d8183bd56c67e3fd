namespace Vesk.Game.Live;

/// <summary>The winter event.</summary>
public static class ChristmasEvents
{
    [HeardByNobody("Nothing in the game acts on it; it is announced for when something does")]
    public const string UPDATE_BOX_CLAIM = "christmas_events.update_box_claim";
    public const string CHRISTMAS_VAR_EVENT_OPENNED = "christmas_events.var_event_openned";
    public const string CHRISTMAS_VAR_EVENT_CLOSED = "christmas_events.var_event_closed";
}
