namespace Vesk.Workbench;

/// <summary>The automatic player found no way on.</summary>
public sealed class GameStalledException(string message) : Exception(message);
