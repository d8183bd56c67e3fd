namespace Vesk.Engine;

/// <summary>How to make one sound: a few layers of notes, played in a room.</summary>
public sealed record SoundRecipe
{
    /// <summary>The sound's length. What rings on after it wraps round in a loop, and is otherwise cut.</summary>
    public double Seconds { get; init; }

    /// <summary>How much reverberation is mixed in, 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>The seconds from one note to the next, for layers that name none of their own.</summary>
    public double Step { get; init; } = 0.1;

    public SoundLayer[] Layers { get; init; } = [];
}
