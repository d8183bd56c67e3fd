namespace Vesk.Game.Simulation;

/// <summary>The match simulation's lines in the log.</summary>
public static class SimLog
{
    private const string Prefix = "[2DSim]";

    public static void Write(string line) => VeskLogger.Log(Prefix + line);

    public static void Warn(string line) => VeskLogger.LogWarning(Prefix + line);
}
