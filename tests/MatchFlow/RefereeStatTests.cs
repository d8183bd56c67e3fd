/*
 * Checks how a referee stat splits between a base and a bonus, on single `RefereeSingleStat`
 * objects and then through a running match at half-time.
 */
namespace Vesk.Tests;

public sealed class RefereeStatTests
{
    [Theory]
    [InlineData(50, 0, 0.1f, 50, 10)]
    [InlineData(40, 0, 0.05f, 45, 0)]
    [InlineData(40, 0, 0.2f, 50, 10)]
    [InlineData(50, 45, 0.2f, 50, 50)]
    [InlineData(50, 30, -0.2f, 50, 10)]
    [InlineData(50, 5, -0.2f, 35, 0)]
    [InlineData(50, 5, -0.9f, 0, 0)]
    public void TheBaseFillsBeforeTheBonusAndEmptiesAfterIt(
        float baseValue, float bonus, float change, float expectedBase, float expectedBonus)
    {
        // The change counts in points of 100, not as a share of the base: 40 with +0.2 gains 20,
        // of which 10 fill the base to 50 and 10 go to the bonus.
        var stat = new RefereeSingleStat { staticDefaultValue = 50, defaultValue = baseValue, bonusValue = bonus };
        new RefereeStat().SetSingleStatByPercent(stat, change);
        Assert.Equal(expectedBase, stat.defaultValue, 3);
        Assert.Equal(expectedBonus, stat.bonusValue, 3);
    }

    [Fact]
    public void AnotherCharacterKeepsTheShareOfTheBonus()
    {
        var stat = new RefereeSingleStat { staticDefaultValue = 60, defaultValue = 60, bonusValue = 20 };
        // Over a base of 60 the bonus has room for 40 and fills half; over 80 the room is 20, so
        // half is 10.
        stat.Rebase(80);
        Assert.Equal((80, 10), (stat.defaultValue, stat.bonusValue));
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.1f)]
    public void HalfTimeAddsThirtyToEachLiveStatButNoneGoesPastTheTop(float worn)
    {
        using var game = TestGame.AtHome();
        game.KickOff();
        var stats = game.Find<RefereeController>().Stats;
        stats.DecreaseStats(worn);
        // Copied before the event, because the same object is read again after it.
        float[] before = [stats.Speed, stats.Stamina, stats.Focus];

        VeskBus.Publish(MatchEvents.MATCH_HALFTIME);

        float[] after = [stats.Speed, stats.Stamina, stats.Focus];
        Assert.All(before.Zip(after), pair => Assert.Equal(Math.Min(pair.First + 30, 100), pair.Second, 0.01f));
    }
}
