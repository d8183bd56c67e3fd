/*
 * Describes the freeze-time and double-gold popups as two entries of All. Title, text, amount and
 * price are looked up through IsFreeze when read, so they follow the current data.
 */
namespace Vesk.Game.Shop;

/// <summary>A popup that gives a match booster for gold or for a video.</summary>
public sealed record MatchBoosterOffer(GameContext Popup, ResourceType Booster, Accent Accent, string Picture)
{
    private static readonly Phrase FreezeTitle = new(4555, "Freeze Time");
    private static readonly Phrase FreezeInfo = new(907, "Freezes time for XXX seconds");
    private static readonly Phrase DoubleTitle = new(4556, "Double Gold");
    private static readonly Phrase DoubleInfo = new(909, "Doubles the gold you earn in the match for XXX seconds");

    public static IReadOnlyList<MatchBoosterOffer> All { get; } =
    [
        new(GameContext.FreezeTimePopup, ResourceType.FreezeTime, Accent.Neutral, "freeze-time"),
        new(GameContext.X2GoldPopup, ResourceType.X2Gold, Accent.Premium, "double-gold"),
    ];

    /// <summary>
    /// Four properties below branch on this, and a booster other than FreezeTime gets the
    /// double-gold values. A third entry in All would need its own case in each of them.
    /// </summary>
    public bool IsFreeze => Booster == ResourceType.FreezeTime;

    public Phrase Title => IsFreeze ? FreezeTitle : DoubleTitle;

    /// <summary>
    /// With puts the duration in place of XXX, so 10 reads as "for 10 seconds".
    /// </summary>
    public Phrase Info => IsFreeze ? FreezeInfo.With(Data.freezeTimeDuration) : DoubleInfo.With(Data.x2GoldDuration);

    public int Amount => IsFreeze
        ? Data.GetEconomyValue("freezetime_video_reward", Data.freezeTimeVideoReward)
        : Data.GetEconomyValue("x2gold_video_reward", Data.x2GoldVideoReward);

    public int GoldPrice => IsFreeze
        ? Data.GetEconomyValue("freezetime_gold_price", Data.freezeTimeGoldPrice)
        : Data.GetEconomyValue("x2gold_gold_price", Data.x2GoldGoldPrice);

    private static DataModel Data => DataView.Data;
}
