/*
 * Names the messages of the race event as constants without a declared payload. ON_START and
 * ON_RACE_START are separate messages.
 */
namespace Vesk.Events;

/// <summary>The race event.</summary>
public static class RaceEvents
{
    public const string ON_START = "race_events.on_start";
    public const string ON_RACE_START = "race_events.on_race_start";
    public const string ON_RACE_CANCELLED = "race_events.on_race_cancelled";
    public const string ON_RACE_COMPLETE = "race_events.on_race_complete";
}
