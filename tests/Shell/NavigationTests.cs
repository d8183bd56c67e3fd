namespace Vesk.Tests;

public class NavigationTests
{
    [Fact]
    public void ASecondTabPressWithinTheCooldownIsIgnored()
    {
        using var game = TestGame.AtHome();
        List<GameContext> asked = [];
        VeskBus.Subscribe<GameContext>(PopupEvents.SHOW_POPUP, asked.Add);

        game.Tap("navigation_shop_btn");
        game.TapAt(game.Shown<Button>().Single(button => button.Id == "navigation_mission_btn").ScreenPosition);
        Assert.Equal([GameContext.ShopPanel], asked);

        game.Run(0.3).Tap("navigation_mission_btn");
        Assert.Equal([GameContext.ShopPanel, GameContext.QuestSystemUIPopup], asked);
        Assert.False(game.IsOpen(GameContext.ShopPanel));
    }

    /// <summary>
    /// The lists behind the bar end above all of it, the chosen tab that stands up out of it and the winter snow on its
    /// top, so that nothing at the end of a list lies under them.
    /// </summary>
    [Theory]
    [InlineData("navigation_shop_btn")]
    [InlineData("navigation_mission_btn")]
    public void AListEndsAboveTheBarAndItsSnow(string tab)
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(4));
        game.Data.IsChristmasOn = true;
        game.Tap(tab);
        game.Run(1);
        var bar = game.Find<NavigationView>().FindAll<Widget>()
            .Where(piece => piece.ActiveInTree && piece.Background is not null && piece.AlphaInTree > 0)
            .Select(PlayInSight.ScreenRect).Where(rect => rect.Height > 0).Max(rect => rect.Bottom);
        var list = game.Shown<ScrollView>().Single();

        // With y up, a rectangle's "top" is its lower edge.
        Assert.True(PlayInSight.ScreenRect(list).Top >= bar, $"the list ends at {PlayInSight.ScreenRect(list).Top}, "
            + $"under the bar that reaches up to {bar}");
    }

    /// <summary>
    /// A popup that comes up over a tab while the tab is held down takes nothing from that press: letting go clicks
    /// neither the tab nor anything of the popup, which stays up.
    /// </summary>
    [Fact]
    public void APopupThatComesUpUnderAPressTakesNothingFromIt()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(4));
        game.Settle();
        List<string> clicks = [];
        VeskBus.Subscribe<string>(PropertyEvents.ON_BUTTON_CLICK, clicks.Add);
        var tab = game.Shown<Button>().Single(button => button.Id == "navigation_mission_btn").ScreenPosition;
        Input.SendPointerDown(tab);
        game.Step();
        game.Open(GameContext.IAPNoAdsPackPopup);
        var under = game.Runtime.Stage.WidgetAt(tab);
        Assert.True(under?.Closest<NavigationView>() is null, $"the popup does not cover the tab: {under}");
        Input.SendPointerUp(tab);
        game.Run(1);

        Assert.Empty(clicks);
        Assert.True(game.IsOpen(GameContext.IAPNoAdsPackPopup));
        Assert.False(game.IsOpen(GameContext.QuestSystemUIPopup));
    }

    [Fact]
    public void ALockedTabSaysWhatItNeedsEvenWithoutAGatingRecord()
    {
        using var game = TestGame.AtHome();
        game.Data.ShowerModels.Remove("memory_room");
        game.Resolve<NavigationPresenter>().Initialize();

        game.Run(0.3).Tap("navigation_gym_btn");
        game.Tap("navigation_room_btn");
        game.Run(0.5);

        Assert.All(["Match 3", "To Unlock, Play 2 matches!", "Locked"], text => Assert.True(game.Shows(text), text));
        Assert.Equal(GameContext.MainMenu, game.Context);
    }

    /// <summary>
    /// A locked tab or tile names the first match at which it is open, never the match that is next, and its toast
    /// the matches to play in all; once they are played it is open, with that match next.
    /// </summary>
    [Theory]
    [InlineData("navigation_gym_btn", 2)]
    [InlineData("navigation_room_btn", 5)]
    [InlineData("mainmenu_trivia_btn", 3)]
    public void ALockedThingNamesTheMatchFromWhichItIsOpen(string button, int unlockLevel)
    {
        string[] LockLabels(TestGame game) =>
        [
            .. game.Shown<Button>().Single(shown => shown.Id == button).FindAll<Label>()
                .Select(label => label.Text).Where(text => text.StartsWith("Match", StringComparison.Ordinal)),
        ];

        using (var before = TestGame.AtHome(Saves.AfterMatches(unlockLevel - 1)))
        {
            Assert.Equal([$"Match {unlockLevel + 1}"], LockLabels(before.Run(0.5)));
            before.Tap(button);
            Assert.True(before.Run(0.3).Shows($"To Unlock, Play {unlockLevel} matches!"));
            Assert.Equal(GameContext.MainMenu, before.Context);
        }

        using var after = TestGame.AtHome(Saves.AfterMatches(unlockLevel));
        Assert.Empty(LockLabels(after.Run(0.5)));
        Assert.True(after.Shows($"Match {unlockLevel + 1}"), "the match it named is the next one");
    }

    [Fact]
    public void TheRoomCanBeLeftEvenIfItsTabWasNeverPointedAt()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(5));
        game.Tap("navigation_room_btn");
        game.Data.TutorialState[nameof(TutorialName.MemoryRoomBtn)] = false;
        var homeShown = 0;
        VeskBus.Subscribe(MenuEvents.SHOW_MAINMENU, () => homeShown++);

        game.Run(0.5).Tap("navigation_home_btn");

        Assert.Equal(1, homeShown);
    }

    [Theory]
    [InlineData("trivia", 2, false, false)]
    [InlineData("trivia", 3, true, false)]
    [InlineData("zezider_starterpack", 5, true, true)]
    [InlineData("zezider_starterpack", 6, true, false)]
    [InlineData("unknown", 99, false, false)]
    public void FeaturesUnlockFromALevelAndShowAtSingleLevels(string name, int level, bool isUnlocked, bool isShown)
    {
        using var game = new TestGame();
        game.Data.CurrentLevel = level;
        Assert.Equal((isUnlocked, isShown), (ShowerService.CanUnlock(name), ShowerService.CanShow(name)));
    }
}
