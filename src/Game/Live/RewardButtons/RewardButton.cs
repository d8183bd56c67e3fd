/*
 * Maps each video button to the fields of the saved record it works on, so that callers handle one
 * button without knowing its resource. The rows in All hold only keys and delegates; Left and Max
 * go through DataView.Data at each call, so no count is cached here. ButtonEventView finds its row
 * by Type and turns Left and Max into the label. Pay adds the goods but leaves Left as it is, so
 * lowering the count is up to the caller.
 */
using static Vesk.Events.ButtonEvents;

namespace Vesk.Game.Component.ButtonComponent;

/// <summary>One of the four buttons that give goods for a video: its keys, its saved count and what it pays.</summary>
public sealed record RewardButton(
    ButtonContextType Type,
    string ClickKey,
    string VideoName,
    Func<DataModel, int> ReadLeft,
    Action<DataModel, int> WriteLeft,
    Func<DataModel, int> ReadMax,
    Action Pay)
{
    /// <summary>
    /// Each Type needs its own row: ButtonEventView.OnGetOne takes the first match and throws if
    /// there is none.
    /// </summary>
    public static readonly IReadOnlyList<RewardButton> All =
    [
        new(
            ButtonContextType.Booster, ON_BOOSTERVIDEO_CLICK, "get_booster",
            data => data.BoosterDailyClaimCurrentCount, (data, left) => data.BoosterDailyClaimCurrentCount = left,
            data => data.BoosterDailyClaimMaxCount, PayBooster),
        new(
            ButtonContextType.Gold, ON_GOLDVIDEO_CLICK, "get_gold",
            data => data.GoldDailyClaimCurrentCount, (data, left) => data.GoldDailyClaimCurrentCount = left,
            data => data.GoldDailyClaimMaxCount, PayGold),
        new(
            ButtonContextType.Energy, ON_ENERGYVIDEO_CLICK, "get_energy",
            data => data.EnergyDailyClaimCurrentCount, (data, left) => data.EnergyDailyClaimCurrentCount = left,
            data => data.EnergyDailyClaimMaxCount, PayEnergy),
        new(
            ButtonContextType.Allpack, ON_ALLPACKVIDEO_CLICK, "get_allpack",
            data => data.AllpackDailyClaimCurrentCount, (data, left) => data.AllpackDailyClaimCurrentCount = left,
            data => data.AllpackDailyClaimMaxCount, PayAll),
    ];

    /// <summary>The claims left until the next refill.</summary>
    public int Left
    {
        get => ReadLeft(DataView.Data);
        set => WriteLeft(DataView.Data, value);
    }

    public int Max => ReadMax(DataView.Data);

    /// <summary>
    /// A count above the maximum also passes as full, for instance 5 saved claims against a maximum
    /// of 3.
    /// </summary>
    public bool IsFull => Left >= Max;

    private static void PayBooster() => ResourceManager.Booster += DataView.Data.VideoBoosterReward;

    private static void PayGold() => ResourceManager.Gold += DataView.Data.VideoGoldReward;

    private static void PayEnergy() => ResourceManager.Energy += DataView.Data.VideoEnergyReward;

    /// <summary>
    /// Uses the same three reward settings as the single buttons, so raising VideoGoldReward raises
    /// both the gold button and this one.
    /// </summary>
    private static void PayAll()
    {
        PayBooster();
        PayGold();
        PayEnergy();
    }
}
