/*
 * Lets an AutoPlayer climb the whole ladder, noting the league before each match, and compares the
 * notes with the expected league lengths.
 */
namespace Vesk.Tests;

public sealed class CareerTests
{
    [Fact]
    [Trait("Category", "Slow")]
    public void APerfectRefereeClimbsAllFiveLeaguesAndGoesOnIntoTheRepeatOfTheLast()
    {
        int[] matchesByLeague = [8, 9, 10, 11, 12];
        using var game = TestGame.Launch();
        var player = new AutoPlayer(game);
        player.PlayMatch();

        List<int> leagues = [];
        // The leagues hold 50 matches, so 52 are played, two of them in the repeat.
        while (leagues.Count < matchesByLeague.Sum() + 2)
        {
            player.PlayUntilKickOff();
            leagues.Add(game.Data.CurrentLeague);
            player.PlayMatch();
        }

        // Gives 0 eight times, then 1 nine times, up to 4 twelve times.
        var ladder = matchesByLeague.SelectMany((count, league) => Enumerable.Repeat(league, count));
        Assert.Equal([.. ladder, 4, 4], leagues);
        Assert.DoesNotContain(game.Log, line => line.Level == LogLevel.Error);
        var saved = game.Relaunch(killed: true).Data;
        Assert.Equal((leagues.Count, 2), (saved.CurrentLevel, saved.CurrentLevelInside));
    }
}
