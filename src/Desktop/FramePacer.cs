namespace Vesk.Desktop;

/// <summary>Says how many fixed steps are due, so that the game runs at one speed on every display.</summary>
public sealed class FramePacer
{
    /// <summary>A slow machine catches up by this many steps a frame. Time lost beyond that is let go.</summary>
    public const int MostSteps = 6;

    /// <summary>A frame this near to its due time counts as on time, or a 60 Hz display would stutter.</summary>
    private const double Slack = 0.15;

    private double stepsDone;

    public int StepsDue(TimeSpan uptime)
    {
        var behind = (uptime.TotalSeconds * Time.FramesPerSecond) - stepsDone;
        var steps = behind is > 1 - Slack and < 2 + Slack ? Math.Max(1, (int)(behind - Slack)) : (int)behind;
        stepsDone += steps;
        return Math.Min(steps, MostSteps);
    }

    /// <summary>How long to sleep until the next step.</summary>
    public TimeSpan Rest(TimeSpan uptime) =>
        TimeSpan.FromSeconds(Math.Max(0, ((stepsDone + 1) / Time.FramesPerSecond) - uptime.TotalSeconds));
}
