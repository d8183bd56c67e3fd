namespace PenaltyMinigame;

/// <summary>The table that the shoot-out's slots are drawn from. Each drawing leaves it in a new order.</summary>
public sealed class RewardsSO
{
    public Reward[] Rewards { get; set; } = [];

    public int RewardCount => Rewards.Length;

    public Reward? GetReward(int index) => Rewards.ElementAtOrDefault(index);

    public Reward? GetRandomReward()
    {
        if (RewardCount == 0)
        {
            Log.Warning("Attempted to get a random reward from an empty collection");
            return null;
        }

        return Rng.Pick(Rewards);
    }

    /// <summary>Overwrites the amounts. The booster row that now comes first has a key of its own.</summary>
    public void ApplyEconomy(DataModel data)
    {
        var firstBooster = Array.Find(Rewards, row => row.RewardType == RewardType.Booster);
        foreach (var row in Rewards)
        {
            var key = row.RewardType switch
            {
                RewardType.Gold => "golie_gold",
                RewardType.Energy => "golie_energy",
                _ => row == firstBooster ? "golie_booster1" : "golie_booster2",
            };
            row.RewardAmount = data.GetEconomyValue(key, row.RewardAmount);
        }
    }

    public Reward[] GetRandomRewards(int count)
    {
        if (RewardCount == 0)
        {
            Log.Warning("Attempted to get random rewards from an empty collection");
        }

        Rewards.ShuffleArray();
        return [.. Rewards.Take(count)];
    }
}
