namespace Vesk.Workbench;

/// <summary>The driven game did not do what a player would need it to.</summary>
public sealed class GameFailedException(string message) : Exception(message);
