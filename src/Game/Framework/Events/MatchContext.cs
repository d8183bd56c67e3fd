namespace Vesk.Events;

/// <summary>The match and the position being played, as the level messages report them.</summary>
internal sealed class MatchContext
{
    public string PositionId { get; set; } = "";
    public int PositionNumber { get; set; }
    public DateTime PositionStartDate { get; set; }
    public int ScenarioId { get; set; }

    public string LevelId { get; set; } = "";
    public int LevelNumber { get; set; }
    public int LevelPlayCounter { get; set; }
    public DateTime LevelStartDate { get; set; }
    public bool IsSpecialMatch { get; set; }
    public bool IsFirstPlay { get; set; }
    public string LeagueName { get; set; } = "";

    /// <summary>TeamDown, the fixture's first club.</summary>
    public string TeamAName { get; set; } = "";

    /// <summary>TeamUp, the fixture's second club.</summary>
    public string TeamBName { get; set; } = "";

    public int LevelEnergy { get; set; }
    public int RefSpeed { get; set; }
    public int RefFocus { get; set; }
    public int RefStamina { get; set; }
}
