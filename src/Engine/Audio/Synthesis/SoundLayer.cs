namespace Vesk.Engine;

/// <summary>One instrument's line in a <see cref="SoundRecipe"/>.</summary>
public sealed record SoundLayer
{
    /// <summary>The name of a shared instrument. Without one, the layer plays its own <see cref="Tones"/>.</summary>
    public string? Play { get; init; }

    public Tone[] Tones { get; init; } = [];

    /// <summary>What is played, in the notation of <see cref="Score"/>; the lines follow one another.</summary>
    public string[] Notes { get; init; } = ["x"];

    public double? Step { get; init; }

    /// <summary>When the first note starts, in seconds.</summary>
    public double At { get; init; }

    public int Repeat { get; init; } = 1;
    public float Gain { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public NoteScatter? Scatter { get; init; }

    /// <summary>
    /// Plays the line many times at random moments, places and pitches: one clap becomes applause, one voice a crowd.
    /// </summary>
    /// <param name="Count">How many times.</param>
    /// <param name="Seconds">The time over which they are spread.</param>
    /// <param name="Octaves">How far up or down each may be tuned.</param>
    /// <param name="Fade">How much quieter the latest is than the earliest, 0 to 1.</param>
    public sealed record NoteScatter(int Count, double Seconds, float Octaves = 0, float Fade = 0);
}
