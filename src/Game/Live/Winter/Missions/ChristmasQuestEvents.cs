/*
 * Bus keys of the winter missions: a deed to log, the day's countdown, and REFRESH_UI, published
 * after a claim or a new day.
 */
namespace Vesk.Game.Live;

public static class ChristmasQuestEvents
{
    /// <summary>Carries (<see cref="ChristmasMissions"/> kind, int amount).</summary>
    [Carries(typeof((Vesk.Game.Live.ChristmasMissions, int)))]
    public const string LOG_QUEST_VALUE = "christmas_mission.log_quest_value";

    public const string QUEST_DAILY_COUNTDOWN = "christmas_mission.quest_daily_countdown";
    public const string REFRESH_UI = "christmas_mission.refresh_ui";
}
