using static Vesk.Events.LevelEvents.OnLevelEnd;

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
        GlobalValues.positionGainedPoints = [(0, (rating - 4.5f) / 6, 1)];
        return GlobalValues.levelEndData = new()
        {
            TeamScores = [2, 1],
            positionContainer =
            [
                Incident("Foul check", 1, Card(PositionItem.CardType.YellowCard, true), Ball("Free Kick", true)),
                Incident("Offside check", 0.8f, Ball("Offside", true)),
                new() { positionName = "Corner check", isMissed = true, points = [0, 1] },
                Incident("Penalty check", 0.2f, Card(PositionItem.CardType.RedCard, false), Ball("Penalty", false)),
            ],
        };
    }

    private static PositionContainer Incident(string name, float points, params Decision[] decisions) =>
        new() { positionName = name, points = [points, 1], decisions = decisions };

    private static Decision Card(PositionItem.CardType card, bool isRight) =>
        new() { cardType = card, teamIndex = 2, playerNumber = 14, states = [isRight] };

    private static Decision Ball(string restart, bool isRight) => new()
    {
        decisionType = PositionItem.DecisionType.BallDecision,
        afterWhichTeamStr = restart,
        states = [isRight, isRight],
    };
}
