namespace Vesk.Game.Component.QuestSystem.Events;

/// <summary>The daily and weekly missions.</summary>
public static class QuestSystemEvents
{
    public const string ON_OPEN_QUEST_UI = "quest_events.on_open_quest_ui";
    public const string ON_ACTION_REFRESH_UI = "quest_events.on_action_refresh_ui";
    public const string ON_BUTTON_SHOW_NOTI_CHECK = "quest_events.on_button_show_noti_check";

    // The names of the two countdowns.
    public const string QUEST_DAILY_COUNTDOWN = "quest_events.quest_daily_countdown";
    public const string QUEST_WEEKLY_COUNTDOWN = "quest_events.quest_weekly_countdown";

    /// <summary>Carries QuestItemType: one more of that kind.</summary>
    [Carries(typeof(Vesk.Game.Component.QuestSystem.Events.QuestItemType))]
    public const string LOG_QUEST_PROGRESS = "quest_events.log_quest_progress";

    /// <summary>Carries (QuestItemType kind, int more).</summary>
    [Carries(typeof((Vesk.Game.Component.QuestSystem.Events.QuestItemType, int)))]
    public const string LOG_QUEST_VALUED = "quest_events.log_quest_valued";

    /// <summary>Carries (QuestItemType kind, int total).</summary>
    [Carries(typeof((Vesk.Game.Component.QuestSystem.Events.QuestItemType, int)))]
    [SentByNobody("Missions can be set to a figure, but every report of the game adds to them")]
    public const string LOG_QUEST_EQUALED = "quest_events.log_quest_equaled";

    /// <summary>Carries bool isDaily.</summary>
    [Carries(typeof(bool))]
    public const string ON_DAILY_QUEST_REROLL = "quest_events.on_daily_quest_reroll";

    /// <summary>Carries bool isDaily.</summary>
    [Carries(typeof(bool))]
    public const string ON_QUEST_COUNTDOWN_ENDED = "quest_events.on_quest_countdown_ended";
}
