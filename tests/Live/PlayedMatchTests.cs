/*
 * Plays real matches through AutoPlayer and checks that missions, coupons and calls count what
 * happened on the pitch. The expected numbers are mostly gathered from the match itself, by
 * listening for each decision on the bus, because the course of play is not fixed in advance.
 * Listeners and targets are therefore set before the match they are to count.
 */
namespace Vesk.Tests;

/// <summary>What the live features hear of matches that are played by pointer from the home screen.</summary>
[Trait("Category", "Slow")]
public sealed class PlayedMatchTests
{
    private const int BeforeSecondCupMatch = 12;

    [Fact]
    public void ALeagueMatchAndACupMatchCountForEveryKindOfMission()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(BeforeSecondCupMatch) + (save => save.GoldCount = 900));
        var player = new AutoPlayer(game);
        // Targets that cannot be reached keep every weekly mission active, so its counter goes on
        // for the whole test.
        foreach (var mission in QuestPeriod.Weekly.Slots)
        {
            (mission.questCurrentStatus, mission.totalQuestItemCounter) = (QuestCheckResource.Active, int.MaxValue);
        }

        game.ReachGymPopup();
        game.Tap("gym_popup_go_to_gym_btn");
        game.WaitFor(GameContext.Gym);
        player.PlayUntilKickOff();
        // One drink is put in stock for the tap that follows.
        ResourceManager.Booster = 1;
        game.Tap("2d_sim_drink_booster_btn", patience: 5);
        player.PlayUntil(() => game.CanTap("var_open_var_screen_btn"));
        // Two camera changes are made, one to each further camera; the ids count from 0, so cam_1
        // is the second camera.
        game.Run(1).Choose(
            "var_open_var_screen_btn", "var_change_cam_1_", "var_change_cam_2_", "var_close_var_screen_btn");
        // The first call finishes the league match already under way, the second plays the cup
        // match.
        player.PlayMatch();
        player.PlayMatch();
        player.PlayUntil(() => game.CanTap("success_next_btn"));

        var counts = QuestPeriod.Weekly.Slots.ToDictionary(
            mission => QuestSystemService.KindOf(mission.questType), mission => mission.questCurrentCounter);
        QuestItemType[] doneOnce =
        [
            QuestItemType.Go_Gym, QuestItemType.Use_Booster, QuestItemType.Go_Var, QuestItemType.Use_Cam2,
            QuestItemType.Use_Cam3, QuestItemType.Officiate_Match, QuestItemType.Officiate_Special_Match,
        ];
        // Each count is paired with its kind so that a failure names the mission.
        Assert.All(doneOnce, kind => Assert.Equal((kind, 1), (kind, counts[kind])));
        Assert.Equal(2, counts[QuestItemType.Have_Rating_Above_X]);
        Assert.True(counts[QuestItemType.Earn_Gold] > 0);

        var winter = game.Data.WinterMissionLog;
        Assert.Equal((1, 1, 1, 2), (winter.Cam2Usage, winter.Cam3Usage, winter.UsedBoosterDrink, winter.MatchesPlayed));
        // The camera changes are the only spending, so the gold logged as spent must equal their
        // prices.
        Assert.Equal(game.Data.CamCoinAmounts.Sum(), winter.GoldSpended);
        Assert.InRange(counts[QuestItemType.Make_Perfect_Decision], 2, 20);
        Assert.Equal(counts[QuestItemType.Make_Perfect_Decision], winter.GivedCorrectDecisions);
    }

    [Fact]
    public void CouponsOnEveryFixtureOfALeagueCountTheCardsAndPenaltiesOfTheirOwnMatch()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(8));
        var player = new AutoPlayer(game);
        // One coupon for each fixture, with no bet on the winner and a bet on each of the four
        // counts.
        var coupons = Array.ConvertAll(CouponBook.UpcomingFixtures(), teams => new BetCouponData(
            [teams[0].teamId, teams[1].teamId], new(SubWager.None, 1), Count(), Count(), Count(), Count(), 10, 2, 0));
        Array.ForEach(coupons, CouponBook.Place);
        List<GivenDecision> decisions = [];
        VeskBus.Subscribe<GivenDecision>(MatchEvents.MATCH_3D_SCENE_END, decisions.Add);

        foreach (var coupon in coupons)
        {
            // Still waiting before its own match, so the matches played earlier have not touched
            // it.
            Assert.Equal(BetStates.Waiting, coupon.betState);
            // Cleared for each fixture, as the listener gathers decisions from all the matches.
            decisions.Clear();
            player.PlayMatch();

            var cards = decisions.SelectMany(decision => decision.playerGivenData).ToLookup(it => it.punishmentType);
            var penalties = decisions.Count(decision => decision.selectedAction == SelectableActions.Penalty);
            Assert.Equal(BetStates.Resulted, coupon.betState);
            Assert.Equal(
                [cards[PunishmentType.Yellow].Count(), cards[PunishmentType.Red].Count(), penalties],
                Counted(coupon));
        }

        // Guards against an empty success: if no match had a red card, say, 0 would equal 0
        // everywhere. Each of the three kinds must turn up in at least one match.
        Assert.All(Enumerable.Range(0, 3), kind => Assert.Contains(coupons, coupon => Counted(coupon)[kind] > 0));

        static SubWager Count() => new(1, 2) { isBetOn = true };

        // Skips the first two wagers, the winner and the goals, which leaves yellow cards, red
        // cards and penalties in that order.
        static int[] Counted(BetCouponData coupon) => [.. coupon.Wagers()[2..].Select(wager => wager.realizedResult)];
    }

    [Fact]
    public void TheFirstCallOfACareerIsTheFixersAtLevelSixAndHePaysForRealCards()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var player = new AutoPlayer(game);
        while (game.Data.CurrentLevel < 6)
        {
            var level = game.Data.CurrentLevel;
            // Stops at each new level or at a call, so a call that came too early is caught at the
            // level where it rang.
            player.PlayUntil(() => game.Data.CurrentLevel > level || game.IsOpen(GameContext.CallingFirstPopup));
            Assert.False(game.IsOpen(GameContext.CallingFirstPopup));
        }

        player.PlayUntil(() => game.IsOpen(GameContext.CallingFirstPopup));
        game.Tap("calling_answer_calling_btn");
        game.Tap("calling_popup_accept_btn");
        game.RunUntil(() => Calls.Accepted.Count > 0);
        var task = Calls.Accepted[0].callingQuests[0];
        // The task stores its side as a number, where 0 stands for TeamDown and anything else for
        // TeamUp.
        var (side, booked) = (task.teamSide == 0 ? Team.TeamDown : Team.TeamUp, 0);
        // Counts the yellow cards of that side independently of the task, as the yardstick for the
        // payment.
        VeskBus.Subscribe<GivenDecision>(MatchEvents.MATCH_3D_SCENE_END, decision => booked +=
            decision.playerGivenData.Count(it => it.playerTeam == side && it.punishmentType == PunishmentType.Yellow));

        player.PlayUntilKickOff();
        // Read after kick-off, because the clubs are taken from the running match.
        Assert.Contains(player.Match!.MatchData.levelData.Club(side).teamName, CallTexts.Describe(task));
        player.PlayMatch();

        Assert.Equal(CallingTaskType.YellowCard, task.quest);
        // At least one card must have counted, otherwise the comparison below could hold with
        // nothing booked.
        Assert.InRange(game.Data.BribeSuccessCounter, 1, task.amount);
        // Cards beyond the task are not paid: with 3 booked and an amount of 2, the counter stays
        // at 2.
        Assert.Equal(Math.Min(booked, task.amount), game.Data.BribeSuccessCounter);
    }
}
