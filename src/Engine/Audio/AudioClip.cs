namespace Vesk.Engine;

/// <summary>Samples that are made only if an output asks for them, on whichever thread it asks.</summary>
public sealed class AudioClip(string name, float duration, Func<ClipSamples> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly Lazy<ClipSamples> samples = new(render);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Duration => duration;

    /// <summary>
    /// Whether an output makes it as soon as the clip is opened, so that its first play is on time. Otherwise it is
    /// made when first played, and until then it takes no memory.
    /// </summary>
    public bool IsMadeAhead { get; init; } = true;

    /// <summary>Whether <see cref="Samples"/> can be had without waiting.</summary>
    public bool IsReady => samples.IsValueCreated;

    /// <summary>Left and right in turn.</summary>
    public ClipSamples Samples => samples.Value;
}
