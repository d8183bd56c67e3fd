namespace Vesk.Game.Simulation;

/// <summary>Hears how the run to an incident ended. Exactly one of the two is called for each run.</summary>
public interface IIncidentOutcome
{
    void ForceEventIntervene();

    void ForceEventIgnore();
}
