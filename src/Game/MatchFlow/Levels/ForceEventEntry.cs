namespace Vesk.Game.Level;

/// <summary>A slot of a level: at which minute it raises which incident.</summary>
public sealed class ForceEventEntry
{
    /// <summary>Paired at start-up.</summary>
    public ForceEventUpdated? Event;

    public int EventTime;
}
