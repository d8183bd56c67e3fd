namespace Vesk.Workbench;

public enum Skill
{
    /// <summary>Reaches every incident and gives the decision with the most points.</summary>
    Perfect,

    /// <summary>Reaches every incident and gives any decision on offer.</summary>
    Random,

    /// <summary>Stands still and misses every incident, but for the tutorial's, which waits for him.</summary>
    Absent,
}
