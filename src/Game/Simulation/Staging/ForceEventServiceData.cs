namespace Vesk.Game.Simulation;

/// <summary>The state of the incident under way and of the set piece that follows it.</summary>
public sealed class ForceEventServiceData
{
    public Vector3 EventPos { get; set; }

    public ArisingEvent EventType { get; set; }

    /// <summary>Set from an incident's start until its decision moment.</summary>
    public bool EventAppeared { get; set; }

    /// <summary>The staging has begun. Until then play goes on, though nobody tackles or shoots.</summary>
    public bool EventMovesStarted { get; set; }

    public bool IsBeingStaged => EventAppeared && EventMovesStarted;

    /// <summary>The incident's side, which has possession throughout the staging.</summary>
    public Team TargetTeam { get; set; }

    /// <summary>The side that takes the set piece.</summary>
    public Team UserTeam { get; set; }

    public Team OppositeUserTeam => UserTeam.Opposite();

    /// <summary>The id of the bot that takes it.</summary>
    public int UserIndex { get; set; }

    public SetPieces SetPieceType { get; set; }

    public bool BallOutFromLeft { get; set; }

    /// <summary>The ids of the defenders who form a free kick's wall.</summary>
    public List<int> FreekickLinePlayers { get; } = [];

    /// <summary>The ids of each side's bots that take part in the incident.</summary>
    public TeamGroup<List<int>> ForceEventPlayerLiveID { get; } = new([], []);
}
