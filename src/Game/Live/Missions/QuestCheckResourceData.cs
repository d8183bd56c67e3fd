using static Vesk.Game.Component.QuestSystem.Events.QuestItemTypeDivided;

namespace Vesk.Game.Component.QuestSystem.Events;

/// <summary>The progress of every mission slot, in slot order.</summary>
public sealed class QuestCheckResourceData
{
    public QuestCheckResource[] questCheckResources { get; set; } =
        [.. Enum.GetValues<QuestItemTypeDivided>().Select(Placeholder)];

    /// <summary>The target and the points give way to the slot's definition when the missions are loaded.</summary>
    private static QuestCheckResource Placeholder(QuestItemTypeDivided slot)
    {
        var (target, points) = slot switch
        {
            Make_Perfect_Decision_daily or Have_Rating_Above_X_daily => (5, 250),
            Make_Perfect_Decision_weekly or Have_Rating_Above_X_weekly or Complete_Daily_Missions_X_weekly => (20, 550),
            _ => (20, 250),
        };
        return new QuestCheckResource
        {
            questType = slot,
            totalQuestItemCounter = target,
            isDaily = slot.ToString().EndsWith("_daily", StringComparison.Ordinal),
            questCurrentStatus = QuestCheckResource.NotRolled,
            questTaskPoints = points,
        };
    }
}
