/*
 * Builds the default table of steps, which SeasonPassData takes as the starting value of its
 * steps. Each call makes new arrays and objects, so a change to one season's table, such as
 * SeasonPassListener.FollowLiveTable makes in place, does not reach another record's defaults. A
 * row's position is its step number, counted from zero. A new season starts at level 1, with the
 * first row already unlocked, so the first price it charges is the second row's 3 whistles.
 */
using static Vesk.Game.Component.SeasonPass.SeasonPassReward;
using Prize = (Vesk.Game.Component.SeasonPass.SeasonPassReward Kind, int Amount);

namespace Vesk.Game.Component.SeasonPass;

/// <summary>The season that runs until the remote configuration supplies another.</summary>
internal static class BuiltInSeason
{
    /// <summary>Each row: the whistles it costs, the free rewards, the paid rewards.</summary>
    public static SeasonPassData.Step[] Steps() =>
    [
        Step(5, [(Gold, 100)], [(NoAds, 1), (Gold, 250), (Booster, 1)]),
        Step(3, [(Booster, 1)], [(Booster, 2), (Freeze, 1)]),
        Step(3, [(Gold, 150)], [(Gold, 400), (x2Gold, 1)]),
        Step(4, [(Freeze, 1)], [(Gold, 200), (Freeze, 1)]),
        Step(4, [(Gold, 100), (Energy, 10)], [(Gold, 150), (Booster, 1), (Energy, 20)]),
        Step(5, [(Gold, 200)], [(Gold, 500), (x2Gold, 2)]),
        Step(5, [(Booster, 1)], [(Gold, 350), (Booster, 2)]),
        Step(6, [(x2Gold, 1), (Energy, 10)], [(Gold, 150), (Energy, 25)]),
        Step(6, [(Gold, 250)], [(Gold, 600), (x2Gold, 2)]),
        Step(6, [(Freeze, 1), (Booster, 1)], [(Gold, 400), (Freeze, 2)]),
        Step(7, [(Gold, 300), (Energy, 10)], [(Gold, 1000), (Energy, 30), (Booster, 1), (Freeze, 1), (x2Gold, 1)],
            freeChest: (ChestYellow, 2)),
        Step(7, [(Gold, 350)], [(Gold, 750)]),
        Step(7, [(Booster, 1)], [(Gold, 500), (Booster, 2)]),
        Step(7, [(Energy, 10)], [(Energy, 30), (x2Gold, 2)]),
        Step(8, [(Gold, 450)], [(Gold, 1000), (Freeze, 2)]),
        Step(10, [(Gold, 500), (Energy, 15)], [(Gold, 1250), (Energy, 20)]),
        Step(10, [(Freeze, 2)], [(Gold, 650), (Booster, 2)]),
        Step(10, [(Gold, 600)], [(Gold, 1000)]),
        Step(10, [(Booster, 2)], [(Gold, 800), (Booster, 2)]),
        Step(10, [(x2Gold, 1)], [(Gold, 750), (x2Gold, 2)]),
        Step(12, [(Gold, 1000), (Booster, 1)], [(Gold, 1500), (Booster, 2), (Freeze, 2), (x2Gold, 2)],
            freeChest: (ChestBlue, 2), vipChest: (ChestPink, 5)),
        Step(12, [(Gold, 1200)], [(Gold, 2500)]),
        Step(12, [(Booster, 2)], [(Gold, 1000), (Booster, 4)]),
        Step(15, [(Gold, 1500)], [(Gold, 3000), (Freeze, 3)]),
        Step(15, [(x2Gold, 2)], [(Gold, 1250), (x2Gold, 4)]),
        Step(15, [(Gold, 2000), (Freeze, 1)], [(Gold, 4000), (Booster, 3)]),
        Step(15, [(Gold, 2500)], [(Gold, 5000)]),
        Step(20, [(Booster, 3)], [(Gold, 2000), (Booster, 5)]),
        Step(20, [(Gold, 3000)], [(Gold, 4000), (x2Gold, 3)]),
        Step(20, [(Booster, 3), (Freeze, 3)], [(Gold, 3000), (Booster, 4)]),
        Step(25, [(Gold, 4000), (Booster, 2), (Freeze, 2), (x2Gold, 2)],
            [(Gold, 7000), (Booster, 3), (Freeze, 3), (x2Gold, 3)]),
    ];

    /// <summary>
    /// A chest only changes what the cell shows; the reward lists are still what Season.Pay hands
    /// out. The eleventh row sets freeViewType to ChestYellow and freeViewAmount to 2, while its
    /// 300 gold and 10 energy stay in freeRewards. Without a chest the view type is None and the
    /// amount 0, and the cell shows the rewards themselves.
    /// </summary>
    private static SeasonPassData.Step Step(
        int whistles, Prize[] free, Prize[] vip, Prize? freeChest = null, Prize? vipChest = null) => new()
        {
            freeViewType = freeChest?.Kind ?? None,
            freeViewAmount = freeChest?.Amount ?? 0,
            vipViewType = vipChest?.Kind ?? None,
            vipViewAmount = vipChest?.Amount ?? 0,
            whistleCount = whistles,
            freeRewards = Rewards(free),
            vipRewards = Rewards(vip),
        };

    /// <summary>
    /// Keeps the order of the row, which matters on screen: RewardLayout.Arrange picks the layout
    /// for the end of ads only when NoAds comes first, as it does in the first row's paid rewards.
    /// </summary>
    private static SeasonPassData.SingleReward[] Rewards(Prize[] prizes) =>
        [.. prizes.Select(prize => new SeasonPassData.SingleReward { type = prize.Kind, amount = prize.Amount })];
}
