/*
 * Checks the map of purchase popups that the player is led through, and how a refusal, a purchase,
 * an owned product or an unknown saved node moves currentJourneyNodeID. The first test walks the
 * map itself; the others publish a request through Offer and read which context is open a second
 * later.
 */
namespace Vesk.Tests;

public class OfferJourneyTests
{
    [Fact]
    public void EveryNodeCanBeReachedAndLinksToANodeAndAPopupThatExist()
    {
        using var game = TestGame.AtHome();
        var map = game.Resolve<PUJourneyManager>().Map;
        var diagnostics = new PUJourneyDiagnostics(map);

        Assert.Equal(165, map.Count);
        Assert.All(map.Values, node =>
        {
            Assert.True(Scenes.IsDefined(node.popupType.ToString()));
            Assert.All([node.yesNode, node.noNode], link => Assert.True(link == -1 || map.ContainsKey(link)));
            // A round trip: the decisions that lead to the node are worked out and then followed,
            // and must end at the same node. A link of -1 means that the branch ends there.
            var way = diagnostics.GetWantedNodeDecisions(node.nodeID)!;
            Assert.Equal(node, diagnostics.GetWantedPopupByDecision([.. way]));
        });
    }

    [Fact]
    public void DecliningCirclesAndBuyingBranchesAndEachPutsOffTheNextOffer()
    {
        using var game = TestGame.AtHome();
        game.Data.CurrentLevel = 6;
        // Each refusal doubles the node number, until the one after 16 leads back to 2.
        foreach (var next in new[] { 2, 4, 8, 16, 2 })
        {
            Offer(game, PUJourneyEvents.ShowJourneyPopup);
            game.Tap(game.Find<PackPopupView>().NoThanks);
            Assert.Equal(next, game.Run(0.5).Data.currentJourneyNodeID);
        }

        Assert.Equal(GameContext.IAPRemoveAdsPopup, Offer(game, PUJourneyEvents.ShowJourneyPopup));
        game.Buy(ProductIds.RemoveAds);
        // Buying at node 2 takes the other branch, to 5 instead of 4. The next offer then waits
        // for level 8, two above the current 6, so the request below opens nothing.
        Assert.Equal((5, 8), (game.Run(1).Data.currentJourneyNodeID, game.Data.journeyNextShowPopupLevel));
        Assert.Equal(GameContext.MainMenu, Offer(game, PUJourneyEvents.ShowJourneyPopup));
    }

    [Theory]
    [InlineData(4, ProductIds.StarterPack, GameContext.IAPRemoveAdsPopup)]
    [InlineData(11, ProductIds.VipCharMale2, GameContext.Referee3PackPopup)]
    [InlineData(14, ProductIds.SeasonPass2, GameContext.IAPVarBundlePopup)]
    [InlineData(46, ProductIds.VarMasterPack, GameContext.MainMenu)]
    [InlineData(999, ProductIds.GoldPack1, GameContext.IAPNoAdsPackPopup)]
    [InlineData(-1, ProductIds.GoldPack1, GameContext.IAPNoAdsPackPopup)]
    public void WhatIsOwnedIsPassedOverAndALostNodeStartsAgain(int node, string owned, GameContext offered)
    {
        using var game = TestGame.AtHome(save => save.currentJourneyNodeID = node);
        game.Buy(owned);
        Assert.Equal(offered, Offer(game, PUJourneyEvents.ShowForcedJourneyPopup));
        // Only the row that ends at the main menu is tested here: with nothing left to offer, the
        // journey goes back to its root.
        Assert.True(offered != GameContext.MainMenu || game.Data.currentJourneyNodeID == PUJourneyNode.RootId);
    }

    private static GameContext Offer(TestGame game, string request)
    {
        VeskBus.Publish(request);
        return game.Run(1).Context;
    }
}
