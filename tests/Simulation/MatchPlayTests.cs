/*
 * Plays simulated matches through PitchRig and checks how they turn out: averages over many seeds,
 * half time, a sending-off, a lost network, the tie-breaker, and the formations that teams line up
 * in. A test subscribes to VeskBus to count what happens, forces a situation by publishing an
 * event or setting the minute, then steps the game until a condition holds or a limit in seconds
 * runs out. Subscriptions come before the event they are to count, since they only hear later
 * ones.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Vesk.Tests;

public sealed class MatchPlayTests(ITestOutputHelper output)
{
    [Fact]
    [Trait("Category", "Slow")]
    public void SeededMatchesAreEvenHaveShotsSavesAndGoalsAndNeverStall()
    {
        const int Matches = 200;
        var (goals, outs, saves, passes, downShare, frames) = (0f, 0f, 0f, 0f, 0f, 0L);
        var work = new Stopwatch();
        for (var seed = 0; seed < Matches; seed++)
        {
            using var rig = new PitchRig(seed);
            var (held, still, last) = (new TeamGroup<float>(0, 0), 0f, Vector3.Zero);
            work.Start();
            rig.Game.RunUntil(
                () =>
                {
                    // Possession is counted in frames, and only while the clock runs, so stoppages
                    // give no side a larger share.
                    held[rig.Director.LastBallOwnerTeam] += rig.IsClockRunning ? 1 : 0;
                    // Adds up the time the ball lies on exactly the same spot with the clock
                    // running; any movement or a stopped clock sets it back to 0. Above 2 seconds
                    // the run ends early with the match not over, which the assertion after it
                    // reports as a stall.
                    still = rig.IsClockRunning && rig.Director.Ball.Position == last ? still + Time.Delta : 0;
                    // Has to follow the comparison above, or the ball would seem to stand still in
                    // every frame.
                    last = rig.Director.Ball.Position;
                    return rig.IsOver || still > 2;
                },
                seconds: 110);
            // The watch adds up over the matches, and stopping it here keeps the building of each
            // rig out of the cost per frame.
            work.Stop();

            Assert.True(rig.IsOver, $"Match {seed} stalled in minute {rig.Minute}.");
            goals += rig.Goals.TeamDown + rig.Goals.TeamUp;
            outs += rig.Count("GameAction: Out");
            saves += rig.Count("Save Goal Team");
            passes += rig.Count(" Ball Pass ");
            // Taken match by match, so each weighs the same: 300 frames against 200 gives 0.6.
            downShare += held.TeamDown / (held.TeamDown + held.TeamUp);
            // The sum is right only if the frame counter starts afresh with each rig.
            frames += Time.Frame;
        }

        output.WriteLine($"A match: {goals / Matches} goals, {saves / Matches} saves, {outs / Matches} wide, "
            + $"{passes / Matches} passes; TeamDown has {downShare / Matches:P1} of the ball; "
            + $"{work.Elapsed.TotalMilliseconds / frames:F4} ms a frame.");
        // Over 200 matches this allows 300 to 700 goals in all.
        Assert.InRange(goals / Matches, 1.5f, 3.5f);
        Assert.InRange(downShare / Matches, 0.4f, 0.6f);
        Assert.True(saves / Matches > 0.5f && outs / Matches > 0.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void HalfTimeEndsOnceAndTheMatchReachesFullTime(int seed)
    {
        using var rig = new PitchRig(seed);
        var ends = 0;
        VeskBus.Subscribe(MatchEvents.MATCH_HALFTIME_ENDED, () => ends++);

        // The whistle catches a keeper who is just about to play the ball.
        VeskBus.Publish(MatchEvents.MATCH_GOALKICK_SETUP, Team.TeamDown);
        // Seeds 1 to 3 wait 1.42, 1.54 and 1.66 seconds, so half time strikes at three different
        // moments of the goal kick.
        rig.Game.Run(1.3 + (seed * 0.12));
        rig.Minute = 45;
        rig.Game.RunUntil(() => rig.IsOver, 70);

        Assert.Equal(1, ends);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AHalfTimeCallIsFollowedByAnAdBreakOnlyIfThoseAreOn(bool showsAds, int expected)
    {
        using var rig = new PitchRig(editSave: save => save.ShowInterstitialOnHalfTime = showsAds);
        var breaks = 0;
        VeskBus.Subscribe<AdEvents.ShowAdBreakInterstitial>(_ => breaks++);
        // With the check answered by true, play has to wait for the event that ends it, which is
        // why the clock still stands after 8 seconds.
        VeskBus.RegisterRequestHandler<bool, bool>(CallingEvents.CHECK_QUEST, _ => true);

        rig.Minute = 45;
        rig.Game.Run(8);
        Assert.False(rig.IsClockRunning);
        VeskBus.Publish(CallingEvents.ON_ENDOF_CHECK_QUEST);
        rig.Game.RunUntil(() => rig.IsClockRunning);

        Assert.Equal(expected, breaks);
    }

    [Fact]
    public void ASecondYellowSendsTheBallHolderOffAndPlayGoesOnWithoutHim()
    {
        using var rig = new PitchRig();
        List<Team> reds = [];
        VeskBus.Subscribe<Team>(MatchEvents.MATCH_RED_CARD, reds.Add);
        rig.Game.RunUntil(() => rig.Director.Ball.BallOwner is not null);
        var sinner = rig.Director.Ball.BallOwner!;

        // One card more than the sending-off needs: the single entry expected in reds shows that
        // the third brings no second red.
        for (var card = 0; card < 3; card++)
        {
            rig.Director.GiveYellowCard(sinner.MyTeam, sinner.ID);
        }

        // Taken after the cards, so that only passes played without him can raise the count.
        var passes = rig.Count(" Ball Pass ");
        rig.Game.RunUntil(() => rig.IsOver, 90);
        Assert.Equal([sinner.MyTeam], reds);
        Assert.False(sinner.Active);
        Assert.Equal(9, sinner.Side.LiveBots.Count);
        Assert.True(rig.Count(" Ball Pass ") > passes);
    }

    [Fact]
    public void ARegainedNetworkUndoesOnlyThePauseThatItsLossCaused()
    {
        using var rig = new PitchRig();

        Network(NetworkReachability.NotReachable);
        Assert.False(PlayersMove());
        Network(NetworkReachability.ReachableViaLocalAreaNetwork);
        Assert.True(PlayersMove());

        Network(NetworkReachability.NotReachable);
        // A second pause laid over the one from the network; when the network returns, this one
        // must hold.
        VeskBus.Publish(MatchEvents.MATCH_PAUSE);
        Network(NetworkReachability.ReachableViaLocalAreaNetwork);
        Assert.False(PlayersMove());

        static void Network(NetworkReachability now) => VeskBus.Publish(InternetEvents.ON_INTERNET_STATUS_CHANGED, now);

        bool PlayersMove()
        {
            // One player stands for all, and half a second must be enough for him to shift at all.
            var bot = rig.Director[Team.TeamUp].LiveBots[4];
            var before = bot.Position;
            rig.Game.Run(0.5);
            return bot.Position != before;
        }
    }

    [Fact]
    public void TheTieBreakerEndsInAGoalForTeamDown()
    {
        using var rig = new PitchRig();

        VeskBus.Publish(MatchEvents.SPECIAL_MATCH_TIE_BREAKER);
        // A goal by either side ends the wait, so one for TeamUp fails the count below.
        rig.Game.RunUntil(() => rig.Goals.TeamDown + rig.Goals.TeamUp > 0, 22);

        Assert.Equal(1, rig.Goals.TeamDown);
    }

    [Fact]
    public void EveryFormationGivesEachPlayerCellsOnThePitchAndEndsWithItsMostAdvancedLine()
    {
        using var game = new TestGame();
        foreach (var (name, team) in Formations.Names.SelectMany(n => Enum.GetValues<Team>().Select(t => (n, t))))
        {
            var players = Formations.Load(name, team).players;

            Assert.Equal(BotManager.BotsPerSide, players.Length);
            Assert.All(players.SelectMany(player => new[] { player.playerDefChunks, player.playerAtckChunks }), cells =>
            {
                Assert.NotEmpty(cells);
                Assert.All(cells, cell => Assert.True(cell is { X: >= 0 and <= 10, Y: >= 0 and <= 15 }));
            });
            // Compares reach, not identity: the last player may share the foremost line with
            // others.
            Assert.Equal(players.Max(Advance), Advance(players[^1]));

            // The factor turns Y into the team's own direction, so the largest value is the most
            // advanced for either side.
            double Advance(PlayerFormationData player) => player.playerDefChunks.Max(cell => cell.Y * team.Forward());
        }
    }
}
