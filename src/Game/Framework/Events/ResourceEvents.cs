namespace Vesk.Events;

/// <summary>Balances, their counters and the icons that fly to them.</summary>
public static class ResourceEvents
{
    /// <summary>Request for Sprite.</summary>
    public const string ON_GET_TICKET_SPRITE = "resource_events.on_get_ticket_sprite";
}
