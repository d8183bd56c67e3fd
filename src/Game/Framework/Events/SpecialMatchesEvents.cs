namespace Vesk.Events;

/// <summary>The list of special matches.</summary>
public static class SpecialMatchesEvents
{
    public const string ON_REFRESH_LIST = "special_matches_events.on_refresh_list";
}
