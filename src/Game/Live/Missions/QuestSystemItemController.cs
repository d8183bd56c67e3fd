/*
 * Fills one row of the missions tab from a mission slot, or hides the row when there is none.
 */
namespace Vesk.Game.Live;

/// <summary>One daily or weekly mission.</summary>
public sealed class QuestSystemItemController() : MissionRow("medal")
{
    /// <summary>In the order of <see cref="QuestItemType"/>.</summary>
    private static readonly string[] Pictures =
    [
        "Icons/focus", "Icons/var", "Live/camera-2", "Live/camera-3", "Icons/gold", "Icons/booster", "Icons/tab-gym",
        "Icons/whistle", "Icons/trophy", "Icons/star", "Icons/calendar",
    ];

    public void Show(QuestCheckResource? mission)
    {
        Active = mission is not null;
        if (mission is null)
        {
            return;
        }

        // The kind indexes both the pictures and the task texts, so the two lists must keep the
        // enum's order: Earn_Gold_weekly is 9, 9 / 2 gives 4, and index 4 is the gold icon.
        var kind = (int)QuestSystemService.KindOf(mission.questType);
        var (target, status) = (mission.totalQuestItemCounter, mission.questCurrentStatus);
        var text = MissionTexts.Tasks[kind].With(target, DataView.Data.QuestMinRating);
        ShowTask(Pictures[kind], text, mission.questCurrentCounter, target, mission.questTaskPoints);
        ShowStatus(status == QuestCheckResource.Completed, status == QuestCheckResource.Claimed);
    }
}
