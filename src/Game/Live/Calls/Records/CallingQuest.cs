using Newtonsoft.Json;

namespace Vesk.Game.Component.Calling;

/// <summary>One task of a match fixer: give so many decisions of one kind to one team.</summary>
public sealed record CallingQuest
{
    public int DoneAmount { get; set; }

    /// <summary>The authored target: 0 is the down side, anything else the up side.</summary>
    public int teamSide { get; set; }

    /// <summary>The club on that side and its league, filled in when the phone rings.</summary>
    public int whichTeam { get; set; }

    public int whichLeague { get; set; }
    public CallingTaskType quest { get; set; }
    public int amount { get; set; }

    [JsonIgnore]
    public bool IsDone => DoneAmount >= amount;
}
