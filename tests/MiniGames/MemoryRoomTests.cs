/*
 * Plays the memory room by tapping its buttons and checks what the player then owns, is paid and
 * is shown. InRoom starts a game with a chosen number of stars and opens the room, BuyAll taps
 * through one area, and Owned reads the unlocked items back from the game's data. The waits
 * between taps matter: a button tapped too soon after it appears may ignore the tap, so shortening
 * one can change what a test proves.
 */
namespace Vesk.Tests;

public sealed class MemoryRoomTests
{
    [Fact]
    public void TheTutorialGivesTheFirstKeepsakeForFreeAndLetsThePlayerGo()
    {
        using var game = TestGame.AtHome(Saves.AfterMatches(5));
        game.Relaunch(save => save.TutorialState[nameof(TutorialName.MemoryUnlockSelect)] = false);

        // The keepsake it gives away says "free" and shows no price, while the others keep theirs.
        var player = new AutoPlayer(game);
        player.PlayUntil(() => game.CanTap("memory_room_tutorial_item_btn"));
        // Joins the visible labels of each locked item into one string, so a price counts only if
        // the player can see it; IsShown drops labels that are inactive or half faded.
        var prices = game.Run(0.5).Find<MemoryRoomView>().FocusAreas[0].LockedItems
            .Select(item => string.Concat(item.FindAll<Label>().Where(IsShown).Select(label => label.Text)))
            .ToArray();
        Assert.True(game.Shows("This one is free!"));
        Assert.Equal("", prices[0]);
        Assert.All(prices.Skip(1), price => Assert.StartsWith("Unlock", price));
        player.PlayUntil(() => TutorialName.MemoryUnlockSelect.IsDone);

        Assert.Equal(["T_Laptop"], Owned(game));
        Assert.Equal((0, false), (ResourceManager.Star, game.Data.IsTutorialOn));
        // The gift left no stars, so another item must be refused and the single keepsake stay the
        // only one owned.
        game.Run(0.5).Tap("memory_room_item_2_btn");
        Assert.True(game.Run(0.3).Shows("Not Enough Stars!"));
        Assert.Single(Owned(game));
        game.KickOff();
    }

    [Fact]
    public void SixtyFiveStarsFillTheRoomAndEachAreaPaysOnce()
    {
        using var game = InRoom(stars: 65);
        var (gold, tickets) = (game.Data.GoldCount, game.Data.TicketCount);

        for (var area = 0; area < 4; area++)
        {
            BuyAll(game, area);
            Assert.True(game.Run(0.5).Shows("Collected"));
            game.Tap("memory_room_back_btn");
        }

        // Opening a finished area again must not pay again. The totals below allow one payment per
        // area: 150 gold and 1 ticket for the first, 700 and 6 for the other three together.
        game.Run(0.6).Tap("memory_room_area_0_btn");
        Assert.True(game.Run(1).Shows("Collected"));
        game.Relaunch(killed: true);
        Assert.Equal((23, 0), (Owned(game).Length, ResourceManager.Star));
        Assert.Equal((gold + 850, tickets + 7), (game.Data.GoldCount, game.Data.TicketCount));
    }

    [Fact]
    public void AnAreaPaysEvenIfTheRoomIsLeftAtOnce()
    {
        using var game = InRoom(stars: 13);
        var (gold, tickets) = (game.Data.GoldCount, game.Data.TicketCount);

        BuyAll(game, 0);
        game.Tap("navigation_home_btn");

        // As the room's introduction promises: gold and tickets.
        Assert.Equal((gold + 150, tickets + 1), (game.Run(2).Data.GoldCount, game.Data.TicketCount));
        Assert.False(game.IsOpen(GameContext.MemoryRoom));
        Assert.Equal("6/6", (string?)Journal.Named("MemoryRoom")[^1]["room_progress"]);
    }

    [Fact]
    public void ADoubleTapOnAnAreaBuysNothing()
    {
        using var game = InRoom(stars: 13);

        game.Tap("memory_room_area_0_btn");
        var item = game.Shown<Button>().Single(button => button.Id == "memory_room_item_0_btn");
        // Lands on the item while the area is still opening, without the 0.6 seconds BuyAll waits.
        // Thirteen stars cover this whole area, so a lack of stars cannot explain the empty
        // result.
        game.TapAt(item.ScreenPosition);

        Assert.Empty(Owned(game));
    }

    private static TestGame InRoom(int stars)
    {
        var game = TestGame.AtHome(
            Saves.AfterMatches(5) + (save => save.starPayloads["0"] = new StarPayload { starCount = stars }));
        game.Tap("navigation_room_btn");
        return game;
    }

    private static void BuyAll(TestGame game, int area)
    {
        game.Run(0.6).Tap($"memory_room_area_{area}_btn");
        game.Run(0.6);
        for (var item = 0; item < game.Data.MemoryRoomItems[area].items.Length; item++)
        {
            game.Tap($"memory_room_item_{item}_btn");
        }
    }

    private static bool IsShown(Widget widget) => widget.ActiveInTree && widget.AlphaInTree > 0.5f;

    private static string[] Owned(TestGame game) =>
    [
        .. game.Data.MemoryRoomItems.SelectMany(area => area.items)
            .Where(item => item.isUnlocked)
            .Select(item => item.itemName),
    ];
}
