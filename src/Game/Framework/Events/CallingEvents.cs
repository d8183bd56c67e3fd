namespace Vesk.Events;

/// <summary>Phone calls and their match-fixing quests.</summary>
public static class CallingEvents
{
    public const string ON_ACCEPT_CALL = "calling_events.on_accept_call";
    public const string ON_NOT_CALLING = "calling_events.on_not_calling";
    public const string ON_AFTER_TRIGGER = "calling_events.on_after_trigger";
    public const string ON_START_NOTI = "calling_events.on_start_noti";
    public const string ON_FIRST_CALL_DECLINE = "calling_events.on_first_call_decline";
    public const string ON_ENDOF_CHECK_QUEST = "calling_events.on_endof_check_quest";
    public const string ON_BRIBE_SUCCEEDED = "calling_events.on_bribe_succeeded";

    /// <summary>Request: int to bool.</summary>
    public const string ON_CALLING = "calling_events.on_calling";

    /// <summary>Request: bool to bool.</summary>
    public const string CHECK_QUEST = "calling_events.check_quest";

    /// <summary>Carries Action.</summary>
    [Carries(typeof(Action))]
    public const string ON_ADD_SHOW_MAIN_MENU = "calling_events.on_add_show_main_menu";

    /// <summary>A decision against a team, which an accepted quest may count.</summary>
    public sealed class TriggerTask
    {
        public CallingWhichTeam whichTeam { get; set; }
        public CallingTaskType TaskType { get; set; }
        public int Amount { get; set; }
    }
}
