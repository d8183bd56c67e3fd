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
        var stat = new RefereeSingleStat { staticDefaultValue = 50, defaultValue = baseValue, bonusValue = bonus };
        new RefereeStat().SetSingleStatByPercent(stat, change);
        Assert.Equal(expectedBase, stat.defaultValue, 3);
        Assert.Equal(expectedBonus, stat.bonusValue, 3);
    }

    [Fact]
    public void AnotherCharacterKeepsTheShareOfTheBonus()
    {
        var stat = new RefereeSingleStat { staticDefaultValue = 60, defaultValue = 60, bonusValue = 20 };
        stat.Rebase(80);
        Assert.Equal((80, 10), (stat.defaultValue, stat.bonusValue));
    }
}
