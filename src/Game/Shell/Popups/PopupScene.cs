namespace Vesk.Game.Shell;

/// <summary>The scene that holds a popup, as listed under "PopupData".</summary>
public sealed record PopupScene(GameContext popupType, string sceneName);
