/*
 * Puts the outcome of a match into the globals without playing one, so that a popup opened
 * afterwards has something to report. The level comes over the bus for the save's current level
 * and gets its teams from the league's first match. Only the stars and the gained points follow
 * the rating; the score and the four incidents are fixed.
 */
using static Vesk.Events.LevelEvents.OnLevelEnd;
using static Vesk.Game.Career.PositionItem;
using static Vesk.Game.Simulation.SelectableActions;

namespace Vesk.Workbench;

/// <summary>Stands a believable finished match in for one that would take minutes to play.</summary>
public static class StagedMatches
{
    /// <summary>Leaves behind what the end of a match does, for the popups that report on it.</summary>
    public static LevelEvents.OnLevelEnd StageLevelEnd(this TestGame game, float rating)
    {
        var level = VeskBus.Request<int, LevelData>(game.Data.CurrentLevel);
        level.SetTeams(Leagues.Current.matches[0]);
        GlobalValues.currentLevelData = level;
        GlobalValues.CurrentLevelStarCount = GlobalValues.CalculateStarCount(rating);
        // A rating of 7.5 gives (7.5 - 4.5) / 6 = 0.5. Nothing clamps it, so a rating under 4.5
        // turns negative.
        GlobalValues.positionGainedPoints = [(0, (rating - 4.5f) / 6, 1)];
        return GlobalValues.levelEndData = new()
        {
            TeamScores = [2, 1],
            positionContainer =
            [
                Incident(IncidentTexts.FoulCheck, 1, Card(CardType.YellowCard, true), Ball(FreeKick, true)),
                Incident(IncidentTexts.OffsideCheck, 0.8f, Ball(OffSide, true)),
                new() { positionName = IncidentTexts.CornerCheck, isMissed = true, points = [0, 1] },
                Incident(IncidentTexts.PenaltyCheck, 0.2f, Card(CardType.RedCard, false), Ball(Penalty, false)),
            ],
        };
    }

    private static PositionContainer Incident(Phrase name, float points, params Decision[] decisions) =>
        new() { positionName = name, points = [points, 1], decisions = decisions };

    private static Decision Card(CardType card, bool isRight) =>
        new() { cardType = card, teamIndex = 2, playerNumber = 14, states = [isRight] };

    /// <summary>
    /// Both states get the same verdict, so a staged restart is never half right.
    /// </summary>
    private static Decision Ball(SelectableActions restart, bool isRight) => new()
    {
        decisionType = DecisionType.BallDecision,
        afterWhichTeamStr = Restarts.NameOf(restart),
        states = [isRight, isRight],
    };
}
