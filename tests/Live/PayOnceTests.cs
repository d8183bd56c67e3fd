/*
 * Takes several kinds of prize by repeated clicks, kills the game and tries again, and expects the
 * gold to have risen by one prize. Each entry of Prizes tells which button claims it, how to reach
 * it from home and how to earn it, and Cases runs each entry with and without a save before the
 * kill. DoubleClick serves both rounds, and in the second it may find no button.
 */
namespace Vesk.Tests;

/// <summary>Claims that are double-clicked, in a game that is then killed.</summary>
public sealed class PayOnceTests
{
    /// <summary>
    /// The key is the id of the claim button. Each value holds the gold expected, the home button
    /// that leads there and the change that makes the prize claimable.
    /// </summary>
    private static readonly Dictionary<string, Prize> Prizes = new()
    {
        ["seasonpass_vip0_btn"] = new(250, "mainmenu_seasonpass_btn", data => data.IsSeasonPassPurchased = true),
        ["seasonpass_finalchest_btn"] = new(1000, "mainmenu_seasonpass_btn", data =>
            (data.IsSeasonPassPurchased, data.CurrentSeasonLevel, data.FinalChestGoldAmount) = (true, 31, 1000)),
        ["daily_login_day_ 21_btn"] = new(150, "mainmenu_dailylogin_btn", data => data.DailyLoginClaimCounter = 2),
        ["christmas_reward_btn0"] = new(250, "mainmenu_winterevent_btn", _ => ResourceManager.ChristmasTree = 40),
        ["bet_coupon_claim_btn"] = new(251, "mainmenu_coupon_btn", WinACoupon),
        ["quest_item_claim_btn"] = new(200, "navigation_mission_btn", _ => LeaveOneMissionToClaim()),
    };

    public static TheoryData<string, bool> Cases
    {
        get
        {
            // Builds two cases from each prize, so a new entry in Prizes is tested both ways
            // without further work.
            TheoryData<string, bool> cases = [];
            foreach (var button in Prizes.Keys)
            {
                cases.Add(button, true);
                cases.Add(button, false);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void APrizeIsNeitherDoubledNorLost(string button, bool isSaved)
    {
        var prize = Prizes[button];
        using var game = TestGame.AtHome(Saves.AfterMatches(7));
        prize.Earn(game.Data);
        // This ordinary relaunch keeps the earned prize, and the gold is read after it, so the
        // setup does not count as payment.
        var gold = game.Relaunch().Data.GoldCount;

        DoubleClick();
        Assert.Equal(gold + prize.Gold, game.Data.GoldCount);
        // With a save the second round must find nothing to take. Without one the kill may undo
        // the claim, but then the gold must be undone with it, so that claiming again ends at the
        // same sum.
        if (isSaved)
        {
            VeskBus.Publish(DataEvents.FORCE_SAVE_DATA);
        }

        game.Relaunch(killed: true);
        DoubleClick();
        Assert.Equal(gold + prize.Gold, game.Data.GoldCount);

        void DoubleClick()
        {
            game.Settle().Tap(prize.Door);
            // If the button is not shown the prize is already taken, and the round ends without a
            // click.
            if (game.Run(1.5).Shown<Button>().FirstOrDefault(shown => shown.Id == button) is { } claim)
            {
                claim.Closest<ScrollView>()?.ScrollTo(claim);
                // The point is fixed once, after scrolling, so all three clicks fall on the same
                // spot even if the button moves or goes away.
                var point = game.PointOn(claim)!.Value;
                Input.SendPointerDown(point);
                Input.SendPointerUp(point);
                game.TapAt(point);
                game.TapAt(point);
            }
        }
    }

    private static void WinACoupon(DataModel data)
    {
        int[] clubs = [.. CouponBook.UpcomingFixtures()[0].Select(team => team.teamId)];
        data.couponDataNew.Add(new() { betTeamsID = clubs, betState = BetStates.Win, totalGainAmount = 251 });
    }

    private static void LeaveOneMissionToClaim()
    {
        // Marks the first mission as completed and the others as claimed, so just one claim button
        // can match the id.
        foreach (var (row, mission) in QuestPeriod.Daily.Rolled.Index())
        {
            mission.questCurrentStatus = row == 0 ? QuestCheckResource.Completed : QuestCheckResource.Claimed;
        }
    }

    private sealed record Prize(int Gold, string Door, Action<DataModel> Earn);
}
