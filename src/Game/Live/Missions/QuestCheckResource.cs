/*
 * Holds one mission slot's target, count and status, and moves it from running to completed when
 * the count reaches the target. The step to claimed is made outside, by whoever pays the mission
 * out.
 */
namespace Vesk.Game.Component.QuestSystem.Events;

/// <summary>The progress of one mission slot.</summary>
public sealed class QuestCheckResource
{
    public const int NotRolled = -1;
    public const int Active = 0;
    public const int Completed = 1;
    public const int Claimed = 2;

    public QuestItemTypeDivided questType { get; set; }

    /// <summary>The count to reach.</summary>
    public int totalQuestItemCounter { get; set; }

    public int questCurrentCounter { get; set; }
    public bool isDaily { get; set; }
    public int questCurrentStatus { get; set; }

    /// <summary>What claiming the mission adds towards its tab's chest.</summary>
    public int questTaskPoints { get; set; }

    public void ChangeQuestValues(int newTotalCounter, int newQuestTaskPoints) =>
        (totalQuestItemCounter, questTaskPoints) = (newTotalCounter, newQuestTaskPoints);

    /// <summary>
    /// Stores the count whatever the status, but only an active mission can complete: with a target
    /// of 5, a count of 5 or more completes it.
    /// </summary>
    public void UpdateQuestLoggedValues(int currentCounter)
    {
        questCurrentCounter = currentCounter;
        if (questCurrentStatus == Active && currentCounter >= totalQuestItemCounter)
            questCurrentStatus = Completed;
    }

    /// <summary>
    /// Only switching off clears the count, so a slot must be switched off before it is rolled
    /// again.
    /// </summary>
    public void ChangeQuestStatus(bool isActive)
    {
        questCurrentStatus = isActive ? Active : NotRolled;
        if (!isActive)
            questCurrentCounter = 0;
    }
}
