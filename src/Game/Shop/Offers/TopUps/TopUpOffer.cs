using static Vesk.Context.GameContext;

namespace Vesk.Game.Shop;

/// <summary>A popup that refills one balance: the whole shelf, or in the small form only its first row.</summary>
/// <param name="Plea">Why the player is here, under a picture; the popups that show the whole shelf have none.</param>
/// <param name="Title">The small forms have their own, so that a player can tell them from the whole shelf.</param>
/// <param name="VideoButtonName">Without one, the button is named after the context.</param>
public sealed record TopUpOffer(
    GameContext Popup, Shelf Shelf, Phrase? Plea = null, Phrase? Title = null, string? VideoButtonName = null)
{
    private static readonly Phrase GoldPlea = new(4550, "Running low on gold? Top up and carry on.");
    private static readonly Phrase EnergyPlea = new(4551, "Out of breath? Recharge for the next match.");
    private static readonly Phrase DrinkPlea = new(4552, "One sip and you are back up with play.");
    private static readonly Phrase TicketPlea = new(4553, "One ticket, one reward, no video.");
    private static readonly Phrase GoldTopUp = new(7400, "Gold Top-Up");
    private static readonly Phrase EnergyTopUp = new(7401, "Energy Top-Up");
    private static readonly Phrase QuickDrink = new(7402, "Quick Drink");

    public static IReadOnlyList<TopUpOffer> All { get; } =
    [
        new(IAPGoldPopup, Shelf.Gold),
        new(IAPGoldLitePopup, Shelf.Gold, GoldPlea, GoldTopUp),
        new(IAPEnergyPopup, Shelf.Energy),
        new(IAPEnergyLitePopup, Shelf.Energy, EnergyPlea, EnergyTopUp),
        new(IAPBoosterPopup, Shelf.Drinks, VideoButtonName: "iapbooster_video_btn"),
        new(IAPBoosterLitePopup, Shelf.Drinks, DrinkPlea, QuickDrink, "iapboosterlite_video_btn"),
        new(IAPTicketPopup, Shelf.Tickets, TicketPlea),
    ];
}
