using PenaltyMinigame.Gameplay;

namespace PenaltyMinigame;

/// <summary>The rules of the shoot-out: what its slots hold, and what a goal pays.</summary>
public sealed class ShootOut
{
    private const string TablePath = "Penalty/Rewards";

    private readonly GolieGameData _record = GlobalValues.GolieData;

    /// <summary>Resumes the last match's shoot-out, or draws its slots at the first visit.</summary>
    public ShootOut()
    {
        // Without its table the shoot-out is played for nothing.
        var table = Content.TryLoad<RewardsSO>(TablePath) ?? new RewardsSO();
        table.ApplyEconomy(DataView.Data);
        if (!_record.isInitialized)
        {
            _record.golieDataRewards = [.. table.GetRandomRewards(GolieGameData.MaxRewardCount).Select(SlotOf)];
            _record.isInitialized = true;
        }

        Slots = [.. _record.golieDataRewards.OfType<GolieDataReward>()];
    }

    public IReadOnlyList<GolieDataReward> Slots { get; }

    public int Score => _record.homeCount;

    /// <summary>The chance of each open slot, in whole percent.</summary>
    public int Chance => 100 / Math.Max(1, Slots.Count(slot => !slot.isClaimed));

    public bool IsAllClaimed() => _record.IsAllClaimed();

    public bool IsOpen(Direction corner) => _record.directionSelectables.GetValueOrDefault(corner, true);

    public void SetOpen(Direction corner, bool isOpen) => _record.directionSelectables[corner] = isOpen;

    /// <summary>Any open slot: neither the corner nor the keeper has a say.</summary>
    public GolieDataReward? GetRandomReward() =>
        Slots.Where(slot => !slot.isClaimed).ToList() is { Count: > 0 } open ? Rng.Pick(open) : null;

    public void Claim(GolieDataReward slot)
    {
        _record.goalCount++;
        VeskBus.Publish(PropertyEvents.ON_PENALTY_SCORED);
        slot.isClaimed = true;
        _record.homeCount++;
        ResourceManager.Add(slot.Resource, slot.amount);
        VeskBus.Publish(new PropertyEvents.Penalty
        {
            RewardAmount = slot.amount,
            RewardType = slot.RewardLabel,
            GoalCount = _record.goalCount,
        });
    }

    private static GolieDataReward SlotOf(Reward row) => new()
    {
        rewardType = row.RewardType,
        amount = row.RewardAmount,
        sprite = row.Icon,
        localizeId = row.LocalizeId,
    };
}
