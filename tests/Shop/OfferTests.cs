/*
 * Drives the offer popups and the shop through a running game: what closes a popup, what a claim
 * or purchase pays, and where the player is led next. Most tests set up a save, open a popup by
 * its context, tap buttons by their ids, and then compare balances and the open context. Some
 * relaunch the game to see what was saved, and some set GlobalValues first, because the popups
 * read those when they open.
 */
namespace Vesk.Tests;

public class OfferTests
{
    /// <summary>
    /// GoldPack3 is bought before the popup opens, so a popup that reacted to past purchases would
    /// already be gone at the first check. The GoldPack3 row then buys the same product again, and
    /// this time the popup must close. The last column says whether the popup ignores the purchase.
    /// </summary>
    [Theory]
    [InlineData(GameContext.IAPGoldPack3Popup, ProductIds.GoldPack1, true)]
    [InlineData(GameContext.IAPGoldPack3Popup, ProductIds.GoldPack3, false)]
    [InlineData(GameContext.IAPStarterBundlePopup, ProductIds.FairPlayPack, true)]
    [InlineData(GameContext.IAPStarterBundlePopup, ProductIds.StarterPack, false)]
    [InlineData(GameContext.IAPNoAdsPackPopup, ProductIds.Energy1, false)]
    [InlineData(GameContext.IAPTicketNoadsPopup, ProductIds.RemoveAds, false)]
    [InlineData(GameContext.RoadToRoyalPopup, ProductIds.GloryPack, true)]
    [InlineData(GameContext.IAPBoosterLitePopup, ProductIds.Energy1, false)]
    [InlineData(GameContext.Referee2PackPopup, ProductIds.Energy1, false)]
    [InlineData(GameContext.IAPDependsHourPopup, ProductIds.Energy1, false)]
    [InlineData(GameContext.SeasonPassiAPPopup, ProductIds.SeasonPass2, false)]
    public void EachOfferClosesOnItsOwnNewsAndNotOnOldPurchases(GameContext popup, string bought, bool staysOpen)
    {
        using var game = TestGame.AtHome();
        game.Buy(ProductIds.GoldPack3);
        game.Open(popup);
        Assert.True(game.Run(1).IsOpen(popup));

        game.Buy(bought);
        Assert.Equal(staysOpen, game.Run(1).IsOpen(popup));
    }

    [Fact]
    public void TheFreeHalfBuysTheWholePack()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        game.Open(GameContext.IAPCustomPack5_11Popup);
        // The pack shows two amounts of 400. The free button leads to the purchase of both, so the
        // balance must end at 400 + 400 = 800.
        Assert.Equal(2, game.VisibleTexts.Count(text => text == "400"));

        game.Tap("iap_custompack5_11_popup_free_btn");
        game.ConfirmPurchase();
        Assert.Equal((800, GameContext.MainMenu), (game.Data.GoldCount, game.Context));
    }

    [Fact]
    public void APlayerShortOfGoldTopsUpOverTheBoosterPopupAndTheMatchGoesOn()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(4));
        game.KickOff();
        (ResourceManager.Gold, ResourceManager.FreezeTime) = (100, 0);
        // Freeze time is at zero, so the booster button opens its popup. The 100 gold does not
        // cover the price, and the buy button there leads on to the gold popup.
        game.Tap("2d_sim_freeze_booster_btn", patience: 10);
        game.Tap("freezetime_iap_popup_buy_btn");
        game.Tap("gold_iap_popup_video_btn");
        Assert.True(game.Shows("3/4"));

        game.Tap("popup_iapgoldpopup_close_btn");
        // The booster popup lies under the gold popup and must have its background back once that
        // closes, as the purchase goes on from there.
        Assert.True(game.Find<MatchBoosterPopupView>().CanvasBackground.Active);
        game.Tap("freezetime_iap_popup_buy_btn");
        Assert.Equal((0, 3), (ResourceManager.Gold, ResourceManager.FreezeTime));
        // Playing on to the review shows that the two popups did not leave the match halted.
        game.PlayUntilReview();
    }

    [Fact]
    public void TheShopFollowsClaimsRefereesAndThePlayPass()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        game.Open(GameContext.ShopPanel);
        var shop = game.Find<StoreMenuView>();
        var energyGift = game.Shown<Button>().Single(button => button.Id == "shop_energyvideo_btn");
        var giftPlace = energyGift.ScreenPosition;
        Assert.False(shop.IsCountingDown);
        game.Tap("shop_goldvideo_btn");
        // The countdown is off until a gift is claimed, and the first claim starts it.
        Assert.Equal((50, true), (game.Data.GoldCount, shop.IsCountingDown));

        // The countdown's coming moves no gift from under the finger.
        Assert.Equal(giftPlace, game.Run(1).PointOn(energyGift) is null ? default : energyGift.ScreenPosition);

        shop.List.ScrollTo(shop.RefereeButtons[0]);
        game.Tap("shop_ref1_btn");
        game.Tap($"iap_referee1_popup_iapbutton_{ProductIds.VipCharMale1}_btn");
        Assert.True(game.Shows("+23%"));
        game.ConfirmPurchase();
        // The referee is owned now, so the same button must open no purchase popup and the context
        // stays at the shop.
        game.Tap("shop_ref1_btn");
        Assert.Equal(GameContext.ShopPanel, game.Run(0.5).Context);

        // The button is found before the purchase and kept, so that its disappearance can be read
        // from the same object afterwards.
        var playPass = shop.FindAll<IAPButton>().Single(button => button.Product.productId == ProductIds.PlayPass);
        game.Buy(ProductIds.PlayPass);
        Assert.False(playPass.ActiveInTree);
    }

    /// <summary>
    /// On a desktop the wheel scrolls the shop as a drag does, wherever the pointer is on its page: over the goods, the
    /// balances above them or the bar of tabs below. A notch glides about three lines, the list stops at its ends, and
    /// a popup over the shop keeps the wheel from it.
    /// </summary>
    [Fact]
    public void TheWheelScrollsTheShopFromAnywhereOnItsPage()
    {
        using var game = TestGame.AtHome();
        game.Open(GameContext.ShopPanel);
        var list = game.Find<StoreMenuView>().List;
        var goods = new Vector2(list.ScreenRect.MidX, list.ScreenRect.MidY);
        // Runs a single step after the notch, so the caller can look at the list while it is still
        // gliding.
        void Wheel(Vector2 at, float notches)
        {
            Input.SendPointerMove(at);
            Input.SendWheel(notches);
            game.Step();
        }

        foreach (var at in (Vector2[])[goods, new(540, 1880), new(540, 100)])
        {
            var before = list.Offset;
            Wheel(at, -1);
            // After one step the list has moved, but not yet by the whole notch, which tells a
            // glide from a jump. Half a second later it must have gone exactly one WheelStep.
            Assert.InRange(list.Offset - before, 1, ScrollView.WheelStep - 1);
            game.Run(0.5);
            Assert.Equal(before + ScrollView.WheelStep, list.Offset, 0.5f);
        }

        // A negative notch raises the offset and a positive one lowers it. The list stands three
        // notches down, so 50 up overshoots the top and must stop at 0, and 500 down must stop at
        // MaxOffset.
        Wheel(goods, 50);
        Assert.Equal(0, game.Run(1).Find<StoreMenuView>().List.Offset);
        Wheel(new(540, 100), -500);
        Assert.Equal(list.MaxOffset, game.Run(1).Find<StoreMenuView>().List.Offset);

        game.Tap("shop_panel_iapbutton_zezider_ticketpack1_btn");
        Assert.True(game.Shows("No money is charged"));
        // The list is at its end, where a notch upwards would show at once. An offset that stays
        // at MaxOffset therefore proves that the wheel did not reach it through the popup.
        Wheel(goods, 3);
        Wheel(new(540, 100), 3);
        Assert.Equal(list.MaxOffset, game.Run(1).Find<StoreMenuView>().List.Offset);
    }

    [Fact]
    public void ADailyGiftIsMarkedFreeOnlyUntilItsFreeClaimIsTaken()
    {
        using var game = TestGame.AtHome();
        game.Open(GameContext.ShopPanel);
        var claims = game.Find<StoreMenuView>().Claims;
        Assert.All(claims.Values, tile => Assert.True(SaysFree(tile)));

        game.Tap("shop_goldvideo_btn");
        // Sorted by their key, the gold gift comes first, so only the first tile may have lost its
        // mark.
        Assert.Equal(
            [false, true, true, true], claims.OrderBy(tile => tile.Key).Select(tile => SaysFree(tile.Value)));
        // After a relaunch the tile is built anew, so the missing mark has to come from the saved
        // claim.
        game.Relaunch().Settle().Open(GameContext.ShopPanel);
        Assert.False(SaysFree(game.Find<StoreMenuView>().Claims[ButtonEvents.ButtonContextType.Gold]));

        // Only labels that are active in the tree count, so a tile may keep its label and merely
        // hide it.
        static bool SaysFree(VideoClaimTile tile) =>
            tile.FindAll<Label>().Any(label => label.ActiveInTree && label.Text == "FREE");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACrackedPiggyBankPaysOnceWheneverItsPopupCloses(bool isOpen)
    {
        // The bank holds 590 with 450 more to be added, which would make 1040, but its limit is
        // 600. The purchase must pay exactly 600 and leave the bank at 0.
        using var game = TestGame.AtHome(save =>
            (save.GoldCount, save.CurrentPiggyBankValue, save.AddedGoldForPiggybank) = (0, 590, 450));
        if (isOpen)
        {
            game.Open(GameContext.Piggybank);
        }

        game.Buy(ProductIds.PiggyBank);
        // The game is killed right after the purchase, with the popup open or never opened, so the
        // payout must already be in the save and cannot wait for the popup to close.
        var saved = game.Relaunch(killed: true).Settle().Data;
        Assert.Equal((600, 0), (saved.GoldCount, saved.CurrentPiggyBankValue));

        game.Open(GameContext.Piggybank);
        Assert.True(game.Run(3).Shows("0/600"));
        Assert.Empty(game.Shown<IAPButton>());
    }

    [Fact]
    public void TheLimitedOfferTakesALongerScheduleWarnsBeforeClosingAndEndsAfterItsLastStep()
    {
        using var game = TestGame.AtHome();
        // Eight steps with the counter at 7 put the player on the last one. Opening the popup
        // marks index 7 as completed and moves the counter to 8, past the end.
        game.Data.LimitedOffer.Steps = [.. Enumerable.Repeat(new LimitedOfferStepData { whichPopupType = 2 }, 8)];
        game.Data.LimitedIAPRemoveAdsStepCounter = 7;
        game.Open(GameContext.IAPLimitedNoAdsPopup);
        Assert.True(game.Shows("Stoppage time"));
        Assert.Equal((true, 8), (game.Data.LimitedOfferCompleteds[7], game.Data.LimitedIAPRemoveAdsStepCounter));

        // The first refusal is taken back in the warning, so the offer must still be there to be
        // refused again. Only the confirmed one closes it.
        game.Tap("iap_limited_noads_popup_nothanks_btn");
        game.Tap("message_box_message_cancel");
        game.Tap("iap_limited_noads_popup_nothanks_btn");
        game.Tap("message_box_message_confirm");
        Assert.Equal(GameContext.MainMenu, game.Run(1).Context);

        // Shown directly because nothing is expected to open: the counter is past the last step
        // and the main menu stays.
        Popups.Show(GameContext.IAPLimitedNoAdsPopup);
        Assert.Equal(GameContext.MainMenu, game.Run(1).Context);
    }

    [Fact]
    public void AFollowIsPaidOnceEvenIfThePopupClosesAtOnceAndItsAddressesAreNoWebPages()
    {
        using var game = TestGame.AtHome(save => save.GoldCount = 0);
        var entry = GlobalValues.socialMediaData = new SocialMediaData
        {
            id = "club",
            follow_btn_link = "file:///etc/passwd",
            icon_link = "file:///etc/passwd",
            show_level = 5,
            show_step_level = 3,
            rewards = [new() { rewardAmount = 50 }],
        };
        game.Open(GameContext.SocialMediaPopup);
        game.Tap("social_media_follow_btn");
        // The popup is hidden straight after the tap, with no time run between, so the 50 gold has
        // to arrive without it.
        Popups.Hide(GameContext.SocialMediaPopup);

        Assert.Equal((50, true), (game.Run(1).Data.GoldCount, game.Data.SocialMediaState["club"]));
        // Two lines, for the icon's address and the follow button's. The follow is still paid
        // although its address is not opened.
        Assert.Equal(2, game.Log.Count(line => line.Message.Contains("Not a web address")));
        // Due first at level 5 and then at each third level after it: 5, 8 and 11 lie within the
        // tested 0 to 12, while 14 does not.
        Assert.Equal([5, 8, 11], Enumerable.Range(0, 13).Where(level => SocialMediaListener.IsDue(entry, level)));
    }

    [Fact]
    public void TheRemoveBannerButtonSellsAdRemovalAndGoesForGoodWithTheBillboards()
    {
        using var game = TestGame.AtHome();
        game.KickOff();
        Assert.NotEmpty(Outside.Billboards.Placements);
        // In spite of its id, this button opens the purchase of ad removal, which is confirmed
        // next.
        game.Tap("removebanner_close_btn");
        game.ConfirmPurchase();
        Assert.False(game.CanTap("removebanner_close_btn"));
        Assert.Empty(Outside.Billboards.Placements);

        // A new run and a new match show that the removal comes from the save and not only from
        // the state of the first match.
        game.Relaunch().Settle().KickOff();
        Assert.False(game.CanTap("removebanner_close_btn"));
        Assert.Empty(Outside.Billboards.Placements);
    }

    [Fact]
    public void TheSecondSeasonPassIsSoldOnlyOnceAndTheIntroductionLeadsToTheSeason()
    {
        using var game = TestGame.AtHome();
        GlobalValues.seasonPassPopupFromShowPass1 = false;
        // Nothing is bought between the rounds: showing the second pass once is enough for the
        // next opening to sell the ordinary one.
        foreach (var sold in new[] { ProductIds.SeasonPass2, ProductIds.SeasonPass })
        {
            game.Open(GameContext.SeasonPassiAPPopup);
            Assert.Equal(sold, game.Shown<IAPButton>().Single().Product.productId);
            game.Settle();
        }

        // Opened this way, the popup is only an introduction: it has no buy button, and its
        // continue button leads to the season pass.
        GlobalValues.seasonPassPopupFromMain = true;
        game.Open(GameContext.SeasonPassiAPPopup);
        Assert.Empty(game.Shown<IAPButton>());
        game.Tap("seasonpass_continue_btn");
        game.WaitFor(GameContext.SeasonPassPopup);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefereeChosenOrBoughtFromThePacksLeadsToTheSpecialMatch(bool isOwned)
    {
        // Index 7 is the referee that VipCharMale2 unlocks. If already owned, he is chosen with a
        // plain tap, otherwise he is bought; both ways must end the same.
        using var game = TestGame.AtHome(save => save.refereeCharacters[7].isUnlocked = isOwned);
        game.StageLevelEnd(0);
        GlobalValues.specialMatchData = game.Data.VipMatchDatas![0];
        game.Open(GameContext.RefereesPackPopup);
        if (isOwned)
        {
            game.Tap("iappackreferees_ref2_btn");
        }
        else
        {
            game.Tap($"iap_referees_popup_iapbutton_{ProductIds.VipCharMale2}_btn");
            game.ConfirmPurchase();
        }

        game.WaitFor(GameContext.PlayEntry);
        Assert.Equal(7, game.Data.SelectedRefereeIndex);
        // The match on offer must be entered as the same object under its key, not as an equal
        // copy.
        Assert.Same(GlobalValues.specialMatchData, game.Data.VipMatchList["0"]);
    }

    [Fact]
    public void SkippingASpecialMatchFromTheRefereePacksMovesTheCareerOn()
    {
        using var game = TestGame.AtHome();
        game.StageLevelEnd(0);
        GlobalValues.specialMatchData = game.Data.VipMatchDatas![0];
        game.Open(GameContext.RefereesPackPopup);
        game.Tap("iappackreferees_skip_btn");

        // Skipping moves the career from level 0 to 1 and records the special match as false,
        // without a success screen.
        Assert.Equal((1, false), (game.Run(2).Data.CurrentLevel, game.Data.VipMatchStates["0"]));
        Assert.False(game.IsOpen(GameContext.Success));
    }
}
