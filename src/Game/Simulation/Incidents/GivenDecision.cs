namespace Vesk.Game.Simulation;

/// <summary>The referee's decision, as the review hands it back to the match.</summary>
public sealed class GivenDecision(
    SelectableActions selectedAction,
    List<PlayerPunishment> playerGivenData,
    DropBallType dropBallDecision,
    Team selectedActionTeam,
    bool isVarUsed,
    bool isCam2Used,
    bool isCam3Used)
{
    /// <summary>The text id of each restart's name.</summary>
    public static readonly IReadOnlyDictionary<SelectableActions, int> selectedActionLocalization =
        new Dictionary<SelectableActions, int>
        {
            [SelectableActions.Corner] = 94,
            [SelectableActions.OffSide] = 95,
            [SelectableActions.ThrowIn] = 96,
            [SelectableActions.Penalty] = 97,
            [SelectableActions.FreeKick] = 98,
            [SelectableActions.Out] = 99,
            [SelectableActions.Advantage] = 100,
            [SelectableActions.Goal] = 101,
        };

    public Team selectedActionTeam = selectedActionTeam;
    public SelectableActions selectedAction = selectedAction;
    public DropBallType dropBallDecision = dropBallDecision;

    /// <summary>One entry per involved player, in the incident's order.</summary>
    public List<PlayerPunishment> playerGivenData = playerGivenData;

    public bool isVarUsed = isVarUsed;
    public bool isCam2Used = isCam2Used;
    public bool isCam3Used = isCam3Used;
}
