/*
 * Runs one scenario for each named offer of a rewarded video. A table entry gives the steps that
 * reach the offer, the tap or event that asks for the video, and a snapshot of the state that its
 * reward would change. The theory takes the snapshot, asks, closes the ad one second in and
 * compares the snapshot again; where the offer is meant to stay, it then asks a second time. A
 * separate test covers gold that is still being counted up on the screen when an ad opens. Both
 * follow the ad through IsShowing.
 */
using PenaltyMinigame.Gameplay;
using Vesk.Game.MiniEvent.Trivia;

namespace Vesk.Tests;

/// <summary>Every video that pays, closed before its reward: it pays nothing, and may be asked for again.</summary>
public sealed class EarlyCloseTests
{
    private static readonly Dictionary<string, Video> Videos = new()
    {
        ["season pass"] = new(
            game =>
            {
                game.Open(GameContext.SeasonPassPopup);
                // This tap takes the free claim, and the same button then asks for the video,
                // which is why Ask taps it again. The second that follows keeps the first claim's
                // gold out of the comparison, since the snapshot is taken only after Reach ends.
                game.Tap("seasonpass_free0_btn");
                game.Run(1);
            },
            game => game.Tap("seasonpass_free0_btn"),
            game => (game.Data.GoldCount, Season.IsClaimed(SeasonClaim.Video, 0))),
        ["daily gift"] = new(
            game => game.Run(1).Data.GoldDailyClaimCurrentCount = 3,
            _ => VeskBus.Publish(ButtonEvents.ON_GOLDVIDEO_CLICK),
            game => (game.Data.GoldCount, game.Data.GoldDailyClaimCurrentCount)),
        ["wardrobe"] = new(
            game =>
            {
                game.Tap("mainmenu_avatar_btn");
                game.Tap("avatar_selection_right_btn");
            },
            game => game.Run(0.5).Tap("avatar_selection_video_unlock_btn"),
            game => (game.Data.SelectedRefereeIndex,
                string.Join(",", game.Data.refereeCharacters.Select(referee => referee.unlockPrice)))),
        ["gym"] = new(
            game => game.OpenGymTab(),
            game => game.Tap("gym_extra_time_btn"),
            game => (game.Data.GymRemainingTime, game.Find<GymTimer>().IsCountDownOn)),
        ["multiplier"] = new(
            game => game.AfterWonMatch().Run(1),
            game => game.Tap("success_multiply_btn"),
            game => (ResourceManager.Gold, ResourceManager.XP, game.IsOpen(GameContext.Success))),
        ["trivia"] = new(
            game => TriviaShots.Play(game, right: 2, thenWrong: true),
            game => game.Tap("trivia_retry_extra_chance_btn"),
            game => (ResourceManager.Gold, game.CanTap("trivia_answer_first_btn"))),
        ["penalty"] = new(
            game => game.AfterWonMatch().EnterShootOut(),
            game => game.Aim(Direction.LEFT_UP),
            _ => (ResourceManager.Gold, ResourceManager.Energy, ResourceManager.Booster,
                GlobalValues.GolieData.homeCount)),
        ["trivia unlock"] = new(
            game =>
            {
                // The lock has to begin before the trivia opens, so that the popup comes up with
                // the unlock button. The snapshot holds both the lock flag and whether an answer
                // can be tapped.
                TriviaLock.Begin();
                game.Open(GameContext.Trivia);
            },
            game => game.Tap("trivia_rewarded_unlock_trivia_btn"),
            game => (game.Data.IsTriviaLockedEnter, game.CanTap("trivia_answer_first_btn"))),
        ["revive"] = new(
            game =>
            {
                game.Data.ReviveStarLimit = 2;
                game.Find<RoadmapView>().Items[7].Stop!.Choose();
                // No match is played here: the context is set to the simulation and the end of the
                // level is published by hand, which brings up the revive popup.
                VeskContext.CreateContext(GameContext.Simulation2D);
                VeskBus.Publish(game.StageLevelEnd(rating: 5));
                game.WaitFor(GameContext.RevivePopup);
            },
            game => game.Tap("revive_ok_btn"),
            game => (game.Data.CurrentLevel, game.Data.CurrentLevelInside, game.Data.RateMeAskAgainCounter,
                ResourceManager.Star),
            AsksAgain: false),
        ["replay"] = new(
            game => game.Tap("roadmapitem0_btn"),
            game => game.Tap("palyentry_videoplay_btn"),
            game => (game.Data.EnergyCount, game.IsOpen(GameContext.PlayEntry), game.IsOpen(GameContext.Transition))),
        ["mission reroll"] = new(
            game =>
            {
                // Logs each rolled mission with its whole target amount, so that all of them are
                // complete and can be claimed below.
                foreach (var mission in QuestPeriod.Daily.Rolled)
                {
                    VeskBus.Publish(QuestSystemEvents.LOG_QUEST_VALUED,
                        (QuestSystemService.KindOf(mission.questType), mission.totalQuestItemCounter));
                }

                game.Open(GameContext.QuestSystemUIPopup);
                // Claims one mission at a time until no claim button can be tapped, with half a
                // second between for the list to change. The popup is then opened afresh for the
                // reroll. The snapshot joins type and status, so a new roll or a reset mission
                // would change the string.
                while (game.Run(0.5).CanTap("quest_item_claim_btn"))
                {
                    game.Tap("quest_item_claim_btn");
                }

                game.Settle().Open(GameContext.QuestSystemUIPopup);
            },
            game => game.Tap("quest_reroll_quests_btn"),
            game => string.Join(",", QuestPeriod.Daily.Rolled.Select(mission =>
                $"{mission.questType}:{mission.questCurrentStatus}"))),
        ["cup guess"] = new(
            game => game.Open(GameContext.CupBeetPopup),
            game => game.Tap($"guessmatch{CupMatch.All().First(match => match.CanPick).Info.Id}_teama_btn"),
            game => game.Data.UserDataForGuess.Length),
        ["phone call"] = new(
            game =>
            {
                // The call is set for level 7 to fit a save with seven matches played, and must be
                // in the data before the main menu is announced.
                game.Data.CallingLevels = CallingLevelData.ParseArray("""[{"lvl":7,"type":2}]""")!;
                VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
                game.Tap("calling_answer_calling_btn");
            },
            game => game.Tap("calling_popup_accept_btn"),
            game => (ResourceManager.Gold, game.Data.AcceptedCallings.Count, Calls.Waiting.Count)),
        ["freeze time"] = new(
            game =>
            {
                // With none in stock, the booster button leads to the popup that offers the video
                // instead of using one up.
                ResourceManager.FreezeTime = 0;
                game.KickOff();
                game.Tap("2d_sim_freeze_booster_btn");
                game.WaitFor(GameContext.FreezeTimePopup, 1);
            },
            game => game.Tap("freezetime_iap_popup_free_btn"),
            game => (ResourceManager.FreezeTime, game.IsOpen(GameContext.FreezeTimePopup))),
        ["double gold"] = new(
            game =>
            {
                ResourceManager.X2Gold = 0;
                game.KickOff();
                game.Tap("2d_sim_x2_gold_booster_btn");
                game.WaitFor(GameContext.X2GoldPopup, 1);
            },
            game => game.Tap("iapgoldlite_free_btn"),
            game => (ResourceManager.X2Gold, game.IsOpen(GameContext.X2GoldPopup))),
        ["drink"] = new(
            game =>
            {
                (ResourceManager.Booster, game.Data.BoosterDailyClaimCurrentCount) = (0, 3);
                // The stock is empty and the day's claim count stands at 3 before the match
                // starts. The snapshot includes that count, so an early close that used up a claim
                // would show as well as one that paid.
                game.KickOff();
                game.Tap("2d_sim_drink_booster_btn");
                game.WaitFor(GameContext.IAPBoosterLitePopup, 1);
            },
            _ => VeskBus.Publish(ButtonEvents.ON_BOOSTERVIDEO_CLICK),
            game => (ResourceManager.Booster, game.Data.BoosterDailyClaimCurrentCount,
                game.IsOpen(GameContext.IAPBoosterLitePopup),
                game.Find<BoosterPanelView>().DrinkBoosterButton.IsActive)),
    };

    /// <summary>
    /// Hands xUnit plain names, which it can list as cases, and the test looks up the delegates by
    /// name. An entry added to the table becomes a case with no other change.
    /// </summary>
    public static TheoryData<string> Names => [.. Videos.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AVideoClosedEarlyPaysNothing(string name)
    {
        var video = Videos[name];
        using var game = TestGame.AtHome(Saves.AfterMatches(7) + (save =>
            (save.TicketCount, save.IsGymEnteredBeforeMatch, save.GymRemainingTime) = (0, true, 0)));
        video.Reach(game);
        // Taken after Reach, so what the setup itself earned or spent does not count. The
        // snapshots are tuples, strings or numbers, which compare by value even when boxed as
        // object.
        var before = video.Paid(game);

        video.Ask(game);
        game.RunUntil(() => IsShowing, 5);
        game.Run(1).Tap("ad_close_btn");
        game.RunUntil(() => !IsShowing, 2);

        // Two more seconds give a late reward time to land before the comparison.
        game.Run(2);
        Assert.Equal(before, video.Paid(game));
        if (!video.AsksAgain)
        {
            return;
        }

        // The same Ask must work from the state that the early close left behind, without Reach
        // being run again.
        video.Ask(game);
        game.RunUntil(() => IsShowing, 5);
    }

    /// <summary>
    /// The first tap claims 100 gold and the second asks for the video at once, with no wait
    /// between. A counter must therefore read 350 + 100 = 450 while the ad is up, and two seconds
    /// after the close the balance must still be 450, since the closed video adds nothing.
    /// </summary>
    [Fact]
    public void GoldStillFlyingWhenAVideoComesLandsBeforeItAndNotAfter()
    {
        using var game = TestGame.AtHome(save => (save.TicketCount, save.GoldCount) = (0, 350));
        game.Open(GameContext.SeasonPassPopup);
        // The query is lazy and the text is read inside each assert, so both checks see what the
        // counters show at that moment and not what they showed here.
        var counters = game.Find<SeasonPassView>().FindAll<LiveCounter>().Select(counter => counter.Amount);

        game.Tap("seasonpass_free0_btn");
        game.Tap("seasonpass_free0_btn");
        game.RunUntil(() => IsShowing, 2);
        Assert.Contains("450", counters.Select(amount => amount.Text));
        game.Run(1).Tap("ad_close_btn");

        game.Run(2);
        Assert.Equal(450, game.Data.GoldCount);
        Assert.Contains("450", counters.Select(amount => amount.Text));
    }

    /// <summary>
    /// Looked up at each call instead of being kept in a field, because the ads object is held per
    /// run.
    /// </summary>
    private static bool IsShowing => PerRun<LocalAds>.Value.IsShowing;

    /// <param name="AsksAgain">
    /// The offer stays for another try; a revive that is not watched goes on to the result.
    /// </param>
    private sealed record Video(
        Action<TestGame> Reach, Action<TestGame> Ask, Func<TestGame, object> Paid, bool AsksAgain = true);
}
