namespace Vesk.Platform;

public enum HapticPulse
{
    Light,
    Medium,
    Heavy,
    Success,
    Failure,
}

/// <summary>A desktop has nothing to shake, so a pulse only leaves a line in the log.</summary>
public static class Haptics
{
    public static void Pulse(HapticPulse pulse) => Log.Info($"Haptic pulse: {pulse}");
}
