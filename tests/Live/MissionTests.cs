/*
 * Checks the daily and weekly missions: their prizes, the change of sets, their clocks and the
 * badge on the tab. FinishAndClaim does the common work by reporting full progress for each open
 * mission over the bus, tapping the claims and returning what they paid. The two periods are
 * linked, since completing the daily set moves the last weekly mission on, so the order of days
 * and claims matters.
 */
namespace Vesk.Tests;

public class MissionTests
{
    [Fact]
    public void DailyChestsOnThreeDaysOpenTheWayToTheWeeklyChest()
    {
        using var game = TestGame.AtHome();
        for (var day = 0; day < 3; day++)
        {
            Assert.Equal((20, 200, 5), FinishAndClaim(game, QuestPeriod.Daily));
            // 25 hours is one more than a daily set lasts, so each round meets a new set with its
            // full 24 hours.
            game.Relaunch(away: TimeSpan.FromHours(25)).Settle();
            Assert.Equal(24, TimeLeft(QuestPeriod.Daily).TotalHours, 0.1);
        }

        Assert.Equal(3, QuestPeriod.Weekly.Rolled.Last().questCurrentCounter);
        // Three daily rounds have filled the last weekly mission, and the weekly set pays three
        // times the daily one: 60, 600 and 15 against 20, 200 and 5.
        Assert.Equal((60, 600, 15), FinishAndClaim(game, QuestPeriod.Weekly));

        game.Relaunch(away: TimeSpan.FromDays(60));
        Assert.Equal([0, 0, 0, 0, 0], QuestPeriod.Weekly.Rolled.Select(mission => mission.questCurrentCounter));
    }

    [Fact]
    public void ASetThatAVideoBringsBackStartsFromNothingOnTheSameClock()
    {
        using var game = TestGame.AtHome(save => save.TicketCount = 5);
        // The second round returns to the first set, which has already been finished and claimed,
        // so old progress would show if it were kept.
        foreach (var next in new[] { QuestPeriod.Daily.SecondSet, QuestPeriod.Daily.FirstSet })
        {
            FinishAndClaim(game, QuestPeriod.Daily);
            game.Host.Advance(TimeSpan.FromHours(1));
            game.Open(GameContext.QuestSystemUIPopup);
            game.Tap("quest_reroll_quests_btn");
            game.Settle();
            Assert.Equal(next, QuestPeriod.Daily.Rolled.Select(mission => mission.questType));
        }

        VeskBus.Publish(QuestSystemEvents.ON_OPEN_QUEST_UI);
        Assert.All(QuestPeriod.Daily.Rolled, mission => Assert.Equal(0, mission.questCurrentCounter));
        // Two rounds of one hour each leave 22 of 24, so changing the set does not restart the
        // clock.
        Assert.Equal(22, TimeLeft(QuestPeriod.Daily).TotalHours, 0.1);
    }

    [Fact]
    public void TheTabsBadgeFollowsAMissionThatIsFinishedAndThenRunsOutAtHome()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        Assert.Null(Badge());

        // Earning this much gold completes one mission, and the badge counts missions that wait
        // for a claim.
        ResourceManager.Gold += 250;
        Assert.Equal("1", Badge());

        game.Host.Advance(TimeSpan.FromHours(25));
        // The finished mission went with its expired set, so nothing is left to claim.
        Assert.Null(Badge());

        // Runs first so that the tab can catch up. A hidden badge counts as none, even if it still
        // holds a text.
        string? Badge() =>
            game.Run(1).Find<NavigationView>()[NavigationTab.Missions].Badge is { Active: true } it ? it.Text : null;
    }

    private static TimeSpan TimeLeft(QuestPeriod period) =>
        VeskBus.Request<string, TimeSpan>(CountdownEvents.GET_REMANING_TIMESPAN, period.Countdown.Key);

    /// <summary>Answers with the energy, gold and drinks that the claims paid.</summary>
    private static (int, int, int) FinishAndClaim(TestGame game, QuestPeriod period)
    {
        // Reports each open mission's whole target in one go. The filter is applied as the loop
        // advances, so a mission that an earlier report finished is passed over.
        foreach (var mission in period.Rolled.Where(mission => mission.questCurrentStatus == 0))
        {
            var report = (QuestSystemService.KindOf(mission.questType), mission.totalQuestItemCounter);
            VeskBus.Publish(QuestSystemEvents.LOG_QUEST_VALUED, report);
        }

        var (energy, gold, drinks) = (ResourceManager.Energy, ResourceManager.Gold, ResourceManager.Booster);
        game.Open(GameContext.QuestSystemUIPopup);
        game.Tap(period.IsDaily ? "quest_daily_refresh_quests_btn" : "quest_weekly_refresh_quests_btn");
        game.Run(1);
        // The five claim buttons share one id, so the same tap is repeated, and the check below
        // makes sure no sixth is left.
        for (var claims = 0; claims < 5; claims++)
        {
            game.Tap("quest_item_claim_btn");
        }

        Assert.False(game.CanTap("quest_item_claim_btn"));
        // Lets the payments arrive before the amounts are compared.
        game.Settle();
        return (ResourceManager.Energy - energy, ResourceManager.Gold - gold, ResourceManager.Booster - drinks);
    }
}
