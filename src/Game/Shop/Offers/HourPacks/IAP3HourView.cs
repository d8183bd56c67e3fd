/*
 * Lays out the hour pack popup for the first or the second pack, chosen when the view is built.
 * The ribbon with the hours and the pill with the time left share the bottom of the stage; the
 * presenter calls ShowRunning to switch between them and writes the time into TimeLeft. The perks
 * follow from the product's rewards.
 */
using static Vesk.SDK.IAP.IAPProductType;

namespace Vesk.Game.Shop;

/// <summary>The timed pack that is on offer, and the time left of one that runs.</summary>
public sealed class IAP3HourView : OfferView<IAP3HourPresenter>
{
    private static readonly Phrase ForHours = new(1060, "For XXX Hours");
    private static readonly Phrase GoldLine = new(1050, "XXX Gold");
    private static readonly Phrase TicketLine = new(1049, "XXX Skip-Ad Tickets");
    private static readonly Phrase Info = new(1058, "This offer is available for XXX hours only.");
    private static readonly Phrase EndlessEnergy = new(4580, "Unlimited energy");
    private static readonly Phrase EndlessVar = new(4581, "Every VAR camera for free");
    private static readonly Phrase Aura = new(4582, "Gold aura on the pitch");
    private static readonly Phrase DoublePay = new(4583, "Double match pay");
    private static readonly Phrase QuietHalfTime = new(4584, "No ads at half time");

    private readonly Widget ribbon;
    private readonly Widget countdown;

    public IAP3HourView()
    {
        // 0 selects the first pack and any other value the second. The choice also sets the accent
        // and the stage's width, and it holds for as long as the view lives.
        var isFirst = DataView.Data.WhichHourPackActive == 0;
        var product = (isFirst ? HourPack.First : HourPack.Second).Product;
        var accent = isFirst ? Accent.Neutral : Accent.Premium;
        var hours = DataView.Data.Limited3HourPack2Hour;
        ribbon = Kit.Ribbon(ForHours.With(hours), Accent.Reward);
        countdown = Kit.Row(Kit.Icon("clock", 84), TimeLeft).On(Skins.Pill).Padded(16, 10, 40, 10);
        var stage = new OfferStage(product.productId, accent, width: isFirst ? 520 : 420);
        Frame(
            product.Title,
            accent,
            Kit.Stack(stage.Margined(0, 0, 0, 50), ribbon.At(Anchor.Bottom), countdown.At(Anchor.Bottom)).FillWidth(),
            Goods.Perks(product.rewards.Select(reward => Perk(product, reward.rewardType))),
            Goods.BigButton(product),
            Kit.Note(Info.With(hours)));
    }

    /// <summary>
    /// Set before the constructor body runs, which places it inside the countdown pill.
    /// </summary>
    public Label TimeLeft { get; } = Kit.Title();

    public void ShowRunning(bool isRunning) => (countdown.Active, ribbon.Active) = (isRunning, !isRunning);

    /// <summary>
    /// Gives null for a reward that has no line here. Gold and tickets state the product's amount;
    /// the other lines are fixed text.
    /// </summary>
    private static Row? Perk(IAPProduct product, IAPProductType type) => type switch
    {
        InfiniteEnergy => Goods.Perk("energy", EndlessEnergy),
        InfiniteVAR => Goods.Perk("var", EndlessVar),
        GoldAura => Goods.Perk("gold-aura", Aura),
        x2LevelEndReward => Goods.Perk("double-gold", DoublePay),
        NoAdsAtHalfTime => Goods.Perk("no-ads", QuietHalfTime),
        Gold => Goods.Perk("gold", GoldLine.With(product.AuthoredAmount(type))),
        Ticket => Goods.Perk("ticket", TicketLine.With(product.AuthoredAmount(type))),
        _ => null,
    };
}
