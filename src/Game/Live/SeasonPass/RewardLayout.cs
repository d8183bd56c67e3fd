namespace Vesk.Game.Component.SeasonPass;

/// <summary>How large the rewards of a cell are, and where they lie in it.</summary>
public readonly record struct RewardLayout(float scale, params Vector2[] positions)
{
    private const int ChestLayout = 6;
    private const int NoAdsLayout = 7;
    private const int MostRewards = 5;

    /// <summary>The end of ads leads its row, a little larger than the rewards beside it.</summary>
    private const float NoAdsScale = 0.75f;

    /// <summary>Canvas units to one of the table's.</summary>
    private const float Unit = 1.3f;

    /// <summary>Up to five by the number of rewards, then a chest, then the end of ads beside two rewards.</summary>
    private static readonly Dictionary<int, RewardLayout> RewardLayouts = new()
    {
        [1] = new(1, Vector2.Zero),
        [2] = new(0.7f, new(-60, 0), new(60, 0)),
        [3] = new(0.6f, new(-90, 0), new(0, 0), new(90, 0)),
        [4] = new(0.52f, new(-50, 55), new(50, 55), new(-50, -40), new(50, -40)),
        [5] = new(0.5f, new(-45, 55), new(45, 55), new(-80, -40), new(0, -40), new(80, -40)),
        [ChestLayout] = new(1.4f, new Vector2(0, -40)),
        [NoAdsLayout] = new(0.6f, new(-96, 4), new(4, 0), new(96, 0)),
    };

    public static IEnumerable<Widget> OfChest(SeasonPassReward chest) =>
        [Place(new() { type = chest }, RewardLayouts[ChestLayout].scale, RewardLayouts[ChestLayout].positions[0])];

    public static IEnumerable<Widget> Arrange(SeasonPassData.SingleReward[] rewards)
    {
        if (rewards is [{ type: SeasonPassReward.NoAds }, ..])
        {
            var layout = RewardLayouts[NoAdsLayout];
            return rewards.Zip(layout.positions)
                .Select((item, index) => Place(item.First, index == 0 ? NoAdsScale : layout.scale, item.Second));
        }

        var even = RewardLayouts[Math.Clamp(rewards.Length, 1, MostRewards)];
        return rewards.Zip(even.positions, (reward, position) => Place(reward, even.scale, position));
    }

    private static Widget Place(SeasonPassData.SingleReward reward, float scale, Vector2 position) =>
        new RewardView(reward, scale * Unit).Floating(Anchor.Center, position.X * Unit, (position.Y * Unit) - 6);
}
