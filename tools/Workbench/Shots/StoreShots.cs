/*
 * Opens store sheets, rating boxes and advertisements, mostly by publishing the event or calling
 * the method that brings them up. Nearly all shots go through Then, which lets the game run on
 * before the picture is taken; the banner instead sets a flag in the save and only runs the game.
 */
namespace Vesk.Workbench;

/// <summary>The screens of the local store and advertising client, and the star box.</summary>
internal sealed class StoreShots : ShotSet
{
    public override IEnumerable<Shot> Shots =>
    [
        Sheet("gold", ProductIds.GoldPack3),
        Sheet("pack", ProductIds.HourPack2),
        new("Store-review", game => Then(game, Outside.Store.RequestReview)),
        new("Store-stars", game => Then(game, () =>
        {
            (game.Data.RateMeShowLevel, game.Data.RateMeAskAgainCounter) = (0, 0);
            // Published after both counters are zeroed, so that whatever handles the event finds
            // them at 0.
            VeskBus.Publish(RateMeEvents.ON_SHOW_FAKE_RATEBOX);
        })),
        .. Enumerable.Range(0, 4).Select(Spot),
        new("Ad-banner", game => game.Run(1)) { Save = save => save.IsBannerShow = true },
        new("Ad-sponsor", game => Then(game, () => game.Find<LocalScreens>().ShowSponsor(Sponsor.InTurn(2)))),
        new("Ad-debugger", game => Then(game, () => VeskBus.Publish(AdEvents.SHOW_DEBUGGER))),
    ];

    private static Shot Sheet(string name, string productId) =>
        new($"Store-{name}", game => Then(game, () => VeskBus.Publish(IAPEvents.BUY, ProductList.Get(productId))));

    /// <summary>
    /// Turns 0 to 3 name the shots Ad-spot0 to Ad-spot3, and the even ones pass true for PlaySpot's
    /// third argument.
    /// </summary>
    private static Shot Spot(int turn) => new($"Ad-spot{turn}", game => Then(
        game, () => game.Find<LocalScreens>().PlaySpot(Sponsor.InTurn(turn), 5, turn % 2 == 0, () => { })));

    private static void Then(TestGame game, Action open)
    {
        open();
        game.Run(2.5);
    }
}
