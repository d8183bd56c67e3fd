/*
 * Keeps two values and picks one by side; being a class, a group is shared by all who hold it, and
 * a write through one reference shows in the others.
 */
namespace Vesk.Game.Simulation;

/// <summary>One value for each side of a match.</summary>
public sealed class TeamGroup<T>(T teamDown, T teamUp)
{
    public T TeamDown = teamDown;
    public T TeamUp = teamUp;

    public T this[Team team]
    {
        get => Get(team);
        set => Set(team, value);
    }

    public T Get(Team team) => Slot(team);

    public void Set(Team team, T value) => Slot(team) = value;

    /// <summary>
    /// Returns a reference to the field itself, so that Get and Set share one switch.
    /// </summary>
    private ref T Slot(Team team)
    {
        switch (team)
        {
            case Team.TeamDown:
                return ref TeamDown;
            case Team.TeamUp:
                return ref TeamUp;
            default:
                throw new ArgumentOutOfRangeException(nameof(team));
        }
    }
}
