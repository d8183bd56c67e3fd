/*
 * Stores the saved state and tuning of phone calls; the collections and the model start as
 * objects, not null, and the indexes start at 0.
 */
namespace Vesk.Data;

// Phone calls.
public sealed partial class DataModel
{
    [Saved(50)] public List<CallingDataEntry> CallingDataToRemoteBinder { get; set; } = [];

    /// <summary>The gold of every call; -1 leaves each call its own rewards.</summary>
    [Saved(51)] public int RemoteCallingGoldReward { get; set; } = 350;

    [Saved(53)] public CallingLevelData[] CallingLevels { get; set; } = CallingLevelData.Defaults();
    /// <summary>
    /// Starts empty, and the indexer throws on a missing key, so read it with TryGetValue.
    /// </summary>
    [Saved(54)] public Dictionary<string, bool> AcceptedCallings { get; set; } = [];
    [Saved(55)] public int CallingAdIndex { get; set; }
    [Saved(56)] public int CallingQuestIndex { get; set; }
    [Saved(57)] public int BindedCallingIndex { get; set; }
    [Saved(58)] public int BribeSuccessCounter { get; set; }
    [Saved(60)] public CallingModel CallingModel { get; set; } = new();
}
