namespace Vesk.Game.MatchFlow;

/// <summary>What is still to happen in this match, by the minute: its incidents and what the crowd throws.</summary>
public sealed class MatchScript
{
    private readonly List<(ForceEventTimeData Time, ForceEventUpdated? Incident)> _eventMap = [];
    private readonly List<ThrowableLevelData> _throwableData = [];

    public void RegisterForcedEvents(LevelData level)
    {
        _eventMap.Clear();
        _eventMap.AddRange(
            level.forceEvents.Select(slot => (new ForceEventTimeData { time = slot.EventTime }, slot.Event)));
    }

    public void RegisterThrows(float startMinute)
    {
        // The crowd is that of the career's newest level, also when an older match is replayed. A match that starts
        // late is spared what was due before, which would all land on the referee in its first frame.
        var data = DataView.Data;
        _throwableData.Clear();
        _throwableData.AddRange(
            data.ThrowablesData.Where(row => row.levelIndex == data.CurrentLevel && row.throwTime >= startMinute));
    }

    /// <summary>The next incident of this very minute. A minute that the clock never shows fires none.</summary>
    public ForceEventUpdated? TakeIncident(float minute)
    {
        foreach (var (slot, incident) in _eventMap)
        {
            if (!slot.isActivated && slot.time == (int)minute)
            {
                slot.isActivated = true;
                return incident;
            }
        }

        return null;
    }

    public ThrowableLevelData? TakeThrow(float minute)
    {
        for (var i = _throwableData.Count - 1; i >= 0; i--)
        {
            var row = _throwableData[i];
            if (row.throwTime <= minute)
            {
                _throwableData.RemoveAt(i);
                return row;
            }
        }

        return null;
    }
}
