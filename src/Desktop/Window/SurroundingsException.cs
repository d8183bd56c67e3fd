namespace Vesk.Desktop;

/// <summary>Something about the machine keeps the game from starting. Its message is one line for the player.</summary>
public sealed class SurroundingsException(string message, Exception? cause = null) : Exception(message, cause);
