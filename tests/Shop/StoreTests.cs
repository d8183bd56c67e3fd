/*
 * Tests buying from the button or bus event down to the save: grants, refusals, ownership, prices,
 * restored purchases, timed packs and memberships. An order lives in two places, the store's
 * ledger and the player's save, and several tests kill the game or block a write between the two
 * to check that the goods arrive exactly once. Sell puts a buy button on the screen, Toasted
 * collects the messages shown to the player, and IsSave recognises a save by its log line. A
 * relaunch with killed set leaves only what had been written by then.
 */
using static Vesk.SDK.IAP.IAPProductType;

namespace Vesk.Tests;

public class StoreTests
{
    /// <summary>
    /// Looked up at each use, because several tests relaunch the game and then look at the ledger
    /// again.
    /// </summary>
    private static LocalStore Store => PerRun<LocalStore>.Value;

    [Fact]
    public void AConsumableIsGrantedEachTimeAndACancelledOrderChangesNothing()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        var toasts = Toasted();
        var button = Sell(game, ProductIds.GoldPack1);
        Assert.Equal("$0.99", button.ButtonComponent.Label.Text);

        game.Tap(button);
        Assert.True(game.Shows("No money is charged"));
        game.Tap("store_cancel_btn");
        // A cancelled order must also leave the time scale at 1, so that the game does not stay
        // paused behind the closed dialog.
        Assert.Equal((0, 0, 1f), (game.Data.GoldCount, toasts.Count, Time.Scale));

        for (var time = 0; time < 2; time++)
        {
            game.Tap(button);
            game.ConfirmPurchase();
        }

        Assert.Equal(["Purchased!", "Purchased!"], toasts);
        var saved = game.Relaunch(killed: true).Run(1).Data;
        Assert.Equal(100, saved.GoldCount);
        // Each purchase gives 50 gold, so two make 100. A consumable is not marked as owned in
        // Products; its order status counts the two orders instead.
        Assert.Equal((false, 2), (saved.Products[ProductIds.GoldPack1], saved.iAPOrderStatus[ProductIds.GoldPack1]));
    }

    [Fact]
    public void APackIsBoughtOnceAndItsAmountsFollowTheEconomyTable()
    {
        using var game = TestGame.AtHome(save => (save.GoldCount, save.BoosterCount) = (0, 0));
        // Set before the button is made, so the amount shown beside it and the amount granted must
        // both follow the table, not the product's own value.
        game.Data.GameEconomy[ProductIds.StarterPack + "_gold"] = 321;
        var (toasts, energy, gold) = (Toasted(), game.Data.EnergyCount, Kit.Number());
        var button = Sell(game, ProductIds.StarterPack, new IAPRewardPlace(IAPProductType.Gold, gold));

        game.Tap(button);
        game.ConfirmPurchase();
        // No confirmation follows this tap: the pack is owned, so only the message appears.
        game.Tap(button);

        Assert.Equal((321, energy + 10, 1), (game.Data.GoldCount, game.Data.EnergyCount, game.Data.BoosterCount));
        Assert.Equal(("321", "Owned"), (gold.Text, button.ButtonComponent.Label.Text));
        Assert.Equal(["Purchased!", "You already have this!"], toasts);
        Assert.False(VeskBus.Request<GameContext, bool>(IAPEvents.IS_POPUP_OK, GameContext.IAPStarterBundlePopup));
        // The order number still ends in 0001, which shows that the refused second tap never
        // became an order.
        Assert.EndsWith("-0001", game.Relaunch(killed: true).Data.PurchasedOrders[ProductIds.StarterPack]);
    }

    [Fact]
    public void AnOrderThatIsPendingWhenTheGameIsKilledIsGrantedExactlyOnce()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        // The confirmation hangs, so the order is placed but its goods are not handed over: the
        // gold stays at 0 while the order status is already 1.
        ServiceFaults.Set("store.confirm", Fault.Hang);
        VeskBus.Publish(IAPEvents.BUY, ProductList.Get(ProductIds.GoldPack2));
        game.Tap("store_confirm_btn");
        Assert.Equal((0, 1), (game.Run(1).Data.GoldCount, game.Data.iAPOrderStatus[ProductIds.GoldPack2]));

        // Killed again while it starts, after the store has offered the order a second time.
        game.Close(killed: true).Log.Clear();
        // Launched directly so that the start can be cut off two steps after the store is ready.
        // The log was cleared because the same line from the first run would end the wait at once.
        FairWhistleGame.Launch();
        game.RunUntil(() => game.HasLogged("Store initialized"));
        game.Step(2);

        Assert.Equal(100, game.Relaunch(killed: true).Run(1).Data.GoldCount);
        // The second relaunch is the real test: the pack gives 100, and an order that was still
        // open would bring it to 200 here.
        Assert.Equal(100, game.Relaunch(killed: true).Run(1).Data.GoldCount);
    }

    [Fact]
    public void AnOrderIsNotGrantedAgainIfTheGameWasKilledBetweenItsSaveAndTheLedger()
    {
        const string Ledger = "services/store.json";
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        game.Buy(ProductIds.GoldPack2);
        string? ledgerAtSave = null;
        // Each save line copies the ledger as it is at that moment, so the copy is from the last
        // save during the second purchase. The subscription ends with the block, and later saves
        // cannot replace it.
        using (Log.Written.Subscribe(line => ledgerAtSave = IsSave(line) ? DataFiles.Read(Ledger) : ledgerAtSave))
        {
            game.Buy(ProductIds.GoldPack2);
        }

        game.Close(killed: true);
        // Puts the older ledger beside the newer save, which is the state left by a kill between
        // the two writes. The ledger still lists the second order as pending although the save
        // already has its goods.
        DataFiles.Write(Ledger, ledgerAtSave!);
        Assert.Single(Store.Ledger.Pending);

        // Two orders of 100 make 200. The pending order is recognised from the save, so it is
        // settled without paying again.
        Assert.Equal(200, game.Start().Run(1).Data.GoldCount);
        Assert.Empty(Store.Ledger.Pending);

        // A lost ledger counts its orders from one again, and they are new orders all the same.
        game.Close();
        DataFiles.Delete(Ledger);
        game.Start().Settle().Buy(ProductIds.GoldPack2);
        // The new order may carry a number that was used before, yet must be paid: 200 + 100 =
        // 300.
        Assert.Equal(300, game.Data.GoldCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOrderWhoseGrantCouldNotBeSavedStaysWithTheStoreAndCountsOnce(bool killed)
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        // A folder with the name of the temporary file stands in the way of the save, so the goods
        // are granted in memory but cannot be written. It is removed before the relaunch, when
        // saving has to work again.
        var obstacle = Directory.CreateDirectory(DataService.FilePath + ".tmp");
        game.Buy(ProductIds.GoldPack2);
        obstacle.Delete();

        // The case runs with a kill and with an ordinary close. Either way the pack must count
        // once, giving 100, and no order may stay pending.
        Assert.Equal(100, game.Relaunch(killed).Run(1).Data.GoldCount);
        Assert.Empty(Store.Ledger.Pending);
    }

    [Fact]
    public void NoSaveHoldsAnOrderWithoutAllOfItsGoods()
    {
        // The piggy bank is filled, so that buying it has gold to pay out and its order is tested
        // with real goods.
        using var game = TestGame.AtHome(save => save.CurrentPiggyBankValue = 600);
        List<string> saves = [];
        using var watch = Log.Written.Where(IsSave).Subscribe(_ => saves.Add(DataFiles.Read(DataService.FileName)!));
        // Products priced in gold are left out, since they do not pass through the store and leave
        // no order to look for.
        foreach (var product in Content.LoadAll<IAPProduct>(ProductList.Path).Where(product => !product.IsGold()))
        {
            saves.Clear();
            game.Buy(product.productId);

            var order = game.Data.PurchasedOrders.Values.Last();
            // Takes the earliest save that mentions the order. If goods were missing from it, a
            // kill at that point would lose them, because the order would already count as
            // granted.
            var first = DataModelJson.Read(saves.First(save => save.Contains(order)));
            // The product id stands on both sides only so that a failure names the product.
            Assert.Equal((product.productId, Goods(game.Data)), (product.productId, Goods(first)));
        }

        static object Goods(DataModel data) => (data.GoldCount, data.EnergyCount, data.TicketCount, data.BoosterCount,
            data.SeasonPassEnergyLimit, data.IsAdActive(), data.refereeCharacters.Count(one => one.isUnlocked));
    }

    [Theory]
    [InlineData("store.purchase", "PaymentDeclined")]
    [InlineData("store.confirm", "Confirmation failed")]
    [InlineData("approval", "is deferred")]
    public void AnOrderThatDoesNotGoThroughGrantsNothingAndFreesTheScreen(string fault, string logged)
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        var toasts = Toasted();
        ServiceFaults.Set(fault, Fault.Fail);
        // In the approval case the store holds the order back until someone approves it, so it is
        // deferred instead of failing.
        Store.NeedsApproval = fault == "approval";

        game.Buy(ProductIds.GoldPack1);

        Assert.Equal((0, 0), (game.Data.GoldCount, toasts.Count));
        Assert.True(game.HasLogged(logged));
    }

    [Theory]
    [InlineData("store.connect")]
    [InlineData("store.products")]
    public void WithoutTheStoreTheGameStartsShowsNoPricesAndRefusesOrders(string fault)
    {
        // Created without starting, because the fault has to be in place before the store client
        // connects.
        using var game = new TestGame();
        game.Expect("The store client failed");
        ServiceFaults.Set(fault, Fault.Fail);
        game.Start();
        var toasts = Toasted();

        VeskBus.Publish(IAPEvents.BUY, ProductList.Get(ProductIds.GoldPack1));

        Assert.Equal(["Purchase failed. Try again."], toasts);
        Assert.False(game.Find<IAPView>().BuyingObject.Active);
        // Without the store's products there is no price to double, and a dash is returned in its
        // place.
        Assert.Equal("-", VeskBus.Request<string, string>(IAPEvents.GET_PRICE_DOUBLED, ProductIds.GloryPack));
    }

    [Fact]
    public void TheGloryPacksOldPriceIsTwiceItsPriceInTheStoresCurrency()
    {
        using var game = new TestGame();
        // The price table has to be replaced before the start, when the store reads its products.
        Content.Replace("Store/Prices", """
            { "currency": "EUR", "culture": "de-DE", "prices": { "zezider_glorypack": 4.99 } }
            """);
        game.Start();
        var oldPrice = game.Show(new OldPrice(ProductIds.GloryPack));
        game.Run(0.1);

        Assert.Equal("4,99 €", Store.GetProductById(ProductIds.GloryPack)!.LocalizedPriceString);
        // Twice 4.99 is 9.98, written with a comma in the German culture. The sign is checked
        // apart from the number, so the spacing between them is left open.
        Assert.Contains("9,98", oldPrice.FindAll<Label>().Single().Text);
        Assert.Contains("€", oldPrice.FindAll<Label>().Single().Text);
    }

    [Fact]
    public void AProductThatIsNotInTheListIsNeitherOwnedNorGranted()
    {
        const string Retired = "zezider_retired";
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        var sold = new StoreProduct(Retired, ProductType.NonConsumable, 1.99m, "USD", "$1.99");
        var receipt = new StoreLedger.Entry(Retired, "FW-0001").Receipt();

        // The confirmation is delivered to the listener by hand. It must answer true, so the order
        // is settled, although nothing is granted and the unknown product is only logged.
        var isSettled = game.Resolve<IIAPService>() is IStoreListener store
            && store.OnPurchaseConfirmed(new ConfirmedOrder(sold, "FW-0001", receipt));

        Assert.True(isSettled && game.HasLogged($"The store confirmed {Retired}, which is not in the product list."));
        Assert.Equal((0, false), (game.Data.GoldCount, IsOwned(Retired)));
        Assert.Equal("-", VeskBus.Request<string, string>(IAPEvents.GET_PRICE_DOUBLED, Retired));
    }

    [Fact]
    public void RestoringAfterALostSaveGivesBackWhatLastsAndNoCurrency()
    {
        using var game = TestGame.AtHome();
        string[] bought =
            [ProductIds.RemoveAdsPack, ProductIds.VipCharMale2, ProductIds.SubsWeekly, ProductIds.Energy1];
        Array.ForEach(bought, game.Buy);
        // An empty model replaces the player's data while the store keeps its record of the four
        // orders, which is the state after a lost save.
        DataView.Data = new DataModel();
        var (gold, toasts) = (game.Data.GoldCount, Toasted());

        VeskBus.Publish(IAPEvents.ON_RESTOREBUTTON_CLICKED);
        game.Run(0.5);

        Assert.Equal(["Restored!"], toasts);
        // Three of the products last and come back. Energy1 is used up when bought, so it is not
        // owned again.
        Assert.Equal([true, true, true, false], bought.Select(IsOwned));
        Assert.True(!game.Data.IsAdActive() && game.Data.IsSubWeekly_Sold && game.Data.refereeCharacters[7].isUnlocked);
        // The ad removal pack also contains gold, but restoring must not pay it a second time. The
        // referee is unlocked again without being selected.
        Assert.Equal((gold, 0), (game.Data.GoldCount, game.Data.SelectedRefereeIndex));
    }

    /// <summary>
    /// Ownership here depends on what a product would still add. After RemoveAds the pack with
    /// tickets is not owned, because the tickets are new; after PlayPass it is. An active hour pack
    /// likewise covers the second hour pack and Energy3.
    /// </summary>
    [Theory]
    [InlineData(ProductIds.RemoveAdsPack, ProductIds.RemoveAds, true)]
    [InlineData(ProductIds.RemoveAds, ProductIds.RemoveAds2, true)]
    [InlineData(ProductIds.RemoveAds, ProductIds.NoAdsTickets, false)]
    [InlineData(ProductIds.PlayPass, ProductIds.NoAdsTickets, true)]
    [InlineData(ProductIds.HourPack1, ProductIds.HourPack2, true)]
    [InlineData(ProductIds.HourPack1, ProductIds.Energy3, true)]
    [InlineData(ProductIds.SeasonPass2, ProductIds.SeasonPass, true)]
    public void AProductThatWouldGiveNothingNewShowsAsOwned(string bought, string other, bool isOwned)
    {
        using var game = TestGame.AtHome();
        var button = Sell(game, other);
        Assert.False(button.IsOwned);

        game.Buy(bought);

        // Asks the button that was made before the purchase, so it must notice the change without
        // being built again.
        Assert.Equal(isOwned, button.IsOwned);
    }

    [Fact]
    public void APackThatRanOutWhileTheGameWasClosedEndsOnceAndDoesNotCutTheNextShort()
    {
        using var game = TestGame.AtHome();
        game.Buy(ProductIds.HourPack1);
        // The pack lasts three hours. Two hours away leave it active, and two more make four, so
        // it runs out while the game is closed.
        Assert.True(game.Relaunch(away: TimeSpan.FromHours(2)).Run(1).Data.IsInfiniteEnergyActive());
        Assert.False(game.Relaunch(away: TimeSpan.FromHours(2)).Settle().Data.IsInfiniteEnergyActive());

        game.Buy(ProductIds.HourPack1);
        game.Host.Advance(TimeSpan.FromHours(2.5));
        // 2.5 hours into the second pack it must still run. The single log line shows that the
        // first pack was ended once and that its end was not repeated against the new one.
        Assert.True(game.Run(2).Data.IsLimited3HourPack1Active);
        Assert.Single(game.Log, line => line.Message.Contains("IAP Action Unpurchased => " + ProductIds.HourPack1));

        // Now 3.1 hours have passed since the second purchase, just over its length.
        game.Host.Advance(TimeSpan.FromHours(0.6));
        Assert.False(game.Run(2).Data.IsLimited3HourPack1Active);
    }

    [Fact]
    public void ASubscriptionPaysItsParcelAtTheFirstStartOfEachDay()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        game.Buy(ProductIds.SubsWeekly);

        // Eleven hours later it is still the day of purchase, so only the first parcel of 100 is
        // there. Two more hours cross into the next day and add 100, and a relaunch with no time
        // passed adds nothing.
        Assert.Equal(100, game.Relaunch(away: TimeSpan.FromHours(11)).Data.GoldCount);
        Assert.Equal(200, game.Relaunch(away: TimeSpan.FromHours(2)).Data.GoldCount);
        Assert.Equal(200, game.Relaunch(killed: true).Data.GoldCount);
    }

    /// <summary>
    /// The club's list is the weekly parcel; each membership's own card shows its parcel, and that is what it pays on
    /// the day it is bought and on each day after.
    /// </summary>
    [Theory]
    [InlineData(ProductIds.SubsWeekly)]
    [InlineData(ProductIds.SubsMonthly2)]
    public void AMembershipPaysEachDayTheParcelItsCardShows(string productId)
    {
        using var game = TestGame.AtHome(save => (save.GoldCount, save.EnergyCount, save.TicketCount) = (0, 0, 0));
        game.Open(GameContext.IAPSubscriptionPopup);
        var button = game.Shown<IAPButton>().Single(button => button.Product.productId == productId);
        var card = button.Parent!.Children.OfType<Row>().Single().FindAll<Label>().Select(label => label.Text);
        // The labels in the card's row must all be plain numbers, in the order gold, energy,
        // tickets that Parcel uses, or the parse or the comparison fails.
        var shown = card.Select(int.Parse).ToArray();

        game.Tap(button);
        game.ConfirmPurchase();
        Assert.Equal(shown, Parcel(game.Data));
        var nextDay = game.Relaunch(away: TimeSpan.FromDays(1)).Run(1).Data;
        // The balances started at zero, so after the purchase and one more day they must be
        // exactly twice what the card shows.
        Assert.Equal(shown.Select(amount => amount * 2), Parcel(nextDay));

        static int[] Parcel(DataModel data) => [data.GoldCount, data.EnergyCount, data.TicketCount];
    }

    [Fact]
    public void GoldProductsAndThePlayPassBypassTheStore()
    {
        using var game = TestGame.AtHome(save => (save.GoldCount, save.TicketCount) = (150, 0));
        var (toasts, forGold) = (Toasted(), ProductList.Get(ProductIds.TicketPack1));
        (forGold.purchaseType, forGold.goldPrice) = (IAPEnums.PurchaseType.Gold, 100);
        // The product was switched to a price of 100 gold before its button is made. The first tap
        // takes 150 down to 50 and gives 5 tickets; the second finds too little gold and is
        // refused.
        var button = Sell(game, forGold.productId);
        game.Tap(button);
        game.Tap(button);
        Assert.Equal((50, 5), (game.Data.GoldCount, game.Data.TicketCount));
        Assert.Equal(["Purchased!", "Not enough gold!"], toasts);

        button = Sell(game, ProductIds.GoldPack1);
        game.Buy(ProductIds.PlayPass);
        game.Tap(button);
        // With the play pass the pack is free and needs no confirmation: 50 + 50 = 100 gold.
        Assert.Equal(("FREE", 100), (button.ButtonComponent.Label.Text, game.Data.GoldCount));
        // The one order in the ledger is the play pass itself. Neither the gold purchase nor the
        // free pack became a store order.
        Assert.Equal(1, Store.Ledger.OrdersTaken);

        var playPass = ProductList.Get(ProductIds.PlayPass);
        // Taking the play pass back ends the subscription and brings the ads back, but the tickets
        // already granted stay.
        VeskBus.Publish(new IAPEvents.OnTakeBackCachedReward(playPass.productId, playPass));
        Assert.True(game.Data is { IsSubPlayPass_Sold: false, TicketCount: 5 } && game.Data.IsAdActive());
    }

    [Fact]
    public void EveryProductHasAPriceANameAndTheAmountsOfTheEconomyTable()
    {
        using var game = TestGame.Launch();

        Assert.All(ProductList.All, product =>
        {
            var price = Store.GetProductById(product.productId)!.LocalizedPrice;
            var doubled = VeskBus.Request<string, string>(IAPEvents.GET_PRICE_DOUBLED, product.productId);
            // The doubled price is compared by its digits alone, which leaves out the currency
            // sign and the separator: a price of 4.99 gives 998, and 4.99 * 200 is 998 too.
            Assert.Equal(price * 200, int.Parse(doubled.Where(char.IsAsciiDigit).ToArray(), provider: null));
            Assert.NotEmpty(product.Title.Text);
            Assert.All(product.rewards, reward => Assert.Equal(reward.value, product.AmountOf(reward)));
            Assert.All(product.listeningProducts.SelectMany(group => group.products), id => ProductList.Get(id));
        });
    }

    [Fact]
    public void EveryEconomyKeyOfTheProductsIsTheOneThatTheirGrantReads()
    {
        using var game = TestGame.AtHome();
        var keys = new List<(string Product, IAPProductType Reward, string Key)>();
        foreach (var (stem, count, reward) in new[]
            { ("goldpack", 5, Gold), ("energy", 5, Energy), ("boosterpack", 5, Booster), ("ticketpack", 3, Ticket) })
        {
            // A pack with a single kind of goods uses its product id alone as the key, while the
            // mixed packs below add a suffix for each reward.
            keys.AddRange(Enumerable.Range(1, count).Select(n => ($"zezider_{stem}{n}", reward, $"zezider_{stem}{n}")));
        }

        foreach (var pack in new[] { "starterpack", "fairplaypack", "varmasterpack", "removeadspack" })
        {
            var rewards = pack == "removeadspack" ? [Gold, Energy, Ticket, Booster] : new[] { Gold, Energy, Booster };
            keys.AddRange(rewards.Select(reward => ($"zezider_{pack}", reward, $"zezider_{pack}_{Suffix(reward)}")));
        }

        keys.Add((ProductIds.SeasonPass, EnergyLimit, "zezider_seasonpass_energylimit"));
        foreach (var (key, index) in keys.Select((row, index) => (row.Key, index)))
        {
            // Each key gets an amount of its own, 1000 plus its index, so a grant that read a
            // neighbour's key would return a different number and fail.
            game.Data.GameEconomy[key] = 1000 + index;
        }

        Assert.All(keys.Select((row, index) => (row, index)), one => Assert.Equal(
            (one.row.Product, one.row.Reward, 1000 + one.index),
            (one.row.Product, one.row.Reward, AmountOf(ProductList.Get(one.row.Product), one.row.Reward))));

        // The same table can also come from the remote configuration file, which is written before
        // the relaunch because it is read at the start. The pass must then raise the energy limit
        // by the 20 given there.
        DataFiles.Write(LocalRemoteConfig.FileName, """{ "game_economy": { "zezider_seasonpass_energylimit": 20 } }""");
        game.Relaunch().Settle().Buy(ProductIds.SeasonPass);
        Assert.Equal((20, game.Data.EnergyLimit + 20), (game.Data.SeasonPassEnergyLimit, game.Data.GetEnergyLimit()));

        static string Suffix(IAPProductType reward) => $"{reward}".ToLowerInvariant();

        // Single throws if the product has no reward of this type or more than one, so a wrong row
        // in the list above also fails the test.
        static int AmountOf(IAPProduct product, IAPProductType type) =>
            product.AmountOf(product.rewards.Single(reward => reward.rewardType == type));
    }

    /// <summary>
    /// The third column is the number that the answer leaves in the ask-again counter: 10 after a
    /// low rating, 5 after putting it off, 2 after the highest star used here. Only that last
    /// answer goes on to the store's own dialog.
    /// </summary>
    [Theory]
    [InlineData("rate_me_star_2_btn", "rate_me_submit_btn", 10, false)]
    [InlineData("rate_me_star_0_btn", "rate_me_later_btn", 5, false)]
    [InlineData("rate_me_star_3_btn", "rate_me_submit_btn", 2, true)]
    public void TheStarBoxSleepsByTheAnswerAndTheStoreAsksOnceEver(string star, string answer, int sleep, bool asks)
    {
        using var game = TestGame.AtHome();
        game.Data.RateMeShowLevel = 0;
        VeskBus.Publish(RateMeEvents.ON_SHOW_FAKE_RATEBOX);
        game.Tap(star);
        game.Tap(answer);
        // Asked for again straight away, the star box must stay hidden, because the counter is
        // still above zero.
        VeskBus.Publish(RateMeEvents.ON_SHOW_FAKE_RATEBOX);

        Assert.False(game.Find<RateMeView>().RateObj.Active);
        Assert.Equal((sleep, asks), (game.Data.RateMeAskAgainCounter, game.Run(1).CanTap("store_confirm_btn")));
        if (asks)
        {
            game.Tap("store_cancel_btn");
            // Calling the service directly passes by the star box and its counter, so it is the
            // service that must remember having asked, even though the dialog was cancelled.
            game.Resolve<IRateMe>().Show();
            Assert.False(game.Run(1).CanTap("store_confirm_btn"));
        }
    }

    private static bool IsOwned(string productId) => VeskBus.Request<string, bool>(IAPEvents.IS_OWNED, productId);

    private static IAPButton Sell(TestGame game, string productId, params IAPRewardPlace[] places) =>
        game.Show(new IAPButton(ProductList.Get(productId), places) { Layer = Layers.Popup });

    /// <summary>
    /// Saves are recognised by the text of their log line, so rewording that message would leave
    /// the tests that watch for saves with nothing to see.
    /// </summary>
    private static bool IsSave(LogEntry line) => line.Message.Contains("DATASERVICE SAVED!");

    /// <summary>
    /// The list fills as messages are published and holds none from before the call, so it has to
    /// be called ahead of the action under test.
    /// </summary>
    private static List<string> Toasted()
    {
        var toasts = new List<string>();
        VeskBus.Subscribe<string>(IGEvents.SEND_INGAME_NOTI, toasts.Add);
        return toasts;
    }
}
