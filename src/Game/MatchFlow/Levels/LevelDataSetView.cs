namespace Vesk.Game.Level;

/// <summary>The start-up step that gives every slot of every level its incident.</summary>
public sealed class LevelDataSetView
{
    public Task InitializeAsync()
    {
        try
        {
            SetDatas(LevelCatalogue.Career, IncidentLibrary.Pool);
            VeskLogger.Log("Level Data Setter initialization completed");
            return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            VeskLogger.LogError($"Level Data Setter initialization failed: {exception}");
            return Task.FromException(exception);
        }
    }

    /// <summary>Pairs by the saved table, and at random where the table has no row or a row is too short.</summary>
    public void SetDatas(LevelData[] levels, ForceEventUpdated[] events)
    {
        foreach (var (place, level) in levels.Index())
        {
            var row = DataView.Data.RemoteLevelDatas.ElementAtOrDefault(place)?.posIndex ?? [];
            foreach (var (slot, entry) in level.forceEvents.Index())
            {
                var index = slot < row.Length ? row[slot] : Rng.Range(0, events.Length);
                entry.Event = events[Math.Clamp(index, 0, events.Length - 1)];
            }
        }
    }
}
