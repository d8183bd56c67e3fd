/*
 * Picks the pictures for a call's caller and sponsor, and builds the cells that show its rewards.
 */
namespace Vesk.Game.Component.Calling;

public static class CallArt
{
    private static readonly Art[] Sponsors = [Art.Svg("Calls/sponsor-soda"), Art.Svg("Calls/sponsor-boots")];

    public static Art Caller(bool isFixer) => Art.Svg(isFixer ? "Calls/fixer" : "Calls/agent");

    /// <summary>
    /// The remainder is taken first, so the result stays within the array: index 5 gives 1, and so
    /// does -3.
    /// </summary>
    public static Art Sponsor(int index) => Sponsors[Math.Abs(index % Sponsors.Length)];

    public static IEnumerable<RewardCell> Rewards(CallingDataInside call, float size) => call.rewards.Select(reward =>
        new RewardCell(
            Icons.Named(reward.reward == CallingRewardType.Gold ? "gold" : "energy"), $"{reward.amount}", size));
}
