using PenaltyMinigame.Gameplay;

namespace PenaltyMinigame;

/// <summary>
/// The opening: the prizes come up in a row above the goal, clear of the keeper, the ball and each other, and give
/// way to gift boxes that fly into the goal's corners.
/// </summary>
public sealed class RewardsSpawner : Widget
{
    private const float SpawnDelay = 0.15f;
    private const float SequenceInterval = 0.75f;
    private const float MoveSeconds = 0.5f;
    private const float GiftSeconds = 0.4f;
    private const float RewardSize = 230;
    private const float SmallestReward = 120;
    private const float RewardGap = 24;
    private const float GiftSize = 120;

    private static readonly float[] GiftRotations = [-12, 8, 12, -8];

    private Vector2[] _spawnPositions = [];

    public RewardsSpawner()
    {
        IgnoresPointer = true;
        this.At(Anchor.Center);
    }

    /// <param name="above">What the row stands below: it fills the band between that and the goal's crossbar.</param>
    public void SpawnRewards(
        IReadOnlyList<GolieDataReward> slots, Func<Direction, Vector2> goalPosition, Widget above,
        Action onSpawnComplete)
    {
        var scale = PlaceRow(slots.Count, goalPosition, above) / RewardSize;
        var rewards = Tween.Sequence();
        foreach (var (index, slot) in slots.Index())
        {
            rewards.At(SpawnDelay * index, ShowReward(slot, _spawnPositions[index], scale));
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

    /// <summary>
    /// Sets the row's places, each its own, from the middle outwards, and moves the spawner to the row's middle;
    /// answers how large a prize may be there.
    /// </summary>
    private float PlaceRow(int count, Func<Direction, Vector2> goalPosition, Widget above)
    {
        var (upper, lower) = (goalPosition(Direction.LEFT_UP), goalPosition(Direction.LEFT_DOWN));
        var crossbar = upper.Y + ((upper.Y - lower.Y) / 2);
        var panel = above.ScreenRect.Top;
        var width = Stage.CanvasSize.X;
        var size = Math.Clamp(
            Math.Min(panel - crossbar - (2 * RewardGap), ((width - RewardGap) / count) - RewardGap),
            SmallestReward,
            RewardSize);
        ScreenPosition = new Vector2(width / 2, (panel + crossbar) / 2);
        var middle = (count - 1) / 2f;
        _spawnPositions =
            [.. Enumerable.Range(0, count).Select(index => Vector2.UnitX * (index - middle) * (size + RewardGap))];
        return size;
    }

    private Sequence ShowReward(GolieDataReward slot, Vector2 place, float scale)
    {
        // A prize won on an earlier visit comes out ticked off, so the opening offers only what is still to win.
        // Each grows and goes in its own place, so that no prize's figure passes over another's.
        var reward = Add(new RewardCell(slot.Icon, $"{slot.amount}", RewardSize) { IsClaimed = slot.isClaimed });
        reward.Position = place;
        reward.Scaled(0);
        return Tween.Sequence()
            .Then(reward.ScaleTo(scale, MoveSeconds).Eased(Ease.OutBack))
            .Wait(SequenceInterval)
            .Then(reward.ScaleTo(0, MoveSeconds).Eased(Ease.InBack))
            .Call(() => reward.Active = false);
    }

    private Sequence SendGift(int index, Vector2 goal)
    {
        var gift = Add(new Picture(Icons.Named("gift")) { Detail = 1.5f }.Sized(GiftSize));
        gift.Scaled(0).Rotated(GiftRotations[index]);
        return Tween.Sequence()
            .Then(gift.ScaleTo(1.25f, GiftSeconds).Eased(Ease.InBack))
            .Then(gift.MoveTo(_spawnPositions[index], GiftSeconds).Eased(Ease.OutBack))
            .Wait(GiftSeconds)
            .Then(gift.ScaleTo(1.5f, GiftSeconds).Eased(Ease.InBack))
            .Then(gift.MoveToScreen(goal, MoveSeconds).Eased(Ease.InOutSine))
            .With(gift.ScaleTo(0.7f, MoveSeconds).Eased(Ease.InOutSine))
            .Call(() => gift.Active = false);
    }
}
