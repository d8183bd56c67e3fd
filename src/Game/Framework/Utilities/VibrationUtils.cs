/*
 * Turns the game's kinds of vibration into haptic pulses, played only while the setting is on.
 * VibrateSeries adds a limit on the rate: after a call passes, it starts a DelayTask, kept in a
 * per-run Series, and drops calls until that timer ends.
 */
namespace Vesk.Utils;

/// <summary>Haptic feedback, while the player has it switched on.</summary>
public static class VibrationUtils
{
    public enum VibrationType
    {
        Light,
        Medium,
        Success,
        Fail,
        Click,
        Hard,
        MenuButton,
    }

    public static void Vibrate(VibrationType type)
    {
        if (DataView.Data.IsVibrationOpen && PulseOf(type) is { } pulse)
        {
            Haptics.Pulse(pulse);
        }
    }

    /// <summary>Vibrates at most once in so many seconds; calls in between are dropped.</summary>
    public static void VibrateSeries(VibrationType type, float tickDuration)
    {
        var series = PerRun<Series>.Value;
        // Rest is null before the first call, which therefore passes. The types share one timer,
        // so a Light call can hold back a Hard one.
        if (DataView.Data.IsVibrationOpen && series.Rest is not { IsRunning: true })
        {
            Vibrate(type);
            series.Rest = TimerUtils.Delay(tickDuration);
        }
    }

    /// <summary>
    /// Null means no pulse, as for MenuButton, and Vibrate then does nothing.
    /// </summary>
    private static HapticPulse? PulseOf(VibrationType type) => type switch
    {
        VibrationType.Light or VibrationType.Click => HapticPulse.Light,
        VibrationType.Medium => HapticPulse.Medium,
        VibrationType.Success => HapticPulse.Success,
        VibrationType.Fail => HapticPulse.Failure,
        VibrationType.Hard => HapticPulse.Heavy,
        _ => null,
    };

    private sealed class Series
    {
        public DelayTask? Rest { get; set; }
    }
}
