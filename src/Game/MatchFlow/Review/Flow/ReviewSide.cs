namespace Vesk.Game.Level.VarUIScene;

/// <summary>A side as the review shows it, with the restarts that it can be given.</summary>
public sealed record ReviewSide(Team Team, string Name, Art? Logo, SelectableActions Restarts)
{
    public DropBallType GetsBall => Team == Team.TeamUp ? DropBallType.TeamUp : DropBallType.TeamDown;
}
