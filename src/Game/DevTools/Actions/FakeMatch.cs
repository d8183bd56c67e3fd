/*
 * Lets a tester finish a match without playing it, in a good and a bad version. End writes the
 * report into GlobalValues and the record first and publishes OnLevelEnd last, since the event
 * carries just a part of the report. The two instances hold only their input, so each can be ended
 * again and again, with new goals each time.
 */
using static Vesk.Events.LevelEvents.OnLevelEnd;

namespace Vesk.Game.Component.Cheat;

/// <summary>Ends the career's next match with a made-up report, which is then settled like a real one.</summary>
public sealed class FakeMatch((float, float, float)[] gainedPoints, float levelScore, float[] positionPoints)
{
    public static readonly FakeMatch Success = new([(0, 9, 10), (0, 9, 10), (0, 9, 10)], 8, [0.75f, 0.75f, 1.5f]);
    public static readonly FakeMatch Failure = new([(0, 0, 10)], 3, [0.1f, 0.1f, 0.5f]);

    private const int MostGoals = 3;

    public void End()
    {
        var data = DataView.Data;
        // The pattern also matches when currentLevelData itself is null. Level data that already
        // has a teamDownData is kept.
        if (GlobalValues.currentLevelData?.teamDownData is null)
        {
            GlobalValues.currentLevelData = VeskBus.Request<int, LevelData>(0);
        }

        // The first position's points are appended twice, so Success ends with five entries, the
        // last two being (0, 0.75, 1), and Failure with three.
        GlobalValues.positionGainedPoints = [.. gainedPoints, (0, positionPoints[0], 1), (0, positionPoints[0], 1)];
        GlobalValues.RefereeCurrentLevelScore = levelScore;
        GlobalValues.CurrentLevelIndex = data.CurrentLevel;
        GlobalValues.CurrentLevelInsideIndex = data.CurrentLevelInside;
        data.IsGymEnteredBeforeMatch = data.IsAllStatFull = false;
        data.refereeStat.ResetStats();

        CheatPresenter.Close();
        // The goals are drawn apart from the report, so Result follows them and not whether this
        // is Success or Failure.
        var (teamA, teamB) = (Rng.Range(1, MostGoals + 1), Rng.Range(1, MostGoals + 1));
        VeskBus.Publish(new LevelEvents.OnLevelEnd
        {
            Result = MatchReport.ResultOf(teamA, teamB),
            TeamScores = [teamA, teamB],
            positionContainer = [.. positionPoints.Select(Handball)],
            RefSpeed = 1,
            RefStamina = 1,
            RefFocus = 1,
        });
    }

    private static PositionContainer Handball(float points) => new()
    {
        positionName = IncidentTexts.HandballCheck,
        points = [points, 1],
        decisions =
        [
            new() { cardType = PositionItem.CardType.YellowCard, teamIndex = 4, playerNumber = 18, states = [false] },
            new()
            {
                decisionType = PositionItem.DecisionType.BallDecision,
                teamIndex = 5,
                afterWhichTeamStr = Restarts.NameOf(SelectableActions.FreeKick),
                states = [true, true],
            },
        ],
    };
}
