namespace Vesk.Engine;

/// <summary>
/// Plays something that is a pure function of time, so it scrubs both ways. It holds its last moment at the end.
/// </summary>
/// <param name="show">Poses the scene for a time in seconds.</param>
public sealed class Timeline(float duration, Action<float> show)
{
    public float Duration => duration;

    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Setting it poses the scene at once, playing or not.</summary>
    public float Time
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, duration);
            show(field);
        }
    }

    public void Play() => IsPlaying = true;

    public void Pause() => IsPlaying = false;

    public void Advance(float seconds)
    {
        var next = Math.Clamp(Time + seconds * Speed, 0, duration);
        if (IsPlaying && next != Time)
        {
            Time = next;
        }
    }
}
