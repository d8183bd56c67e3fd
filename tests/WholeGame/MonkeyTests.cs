/*
 * Plays seeded rounds of random taps, one seed for each stage, and expects no fault and repeatable
 * moves.
 */
namespace Vesk.Tests;

public sealed class MonkeyTests
{
    [Fact]
    [Trait("Category", "Slow")]
    public void AShortRunFromEveryStageFindsNoFault() =>
        Assert.All(Enumerable.Range(0, MonkeyStage.All.Count), seed =>
        {
            var result = new MonkeyRound(seed, Taps: 200).Play();
            Assert.True(result.Fault is null, result.Report);
        });

    [Fact]
    [Trait("Category", "Slow")]
    public void TheSameSeedMakesTheSameMoves()
    {
        var round = new MonkeyRound(Seed: 6, Taps: 200);
        // The same round is played twice, so nothing may carry over from the first play into the
        // second.
        Assert.Equal(round.Play().Moves, round.Play().Moves);
    }
}
