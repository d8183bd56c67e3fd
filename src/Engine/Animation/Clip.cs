namespace Vesk.Engine;

/// <summary>A stretch of movement: a pose for every moment, and things that happen on the way.</summary>
/// <param name="Length">In seconds.</param>
/// <param name="PoseAt">The pose at a time in seconds, from 0 to the length.</param>
public sealed record Clip<TPose>(float Length, Func<float, TPose> PoseAt)
{
    public bool Loops { get; init; }

    /// <summary>In order of time. Each happens once in each round.</summary>
    public IReadOnlyList<(float Time, Action Happen)> Events { get; init; } = [];

    /// <summary>The state that follows when the clip ends. Without one it holds its last pose.</summary>
    public string? Next { get; init; }
}
