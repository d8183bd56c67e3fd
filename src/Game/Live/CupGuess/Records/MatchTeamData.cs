namespace Vesk.Game.Component.CupBeet.Data;

/// <summary>One side of a cup match.</summary>
public sealed class MatchTeamData : ICustomType
{
    public string TeamId { get; set; } = "";
    public string TeamName { get; set; } = "";

    /// <summary>The gold for a right guess that this side wins.</summary>
    public int Reward { get; set; }

    /// <summary>Goals; -1 until the result is known.</summary>
    public int Score { get; set; } = -1;
}
