/*
 * Tracks playback by the clock, not the channel: Play sets an end time that IsPlaying compares
 * with Time.Real, and channel calls are skipped when the host has no audio.
 */
namespace Vesk.Engine;

/// <summary>Plays one clip. It behaves the same with no output, so that silence changes nothing in the game.</summary>
public sealed class Voice(AudioClip clip) : IDisposable
{
    private readonly IAudioChannel? channel = Runtime.Current.Host.Audio?.Open(clip);
    private double endsAt = double.NegativeInfinity;

    public AudioClip Clip => clip;

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    } = 1;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            ApplyGain();
        }
    }

    public bool IsPlaying => Time.Real < endsAt;

    /// <inheritdoc cref="IAudioChannel.Prepare"/>
    public void Prepare() => channel?.Prepare();

    public void Play()
    {
        // Loop is read only here, so a later change waits for the next Play; a clip of 3 started
        // at 10 ends at 13.
        endsAt = Loop ? double.PositiveInfinity : Time.Real + clip.Duration;
        ApplyGain();
        channel?.Play(Loop);
    }

    public void Stop()
    {
        endsAt = double.NegativeInfinity;
        channel?.Stop();
    }

    public void Dispose() => channel?.Dispose();

    /// <summary>
    /// Muting sends a gain of 0 but leaves Volume alone, so unmuting restores it.
    /// </summary>
    private void ApplyGain() => channel?.Gain = Muted ? 0 : Volume;
}
