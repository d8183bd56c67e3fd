namespace Vesk.Game.Simulation;

/// <summary>An incident: its kind and place, who is involved, and the points of every possible decision.</summary>
public sealed class ForceEventUpdated : ICloneable
{
    public string name = "";
    public int timeLineSceneID;
    public float maxPlayerPunishmentPoints;
    public float minusPlayerPunishmentPoints;
    public float maxPositionPoint;
    public float minusPositionPoint;

    /// <summary>The review offers the restarts in one list instead of asking for a side first.</summary>
    public bool isPositionHasGiveBall;

    public SelectableActions selectableActionsTeamUp;
    public SelectableActions selectableActionsTeamDown;
    public float offsideVarShowSeconds;
    public bool isOffsideVarCamReversed;
    public float advantageButtonPoint;
    public SelectableActions advantageButton = SelectableActions.Advantage;
    public bool isPositionHasBall;
    public Team whichTeamHasBall = Team.TeamUp;
    public ArisingEvent arisingEvent = ArisingEvent.Fault;

    /// <summary>The point on the match pitch: x across (0 to 11), y along (0 to 16).</summary>
    public Vector2 eventOccurPositions;

    public SKColor positionImportanceColor = SKColors.Red;
    public string panelCaption = "Foul Check";
    public int captionLocalizationID;
    public string eventExplanationLabel = "2 player collided near the penalty area";
    public int eventExplanationLocalizationID;

    /// <summary>The involved players. Every per-player list of the review follows this order.</summary>
    public List<PlayerEventData> playerIndexes = [];

    public DecidedActionPoint[] decidedActionPointTeamUp = [new(), new()];
    public DecidedActionPoint[] decidedActionPointTeamDown = [new(), new()];

    /// <summary>The members of a union in declaration order, each as the restart that the pitch knows it by.</summary>
    public static List<SelectableActions> GetSelectedActions(SelectableActions actions) =>
    [
        .. Enum.GetValues<SelectableActions>()
            .Where(action => action != SelectableActions.None && actions.HasFlag(action))
            .Select(ToRestart),
    ];

    /// <summary>The restart that a button of the extended panel stands for.</summary>
    public static SelectableActions ToRestart(SelectableActions action) => action switch
    {
        SelectableActions.TurnOver => SelectableActions.ThrowIn,
        SelectableActions.PlayOn or SelectableActions.SendTribune => SelectableActions.Advantage,
        _ => action,
    };

    public static int CountFlagsBitwise(SelectableActions actions) => BitOperations.PopCount((uint)actions);

    /// <summary>A deep copy, which the staging may rewrite without touching the authored incident.</summary>
    public ForceEventUpdated Clone()
    {
        var copy = (ForceEventUpdated)MemberwiseClone();
        copy.playerIndexes = [.. playerIndexes.Select(player => player.Copy())];
        copy.decidedActionPointTeamUp = [.. decidedActionPointTeamUp.Select(entry => entry with { })];
        copy.decidedActionPointTeamDown = [.. decidedActionPointTeamDown.Select(entry => entry with { })];
        return copy;
    }

    object ICloneable.Clone() => Clone();

    public sealed class PlayerEventData
    {
        /// <summary>The bot's id within its side.</summary>
        public int playerPosition;

        public Team playerTeam = Team.TeamDown;
        public bool isSelectable = true;
        public OffsideValues offsideValues;

        /// <summary>Indexed by <see cref="PunishmentType"/>.</summary>
        public PunishmentPoints[] punishmentPoints =
            [.. Enum.GetValues<PunishmentType>().Select(type => new PunishmentPoints { punishmentType = type })];

        internal PlayerEventData Copy()
        {
            var copy = (PlayerEventData)MemberwiseClone();
            copy.punishmentPoints = [.. punishmentPoints.Select(entry => entry with { })];
            return copy;
        }
    }

    public sealed record PunishmentPoints
    {
        public PunishmentType punishmentType;
        public float point;
    }

    public sealed record DecidedActionPoint
    {
        public SelectableActions selectedAction = SelectableActions.FreeKick;
        public float actionPoint;
    }
}
