/*
 * Pairs a kind of reward with its amount, compared by value as records are.
 */
namespace Vesk.Game.Component.Calling;

public sealed record CallingReward(CallingRewardType reward, int amount);
