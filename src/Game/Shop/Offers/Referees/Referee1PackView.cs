/*
 * Builds one referee's offer from the record alone: the portrait with a laurel, the pitch, the
 * full-size stat comparison and a buy button that can be declined.
 */
namespace Vesk.Game.Shop;

/// <summary>The offer of one premium referee.</summary>
public sealed class Referee1PackView : OfferView<Referee1PackPresenter>
{
    public Referee1PackView(PremiumReferee referee) => Frame(
        referee.Product.Title,
        referee.Accent,
        new OfferStage(
            Kit.Stack(
                Kit.Icon(Art.Svg("Shop/laurel"), 540).Floating(Anchor.Center, 0, -16),
                Kit.Icon(referee.Portrait, 350)).Tall(470),
            referee.Accent,
            referee.Pitch),
        new RefereeComparison(referee, isCompact: false),
        WithDecline(Goods.BigButton(referee.Product)));
}
