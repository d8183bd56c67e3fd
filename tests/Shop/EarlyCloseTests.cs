using PenaltyMinigame.Gameplay;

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
    };

    public static TheoryData<string> Names => [.. Videos.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void AVideoClosedEarlyPaysNothing(string name)
    {
        var video = Videos[name];
        using var game = TestGame.AtHome(Saves.AfterMatches(7) + (save =>
            (save.TicketCount, save.IsGymEnteredBeforeMatch, save.GymRemainingTime) = (0, true, 0)));
        video.Reach(game);
        var before = video.Paid(game);

        video.Ask(game);
        game.RunUntil(() => IsShowing, 5);
        game.Run(1).Tap("ad_close_btn");
        game.RunUntil(() => !IsShowing, 2);

        game.Run(2);
        Assert.Equal(before, video.Paid(game));
        video.Ask(game);
        game.RunUntil(() => IsShowing, 5);
    }

    [Fact]
    public void GoldStillFlyingWhenAVideoComesLandsBeforeItAndNotAfter()
    {
        using var game = TestGame.AtHome(save => (save.TicketCount, save.GoldCount) = (0, 350));
        game.Open(GameContext.SeasonPassPopup);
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

    private static bool IsShowing => PerRun<LocalAds>.Value.IsShowing;

    private sealed record Video(Action<TestGame> Reach, Action<TestGame> Ask, Func<TestGame, object> Paid);
}
