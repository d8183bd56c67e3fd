/*
 * Plays the start of a career with an AutoPlayer: three matches in a row, then the tutorial on a
 * tall window up to its incident.
 */
namespace Vesk.Tests;

public sealed class CareerSmokeTests
{
    [Fact]
    public void ANewPlayerRefereesTheTutorialAndTwoMatchesByPointerAlone()
    {
        using var game = TestGame.Launch();
        var player = new AutoPlayer(game);

        float[] ratings = [player.PlayMatch(), player.PlayMatch(), player.PlayMatch()];

        Assert.All(ratings, rating => Assert.InRange(rating, 7.6f, 9.5f));
        // Three matches leave the level at 2, because the tutorial does not count.
        Assert.Equal(2, game.Relaunch(killed: true).Data.CurrentLevel);
    }

    [Fact]
    public void OnATallScreenTheRefereeStillTakesHoldOfTheStickAndReachesTheTutorialIncident()
    {
        // At 9:21 the billboard behind the top goal lies where the thumb first comes down.
        using var game = new TestGame();
        // Set before Start, so that the first layout is already tall.
        game.Runtime.Stage.WindowSize = new SKSizeI(540, 1170);
        game.Start();

        new AutoPlayer(game).PlayUntil(() => game.IsOpen(GameContext.VarScene));
    }
}
