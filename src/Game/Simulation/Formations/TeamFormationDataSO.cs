namespace Vesk.Game.Formation;

/// <summary>A side's formation in absolute pitch cells. Entry i belongs to the bot with id i.</summary>
public sealed record TeamFormationDataSO(PlayerFormationData[] players);
