/*
 * Renders a single note block by block: Render works out frequency, cutoff and loudness at each
 * block's end, and Oscillate, Filter and a gain ramp shape the block in place. Curves are read
 * through Segment, which stretches them over the note's whole length. Phase and filter state run
 * on from block to block and are not reset, so an instance serves one call of Render, on a buffer
 * of Length samples. Noise and the wobble's speed draw on the caller's Random, so the order in
 * which notes are made and rendered changes the sound.
 */
namespace Vesk.Engine;

/// <summary>Plays one note on one <see cref="Tone"/>.</summary>
internal sealed class ToneGenerator(Tone tone, float pitch, float heldSeconds, Random random)
{
    /// <summary>Pitch, loudness and filter move once in this many samples.</summary>
    private const int Block = 16;

    private const float SampleSeconds = 1f / AudioClip.SampleRate;
    private const float HighestHz = AudioClip.SampleRate * 0.45f;
    private const float BendSeconds = 0.022f;
    private const float SixtyDecibels = 6.9f;

    /// <summary>
    /// A held tone gets its release after the held time, 0.5 s becoming 0.53 s with a 0.03 s
    /// release, while a struck tone's release falls within its decay.
    /// </summary>
    private readonly float seconds = tone.Decay > 0 ? tone.Attack + tone.Decay : heldSeconds + tone.Release;
    /// <summary>
    /// Drawn once for each note, 8% either way, so that notes sounded together don't wobble in
    /// step.
    /// </summary>
    private readonly float wobbleSpeed = MathF.Tau * (0.92f + (0.16f * random.NextSingle()));
    private float phase;
    private float bandState;
    private float lowState;

    /// <summary>
    /// Rounded down to whole blocks, since Render slices full ones: 100 samples become 96, and
    /// fewer than 16 become none.
    /// </summary>
    public int Length => (int)(seconds * AudioClip.SampleRate / Block) * Block;

    /// <summary>Writes the note's <see cref="Length"/> samples in place of what the buffer held.</summary>
    public void Render(Span<float> samples)
    {
        // A pitch too high to be heard leaves its blocks silent.
        samples.Clear();
        var level = 0f;
        for (var start = 0; start < samples.Length; start += Block)
        {
            var block = samples.Slice(start, Block);
            var time = (start + Block) * SampleSeconds;
            Oscillate(block, Frequency(time) * SampleSeconds);
            if (tone.Filter != Tone.Pass.All)
            {
                Filter(block, Glide(tone.Cutoff, time));
            }

            // Loudness moves in a straight line from the last block's end to this one's, starting
            // at silence, because a jump at each block would click.
            var rise = (Level(time) - level) / Block;
            foreach (ref var sample in block)
            {
                level += rise;
                sample *= level;
            }
        }
    }

    private float Frequency(float time)
    {
        var bend = 1 + ((tone.Bend - 1) * MathF.Exp(-time / BendSeconds));
        return Glide(tone.Hz, time) * pitch * tone.Ratio * bend * (1 + Swing(tone.Vibrato, time));
    }

    private float Level(float time)
    {
        // Quarter sines keep the power even where one note of noise fades into the next.
        var attack = MathF.Sin(MathF.PI / 2 * Math.Min(time / tone.Attack, 1));
        var release = MathF.Sin(MathF.PI / 2 * Math.Clamp((seconds - time) / tone.Release, 0, 1));
        // e to the power -6.9 is about 0.001, which is -60 dB.
        var decay = tone.Decay > 0 ? MathF.Exp(-SixtyDecibels * Math.Max(time - tone.Attack, 0) / tone.Decay) : 1;
        var (from, to, share) = Segment(tone.Swell, time);
        return tone.Gain * attack * decay * release * float.Lerp(from, to, share) * (1 + Swing(tone.Tremolo, time));
    }

    private float Swing(Tone.Wobble wobble, float time) => wobble.Depth * MathF.Sin(wobbleSpeed * wobble.Rate * time);

    /// <summary>Follows a curve of frequencies evenly to the ear.</summary>
    private float Glide(float[] curve, float time)
    {
        var (from, to, share) = Segment(curve, time);
        // Equal times give equal ratios: halfway from 100 to 400 is 200, not 250. The division
        // needs curve values above zero.
        return from * MathF.Pow(to / from, share);
    }

    private (float From, float To, float Share) Segment(float[] curve, float time)
    {
        // With three values, three quarters through the note gives place 1.5: halfway from the
        // second to the third. At the very end the next index is held to the last value.
        var place = Math.Min(time / seconds, 1) * (curve.Length - 1);
        var index = (int)place;
        return (curve[index], curve[Math.Min(index + 1, curve.Length - 1)], place - index);
    }

    private void Oscillate(Span<float> block, float step)
    {
        if (step > HighestHz * SampleSeconds)
        {
            return;
        }

        foreach (ref var sample in block)
        {
            sample = tone.Wave switch
            {
                Tone.Shape.Sine => MathF.Sin(MathF.Tau * phase),
                Tone.Shape.Triangle => 1 - (4 * Math.Abs(Wrap(phase + 0.25f) - 0.5f)),
                Tone.Shape.Saw => Saw(phase, step),
                Tone.Shape.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
                _ => (2 * random.NextSingle()) - 1,
            };
            // One subtraction in Wrap is enough, as the phase is below 1 and the step at most
            // 0.45.
            phase = Wrap(phase + step);
        }
    }

    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;

    /// <summary>A ramp whose jump is rounded over two samples, so that high notes don't alias.</summary>
    private static float Saw(float phase, float step)
    {
        // Both corrections reach 1 at the jump, so the ramp's ends at -1 and 1 meet at 0.
        var after = Math.Max(1 - (phase / step), 0);
        var before = Math.Max(1 - ((1 - phase) / step), 0);
        return (2 * phase) - 1 + (after * after) - (before * before);
    }

    /// <summary>A state-variable filter, which stays stable while its cutoff sweeps.</summary>
    private void Filter(Span<float> block, float cutoff)
    {
        // The limit keeps the tangent clear of half the sample rate, where it runs off to
        // infinity.
        var tuning = MathF.Tan(MathF.PI * Math.Min(cutoff, HighestHz) * SampleSeconds);
        var damping = 1 / tone.Resonance;
        var scale = 1 / (1 + (tuning * (tuning + damping)));
        foreach (ref var sample in block)
        {
            var band = (bandState + (tuning * (sample - lowState))) * scale;
            var low = lowState + (tuning * band);
            bandState = (2 * band) - bandState;
            lowState = (2 * low) - lowState;
            sample = tone.Filter switch
            {
                Tone.Pass.Low => low,
                Tone.Pass.Band => band * damping,
                _ => sample - (damping * band) - low,
            };
        }
    }
}
