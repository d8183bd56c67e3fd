/*
 * Describes each booster as plain data, so that buttons and their presenter can treat the three
 * alike. Tuning is a function rather than a pair of values because the duration and unlock level
 * come from a data model handed over later.
 */
namespace Vesk.Game.MatchFlow;

/// <summary>One of the three boosters: how it looks, where its stock is kept and where more is sold.</summary>
public sealed record BoosterKind(
    Phrase Name,
    string Icon,
    string ButtonName,
    ResourceType Stock,
    GameContext ShopPopup,
    Func<DataModel, (int Seconds, int UnlockLevel)> Tuning)
{
    public static readonly BoosterKind FreezeTime = new(
        BoosterTexts.Freeze, "freeze", "2d_sim_freeze_booster_btn", ResourceType.FreezeTime,
        GameContext.FreezeTimePopup, data => (data.freezeTimeDuration, data.freezeTimeUnlockLevel));

    public static readonly BoosterKind DoubleGold = new(
        BoosterTexts.DoubleGold, "double-gold", "2d_sim_x2_gold_booster_btn", ResourceType.X2Gold,
        GameContext.X2GoldPopup, data => (data.x2GoldDuration, data.x2GoldUnlockLevel));

    public static readonly BoosterKind Drink = new(
        BoosterTexts.Drink, "booster", "2d_sim_drink_booster_btn", ResourceType.Booster,
        GameContext.IAPBoosterLitePopup, data => (data.drinkBoosterDuration, data.drinkBoosterUnlockLevel));

    /// <summary>
    /// Asks for the stock on each read, so nothing here needs refreshing after a purchase or use.
    /// </summary>
    public int Amount => ResourceManager.Get(Stock);
}
