/*
 * Describes what each login day pays, and supplies a default cycle of rewards.
 */
using static Vesk.Game.Component.DailyLogin.DailyLoginReward;

namespace Vesk.Game.Component.DailyLogin;

/// <summary>The rewards of one day of the login cycle: kinds and amounts, paired by position.</summary>
public sealed class DailyRewardItem : ICustomType
{
    /// <summary>
    /// Claims and the popup find a day by its position in the array, not by this value, so the
    /// array has to stay in day order.
    /// </summary>
    public int dayIndex { get; set; }
    public DailyLoginReward[] type { get; set; } = [];
    public int[] amounts { get; set; } = [];

    /// <summary>
    /// Seven entries, to match DaysInCycle; a day without an entry cannot be claimed.
    /// </summary>
    public static DailyRewardItem[] Defaults() =>
    [
        new() { dayIndex = 0, type = [Energy], amounts = [15] },
        new() { dayIndex = 1, type = [BoosterFreeze], amounts = [2] },
        new() { dayIndex = 2, type = [Gold], amounts = [150] },
        new() { dayIndex = 3, type = [Ticket], amounts = [2] },
        new() { dayIndex = 4, type = [Gold], amounts = [200] },
        new() { dayIndex = 5, type = [BoosterDrink], amounts = [2] },
        new() { dayIndex = 6, type = [Gold, BoosterDrink, Ticket], amounts = [250, 3, 3] },
    ];
}
