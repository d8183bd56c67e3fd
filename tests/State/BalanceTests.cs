/*
 * Checks how changes made through ResourceManager reach the saved record and the counters on
 * screen. Each test opens its own game at home, changes a resource and, where rewards fly, runs
 * the game until they land. The record takes a gain at once while the counter catches up, so the
 * two can differ for a while.
 */
using System.Runtime.CompilerServices;

namespace Vesk.Tests;

public sealed class BalanceTests
{
    [Fact]
    public void AGainFliesInSharesAndTheCounterFollows()
    {
        using var game = TestGame.AtHome();
        var counter = game.Show(new LiveCounter(ResourceType.Gold));
        List<int> shown = [];
        VeskBus.Subscribe<ResourceEvents.OnResourceChange>(change => shown.Add(change.UnFormattedAmount));
        shown.Clear();

        ResourceManager.Gold += 52;
        Assert.Equal((302, "250"), (game.Data.GoldCount, counter.Amount.Text));

        game.Run(2);
        Assert.Equal("302", counter.Amount.Text);
        // Each amount less the one before it, starting from 250, is one share: 4 * 10 + 12 = 52.
        // Sorting them leaves the order of landing out of the test.
        Assert.Equal([10, 10, 10, 10, 12], shown.Zip(shown.Prepend(250), (now, before) => now - before).Order());
    }

    [Fact]
    public void NoShareIsLostWhenIconsRunOutOrTheCounterGoes()
    {
        using var game = TestGame.AtHome();
        var counter = game.Show(new LiveCounter(ResourceType.Gold));
        ButtonExtensions.LastClickPosition = new Vector3(counter.Icon.ScreenPosition, 0);
        for (var gain = 0; gain < 10; gain++)
        {
            ResourceManager.Gold += 7;
        }

        // The counter goes before the game has run on, yet all ten gains must arrive: 250 + 10 * 7
        // = 320.
        counter.Destroy();
        game.Run(2);

        Assert.Equal("320", ResourceView.Current.Text(ResourceType.Gold));
        Assert.DoesNotContain(counter.Icon, GlobalValues.ResourceEndPoint[ResourceType.Gold]);
    }

    /// <summary>
    /// The icons wait in their pool long after the screen that they flew to has gone, as a match's panel goes when the
    /// match ends: once landed, they hold nothing of it.
    /// </summary>
    [Fact]
    public void AScreenThatRewardsFlewToIsLetGoOnceItIsGone()
    {
        using var game = TestGame.AtHome();
        var gone = ShowAndDestroyAfterAGain(game);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(gone.IsAlive);
    }

    [Fact]
    public void ALossThatTheRecordDidNotTakeLeavesTheCounterTrue()
    {
        using var game = TestGame.AtHome();
        var (gold, energy) = (new LiveCounter(ResourceType.Gold), new LiveCounter(ResourceType.Energy));
        game.Show(Kit.Row(gold, energy));
        ResourceEvents.Change? last = null;
        VeskBus.Subscribe<ResourceEvents.Change>(change => last = change);

        // From 250 to -20 is a change of -270, but the balance stops at 0, so the later gain of 5
        // counts from 0.
        ResourceManager.Gold = -20;
        Assert.Equal((-270, 0, false), (last!.ChangeAmount, last.Balance, last.IsAnimationPlaying));
        ResourceManager.IsAnimationPlaying = false;
        ResourceManager.Gold += 5;
        Assert.Equal("5", gold.Amount.Text);

        game.Data.AddInfiniteEnergyActive("pack");
        // Spending under an infinite pack takes nothing, as the full 25/25 shows once the pack is
        // removed.
        ResourceManager.Energy -= 5;
        game.Step(2);
        Assert.Equal("∞", energy.Amount.Text);
        game.Data.RemoveInfiniteEnergyActive("pack");
        game.Step(2);
        Assert.Equal("25/25", energy.Amount.Text);
    }

    [Fact]
    public void AReplayReplacesALevelsStarsAndSpendingTakesTheEarliest()
    {
        using var game = TestGame.AtHome();
        var counter = game.Show(new LiveCounter(ResourceType.Star));
        foreach (var (level, stars) in new[] { (0, 1), (1, 3), (1, 2) })
        {
            (ResourceManager.StarCurrentLevel, ResourceManager.IsAnimationPlaying) = (level, false);
            // Level 1's second result replaces its first, so the total is 1 + 2 = 3 and not 6.
            ResourceManager.Star += stars;
        }

        Assert.Equal("3", counter.Amount.Text);

        // Four is more than the 3 held, so nothing is taken. The 2 then uses level 0's star and
        // one of level 1's.
        ResourceManager.Star -= 4;
        ResourceManager.Star -= 2;
        Assert.Equal([(1, 1), (2, 1)], game.Data.starPayloads.Values.Select(bank => (bank.starCount, bank.usedCount)));
        Assert.Equal("1", counter.Amount.Text);
    }

    [Fact]
    public void ExperienceRisesOneLevelForEachChange()
    {
        using var game = TestGame.AtHome();
        ResourceManager.IsAnimationPlaying = false;
        ResourceManager.XP += 350;
        Assert.Equal((1, 250), (game.Data.XPLevel, game.Data.XPCount));

        // The 250 left over already covered the 200 for the next level, but that level waits for
        // another change: 250 + 10 - 200 = 60.
        ResourceManager.XP += 10;
        Assert.Equal((2, "XP 60/300"), (game.Run(2).Data.XPLevel, ResourceView.Current.Text(ResourceType.XP)));
    }

    /// <summary>
    /// Kept out of line so that the local holding the panel ends with this method's frame. Inlined
    /// into the test, it could keep the panel alive through the collection there.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ShowAndDestroyAfterAGain(TestGame game)
    {
        var panel = game.Show(Kit.Row(new LiveCounter(ResourceType.Gold)));
        ButtonExtensions.LastClickPosition = new Vector3(panel.ScreenPosition, 0);
        ResourceManager.Gold += 20;
        game.Run(2);
        panel.Destroy();
        return new WeakReference(panel);
    }
}
