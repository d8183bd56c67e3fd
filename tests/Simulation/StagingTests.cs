/*
 * Checks that incidents are staged at their pin and that play goes on after the decision. Most
 * tests drive a PitchRig through the same path: Stages fires an incident and waits for the pin,
 * Decide gives the call, and IsInOpenPlay tells when the set piece is over. Others disturb that
 * path with a goal, a shot in the air, a red card or a second resume. Some read the game's log to
 * count stagings and free kicks, so the wording of those log lines matters here.
 */
using Xunit.Abstractions;

namespace Vesk.Tests;

public sealed class StagingTests(ITestOutputHelper output)
{
    private static readonly SelectableActions[] Decisions =
    [
        SelectableActions.Corner, SelectableActions.OffSide, SelectableActions.ThrowIn, SelectableActions.Penalty,
        SelectableActions.FreeKick, SelectableActions.Out, SelectableActions.Advantage, SelectableActions.Goal,
    ];

    /// <summary>
    /// Taken from the enum itself, so a new kind is tested without a change here.
    /// </summary>
    public static TheoryData<ArisingEvent> Kinds => [.. Enum.GetValues<ArisingEvent>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindIsStagedOnceAndEveryDecisionLeadsBackToPlay(ArisingEvent kind)
    {
        var (forced, lead) = (0, 0f);
        // Sixteen runs try each decision for both sides. Run 5, for instance, takes decision 2,
        // ThrowIn, awards it to side 1 and stages the incident for side 0. The seeds of different
        // kinds do not overlap, as each kind has a hundred to itself.
        for (var run = 0; run < Decisions.Length * 2; run++)
        {
            using var rig = new PitchRig(seed: run + ((int)kind * 100));
            // The start moves from 1 second in run 0 to 6.55 in run 15, so incidents are fired at
            // different moments of play.
            rig.Game.Run(1 + (run * 0.37));
            var side = (Team)(run % 2);
            var fired = Time.Now;
            var incident = rig.Stages(TestIncidents.Of(kind, (Team)(run / 2 % 2)));
            lead += (float)(Time.Now - fired);
            rig.Game.Run(1);
            var pinToBall = Vector3.Distance(rig.Director.Ball.Position, Pitch.At(incident.eventOccurPositions));
            // A second after the pin goes up the ball must still be near it; ThrowInUseCheck is
            // exempt from this.
            Assert.True(pinToBall < 3 || kind == ArisingEvent.ThrowInUseCheck);

            rig.Decide(Decisions[run / 2], side == Team.TeamUp ? DropBallType.TeamUp : DropBallType.TeamDown);
            // Decide restarts the clock at once, so this gap gives the decision time to take hold
            // before open play is looked for.
            rig.Game.Run(0.2);
            rig.Game.RunUntil(() => IsInOpenPlay(rig), 12);
            // The match is played out first, so the count below would also show a second staging
            // later on.
            rig.Game.RunUntil(() => rig.IsOver, 110);

            Assert.Equal(1, rig.Count("Event steps completed"));
            forced += rig.Count("Forced event stuck");
        }

        output.WriteLine($"{kind}: the watchdog began {forced} of {Decisions.Length * 2} stagings; "
            + $"the pin went up {lead / (Decisions.Length * 2):F2} s after the incident was fired.");
        Assert.True(forced < Decisions.Length, "The watchdog began half of the stagings or more.");
    }

    [Fact]
    [Trait("Category", "Slow")]
    public void EveryAuthoredIncidentIsStagedAndEachDecisionItOffersLeadsBackToPlay()
    {
        // One rig serves the whole pool. That works because Decide clears the open pin before the
        // next Stages waits for a new one.
        using var rig = new PitchRig();
        foreach (var incident in IncidentLibrary.Pool)
        {
            Play(DropBallType.DropBall, SelectableActions.Advantage);
            Play(DropBallType.TeamUp, incident.selectableActionsTeamUp);
            Play(DropBallType.TeamDown, incident.selectableActionsTeamDown);

            void Play(DropBallType ball, SelectableActions offered)
            {
                // One value can offer several actions, and each is staged and decided separately.
                foreach (var action in ForceEventUpdated.GetSelectedActions(offered))
                {
                    // Turning the clock back each time keeps half-time and full time from breaking
                    // into the long series.
                    rig.Minute = 1;
                    rig.Stages(incident);
                    rig.Decide(action, ball);
                    rig.Game.Run(0.2);
                    rig.Game.RunUntil(() => IsInOpenPlay(rig), 15, $"play after {action} in {incident.name}");
                }
            }
        }
    }

    [Theory]
    [InlineData(SelectableActions.Corner)]
    [InlineData(SelectableActions.ThrowIn)]
    [InlineData(SelectableActions.FreeKick)]
    public void ASetPieceGivesTheBallToTheSideThatWasAwardedIt(SelectableActions decision)
    {
        using var rig = new PitchRig();
        // The foul is staged for one side and the decision goes to the other, so the ball cannot
        // end up right merely by staying where it was.
        rig.Stages(TestIncidents.Of(ArisingEvent.Fault, Team.TeamDown));

        rig.Decide(decision, DropBallType.TeamUp);
        rig.Game.RunUntil(() => IsInOpenPlay(rig), 12);

        Assert.Equal(Team.TeamUp, rig.Director.Ball.BallOwner!.MyTeam);
        Assert.Equal(Team.TeamUp, rig.Director.LastBallOwnerTeam);
    }

    /// <summary>
    /// A corner is seen taken from a flag at the goal that its side attacks, and a throw-in from the touchline where
    /// the ball went out, by a player of the side that was given it, before play goes on.
    /// </summary>
    [Theory]
    [InlineData(ArisingEvent.Corner, SelectableActions.Corner)]
    [InlineData(ArisingEvent.Fault, SelectableActions.Corner)]
    [InlineData(ArisingEvent.ThrowIn, SelectableActions.ThrowIn)]
    public void ACornerOrAThrowInIsTakenWhereTheBallWentOut(ArisingEvent kind, SelectableActions decision)
    {
        const float Near = 0.35f;
        // Seeds 1 to 4 give sides 1, 0, 1, 0, so each side is tried twice.
        for (var seed = 1; seed <= 4; seed++)
        {
            var side = (Team)(seed % 2);
            using var rig = new PitchRig(seed);
            var incident = rig.Stages(TestIncidents.Of(kind, side));
            // A corner may be taken from either flag, a throw-in only from the pin.
            Vector3[] spots = decision == SelectableActions.Corner
                ? [.. new[] { true, false }.Select(isLeft => AreaBounds.GetCornerUsePoint(side, isLeft))]
                : [Pitch.At(incident.eventOccurPositions)];

            // As long as a review takes, at the least.
            rig.Game.Run(1);
            rig.Decide(decision, side == Team.TeamUp ? DropBallType.TeamUp : DropBallType.TeamDown);
            // taken stays NaN until the taker is first seen at the spot; held adds up the time he
            // is seen there.
            var (decided, taken, held) = (Time.Now, double.NaN, 0.0);
            rig.Game.RunUntil(
                () =>
                {
                    // The ball lies at the flag, or is in the thrower's hands at the line, with the taker by it.
                    var ball = rig.Director.Ball.Position;
                    var taker = rig.Director[side].LiveBots.MinBy(bot => Vector3.Distance(bot.Position, ball))!;
                    // A held ball must belong to the awarded side and be within 0.35 of the spot,
                    // as hands are not exactly on it. A loose ball must lie within 0.01, which
                    // keeps one that merely rolls past from counting for long.
                    var isAtSpot = rig.Director.Ball.BallOwner is { } holder
                        ? holder.MyTeam == side && spots.Any(spot => Vector3.Distance(ball, spot) < Near)
                        : spots.Any(spot => Vector3.Distance(ball, spot) < 0.01f);
                    if (isAtSpot && Vector3.Distance(taker.Position, ball) < Near * 2)
                    {
                        // Only the first sighting sets the time; later ones add to held alone.
                        taken = double.IsNaN(taken) ? Time.Now - decided : taken;
                        held += Time.Delta;
                    }

                    return IsInOpenPlay(rig);
                },
                12);

            output.WriteLine($"{decision} after {kind}: taken {taken:F2} s after the call and held there {held:F2} s, "
                + $"play on after {Time.Now - decided:F2} s");
            // The taking has to last long enough to be seen, so a glimpse of a frame or two is not
            // enough.
            Assert.True(held > 0.15, $"no {decision} was seen taken where the ball went out (seed {seed})");
        }
    }

    [Theory]
    [InlineData(12, new[] { 2, 1, 0 })]
    [InlineData(11, new[] { 0 })]
    [InlineData(9, new int[0])]
    public void TheWallGrowsAsAFreeKickNearsTheGoal(float z, int[] wall)
    {
        using var rig = new PitchRig();
        var foul = TestIncidents.Of(ArisingEvent.Fault);
        // The place is changed before Stages, which works on a clone made at that moment.
        foul.eventOccurPositions = new Vector2(Pitch.MiddleX, z);
        rig.Stages(foul);

        rig.Decide(SelectableActions.FreeKick, DropBallType.TeamDown);
        rig.Game.Run(1.9);

        Assert.Equal(wall, rig.Director.ForceEventService.Data.FreekickLinePlayers);
        // TeamDown kicks towards higher Z, so the wall of TeamUp players stands 1.5 to 2.1 units
        // beyond the ball. With no wall expected this check passes by itself, and the one above
        // does the work.
        Assert.All(wall, id => Assert.InRange(rig.Director[Team.TeamUp].LiveBots[id].Position.Z - z, 1.5f, 2.1f));
    }

    [Fact]
    public void AnAdvantageHandsTheBallOverOnceAndNotAtLaterResumes()
    {
        using var rig = new PitchRig();
        rig.Stages(TestIncidents.Of(ArisingEvent.Fault));
        rig.Decide(SelectableActions.Advantage, DropBallType.DropBall);
        Assert.Equal(Team.TeamDown, rig.Director.Ball.BallOwner?.MyTeam);

        // A ball on its way has no owner, so a handover repeated by the later resume would show as
        // an owner below.
        rig.Game.RunUntil(() => rig.Director.Ball.IsTraveling);
        VeskBus.Publish(MatchEvents.MATCH_PAUSE);
        VeskBus.Publish(MatchEvents.MATCH_RESUME);

        Assert.True(rig.Director.Ball is { IsTraveling: true, BallOwner: null });
    }

    [Fact]
    public void ASentOffPlayerIsReplacedAndACastWithGapsOrRepeatsIsStillStaged()
    {
        using var rig = new PitchRig();
        rig.Director.GiveRedCard(Team.TeamUp, 1);
        var foul = TestIncidents.Of(ArisingEvent.Fault);
        // Player 2 now has two parts, the first and the last, while player 1 is off the pitch.
        foul.playerIndexes[0] = new() { playerTeam = Team.TeamUp, playerPosition = 2 };
        foul.playerIndexes.Add(new() { playerTeam = Team.TeamUp, playerPosition = 2 });

        var staged = rig.Stages(foul);

        // The staged incident names whoever was really cast. The second part must go to neither
        // the player sent off nor the one already in use, and its player must stand at the pin.
        var understudy = rig.Director[Team.TeamUp].FindLiveBotByID(staged.playerIndexes[1].playerPosition);
        Assert.True(understudy.ID is not (1 or 2));
        Assert.True(Vector3.Distance(understudy.Position, Pitch.At(staged.eventOccurPositions)) < 0.3f);
    }

    [Fact]
    public void AnIncidentThatStartsWithAShotInTheAirIsStagedWhateverBecomesOfTheShot()
    {
        HashSet<string> outcomes = [];
        for (var seed = 0; seed < 24; seed++)
        {
            using var rig = new PitchRig(seed);
            var ball = rig.Director.Ball;
            // Waits for an owner in his side's forward area and then for the ball to leave him, so
            // that the incident is fired with the ball in the air.
            rig.Game.RunUntil(() =>
                ball.BallOwner is { } bot && AttackArea.Forward[bot.MyTeam].Contains(bot.Position.Z));
            rig.Game.RunUntil(() => ball.IsTraveling);
            // Clearing the log keeps earlier saves, goals and outs from being counted as the
            // outcome of this shot.
            rig.Game.Log.Clear();
            rig.Minute = 10;

            rig.Stages(TestIncidents.Of(ArisingEvent.Fault));

            outcomes.UnionWith(new[] { "Save Goal", "GameAction: Goal", "GameAction: Out" }.Where(rig.Game.HasLogged));
        }

        // All three outcomes must turn up among the 24 seeds, or the test would not have covered
        // every way the shot can end.
        Assert.Equal(3, outcomes.Count);
    }

    [Fact]
    public void AnIncidentFiredAsAGoalIsScoredIsStagedAfterTheKickOffOnASlowClock()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(4));
        var match = game.KickOff();
        // Here the match picks its own incident, and the goal is published while that one is still
        // pending.
        game.RunUntil(() => match.CurrentForcedEvent is not null, 60);
        var (incident, minute) = (match.CurrentForcedEvent, match.MatchData.matchTime);

        VeskBus.Publish(MatchEvents.MATCH_BALL_GOAL, Team.TeamUp);
        game.RunUntil(() => GlobalValues.IsInVarSceneOn, 30);

        // The goal must delay the incident, not replace it, and the clock may move at most 3
        // minutes although the wait allows 30 seconds.
        Assert.Same(incident, match.CurrentForcedEvent);
        Assert.InRange(match.MatchData.matchTime - minute, 0, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NeitherATacklerNorAKeeperTakesABallThatWaitsForAFreeKick(bool isInGoalMouth)
    {
        using var rig = new PitchRig();
        for (var kicks = 1; kicks <= 20; kicks++)
        {
            var offender = rig.Director[Team.TeamUp].LiveBots[^1];
            var foul = TestIncidents.Of(ArisingEvent.Fault);
            // The spot is drawn from the offender's own defence cells, which puts a tackler close
            // to the waiting ball; the other row puts the ball in the goal mouth, within a
            // keeper's reach.
            var cell = offender.DefenceCells.SelectWeightedChunk(ChunkWeights.High);
            foul.eventOccurPositions = isInGoalMouth ? new(Pitch.MiddleX, 0.7f) : new(cell.X, cell.Y);
            foul.playerIndexes[1].playerPosition = offender.ID;
            rig.Minute = 1;
            rig.Stages(foul);

            rig.Decide(SelectableActions.FreeKick, DropBallType.TeamDown);
            rig.Game.Run(2.1);

            // The log is not cleared between kicks, so the count must rise by exactly one each
            // time; a kick cut short by a lost ball would leave it behind.
            Assert.Equal(kicks, rig.Count("freekick delay ended"));
        }
    }

    /// <summary>
    /// A loose or travelling ball does not count, since an attacking, busy owner is required. One
    /// player of either side still in a set piece is enough to make it false.
    /// </summary>
    private static bool IsInOpenPlay(PitchRig rig) =>
        rig.IsClockRunning && rig.Director.Ball.BallOwner is { MyBehaviour: AIBehaviour.Attack, IsBusy: true }
        && rig.Director.Sides.All(side => side.LiveBots.TrueForAll(bot => bot.MyBehaviour != AIBehaviour.SetPieces));
}
