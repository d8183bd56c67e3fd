/*
 * Puts a whole game into one awkward situation per test and checks that the player can go on.
 * Where a service is at fault, the test sets the fault through ServiceFaults, drives the screens
 * by taps or bus messages, and runs the game past the point of trouble. Each test makes its own
 * game and disposes of it at the end.
 */
namespace Vesk.Tests;

/// <summary>Unlucky timing and failing services, each of which once broke the game.</summary>
public sealed class MishapTests
{
    [Fact]
    public void ASlowStoreLetsThePlayerGoAndStillDelivers()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        ServiceFaults.Set("store.confirm", Fault.Late(45));

        VeskBus.Publish(IAPEvents.BUY, ProductList.Get(ProductIds.GoldPack2));
        game.Tap("store_confirm_btn");

        // The answer is due after 45, so at 35 the player must be free again though nothing has
        // arrived. The further 15 bring the total to 50, by when the gold must be there.
        Assert.True(game.Run(35).CanTap("mainmenu_settings_btn"));
        Assert.Equal(100, game.Run(15).Data.GoldCount);
    }

    [Fact]
    public void ASignInThatIsNeverAnsweredGivesTheScreenBack()
    {
        using var game = TestGame.AtHome();
        ServiceFaults.Set("accounts", Fault.Hang);

        game.Open(GameContext.LoginPopup);
        game.Tap("login_google_btn");
        game.Tap("account_picker_2_btn");

        Assert.True(game.Run(35).CanTap("popup_loginpopup_close_btn"));
    }

    [Fact]
    public void AFreezeThatEndsOnTheWayToTheReviewDoesNotStopItFromOpening()
    {
        using var game = TestGame.AtHome();
        var cover = game.KickOff().MatchUIView.SceneLoadingCanvas;
        // Playing stops at the first moment the loading cover is up, so that the call below lands
        // in the middle of the way to the review.
        new AutoPlayer(game).PlayUntil(() => cover.Active);

        game.Resolve<MatchMakerPresenter>().BoosterContunieMatch();

        game.WaitFor(GameContext.VarScene, seconds: 3);
    }

    [Theory]
    [InlineData(GameContext.Success)]
    [InlineData(GameContext.RevivePopup)]
    [InlineData(GameContext.FirstEntryPopup)]
    public void TheBackKeyLeavesOpenAPopupThatHasNothingBehindIt(GameContext popup)
    {
        using var game = TestGame.AtHome();
        game.Data.IsSubPlayPass_Sold = true;
        game.StageLevelEnd(7.5f);
        game.Open(popup);

        game.Press(Key.Escape);

        Assert.True(game.IsOpen(popup));
    }

    [Fact]
    public void AWorseReplayOfALevelWhoseStarsAreSpentLeavesNoneRatherThanFewer()
    {
        using var game = new TestGame();
        StarBank.AddStar(levelIndex: 0, starCount: 3);
        StarBank.RemoveStar(3);

        StarBank.AddStar(levelIndex: 0, starCount: 2);

        // Three stars earned and spent leave 0; taking off the difference between 2 and 3 would
        // give -1.
        Assert.Equal(0, ResourceManager.Star);
    }

    [Fact]
    public void TheGameStartsWithoutAnExceptionWhenNotificationsFail()
    {
        // The running game is closed first, so that the fault and the expected message are in
        // place before the start that meets them.
        using var game = TestGame.AtHome().Close();
        ServiceFaults.Set("notifications", Fault.Fail);
        game.Expect("Task failed: The service failed");

        Assert.Equal(GameContext.MainMenu, game.Start().Settle().Context);
    }
}
