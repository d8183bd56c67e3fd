/*
 * Plays the first minutes of the game through its real screens: choosing a referee, the hints that
 * point at the next button, the name and flag popup, and later the wardrobe. Each test launches
 * its own TestGame, fresh or from a save, then taps controls by name and lets game time run. Time
 * is part of what is tested, so the lengths passed to Run decide which side of a timer a check
 * falls on.
 */
namespace Vesk.Tests;

public sealed class OnboardingTests
{
    /// <summary>
    /// The slot on screen isn't the index that is saved: male slot 1 is referee 0, male slot 0 is
    /// referee 1, and female slot 2 is referee 5.
    /// </summary>
    [Theory]
    [InlineData("male", 1, 0, 65)]
    [InlineData("male", 0, 1, 70)]
    [InlineData("female", 2, 5, 60)]
    public void TheChosenFigureIsWornWithItsOwnStatsInTheTutorialMatch(string gender, int slot, int entry, float speed)
    {
        using var game = TestGame.Launch();
        game.Tap($"character_selection_gender_{gender}_btn");
        game.Run(1.2).Tap($"firs_char_select_{slot}_btn");
        game.Tap("character_selection_continue_btn");
        game.WaitFor(GameContext.Simulation2D);

        Assert.Equal((entry, speed), (game.Data.SelectedRefereeIndex, game.Data.refereeStat.speed.staticDefaultValue));
        // Single fails on none or on two, so choosing a figure must unlock that one and no other.
        Assert.Equal(entry, Assert.Single(game.Data.refereeCharacters, referee => referee.isUnlocked).index);
        Assert.Equal((8, 9, 25), (GlobalValues.TeamUpIndex, GlobalValues.TeamDownIndex, game.Data.EnergyCount));
    }

    [Fact]
    public void ContinueIsPointedAtAfterTenIdleSecondsButNeverOnceItIsPressed()
    {
        using var game = TestGame.Launch();
        var pointers = 0;
        VeskBus.Subscribe<FocuserEvents.OnFocus>(
            focus => pointers += focus.tutorialName == TutorialName.CharSelectCountdown ? 1 : 0);
        // The tap at 6 seconds restarts the idle count. After 8 more it stands at 8, although 14
        // have passed since launch; another 3.5 bring it to 11.5, past the ten.
        game.Run(6).Tap("firs_char_select_0_btn");
        game.Run(8);
        Assert.Equal(0, pointers);
        game.Run(3.5);
        Assert.Equal(1, pointers);

        // The counter keeps its 1 across the relaunch, so a final 1 means that the second run
        // added nothing in 15 seconds.
        game.Relaunch();
        VeskBus.Subscribe<FocuserEvents.OnFocus>(
            focus => pointers += focus.tutorialName == TutorialName.CharSelectCountdown ? 1 : 0);
        game.Tap("character_selection_continue_btn");
        game.Run(15);
        Assert.Equal(1, pointers);
    }

    [Fact]
    public void TheFiguresStillAnswerWhileContinueIsPointedAt()
    {
        using var game = TestGame.Launch();
        game.RunUntil(() => game.Find<Spotlight>() is { ActiveInTree: true }, 15);

        game.Tap("character_selection_gender_female_btn");
        // A tap on a figure's control takes the spotlight away, and ten more idle seconds bring it
        // back.
        Assert.False(game.Run(1).Find<Spotlight>()!.ActiveInTree);
        game.Run(10);
        Assert.True(game.Find<Spotlight>()!.ActiveInTree);
        game.Tap("firs_char_select_2_btn");
        game.Run(1.2).Tap("character_selection_continue_btn");

        Assert.Equal(5, game.Data.SelectedRefereeIndex);
    }

    [Fact]
    public void APlayerWhoQuitAfterTheTutorialIsAskedOnceAndPlaysInTheChosenCountry()
    {
        // The save is past the tutorial but has no favourite team, which is what makes the name
        // and flag popup appear.
        using var game = TestGame.Launch(Saves.Onboarded + (save => save.isFavoriteTeamSelected = false));
        game.Run(1).Tap(game.Find<FirstEntryView>().NickInput);
        game.Type("Ada");
        game.Tap("first_entry_flag_4_btn");
        game.Tap("first_entry_ok_btn");
        game.Run(1.5).Tap("roadmapitem0_btn");
        game.WaitFor(GameContext.PlayEntry, 1);

        // Flag 4 selects country 4, and the t1 side of its first fixture must be the team that
        // plays at the bottom.
        var league = Atlas.Current.Countries[4].leagues[0];
        Assert.Same(league.teams[league.matches[0].t1], GlobalValues.currentTeamDownData);
        Assert.Equal(("Ada", true), (game.Data.Nickname, game.Data.TutorialState["Roadmap1Btn"]));
    }

    /// <summary>
    /// While the first fixture is lit, the named controls under the dimming wear a padlock before any tap, and a tap on
    /// one opens nothing: it is answered by the hint, as a tap on the dimmed screen is, and a toast that says when home
    /// opens. A tap on the bare dimming says nothing more than the hint.
    /// </summary>
    [Fact]
    public void TapsElsewhereWhileTheFirstFixtureIsLitAreAnsweredByTheHint()
    {
        using var game = TestGame.Launch(Saves.Onboarded);
        game.RunUntil(() => game.Shown<Spotlight>().Any(shown => shown.Step == TutorialName.Roadmap1Btn));
        game.Run(1);
        var toasts = new List<string>();
        VeskBus.Subscribe<string>(IGEvents.SEND_INGAME_NOTI, toasts.Add);
        var (home, bar) = (game.Find<MainMenuView>(), game.Find<NavigationView>());
        var spotlight = game.Shown<Spotlight>().Single();
        var (daily, shop, missions) = (home.DailyLogin, bar[NavigationTab.Shop], bar[NavigationTab.Missions]);
        // Superset takes the expected part first: these four must be shut, and others may be too.
        Assert.Superset(new HashSet<Button>([daily, shop, missions, home.NoAds]), spotlight.Shut.ToHashSet());
        Assert.DoesNotContain(spotlight.Lit, spotlight.Shut);
        string opens = GatingTexts.PlayToUnlock.With(1);

        Assert.All(spotlight.Shut, shut => Assert.True(((IShutForNow)shut).IsShutForNow));

        game.TapAt(daily.ScreenPosition);
        Assert.True(game.Run(0.3).Shows(opens));
        game.TapAt(shop.ScreenPosition);
        game.TapAt(home.NoAds.ScreenPosition);
        // This point lies on bare dimming. It adds the fourth nudge but no toast, which is why
        // four nudges stand against three toasts.
        game.TapAt(new Vector2(100, 520));
        game.Run(1.5);

        Assert.Equal(4, spotlight.Nudges);
        Assert.Equal([opens, opens, opens], toasts);
        Assert.True(daily.IsShutForNow && shop.IsShutForNow);
        Assert.False(game.IsOpen(GameContext.ShopPanel) || game.IsOpen(GameContext.IAPTicketNoadsPopup)
            || game.IsOpen(GameContext.DailyLoginPopup));
    }

    [Fact]
    public void TheWardrobeChangesRefereeOnlyForAVideoOrThatRefereesProduct()
    {
        // A price of 2 means two videos, so the first leaves referee 0 worn and the second puts on
        // referee 1.
        using var game = TestGame.AtHome(save => save.refereeCharacters[1].unlockPrice = 2);
        game.Tap("mainmenu_avatar_btn");
        Assert.False(game.Run(0.5).CanTap("avatar_selection_left_btn"));
        game.Tap("avatar_selection_right_btn");
        // An unrelated purchase must not count towards the unlock: if it did, the first video
        // would already change the referee.
        game.Buy(ProductIds.GoldPack1);
        foreach (var worn in new[] { 0, 1 })
        {
            game.Run(3).Tap("avatar_selection_video_unlock_btn");
            game.WatchAd();
            Assert.Equal(worn, game.Data.SelectedRefereeIndex);
        }

        // This product belongs to the referee at index 7, so selecting him needs no video, and his
        // own speed of 88 comes with him.
        game.Buy(ProductIds.VipCharMale2);
        game.Tap("avatar_panel_select_3_btn");
        game.Tap("avatar_selection_back_btn");
        Assert.Equal((7, 88), (game.Data.SelectedRefereeIndex, game.Data.refereeStat.speed.staticDefaultValue));
        Assert.True(game.Run(1).CanTap("roadmapitem0_btn"));
    }
}
