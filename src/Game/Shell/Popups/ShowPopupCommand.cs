namespace Vesk.Game.Shell;

/// <summary>A request that waits for its popup's level to be free.</summary>
public sealed record ShowPopupCommand(GameContext PopupType, string ContextCategory);
