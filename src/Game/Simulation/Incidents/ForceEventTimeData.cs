namespace Vesk.Game.Simulation;

/// <summary>When an incident fires. Compared by identity, so two incidents may share a minute.</summary>
public sealed class ForceEventTimeData
{
    public int time;
    public bool isActivated;
}
