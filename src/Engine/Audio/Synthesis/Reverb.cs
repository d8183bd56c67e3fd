namespace Vesk.Engine;

/// <summary>A hall: echoes that dull as they die away, smeared until no single one can be heard.</summary>
internal static class Reverb
{
    public const int TailSamples = AudioClip.SampleRate * 3 / 2;
    private const float Feedback = 0.8f;
    private const float Brightness = 0.6f;
    private const float Smear = 0.5f;
    private const float EchoGain = 0.2f;

    // In samples. Primes, so that the echoes never line up.
    private static ReadOnlySpan<int> EchoDelays => [1213, 1361, 1499, 1627, 1777, 1901];
    private static ReadOnlySpan<int> SmearDelays => [523, 347, 199];

    /// <summary>The hall's answer to one channel. Channels with different skews sound wide together.</summary>
    /// <param name="wet">Silent, and <see cref="TailSamples"/> longer than the channel.</param>
    public static void Echoes(float[] samples, int skew, Span<float> wet)
    {
        foreach (var delay in EchoDelays)
        {
            AddEcho(samples, wet, delay + skew);
        }

        foreach (var delay in SmearDelays)
        {
            Diffuse(wet, delay + skew);
        }
    }

    private static void AddEcho(float[] dry, Span<float> wet, int delay)
    {
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < wet.Length; i++)
        {
            ref var echo = ref line[i % delay];
            wet[i] += echo * EchoGain;
            dulled += (echo - dulled) * Brightness;
            echo = (i < dry.Length ? dry[i] : 0) + (dulled * Feedback);
        }
    }

    private static void Diffuse(Span<float> samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var delayed = ref line[i % delay];
            var fed = samples[i] + (delayed * Smear);
            samples[i] = delayed - (fed * Smear);
            delayed = fed;
        }
    }
}
