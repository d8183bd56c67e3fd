namespace Vesk.Game.Component.Countdown;

/// <summary>One live countdown. It keeps its end on the game clock, so it loses no time while no frames run.</summary>
public sealed class Countdown(string key, Action<Countdown> changed)
{
    private DateTime _end;
    private TimeSpan _period;

    public string Key => key;
    public bool IsPlaying { get; private set; }

    /// <summary>As last announced; null until the countdown is first started or stopped.</summary>
    public TimeSpan? RemainingTime { get; private set; }

    /// <summary>0 for an ordinary run-out; after a long sleep, all the periods that have ended.</summary>
    public int PeriodsMissed => _period > TimeSpan.Zero && Overrun >= _period ? 1 + (int)(Overrun / _period) : 0;

    private TimeSpan Overrun => VeskDateUtils.UtcNow - _end;

    public void StartCountdown(TimeSpan remaining, TimeSpan period)
    {
        StopCountdown();
        (_end, _period, IsPlaying) = (VeskDateUtils.UtcNow + remaining, period, true);
        Announce(remaining);
    }

    public void StopCountdown()
    {
        IsPlaying = false;
        Announce(TimeSpan.Zero);
    }

    /// <summary>Announces each whole second as it is reached. True when the time has run out.</summary>
    public bool Tick()
    {
        if (!IsPlaying)
        {
            return false;
        }

        var seconds = Math.Max(0, Math.Ceiling(-Overrun.TotalSeconds));
        if (seconds != Math.Ceiling(RemainingTime.GetValueOrDefault().TotalSeconds))
        {
            Announce(TimeSpan.FromSeconds(seconds));
        }

        // A listener may have stopped or restarted it just now.
        return IsPlaying && RemainingTime <= TimeSpan.Zero;
    }

    private void Announce(TimeSpan remaining)
    {
        if (RemainingTime != remaining)
        {
            RemainingTime = remaining;
            changed(this);
        }
    }
}
