/*
 * Turns a referee's decision on an incident into points, report entries and banner lines, all
 * within the constructor. The punishments are scored first, then the restart, by one of two
 * routes: a drop ball earns the incident's advantage points, and any other choice is looked up in
 * the points of the chosen team. Each scoring method returns its points and adds its lines as it
 * goes, so the lines stand in scoring order with the ball last. A part counts as right when its
 * points are above zero.
 */
using static Vesk.Events.LevelEvents.OnLevelEnd;
using static Vesk.Events.ObserverEvents;

namespace Vesk.Game.MatchFlow;

/// <summary>The points of one decision, with a line for the report and for the banner for each part of it.</summary>
public sealed class DecisionScore
{
    private readonly ForceEventUpdated _incident;
    private readonly LevelData _level;

    /// <summary>Scores a decision. A restart that the pitch does not know is replaced in the decision itself.</summary>
    public DecisionScore(ForceEventUpdated incident, GivenDecision decision, LevelData level)
    {
        // Both fields are set first because the scoring calls below read them.
        _incident = incident;
        _level = level;
        Gained = GainedPointFromPlayerPunishments(decision);
        Gained += decision.dropBallDecision == DropBallType.DropBall
            ? GainedPointFromAdvantageButton(decision)
            : GainedPointFromGivenPositionDecision(decision);
    }

    public float Gained { get; }

    public List<Decision> Decisions { get; } = [];

    public List<ShowNotification.NotificationItem> BannerLines { get; } = [];

    /// <summary>The run-time indices are named after the fixture's order, which is the other way round.</summary>
    public static int TeamIndexOf(Team side) =>
        side == Team.TeamUp ? GlobalValues.TeamDownIndex : GlobalValues.TeamUpIndex;

    /// <summary>
    /// Maps the points from the incident's range onto -1 to 1: with a range of -10 to 30, a gain of
    /// 10 lies in the middle and gives 0. The banner is true when every line is.
    /// </summary>
    public ShowNotification ToBanner() => new()
    {
        IsTrue = BannerLines.TrueForAll(line => line.IsTrue),
        DecisionScore = MathUtils.Remap(Gained, _incident.MinPoints, _incident.MaxPoints, -1, 1),
        NotificationItems = [.. BannerLines],
    };

    /// <summary>
    /// Sum runs the selection once, and each pass adds report and banner lines, so going through it
    /// a second time would double them.
    /// </summary>
    private float GainedPointFromPlayerPunishments(GivenDecision decision) =>
        decision.playerGivenData.Select(ScorePunishment).Sum();

    private float ScorePunishment(PlayerPunishment given, int place)
    {
        // Punishments are matched to involved players by place, and places past the end fall to
        // the last player. With no players the index is -1, which yields null and so no points.
        var player = _incident.playerIndexes.ElementAtOrDefault(Math.Min(place, _incident.playerIndexes.Count - 1));
        // The punishment's number is the index into the player's points, so that table must follow
        // the enum's order.
        var point = player?.punishmentPoints.ElementAtOrDefault((int)given.punishmentType)?.point
            ?? NoPoints(given.punishmentType);
        // Leaving a player unpunished still earns or costs points, but gets no line.
        if (given.punishmentType != PunishmentType.None)
        {
            AddPlayerDecision(given, point > 0);
        }

        return point;
    }

    private float GainedPointFromAdvantageButton(GivenDecision decision) =>
        AddPositionDecision(_incident.whichTeamHasBall, decision.selectedAction, _incident.advantageButtonPoint);

    private float GainedPointFromGivenPositionDecision(GivenDecision decision)
    {
        // Writes the restart back into the decision, so the caller's object changes and the lookup
        // and the texts use the same action.
        var action = decision.selectedAction = ForceEventUpdated.ToRestart(decision.selectedAction);
        var entry = _incident.ActionPoints(decision.selectedActionTeam).FirstOrDefault(e => e.selectedAction == action);
        return AddPositionDecision(decision.selectedActionTeam, action, entry?.actionPoint ?? NoPoints(action));
    }

    /// <summary>
    /// The punishment is cast by number to the card type and the banner's type, so the three enums
    /// must keep matching values.
    /// </summary>
    private void AddPlayerDecision(PlayerPunishment given, bool isRight)
    {
        var teamIndex = TeamIndexOf(given.playerTeam);
        Decisions.Add(new Decision
        {
            decisionType = PositionItem.DecisionType.CardDecision,
            cardType = (PositionItem.CardType)given.punishmentType,
            teamIndex = teamIndex,
            playerNumber = GetPlayerJerseyID(given.playerID, given.playerTeam),
            states = [isRight],
        });
        AddNotificationItem((DecType)given.punishmentType, teamIndex, isRight);
    }

    private float AddPositionDecision(Team side, SelectableActions action, float point)
    {
        var (teamIndex, isRight) = (TeamIndexOf(side), point > 0);
        // An action without a localization gets an empty text and is still recorded.
        var text = GivenDecision.selectedActionLocalization.TryGetValue(action, out var id) ? new Phrase(id) : "";
        Decisions.Add(new Decision
        {
            decisionType = PositionItem.DecisionType.BallDecision,
            teamIndex = teamIndex,
            afterWhichTeamStr = text,
            states = [isRight, isRight],
        });
        AddNotificationItem(DecType.Result, teamIndex, isRight, text);
        return point;
    }

    private void AddNotificationItem(DecType type, int teamIndex, bool isRight, string text = "") =>
        BannerLines.Add(new() { DecisionType = type, TeamIndex = teamIndex, IsTrue = isRight, DecisionStr = text });

    /// <summary>
    /// The player's id serves as the index into the club's players, so it must exist there; it is
    /// not looked up for an unpunished player.
    /// </summary>
    private int GetPlayerJerseyID(int playerID, Team side) => _level.Club(side).teamPlayer[playerID].jerseyNumber;

    /// <summary>
    /// Logs the gap and lets scoring go on with 0, which also marks that part as wrong.
    /// </summary>
    private float NoPoints(Enum decision)
    {
        VeskLogger.LogError($"Incident {_incident.timeLineSceneID} has no points for {decision}.");
        return 0;
    }
}
