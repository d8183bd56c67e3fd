using static Vesk.Game.Live.NoelRewards;

namespace Vesk.Game.Live;

/// <summary>One tier of the winter event: the ornaments it takes and what it pays.</summary>
public sealed class ChristmasRewards : ICustomType
{
    public const int TierCount = 4;

    public int targetBoxCount { get; set; }
    public ChristmasRewardData[] data { get; set; } = [];

    public static ChristmasRewards[] Defaults() =>
    [
        Tier(40, (Gold, 250)),
        Tier(100, (Gold, 500), (Booster, 3)),
        Tier(175, (Gold, 750), (Skipad, 3)),
        Tier(300, (Gold, 1000), (Skipad, 5), (Booster, 3)),
    ];

    /// <summary>The offered table if the screen can show it, or else the previous one.</summary>
    public static ChristmasRewards[] Checked(ChristmasRewards[]? offered, ChristmasRewards[] previous)
    {
        if (offered is { Length: TierCount } && offered.All(tier => tier?.data?.All(prize => prize != null) == true))
        {
            return offered;
        }

        VeskLogger.LogError($"The winter rewards must be {TierCount} whole tiers; the previous ones are kept.");
        return previous;
    }

    private static ChristmasRewards Tier(int ornaments, params (NoelRewards Kind, int Amount)[] rewards) => new()
    {
        targetBoxCount = ornaments,
        data = [.. rewards.Select(r => new ChristmasRewardData { rewardType = r.Kind, rewardAmount = r.Amount })],
    };
}
