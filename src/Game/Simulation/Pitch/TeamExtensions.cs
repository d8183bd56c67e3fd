namespace Vesk.Game.Simulation;

public static class TeamExtensions
{
    public static Team Opposite(this Team team) => team == Team.TeamDown ? Team.TeamUp : Team.TeamDown;

    /// <summary>The sign of z in the direction that the side attacks.</summary>
    public static float Forward(this Team team) => team == Team.TeamDown ? 1f : -1f;
}
