namespace Vesk.Game.MiniGames;

/// <summary>Paid once, for the last keepsake of an area.</summary>
public sealed record CompletionReward(ResourceType resourceType, int resourceAmount);
