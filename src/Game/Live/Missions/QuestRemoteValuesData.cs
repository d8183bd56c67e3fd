/*
 * Supplies the target and points for each mission id, with a built-in table as the starting value.
 * The service looks rows up by slot name and copies the two numbers into slots that are not
 * rolled, so a change here reaches a running mission only after it has been retired and rolled
 * again.
 */
namespace Vesk.Game.Component.QuestSystem.Events;

/// <summary>The definitions of the missions. A slot takes the first one with its id.</summary>
public sealed class QuestRemoteValuesData : ICustomType
{
    /// <summary>
    /// The points also set the size of the chest's bar, which is the sum over the rolled missions:
    /// the first daily set gives 200 + 200 + 250 + 250 + 200 = 1100. Where an id occurs twice, the
    /// earlier row decides.
    /// </summary>
    public QuestRemoteValues[] QuestRemoteValues { get; set; } =
    [
        Mission("make_perfect_decision_daily", target: 5, points: 200),
        Mission("make_perfect_decision_weekly", target: 16, points: 500),
        Mission("go_var_daily", target: 10, points: 200),
        Mission("go_var_weekly", target: 35, points: 300),
        Mission("use_cam2_daily", target: 3, points: 250),
        Mission("use_cam2_weekly", target: 10, points: 250),
        Mission("use_cam3_daily", target: 2, points: 250),
        Mission("use_cam3_weekly", target: 7, points: 350),
        Mission("earn_gold_daily", target: 250, points: 200),
        Mission("earn_gold_weekly", target: 1000, points: 550),
        Mission("use_booster_daily", target: 3, points: 250),
        Mission("use_booster_weekly", target: 15, points: 650),
        Mission("go_gym_daily", target: 10, points: 100),
        Mission("go_gym_weekly", target: 20, points: 400),
        Mission("officiate_match_daily", target: 5, points: 200),
        Mission("officiate_match_weekly", target: 16, points: 600),
        Mission("officiate_special_match_daily", target: 1, points: 300),
        Mission("officiate_special_match_weekly", target: 3, points: 800),
        Mission("make_perfect_decision_daily", target: 5, points: 200),
        Mission("make_perfect_decision_weekly", target: 16, points: 500),
        Mission("have_rating_above_x_daily", target: 4, points: 300),
        Mission("have_rating_above_x_weekly", target: 12, points: 800),
        Mission("complete_daily_missions_x_weekly", target: 3, points: 800),
    ];

    /// <summary>
    /// The half follows from the id's ending, compared case-sensitively, so ids have to be written
    /// in lower case here.
    /// </summary>
    private static QuestRemoteValues Mission(string id, int target, int points) => new()
    {
        itemID = id,
        isDaily = id.EndsWith("_daily", StringComparison.Ordinal),
        totalQuestItemCounter = target,
        questTaskPoints = points,
    };
}
