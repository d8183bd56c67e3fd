namespace Vesk.SDK.IAP;

/// <summary>How each kind of reward is shown wherever a product's goods are listed.</summary>
public static class RewardLooks
{
    /// <summary>Null for the kinds that only mark a product, and show nothing.</summary>
    public static Art? PictureOf(IAPProductType type) => type switch
    {
        IAPProductType.Vip1Male => Art.Svg("Referees/6"),
        IAPProductType.Vip2Male => Art.Svg("Referees/7"),
        IAPProductType.Vip3Female => Art.Svg("Referees/8"),
        _ => IconOf(type) is { } icon ? Icons.Named(icon) : null,
    };

    /// <summary>The number or sign under a reward's picture; empty for what is not counted.</summary>
    public static string CaptionOf(IAPProduct product, IAPReward reward) => reward.rewardType switch
    {
        IAPProductType.InfiniteTicket or IAPProductType.InfiniteEnergy or IAPProductType.InfiniteVAR => "∞",
        IAPProductType.EnergyLimit => "+" + product.AmountOf(reward).FormatWithSperator(),
        _ => reward.value > 0 ? product.AmountOf(reward).FormatWithSperator() : "",
    };

    /// <summary>One cell for each reward of a product that shows.</summary>
    public static IEnumerable<RewardCell> CellsOf(IAPProduct product, float size) =>
        from reward in product.rewards
        let picture = PictureOf(reward.rewardType)
        where picture is not null
        select new RewardCell(picture, CaptionOf(product, reward), size);

    private static string? IconOf(IAPProductType type) => type switch
    {
        IAPProductType.Gold or IAPProductType.GoldAura => "gold",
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
