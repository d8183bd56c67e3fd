using System.Runtime;

namespace Vesk.Engine;

/// <summary>
/// Holds off the collector's full, blocking collections for a second after a screen begins to open, so that none falls
/// in a frame of its opening: they come soon after, while the screen stands still.
/// </summary>
internal sealed class QuietOpening
{
    private const int Frames = Time.FramesPerSecond;

    private long? until;

    public void Begin()
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        until = Time.Frame + Frames;
    }

    /// <summary>Lets the collector work as usual once the last opening has had its second.</summary>
    public void Check()
    {
        if (until is { } end && Time.Frame > end)
        {
            GCSettings.LatencyMode = GCLatencyMode.Interactive;
            until = null;
        }
    }
}
