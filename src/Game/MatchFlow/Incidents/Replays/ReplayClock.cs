namespace Vesk.Game.Incidents;

/// <summary>
/// Maps a replay's seconds to its story's, in which the deciding moment is 0. The replay slows down through that
/// moment, and comes gently to a standstill before its end.
/// </summary>
public readonly record struct ReplayClock(float From, float To)
{
    /// <summary>Half the seconds that the slow motion adds.</summary>
    private const float Linger = 0.36f;
    private const float SlowStretch = 0.2f;
    private const float Braking = 0.5f;
    private const float Standstill = 0.15f;

    public float Duration => ReplayTime(To) + Braking / 2 + Standstill;

    public float ReplayTime(float story) => Stretched(story) - Stretched(From);

    /// <summary>
    /// The replay's time at which its story is at a time: <see cref="ReplayTime"/>, except in the braking at the end,
    /// where the story lags and is reached later.
    /// </summary>
    public float ShowingStoryTime(float story)
    {
        const int halvings = 24;
        var (plain, brakeFrom) = (ReplayTime(story), ReplayTime(To) - Braking / 2);
        if (plain <= brakeFrom)
        {
            return plain;
        }

        var (low, high) = (brakeFrom, brakeFrom + Braking);
        for (var step = 0; step < halvings; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = StoryTime(middle) < story ? (middle, high) : (low, middle);
        }

        return high;
    }

    public float StoryTime(float replay)
    {
        const int halvings = 20;
        var brakeFrom = ReplayTime(To) - Braking / 2;
        var braked = Math.Clamp(replay - brakeFrom, 0, Braking);
        var wanted = MathF.Min(replay, brakeFrom) + braked - braked * braked / (2 * Braking) + Stretched(From);
        var (low, high) = (From, To);
        for (var step = 0; step < halvings; step++)
        {
            var middle = (low + high) / 2;
            (low, high) = Stretched(middle) < wanted ? (middle, high) : (low, middle);
        }

        return low;
    }

    private static float Stretched(float story) => story + Linger * MathF.Tanh(story / SlowStretch);
}
