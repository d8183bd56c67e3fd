/*
 * Names the messages that open and close the testers' console and bring up success or failure,
 * without declared data.
 */
namespace Vesk.Events;

/// <summary>The testers' menu.</summary>
public static class CheatEvents
{
    public const string SHOW_DEBUG_CONSOLE = "cheat_events.show_debug_console";
    public const string HIDE_DEBUG_CONSOLE = "cheat_events.hide_debug_console";
    public const string SHOW_SUCCESS = "cheat_events.show_success";
    public const string SHOW_FAIL = "cheat_events.show_fail";
}
