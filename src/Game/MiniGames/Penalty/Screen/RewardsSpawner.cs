using PenaltyMinigame.Gameplay;

namespace PenaltyMinigame;

/// <summary>The opening: the prizes spring out, gather, and come back as gift boxes that fly into the goal.</summary>
public sealed class RewardsSpawner : Widget
{
    private const float SpawnDelay = 0.15f;
    private const float SequenceInterval = 0.75f;
    private const float MoveSeconds = 0.5f;
    private const float GiftSeconds = 0.4f;
    private const float RewardSize = 230;
    private const float GiftSize = 120;

    // In the order of the corners, so that no two gifts cross on their way.
    private static readonly Vector2[] SpawnPositions = [new(150, 140), new(150, -140), new(-150, 140), new(-150, -140)];
    private static readonly float[] GiftRotations = [-12, 8, 12, -8];

    public RewardsSpawner()
    {
        // Right of the middle, clear of the kicker, who stands at the left.
        IgnoresPointer = true;
        this.At(Anchor.Center, 150, -220);
    }

    public void SpawnRewards(
        IReadOnlyList<GolieDataReward> slots, Func<Direction, Vector2> goalPosition, Action onSpawnComplete)
    {
        var rewards = Tween.Sequence();
        foreach (var (index, slot) in slots.Index())
        {
            rewards.At(SpawnDelay * index, ShowReward(slot, SpawnPositions[index]));
        }

        rewards.OnComplete(() =>
        {
            var gifts = Tween.Sequence();
            foreach (var corner in Enum.GetValues<Direction>())
            {
                gifts.At(0, SendGift((int)corner, goalPosition(corner)));
            }

            gifts.OnComplete(onSpawnComplete);
        });
    }

    private Sequence ShowReward(GolieDataReward slot, Vector2 place)
    {
        // A prize won on an earlier visit comes out ticked off, so the opening offers only what is still to win.
        var reward = Add(new RewardCell(slot.Icon, $"{slot.amount}", RewardSize) { IsClaimed = slot.isClaimed });
        return Tween.Sequence()
            .Then(reward.MoveTo(place, MoveSeconds).Eased(Ease.OutBack))
            .Wait(SequenceInterval)
            .Then(reward.ScaleTo(0, MoveSeconds).Eased(Ease.InBack))
            .With(reward.MoveTo(Vector2.Zero, MoveSeconds).Eased(Ease.InBack))
            .Call(() => reward.Active = false);
    }

    private Sequence SendGift(int index, Vector2 goal)
    {
        var gift = Add(new Picture(Icons.Named("gift")) { Detail = 1.5f }.Sized(GiftSize));
        gift.Scaled(0).Rotated(GiftRotations[index]);
        return Tween.Sequence()
            .Then(gift.ScaleTo(1.25f, GiftSeconds).Eased(Ease.InBack))
            .Then(gift.MoveTo(SpawnPositions[index], GiftSeconds).Eased(Ease.OutBack))
            .Wait(GiftSeconds)
            .Then(gift.ScaleTo(1.5f, GiftSeconds).Eased(Ease.InBack))
            .Then(gift.MoveToScreen(goal, MoveSeconds).Eased(Ease.InOutSine))
            .With(gift.ScaleTo(0.7f, MoveSeconds).Eased(Ease.InOutSine))
            .Call(() => gift.Active = false);
    }
}
