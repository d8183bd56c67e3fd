/*
 * Holds two message names about side content, one for the current level and one for a specific
 * level.
 */
namespace Vesk.Events;

/// <summary>Side content attached to levels.</summary>
public static class MetaEvents
{
    public const string DOES_CURRENTLEVEL_HAS_META = "meta_events.does_currentlevel_has_meta";
    public const string DOES_SPECIFICLEVEL_HAS_META = "meta_events.does_specificlevel_has_meta";
}
