namespace Vesk.Game.Component.CupBeet.Data;

/// <summary>One cup match whose result the player may guess.</summary>
public sealed class CupMatchData : ICustomType
{
    public string Id { get; set; } = "";
    public MatchTeamData TeamA { get; set; } = new();
    public MatchTeamData TeamB { get; set; } = new();

    /// <summary>The kick-off as "dd.MM.yyyy HH:mm" in UTC+3. Guessing closes then.</summary>
    public string MatchTime { get; set; } = "";

    public string CupName { get; set; } = "";

    /// <summary>The gold for a right guess of a draw.</summary>
    public int VsReward { get; set; }
}
