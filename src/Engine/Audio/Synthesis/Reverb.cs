namespace Vesk.Engine;

/// <summary>
/// A hall: echoes that dull as they die away, smeared until no single one can be heard. It answers a channel a
/// stretch at a time, in order, so that the hall's answer to a long tune never has to be held whole.
/// </summary>
internal sealed class Reverb
{
    public const int TailSamples = AudioClip.SampleRate * 3 / 2;

    /// <summary>How much of the answer is worked out at once.</summary>
    public const int Stretch = 4096;

    private const float Feedback = 0.8f;
    private const float Brightness = 0.6f;
    private const float Smear = 0.5f;
    private const float EchoGain = 0.2f;

    private readonly float[][] echoes;
    private readonly float[] dulled;
    private readonly float[][] smears;

    /// <summary>Channels with different skews sound wide together.</summary>
    public Reverb(int skew)
    {
        // In samples. Primes, so that the echoes never line up.
        echoes = [.. new[] { 1213, 1361, 1499, 1627, 1777, 1901 }.Select(delay => new float[delay + skew])];
        dulled = new float[echoes.Length];
        smears = [.. new[] { 523, 347, 199 }.Select(delay => new float[delay + skew])];
    }

    /// <summary>
    /// The hall's answer to a channel from one sample on, added to a silent stretch: each stretch must follow the one
    /// before, and the channel must not have changed from there on.
    /// </summary>
    public void Answer(ReadOnlySpan<float> dry, int start, Span<float> wet)
    {
        for (var echo = 0; echo < echoes.Length; echo++)
        {
            AddEcho(dry, start, wet, echoes[echo], ref dulled[echo]);
        }

        foreach (var line in smears)
        {
            Diffuse(wet, start, line);
        }
    }

    private static void AddEcho(ReadOnlySpan<float> dry, int start, Span<float> wet, float[] line, ref float dulled)
    {
        for (var at = 0; at < wet.Length; at++)
        {
            var i = start + at;
            ref var echo = ref line[i % line.Length];
            wet[at] += echo * EchoGain;
            dulled += (echo - dulled) * Brightness;
            echo = (i < dry.Length ? dry[i] : 0) + (dulled * Feedback);
        }
    }

    private static void Diffuse(Span<float> samples, int start, float[] line)
    {
        for (var at = 0; at < samples.Length; at++)
        {
            ref var delayed = ref line[(start + at) % line.Length];
            var fed = samples[at] + (delayed * Smear);
            samples[at] = delayed - (fed * Smear);
            delayed = fed;
        }
    }
}
