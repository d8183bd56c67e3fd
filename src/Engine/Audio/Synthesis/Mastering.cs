using System.Runtime.InteropServices;

namespace Vesk.Engine;

/// <summary>Brings every sound to one loudness, so that a recipe's gains only balance its own layers.</summary>
internal static class Mastering
{
    /// <summary>The root mean square of a sound's loudest moment: -14 dB.</summary>
    private const float Loudness = 0.2f;

    private const float HighestPeak = 0.85f;
    private const int Moment = AudioClip.SampleRate / 8;

    /// <summary>
    /// Gives the two channels as interleaved 16-bit samples, packed. They are written over the left channel, whose four
    /// bytes a sample hold a pair of them, and the right is given back before they are packed, so that a long tune is
    /// made with no more memory at its peak than its two channels.
    /// </summary>
    public static ClipSamples Finish(WorkingSamples left, WorkingSamples right)
    {
        var peak = Math.Max(Loudest(left.Span), Loudest(right.Span));
        var gain = Math.Min(Loudness / LoudestMoment(left.Span, right.Span), HighestPeak / peak);
        var pairs = left.Span;
        var rights = right.Span;
        var samples = MemoryMarshal.Cast<float, short>(pairs);
        for (var i = 0; i < pairs.Length; i++)
        {
            // The left sample is read before its place is written over, and no later place has been.
            var (l, r) = (pairs[i], rights[i]);
            samples[2 * i] = (short)(l * gain * short.MaxValue);
            samples[(2 * i) + 1] = (short)(r * gain * short.MaxValue);
        }

        right.Dispose();
        var clip = new ClipSamples(samples);
        left.Dispose();
        return clip;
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
