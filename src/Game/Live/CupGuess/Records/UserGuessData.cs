namespace Vesk.Game.Component.CupBeet.Data;

/// <summary>The player's guess on one cup match.</summary>
public sealed class UserGuessData : ICustomType
{
    public string Id { get; set; } = "";

    /// <summary>0 for team A, 1 for team B, 2 for a draw, -1 for no guess.</summary>
    public int SelectedIndex { get; set; }

    /// <summary>Every guess made on the match: position i holds i once i was guessed.</summary>
    public int[] SelectedIndexes { get; set; } = [-1, -1, -1];

    public bool IsRewardClaimed { get; set; }
    public bool IsEventSent { get; set; }
}
