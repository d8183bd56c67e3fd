/*
 * Shows a comparison card for each premium referee, with a select button if the referee is
 * unlocked and a buy button if not, and a skip button below.
 */
namespace Vesk.Game.Shop;

/// <summary>The three premium referees side by side, ahead of a special match.</summary>
public sealed class IAPPackRefereesPopupView : OfferView<IAPPackRefereesPopupPresenter>
{
    private static readonly Phrase Pitch = new(4563, "A big match needs a big name. Who takes the whistle?");
    private static readonly Phrase Skip = new(4564, "Skip match");

    public IAPPackRefereesPopupView() => Frame(
        ShopTexts.Referees,
        Accent.Premium,
        Kit.Text(Pitch),
        Kit.Grid(Shelf.Columns, PremiumReferee.All.Select((referee, place) => RefereeComparison.Card(
            referee,
            referee.Character.isUnlocked ? SelectBtn[place] : Goods.SmallButton(referee.Product).FillWidth()))),
        SkipMatch);

    public KitButton SkipMatch { get; } = Kit.QuietButton(Skip);

    /// <summary>
    /// One button for each referee, in the order of PremiumReferee.All, so a place in one list fits
    /// the other. The presenter binds them all, even those that no card shows.
    /// </summary>
    public IReadOnlyList<KitButton> SelectBtn { get; } =
        [.. PremiumReferee.All.Select(_ => Kit.NeutralButton(WardrobeTexts.Select).Compact().FillWidth())];
}
