namespace Vesk.Engine;

/// <summary>Brings every sound to one loudness, so that a recipe's gains only balance its own layers.</summary>
internal static class Mastering
{
    /// <summary>The root mean square of a sound's loudest moment: -14 dB.</summary>
    private const float Loudness = 0.2f;

    private const float HighestPeak = 0.85f;
    private const int Moment = AudioClip.SampleRate / 8;

    /// <summary>Gives the two channels as interleaved 16-bit samples.</summary>
    public static short[] Finish(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var peak = Math.Max(Loudest(left), Loudest(right));
        var gain = Math.Min(Loudness / LoudestMoment(left, right), HighestPeak / peak);
        var samples = new short[left.Length * AudioClip.Channels];
        for (var i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (short)(left[i] * gain * short.MaxValue);
            samples[(2 * i) + 1] = (short)(right[i] * gain * short.MaxValue);
        }

        return samples;
    }

    private static float Loudest(ReadOnlySpan<float> samples)
    {
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        return loudest;
    }

    private static float LoudestMoment(ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        double energy = 0;
        double most = 0;
        for (var i = 0; i < left.Length; i++)
        {
            energy += Power(left, right, i) - (i >= Moment ? Power(left, right, i - Moment) : 0);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / Moment);
    }

    private static float Power(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int i) =>
        ((left[i] * left[i]) + (right[i] * right[i])) / 2;
}
