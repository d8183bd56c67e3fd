namespace Vesk.Engine;

/// <summary>Mono samples, made only if an output asks for them, on whichever thread it asks.</summary>
public sealed class AudioClip(string name, float duration, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(render);

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Duration => duration;

    public float[] Samples => samples.Value;
}
