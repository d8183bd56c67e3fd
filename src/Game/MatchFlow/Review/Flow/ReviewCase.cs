namespace Vesk.Game.Level.VarUIScene;

/// <summary>The incident under review, and what has been decided about it so far.</summary>
public sealed class ReviewCase
{
    public ReviewCase(ForceEventCompressedData data)
    {
        Incident = data.forcedEvent;
        Up = new ReviewSide(
            Team.TeamUp,
            MatchTexts.ClubName(data.teamUp, Team.TeamUp),
            data.teamUp.teamLogo,
            Incident.selectableActionsTeamUp);
        Down = new ReviewSide(
            Team.TeamDown,
            MatchTexts.ClubName(data.teamDown, Team.TeamDown),
            data.teamDown.teamLogo,
            Incident.selectableActionsTeamDown);
        Players =
        [
            .. Incident.playerIndexes.Zip(
                data.botAppearences, (entry, record) => new InvolvedPlayer(entry, record, SideOf(entry.playerTeam))),
        ];
    }

    public ForceEventUpdated Incident { get; }

    public ReviewSide Up { get; }

    public ReviewSide Down { get; }

    /// <summary>In the order of the cast, the selection buttons and the pointer cards.</summary>
    public IReadOnlyList<InvolvedPlayer> Players { get; }

    /// <summary>How many players the cast has reported.</summary>
    public int ReportedPlayers { get; set; }

    /// <summary>Whether any choice other than going back was made on the card panel.</summary>
    public bool IsEnteredDecision { get; set; }

    public bool IsOffside => Incident.arisingEvent == ArisingEvent.OffSide;

    public List<IdOffsideValues> OffsideRoles =>
    [
        .. Players.Select((player, index) => new IdOffsideValues(index, player.OffsideRole))
            .Where(role => role.offsideVal != OffsideValues.None),
    ];

    public ReviewSide SideOf(Team team) => team == Team.TeamUp ? Up : Down;

    /// <summary>The side that gets the ball from a choice of the extended decision or of the offside screen.</summary>
    public ReviewSide SideGiven(SelectableActions action)
    {
        if (Incident.isPositionHasGiveBall && (Up.Restarts | Down.Restarts).HasFlag(action))
        {
            return Up.Restarts.HasFlag(action) ? Up : Down;
        }

        var attack = SideOf(Incident.whichTeamHasBall);
        return action != SelectableActions.OffSide ? attack : attack == Up ? Down : Up;
    }
}
