/*
 * Lays out a prize's icon, name and amount in a row whose tick or gift is chosen at construction,
 * so a later claim needs a new row.
 */
namespace PenaltyMinigame;

/// <summary>One prize as a line of a list.</summary>
public sealed class ResultRewardObject : Widget
{
    public ResultRewardObject(GolieDataReward slot) =>
        this.FillWidth().With(Kit.ListRow(
            Kit.Icon(slot.Icon, 84),
            Kit.Heading(LiveText.From(() => Phrase.Join(slot.Name, $"x{slot.amount}"))),
            Kit.Spacer(),
            Kit.Icon(slot.isClaimed ? "check" : "gift", 60)));
}
