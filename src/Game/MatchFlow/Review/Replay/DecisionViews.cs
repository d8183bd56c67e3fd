/*
 * Picks a placement by the replay's index first, and by its name when that entry has no position.
 * Of works on the record's current list if it covers all replays, and otherwise on a reloaded one;
 * the fallback always reloads. The result can still be null or lack a position, and
 * FocusCamera.FlyTo then stays where it is.
 */
namespace Vesk.Game.Level.TimelineScene;

/// <summary>Finds where the camera stands for a replay's ball decision.</summary>
public static class DecisionViews
{
    /// <summary>The record's placement, which may come from remote settings, or else the shipped one.</summary>
    public static CamValue? Of(int index, string replayName, int replayCount)
    {
        var record = DataView.Data.CamValuesData;
        var placements = record.GetCamValues is var known && known.Length >= replayCount
            ? known
            : record.ReloadCamValues();
        // An index past the end takes the last placement: 7 among 5 becomes 4. An empty list gives
        // -1, for which ElementAtOrDefault returns null, so the fallback runs.
        if (placements.ElementAtOrDefault(Math.Min(index, placements.Length - 1)) is { position: not null } placement)
        {
            return placement;
        }

        Log.Error($"[VAR] timeline on index: {index} has no dropballcamera value trying reload on local");
        return ReloadNextButtonCamValues(index, replayName, replayCount);
    }

    private static CamValue? ReloadNextButtonCamValues(int index, string replayName, int replayCount)
    {
        var placements = DataView.Data.CamValuesData.ReloadCamValues();
        // The last placement stands in for a missing name only when the list is shorter than the
        // number of replays.
        var found = placements.Take(replayCount).FirstOrDefault(placement => placement?.name == replayName)
            ?? (placements.Length < replayCount ? placements.LastOrDefault() : null);
        if (found is { position: not null })
        {
            return found;
        }

        Log.Error($"[VAR] timeline on index: {index} has no dropballcamera value FIX ERROR!");
        return placements.LastOrDefault();
    }
}
