/*
 * Draws the club popup: the weekly parcel line by line, then a card for each membership with its
 * goods, its buy button and a check mark. The links to the legal pages come last. The check marks
 * are exposed because the presenter shows them according to what is sold.
 */
namespace Vesk.Game.Shop;

/// <summary>
/// The daily parcel, and the two memberships that bring it. The parcel listed is the weekly one's, so the list is
/// headed by that membership's name and drawn on its tile, and the monthly one shows its own larger parcel on its card.
/// </summary>
public sealed class IAPSubscriptionView : OfferView<IAPSubscriptionPresenter>
{
    private static readonly Phrase Title = new(4590, "Referees' Club");
    private static readonly Phrase Pitch = new(4591, "Members get a parcel every single day.");
    private static readonly Phrase Terms = new(4592, "Terms of use");
    /// <summary>
    /// The amount takes the place of XXX, so 200 gives "200 GOLD Daily".
    /// </summary>
    private static readonly Phrase GoldLine = new(1031, "XXX GOLD Daily");
    private static readonly Phrase EnergyLine = new(1032, "XXX Energy Daily");
    private static readonly Phrase TicketLine = new(1033, "XXX Skip-Ad Ticket Daily");

    public IAPSubscriptionView()
    {
        // Looked up once, then used for the stage, the list's heading, its three lines and the
        // first card.
        var weekly = ProductList.Get(ProductIds.SubsWeekly);
        Frame(
            Title,
            Accent.Premium,
            new OfferStage(weekly.productId, Accent.Premium, Pitch, 420),
            Kit.Column(
                Kit.Small(weekly.Title),
                Goods.Perks(
                    Line("gold", GoldLine, IAPProductType.Gold),
                    Line("energy", EnergyLine, IAPProductType.Energy),
                    Line("ticket", TicketLine, IAPProductType.Ticket)))
                .Spaced(10).Padded(16).FillWidth().On(Skins.Tile),
            Kit.Grid(
                2,
                Plan(weekly, WeeklyCheck).On(Skins.Tile),
                Plan(ProductList.Get(ProductIds.SubsMonthly2), MonthlyCheck).On(Skins.Highlight)),
            Kit.Row(PrivacyBtn, TermsOfUseBtn).Margined(0, -Kit.Gap));

        // Takes the amount from the weekly product's first reward of that type. If the product had
        // none, the amount would be empty and the line would still be shown.
        Row Line(string icon, Phrase words, IAPProductType type) =>
            Goods.Perk(icon, words.With(weekly.AuthoredAmount(type)));
    }

    /// <summary>
    /// Made by its initializer, before the constructor places it on a card, so the presenter
    /// switches the same widget that is drawn.
    /// </summary>
    public Widget WeeklyCheck { get; } = Check();

    public Widget MonthlyCheck { get; } = Check();

    public Button PrivacyBtn { get; } = Link(SettingTexts.Privacy);

    public Button TermsOfUseBtn { get; } = Link(Terms);

    /// <summary>
    /// Floats at the top right corner of the card that holds it.
    /// </summary>
    private static Picture Check() => Kit.Icon("check").Floating(Anchor.TopRight, 36, 44);

    /// <summary>
    /// The least size gives a short line of small text a full tap target.
    /// </summary>
    private static Button Link(Phrase text) =>
        Kit.Tappable(Kit.Note(text).Colored(Palette.Blue)).AtLeast(340, Kit.Target);

    /// <summary>
    /// Lists the rewards above zero, so a product with values 100, 0 and 5 shows two of them. The
    /// check mark is a child of the card, which gives it the corner to float on.
    /// </summary>
    private static Column Plan(IAPProduct product, Widget check) => Kit.Column(
        Kit.Small(product.Title),
        Kit.Row(
            from reward in product.rewards
            where reward.value > 0
            let icon = Kit.Icon(RewardLooks.PictureOf(reward.rewardType), 44)
            select Kit.Row(icon, Kit.Small($"{reward.value}")).Spaced(4)),
        Goods.SmallButton(product).FillWidth(),
        check).Spaced(14).Padded(20);
}
