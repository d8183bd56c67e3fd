/*
 * Collects one incident's verdicts from bus events and turns them into a single GivenDecision. The
 * constructor lists each involved player with no punishment and subscribes; later events overwrite
 * his entry, the ball decision and the camera flags. TIMELINESCENE_AFTERDECISION_END, which
 * VarUIPresenter publishes on the way back, sends the result to the match and starts the delayed
 * disposal. A plain close of the scene disposes in the same way but reports nothing.
 */
using static Vesk.Events.VarTimelineSceneEvents;

namespace Vesk.Game.Level.TimelineScene;

/// <summary>Writes down the choices of one review as they are announced, and hands them to the match.</summary>
public sealed class SoccerCharSelectionManager : IDisposable
{
    private const float Afterlife = 0.2f;

    private readonly List<PlayerPunishment> teamPunishments;
    private readonly Lifetime subscriptions = new();
    /// <summary>
    /// With the drop ball below, this is the result if the review ends with no choice made about
    /// the ball.
    /// </summary>
    private SelectableActions currentDecisionType = SelectableActions.Advantage;
    private DropBallType currentDropBallType = DropBallType.DropBall;
    private bool _isVarUsed;
    private bool _isCam2Used;
    private bool _isCam3Used;

    public SoccerCharSelectionManager(ForceEventUpdated forcedEvent)
    {
        teamPunishments =
        [
            .. forcedEvent.playerIndexes.Select(
                player => new PlayerPunishment(player.playerPosition, player.playerTeam, PunishmentType.None)),
        ];
        subscriptions.Own(
            VeskBus.Subscribe<(VarCamEvent, Team, int)>(TIMELINESCENE_DECISION_CHANGED, SetPlayerPunishment),
            VeskBus.Subscribe<SelectableActions>(TIMELINESCENE_AFTERDECISION_CHANGED, ChangeAfterDecision),
            VeskBus.Subscribe<DropBallType>(TIMELINESCENE_DROPBALL_CHANGED, ChangeDropBall),
            VeskBus.Subscribe(TIMELINESCENE_IS_ENTERED_VAR, () => _isVarUsed = true),
            VeskBus.Subscribe(TIMELINESCENE_IS_ENTERED_CAM2, () => _isCam2Used = true),
            VeskBus.Subscribe(TIMELINESCENE_IS_ENTERED_CAM3, () => _isCam3Used = true),
            VeskBus.Subscribe(TIMELINESCENE_AFTERDECISION_END, On3DSceneEnded),
            VeskBus.Subscribe(TIMELINESCENE_JUST_CLOSE_VARSCENE, DisposeValues));
    }

    /// <summary>
    /// GoBack also falls to None here, so a caller must sort it out first, as SetPlayerPunishment
    /// does.
    /// </summary>
    public static PunishmentType GetPunishmentFromVarCamEvent(VarCamEvent choice) => choice switch
    {
        VarCamEvent.RedCard => PunishmentType.Red,
        VarCamEvent.YellowCard => PunishmentType.Yellow,
        VarCamEvent.Warning => PunishmentType.Warning,
        _ => PunishmentType.None,
    };

    public void Dispose() => subscriptions.Dispose();

    private void SetPlayerPunishment((VarCamEvent Choice, Team Team, int BotId) decision)
    {
        // Both the number and the team must match, since the same position can occur in both
        // teams.
        var entry = teamPunishments.Find(
            player => player.playerID == decision.BotId && player.playerTeam == decision.Team);
        if (entry is null)
        {
            Log.Error($"Player {decision.BotId} of {decision.Team} has no part in this incident.");
        }
        else if (decision.Choice != VarCamEvent.GoBack)
        {
            // Stepping back never gets here, so a card given earlier stands until another verdict
            // replaces it.
            entry.punishmentType = GetPunishmentFromVarCamEvent(decision.Choice);
        }
    }

    private void ChangeAfterDecision(SelectableActions action) => currentDecisionType = action;

    private void ChangeDropBall(DropBallType type)
    {
        // A drop ball forces Advantage whatever action was chosen before. Switching to a team
        // afterwards does not bring the old action back; it stays Advantage until
        // ChangeAfterDecision is announced again.
        currentDecisionType = type == DropBallType.DropBall ? SelectableActions.Advantage : currentDecisionType;
        currentDropBallType = type;
    }

    private void On3DSceneEnded()
    {
        // Only TeamUp gives the upper side, so a drop ball is reported with TeamDown.
        var side = currentDropBallType == DropBallType.TeamUp ? Team.TeamUp : Team.TeamDown;
        VeskBus.Publish(MatchEvents.MATCH_3D_SCENE_END_EMPTY);
        VeskBus.Publish(MatchEvents.MATCH_3D_SCENE_END, new GivenDecision(
            currentDecisionType, teamPunishments, currentDropBallType, side, _isVarUsed, _isCam2Used, _isCam3Used));
        VeskBus.Publish(MatchEvents.MATCH_SCENE_TRANSITION, true);

        var data = DataView.Data;
        // Stops the counter at the last valid index of the coin amounts: with four amounts, 2
        // rises to 3, and 3 stays.
        if (data.EnteredVarSceneAmount + 1 < data.CamCoinAmounts.Length)
        {
            data.EnteredVarSceneAmount++;
        }

        VeskContext.CreateContext(GameContext.Simulation2D);
        DisposeValues();
    }

    /// <summary>
    /// The subscriptions own the timer as well, so an earlier Dispose ends both. Until the delay
    /// has run out the handlers still listen.
    /// </summary>
    private void DisposeValues() => subscriptions.Own(TimerUtils.Delay(Afterlife).OnComplete(Dispose));
}
