namespace Vesk.Game.Component.QuestSystem.Events;

/// <summary>The definition of one mission slot.</summary>
public sealed class QuestRemoteValues
{
    /// <summary>The slot's remote id, matched ignoring case.</summary>
    public string itemID { get; set; } = "";

    public bool isDaily { get; set; }
    public int totalQuestItemCounter { get; set; }
    public int questTaskPoints { get; set; }
}
