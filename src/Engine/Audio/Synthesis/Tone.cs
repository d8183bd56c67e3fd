namespace Vesk.Engine;

/// <summary>
/// One oscillator with its envelope and filter; an instrument is a few of these. Times are in seconds, and a list
/// of numbers is a curve that is stretched over the life of the note.
/// </summary>
public sealed record Tone
{
    public enum Shape
    {
        Sine,
        Triangle,
        Saw,
        Square,
        Noise,
    }

    public enum Pass
    {
        All,
        Low,
        Band,
        High,
    }

    public Shape Wave { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>The tone's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>A curve of frequencies for a tone that has its own pitch: what the note "x" sounds like.</summary>
    public float[] Hz { get; init; } = [Score.ConcertPitch];

    /// <summary>The pitch starts this many times too high and settles within a moment, like a struck skin.</summary>
    public float Bend { get; init; } = 1;

    public float Attack { get; init; } = 0.002f;

    /// <summary>The time in which a struck tone falls by 60 dB. Zero: the tone holds for as long as its note.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.03f;

    /// <summary>A curve of loudness.</summary>
    public float[] Swell { get; init; } = [1];

    public Pass Filter { get; init; }
    public float[] Cutoff { get; init; } = [1000];
    public float Resonance { get; init; } = 0.7f;

    public Wobble Vibrato { get; init; }
    public Wobble Tremolo { get; init; }

    /// <summary>Times a second, and the share of the pitch or loudness that it moves.</summary>
    public readonly record struct Wobble(float Rate, float Depth);
}
