/*
 * Checks how a referee's decision on a foul turns into points, a banner, a match report and an
 * analytics event. Foul supplies the point table and Decision the answer, and the tests compare
 * the outcome with sums worked out by hand. GlobalValues.positionGainedPoints is static and must
 * hold nothing when the second test begins, since that test expects exactly two entries.
 */
using static Vesk.Game.Simulation.SelectableActions;

namespace Vesk.Tests;

public sealed class ScoringTests
{
    /// <summary>
    /// Each sum is the uncarded first player's 1, then the second player's card, then the ball. The
    /// banner does not follow the sign of the sum: 1 - 8 + 6 = -1 is true, while 1 + 10 - 3 = 8 is
    /// false.
    /// </summary>
    [Theory]
    [InlineData(PunishmentType.Red, DropBallType.TeamUp, TurnOver, 1 + 10 + 6, true)]
    [InlineData(PunishmentType.Warning, DropBallType.TeamUp, ThrowIn, 1 - 2 + 6, false)]
    [InlineData(PunishmentType.None, DropBallType.TeamUp, ThrowIn, 1 - 8 + 6, true)]
    [InlineData(PunishmentType.Red, DropBallType.DropBall, Advantage, 1 + 10 - 3, false)]
    [InlineData(PunishmentType.Red, DropBallType.TeamDown, Penalty, 1 + 10 + 0, false)]
    public void ADecisionScoresItsCardsAndItsBall(
        PunishmentType card, DropBallType ball, SelectableActions action, float points, bool isPerfect)
    {
        using var game = new TestGame();
        var score = new DecisionScore(Foul(), Decision(card, ball, action), new LevelData());
        Assert.Equal(points, score.Gained);
        Assert.Equal(isPerfect, score.ToBanner().IsTrue);
        Assert.Equal(card == PunishmentType.None ? 1 : 2, score.Decisions.Count);
    }

    [Fact]
    public void AMissCostsPointsButReportsNoneAndDoesNotBlurTheNextAccuracy()
    {
        using var game = new TestGame();
        VeskBus.RegisterRequestHandler(LeagueEvents.ON_GET_CURRENT_LEAGUE, () => new League());
        var (report, foul) = (new MatchReport(), Foul());
        var decision = Decision(PunishmentType.Red, DropBallType.TeamUp, ThrowIn);
        LevelEvents.OnPositionEnd? reported = null;
        // Subscribed before publishing, or reported would stay null.
        VeskBus.Subscribe<LevelEvents.OnPositionEnd>(end => reported = end);

        report.AddMissed(foul);
        report.AddJudged(foul, new DecisionScore(foul, decision, new LevelData()));
        PositionAnalytics.PublishOnForcedEvent(foul, decision, 17, report.InterveneCount);

        // Each entry reads lowest, gained, highest. The miss gains 1 - 8 = -7, the two no-card
        // scores without any ball points.
        Assert.Equal([(-10, -7, 17), (-10, 17, 17)], GlobalValues.positionGainedPoints);
        Assert.Equal([0, 17], report.LevelEnd(default).positionContainer[0].points);
        Assert.Equal(1, reported!.DecisionAccuracy);
        Assert.Equal(("Red", "true"), (reported.Player2Decision, reported.Player2DecisionResult));
        Assert.Equal("null", reported.Player3Decision);
    }

    private static GivenDecision Decision(PunishmentType card, DropBallType ball, SelectableActions action) => new(
        action,
        [new(3, Team.TeamUp, PunishmentType.None), new(5, Team.TeamDown, card)],
        ball,
        ball == DropBallType.TeamUp ? Team.TeamUp : Team.TeamDown,
        false,
        false,
        false);

    /// <summary>
    /// The bounds add up to -8 - 2 = -10 and 11 + 6 = 17.
    /// </summary>
    private static ForceEventUpdated Foul() => new()
    {
        minusPlayerPunishmentPoints = -8,
        minusPositionPoint = -2,
        maxPlayerPunishmentPoints = 11,
        maxPositionPoint = 6,
        advantageButtonPoint = -3,
        playerIndexes = [Player(1, 0, 0, 0), Player(-8, -2, 5, 10)],
        decidedActionPointTeamUp = [new() { selectedAction = ThrowIn, actionPoint = 6 }],
    };

    /// <summary>
    /// A point's place in the arguments becomes its PunishmentType, so their order matters.
    /// </summary>
    private static ForceEventUpdated.PlayerEventData Player(params float[] points) => new()
    {
        punishmentPoints =
        [
            .. points.Select((point, type) =>
                new ForceEventUpdated.PunishmentPoints { punishmentType = (PunishmentType)type, point = point }),
        ],
    };
}
