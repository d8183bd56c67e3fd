namespace Vesk.Workbench;

public enum Skill
{
    /// <summary>Reaches every incident and gives the decision with the most points.</summary>
    Perfect,

    /// <summary>Reaches every incident and gives any decision on offer.</summary>
    Random,

    /// <summary>Stands still, and so judges only what happens at his feet, and the tutorial's incident.</summary>
    Absent,
}
