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

        Assert.True(game.Run(35).CanTap("mainmenu_settings_btn"));
        Assert.Equal(100, game.Run(15).Data.GoldCount);
    }

    [Fact]
    public void TheGameStartsWithoutAnExceptionWhenNotificationsFail()
    {
        using var game = TestGame.AtHome().Close();
        ServiceFaults.Set("notifications", Fault.Fail);
        game.Expect("Task failed: The service failed");

        Assert.Equal(GameContext.MainMenu, game.Start().Settle().Context);
    }
}
