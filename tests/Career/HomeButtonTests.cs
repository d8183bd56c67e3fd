/*
 * Drives the home screen of a simulated game and checks what its buttons open, what they change
 * and whether the screen can be used afterwards. Each test starts its own game from a prepared
 * save, acts through taps, purchases or bus events, and lets game time run before it looks at the
 * result. Home is tested through the real popups, ledger of gold and energy, and countdowns, so a
 * failure may lie in the feature behind a button.
 */
namespace Vesk.Tests;

/// <summary>The home screen against the real features behind it.</summary>
public sealed class HomeButtonTests
{
    /// <summary>
    /// Adding an action to this one yields a new delegate that runs this one first, so a test can
    /// append its own changes to the save without altering the shared value.
    /// </summary>
    private static readonly Action<DataModel> EverythingOpen = Saves.AfterMatches(10);

    /// <summary>
    /// One game walks through the whole list, so each row starts from the home screen that the row
    /// before it left behind.
    /// </summary>
    private static readonly (string Button, GameContext Popup)[] Doors =
    [
        ("noads", GameContext.IAPTicketNoadsPopup),
        ("vipsub", GameContext.IAPSubscriptionPopup),
        ("goldbadge", GameContext.IAPGoldPopup),
        ("energybadge", GameContext.IAPEnergyPopup),
        ("ticketbadge", GameContext.IAPTicketPopup),
        ("drinkbadge", GameContext.IAPBoosterPopup),
        ("seasonpass", GameContext.SeasonPassPopup),
        ("dailylogin", GameContext.DailyLoginPopup),
        ("guess", GameContext.CupBeetPopup),
        ("glorypack", GameContext.RoadToRoyalPopup),
        ("avatar", GameContext.AvatarSelectionPopup),
        ("settings", GameContext.SettingsPanel),
        ("phone", GameContext.CallingWaitingListPopup),
        ("trivia", GameContext.Trivia),
        ("coupon", GameContext.CouponsPopup),
        ("piggybank", GameContext.Piggybank),
        ("winterbundle", GameContext.IAPWinterRefereeBundlePopup2),
    ];

    [Fact]
    public void EveryButtonOpensItsScreenAndThatLeadsBackToAWholeHomeScreen()
    {
        // The winter row depends on this flag: with it cleared, the bundle's button is gone, as
        // the restart test below shows.
        using var game = TestGame.AtHome(EverythingOpen + (save => save.IsFirstWinterPresentTaken = true));
        foreach (var (button, popup) in Doors)
        {
            game.Tap($"mainmenu_{button}_btn");
            Assert.Equal(popup, game.Run(1).Context);

            // Last throws when no reachable button matches, so a screen without a way out fails
            // here.
            game.Tap(game.ReachableButtons.Last(way => way.Id.Contains("close") || way.Id.Contains("back_btn")));
            Assert.Equal(GameContext.MainMenu, game.Run(1).Context);
            game.Settle();
            // Both a match and the shop must answer, which catches a popup that closed but still
            // covers or blocks part of the screen.
            Assert.True(game.CanTap("roadmapitem2_btn") && game.CanTap("navigation_shop_btn"), $"After {popup}");
        }
    }

    [Fact]
    public void AMatchsGoldFliesIntoThePiggyBankUpToItsBrim()
    {
        using var game = TestGame.AtHome(save => save.CurrentPiggyBankValue = 550);
        var gold = game.Data.GoldCount;
        // 550 and 66 would make 616, but the bank stops at 600. The other 16 must not turn up in
        // the player's own gold, which is why that is compared too.
        game.Data.AddedGoldForPiggybank = 66;
        VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
        game.Run(4);

        Assert.Equal((600, gold), (game.Data.CurrentPiggyBankValue, game.Data.GoldCount));
        Assert.EndsWith(" 600", game.Find<PiggyBankTile>().Label.Text);
    }

    [Fact]
    public void RemovingAdsTakesTheirButtonAwayAndLowersTheBar()
    {
        using var game = TestGame.AtHome(EverythingOpen + (save => save.IsBannerShow = true));
        // Read before the purchase and checked to be above zero later; otherwise a footer of 0 at
        // the end would prove nothing.
        var lift = game.Runtime.Stage.Footer;
        game.Buy(ProductIds.RemoveAds);
        game.Settle();

        Assert.True(lift > 0);
        Assert.Equal(0, game.Runtime.Stage.Footer);
        Assert.False(game.CanTap("mainmenu_noads_btn"));
    }

    [Fact]
    public void AnHourPacksButtonCountsDownAcrossLaunchesAndGoesWithIt()
    {
        using var game = TestGame.AtHome();
        Assert.False(game.CanTap("mainmenu_hour3_btn"));
        game.Buy(ProductIds.HourPack1);
        game.Relaunch(away: TimeSpan.FromMinutes(90)).Settle();
        // Leading zeros are trimmed, so 01:29:58 and 1:29:58 both pass. The time away has to
        // count, or the label would still show the hours it had at the purchase.
        Assert.StartsWith("1", game.Find<MainMenuView>().HourPack.Label.Text.TrimStart('0'));

        game.Tap("mainmenu_hour3_btn");
        Assert.Equal(GameContext.IAPDependsHourPopup, game.Run(1).Context);
        // A day outlasts the pack, and the three seconds run afterwards give the countdown time to
        // notice and hide the button.
        game.Settle().Host.Advance(TimeSpan.FromDays(1));
        Assert.False(game.Run(3).Find<MainMenuView>().HourPack.Active);
    }

    [Fact]
    public void ASponsorsCallHoldsTheRefreshBackOnlyUntilItIsDeclined()
    {
        using var game = TestGame.AtHome(EverythingOpen);
        // The call must be in the data for the current level before the two events below, which
        // make the game look for it and show the home screen.
        game.Data.CallingLevels = [new() { lvl = game.Data.CurrentLevel, type = CallingType.AdOffer }];
        VeskBus.Publish(new LevelEvents.OnLevelLoadCenter());
        VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
        Assert.True(game.Run(1).Find<PhoneTile>().IsRinging);

        game.Tap("calling_decline_calling_btn");
        // The phone and the shop are separate buttons, so both are tried to show that declining
        // frees the whole screen.
        Assert.True(game.Settle().CanTap("mainmenu_phone_btn") && game.CanTap("navigation_shop_btn"));
    }

    [Fact]
    public void ARestartWithAnotherRecordTakesThatRecordsButtons()
    {
        using var game = TestGame.AtHome(EverythingOpen + (save => save.IsFirstWinterPresentTaken = true));
        game.Buy(ProductIds.HourPack1);
        var home = game.Settle().Find<MainMenuView>();
        Assert.True(home.WinterBundle.Active && home.HourPack.Active);

        // Changes the live data in place, as if another record had been loaded, before the events
        // make the game start over with it.
        game.Data.IsFirstWinterPresentTaken = game.Data.IsLimited3HourPack1Active = false;
        VeskBus.Publish(CountdownEvents.KILL_ALL);
        VeskBus.Publish(LoadEvents.GAME_INITIALIZE);
        VeskBus.Publish(MenuEvents.SHOW_MAINMENU);

        // The view was found before the restart, so it is the existing screen that has to drop
        // both buttons.
        Assert.Equal((false, false), (home.WinterBundle.Active, home.HourPack.Active));
    }

    [Fact]
    public void AListedCupMatchIsPlayedWithoutEnergy()
    {
        // The key "5" under which this match is listed comes back below as level index 5.
        var cupMatch = SpecialMatchData.Defaults()[0];
        using var game = TestGame.AtHome(Saves.AfterMatches(6) + (save => save.VipMatchList["5"] = cupMatch));
        var energy = game.Data.EnergyCount;
        game.Open(GameContext.SpecialMatchesPopup);
        game.Tap("special_matches_play_btn");
        game.WaitFor(GameContext.Simulation2D);

        Assert.Equal((5, true), (GlobalValues.CurrentLevelIndex, GlobalValues.IsSpecialMatch));
        // Same compares references: the opponent must be the very team object of league 4, not an
        // equal copy.
        Assert.Same(Leagues.Numbered(4).teams[8], GlobalValues.currentLevelData!.teamDownData);
        Assert.Equal(energy, game.Data.EnergyCount);
    }

    [Fact]
    public void AFavouriteFromTheTopLeagueJoinsTheFirstAndBringsTheHourPack()
    {
        using var game = TestGame.Launch(Saves.Experienced + (save => save.isFavoriteTeamSelected = false));
        game.WaitFor(GameContext.FirstEntryPopup);
        // Shown directly, so that the test needs no taps through the first entry popup.
        game.Run(1).Find<FavoriteTeamSelectorView>().Active = true;
        game.Tap("favorite_team_select_2_btn");
        game.Tap("favorite_team_continue_btn");
        game.Run(1);

        // The button numbered 2 stands for the team at index 2 of league 4, which must now be
        // found in the current league.
        Assert.Contains(Leagues.Numbered(4).teams[2], Leagues.Current.teams);
        // The log is read rather than the context, so it does not matter which popup is on top by
        // now.
        Assert.True(game.HasLogged($"Popup Show Request: {GameContext.IAPDependsHourPopup}"));
        Assert.True(game.Settle().CanTap("mainmenu_settings_btn"));
    }
}
