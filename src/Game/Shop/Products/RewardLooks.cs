/*
 * Turns a product's rewards into cells of a picture and a caption. CellsOf asks PictureOf first
 * and drops the kinds without a picture, then takes the text from CaptionOf, keeping the authored
 * order. Counted amounts come from IAPProduct.AmountOf, so the economy table can override the
 * authored number. In the default case, though, an authored value of 0 leaves the caption empty
 * without asking the table. A new kind therefore needs an icon to show at all, and a caption case
 * only if a plain number does not suit it.
 */
namespace Vesk.SDK.IAP;

/// <summary>How each kind of reward is shown wherever a product's goods are listed.</summary>
public static class RewardLooks
{
    /// <summary>
    /// XXX is replaced by Limited3HourPack2Hour, for Hour3Pack1 as well as Hour3Pack2.
    /// </summary>
    private static readonly Phrase Hours = new(4019, "XXX hours");
    private static readonly Phrase Aura = new(4020, "Aura");
    /// <summary>
    /// Tells x2LevelEndReward from X2Gold, which has the same icon but a number or nothing below
    /// it.
    /// </summary>
    private static readonly Phrase MatchPay = new(4021, "Match pay");
    /// <summary>
    /// Sets NoAdsAtHalfTime apart from the other kinds that share the "no-ads" icon.
    /// </summary>
    private static readonly Phrase HalfTime = new(4022, "Half time");
    private static readonly Phrase NoAds = new(4023, "No ads");
    private static readonly Phrase Daily = new(4024, "Every day");

    /// <summary>Null for the kinds that only mark a product, and show nothing.</summary>
    public static Art? PictureOf(IAPProductType type) => type switch
    {
        IAPProductType.Vip1Male => Art.Svg("Referees/6"),
        IAPProductType.Vip2Male => Art.Svg("Referees/7"),
        IAPProductType.Vip3Female => Art.Svg("Referees/8"),
        _ => IconOf(type) is { } icon ? Icons.Named(icon) : null,
    };

    /// <summary>The number, sign or word under a reward's picture; empty where the picture says it all.</summary>
    public static LiveText CaptionOf(IAPProduct product, IAPReward reward) => reward.rewardType switch
    {
        IAPProductType.InfiniteTicket or IAPProductType.InfiniteEnergy or IAPProductType.InfiniteVAR => "∞",
        IAPProductType.EnergyLimit => "+" + product.AmountOf(reward).FormatWithSperator(),
        IAPProductType.Hour3Pack1 or IAPProductType.Hour3Pack2 => Hours.With(DataView.Data.Limited3HourPack2Hour),
        IAPProductType.GoldAura => Aura,
        IAPProductType.x2LevelEndReward => MatchPay,
        IAPProductType.NoAdsAtHalfTime => HalfTime,
        IAPProductType.NoAds or IAPProductType.NoAdsLimitedRookie => NoAds,
        IAPProductType.WeeklySub or IAPProductType.MonthlySub => Daily,
        IAPProductType.PlayPassSub => StoreTexts.Free,
        _ => (LiveText)(reward.value > 0 ? product.AmountOf(reward).FormatWithSperator() : ""),
    };

    /// <summary>One cell for each reward of a product that shows.</summary>
    public static IEnumerable<RewardCell> CellsOf(IAPProduct product, float size) =>
        from reward in product.rewards
        let picture = PictureOf(reward.rewardType)
        where picture is not null
        select new RewardCell(picture, CaptionOf(product, reward), size);

    /// <summary>
    /// Kinds that share an icon are told apart by their captions: Ticket shows its amount,
    /// InfiniteTicket "∞". Null reaches CellsOf as no picture, so Diamond and NoAdsLimited get no
    /// cell. The three Vip kinds would also give null here, but PictureOf answers them with referee
    /// drawings before it asks for an icon.
    /// </summary>
    private static string? IconOf(IAPProductType type) => type switch
    {
        IAPProductType.Gold => "gold",
        IAPProductType.GoldAura => "gold-aura",
        IAPProductType.Ticket or IAPProductType.InfiniteTicket => "ticket",
        IAPProductType.Energy or IAPProductType.EnergyLimit or IAPProductType.InfiniteEnergy => "energy",
        IAPProductType.NoAds or IAPProductType.NoAdsLimitedRookie or IAPProductType.NoAdsAtHalfTime => "no-ads",
        IAPProductType.X2Gold or IAPProductType.x2LevelEndReward => "double-gold",
        IAPProductType.WeeklySub or IAPProductType.MonthlySub => "calendar",
        IAPProductType.Hour3Pack1 or IAPProductType.Hour3Pack2 => "clock",
        IAPProductType.Booster => "booster",
        IAPProductType.FreezeTime => "freeze",
        IAPProductType.SeasonPass => "season-pass",
        IAPProductType.PiggybankCrack => "piggy",
        IAPProductType.InfiniteVAR => "var",
        IAPProductType.PlayPassSub => "crown",
        _ => null,
    };
}
