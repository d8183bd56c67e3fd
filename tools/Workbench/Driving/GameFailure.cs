namespace Vesk.Workbench;

/// <summary>The driven game did not do what a player would need it to.</summary>
public sealed class GameFailure(string message) : Exception(message);
