/*
 * Checks the roadmap, the energy rules and the timing of prompts on the home screen. Some tests
 * tap like a player, while others set the data and publish bus events to reach a level or a stage
 * directly. Time moves in two ways: Run plays the game on, while Relaunch and Host.Advance let the
 * clock jump, so a jump is followed by a short run before the result is read.
 */
namespace Vesk.Tests;

public sealed class HomeTests
{
    [Fact]
    public void TheNextMatchStandsInViewAndLaterOnesAreRefused()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(3));
        // Items count from 0, so after three matches the next one is item 3, and item 4 is the
        // first that must be refused.
        var current = game.Find<RoadmapView>().Items[3].Button;
        Assert.Equal(RoadmapView.CurrentItemCenterPosY, current.ScreenPosition.Y, 1f);

        game.Tap("roadmapitem4_btn");
        Assert.True(game.Run(0.5).Shows("Play the previous matches first!"));
        Assert.Equal(GameContext.MainMenu, game.Context);
    }

    /// <summary>
    /// A match costs 5: 12 leaves 7 and 5 leaves 0, while 4 is too little, so nothing is taken and
    /// no match starts. The cup match starts even with 0.
    /// </summary>
    [Theory]
    [InlineData(2, "roadmapitem2_btn", 5, 0, true)]
    [InlineData(2, "roadmapitem2_btn", 12, 7, true)]
    [InlineData(2, "roadmapitem2_btn", 4, 4, false)]
    [InlineData(5, "specialroadmapitem0_btn", 0, 0, true)]
    public void PlayingCostsEnergyOnceUnlessItIsACupMatch(int played, string item, int energy, int left, bool starts)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(played) + (save => save.EnergyCount = energy));
        game.Tap(item);
        game.Run(0.5);
        // The position is kept so that a second tap can land on the same spot whatever is there by
        // then. A double charge would turn 12 into 2 instead of 7.
        var play = game.Find<PlayEntryView>().Play.ScreenPosition;
        game.TapAt(play);
        if (starts)
        {
            game.TapAt(play);
        }

        Assert.Equal((left, starts), (game.Run(3).Data.EnergyCount, Scenes.IsLoaded(SceneNames.Match)));
        Assert.Equal(!starts, game.HasLogged("Not Enough Energy!"));
        // Only the cup row has 5 matches played, and only there may an entry for the cup match
        // appear.
        Assert.Equal(played == 5, game.Data.VipMatchStates.ContainsKey("5"));
    }

    [Fact]
    public void AReplayCostsAVideoAndChangesOnlyThatMatchsResult()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(2));
        var second = game.Data.LevelSuccesses["1"];
        game.Tap("roadmapitem0_btn");
        game.Tap("palyentry_videoplay_btn");
        game.WatchAd();
        game.WaitFor(GameContext.Simulation2D);
        game.Run(1);
        VeskBus.Publish(game.StageLevelEnd(rating: 9));
        game.Run(1);

        // The replayed match takes the new rating of 9 under key "0", and the second keeps what it
        // had. The level stays at 2 and the energy at 25, since the video was the price.
        Assert.Equal(new() { ["0"] = 9, ["1"] = second }, game.Data.LevelSuccesses);
        Assert.Equal((2, 25), (game.Data.CurrentLevel, game.Data.EnergyCount));
    }

    /// <summary>
    /// Each 1800 seconds bring 10 energy, up to 25: 20 and one period would make 30 but stop at 25,
    /// and 0 and two periods make 20.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 25)]
    [InlineData(0, 2, 20)]
    public void EnergyComesBackUpToTheLimitWhileTheGameIsShut(int energy, int periods, int refilled)
    {
        using var game = TestGame.AtHome(save => save.EnergyCount = energy);
        game.Relaunch(away: TimeSpan.FromSeconds(1800 * periods)).Run(3);

        Assert.Equal(refilled, game.Data.EnergyCount);
        // The countdown shows only while there is energy left to regain.
        Assert.Equal(refilled < 25, game.Find<HomeTopBar>().EnergyCountdown.Active);
    }

    [Fact]
    public void EnergyKeepsComingBackWhileTheGameIsOpen()
    {
        using var game = TestGame.AtHome(save => save.EnergyCount = 0);
        // Each step goes one second past a period. The third gain is cut from 10 to 5 by the
        // limit, and the repeated 25 shows that it holds.
        foreach (var expected in new[] { 10, 20, 25, 25 })
        {
            game.Host.Advance(TimeSpan.FromSeconds(1801));
            Assert.Equal(expected, game.Run(4).Data.EnergyCount);
        }
    }

    [Fact]
    public void PromptsComeAtTheirLevelsAndOffersOnlyOnce()
    {
        using var game = TestGame.AtHome();
        var (asked, offers) = (new List<int>(), new List<(GameContext, int)>());
        VeskBus.Subscribe(LocalNotiEvents.SEND_PERMISSON, () => asked.Add(game.Data.CurrentLevel));
        VeskBus.Subscribe<GameContext>(PopupEvents.SHOW_POPUP, popup => offers.Add((popup, game.Data.CurrentLevel)));
        // Levels are set rather than played, and the ready flag is raised again on each pass so
        // that an earlier popup does not use it up.
        for (var level = 1; level <= 11; level++)
        {
            (game.Data.CurrentLevel, GlobalValues.IsMainPagePopupReady) = (level, true);
            VeskBus.Publish(MenuEvents.CONTINUE_AFTER_CALLING_CHECK);
            game.Settle();
        }

        Assert.Equal([1, 5, 10], asked);
        // Other popups are filtered out. An offer repeated at a later level would add another pair
        // and fail the comparison.
        Assert.Equal(
            [(GameContext.SeasonPassiAPPopup, 2), (GameContext.DailyLoginPopup, 7)],
            offers.Where(offer => offer.Item1 is GameContext.SeasonPassiAPPopup or GameContext.DailyLoginPopup));
    }

    [Fact]
    public void OffersWaitForTheLeagueTutorial()
    {
        using var game = TestGame.AtHome();
        var journeys = 0;
        VeskBus.Subscribe("pujourney.showpopup", () => journeys++);
        (journeys, GlobalValues.HomeMenuShowed, game.Data.CurrentLevel) = (0, false, 2);
        // With the tutorial marked as unfinished, showing the home screen must bring no offer yet.
        game.Data.TutorialState[nameof(TutorialName.LeagueTutorialFull)] = false;
        VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
        game.Run(1);
        Assert.Equal(0, journeys);

        // Leaving the tutorial's focus releases the offer that was held back, exactly once.
        VeskBus.Publish(new FocuserEvents.OnUnfocus());
        game.Run(1);
        Assert.Equal(1, journeys);
    }
}
