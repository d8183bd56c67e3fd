using PenaltyMinigame.Gameplay;

namespace PenaltyMinigame;

/// <summary>
/// The opening: each prize comes up in the goal's mouth by the corner its gift box then flies to, off the woodwork
/// and clear of the others, and gives way to the gift boxes.
/// </summary>
public sealed class RewardsSpawner : Widget
{
    private const float SpawnDelay = 0.15f;
    private const float SequenceInterval = 0.75f;
    private const float MoveSeconds = 0.5f;
    private const float GiftSeconds = 0.4f;
    private const float RewardSize = 230;
    private const float RewardGap = 12;
    private const float GiftSize = 120;

    /// <summary>How far past its size a prize grows as it comes up (the out-back ease's peak).</summary>
    private const float Overshoot = 1.1f;

    private static readonly float[] GiftRotations = [-12, 8, 12, -8];

    private Vector2[] _spawnPositions = [];

    public RewardsSpawner()
    {
        IgnoresPointer = true;
        this.At(Anchor.Center);
    }

    /// <param name="mouth">The goal's open mouth on the screen, in which each prize stands by its corner.</param>
    public void SpawnRewards(
        IReadOnlyList<GolieDataReward> slots, Func<Direction, Vector2> goalPosition, SKRect mouth,
        Action onSpawnComplete)
    {
        var scale = PlaceByCorners(slots.Count, goalPosition, mouth) / RewardSize;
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
    /// Sets each prize's place in the goal's mouth, in the half of its height where its corner is and across at the
    /// corner's own x, clear of the bar, the net's top edge, the posts and the other prizes even at the top of their
    /// overshoot; moves the spawner to the mouth's middle and answers how large a prize may be there.
    /// </summary>
    private float PlaceByCorners(int count, Func<Direction, Vector2> goalPosition, SKRect mouth)
    {
        var corners = Enum.GetValues<Direction>();
        var post = corners.Min(corner => Math.Min(
            goalPosition(corner).X - mouth.Left, mouth.Right - goalPosition(corner).X));
        var room = Math.Min((mouth.Height - (3 * RewardGap)) / 2, 2 * (post - RewardGap));
        var size = Math.Min(room / Overshoot, RewardSize);
        var middle = new Vector2(mouth.MidX, mouth.MidY);
        ScreenPosition = middle;
        var (upper, lower) = (mouth.Bottom - RewardGap - (room / 2), mouth.Top + RewardGap + (room / 2));
        _spawnPositions = [.. Enumerable.Range(0, count).Select(index =>
        {
            var corner = corners[index % corners.Length];
            return new Vector2(goalPosition(corner).X, corner.IsHigh ? upper : lower) - middle;
        })];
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
