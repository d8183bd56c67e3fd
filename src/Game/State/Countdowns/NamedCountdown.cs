namespace Vesk.Game.Component.Countdown;

/// <summary>The messages about one countdown, spelt short.</summary>
public readonly record struct NamedCountdown(string Key)
{
    public void Add() => VeskBus.Publish(CountdownEvents.ON_ADD, Key);

    /// <summary>Starts a period or, if the countdown is active, resumes the one that is saved.</summary>
    public void Start(TimeSpan period) => VeskBus.Publish(CountdownEvents.START_COUNTDOWN, (Key, period));

    public void Stop() => VeskBus.Publish(CountdownEvents.STOP_COUNTDOWN, Key);

    /// <summary>Makes now the start of the saved period.</summary>
    public void Reset() => VeskBus.Publish(CountdownEvents.ON_RESET, Key);

    /// <summary>Runs a whole period from now, whatever ran before.</summary>
    public void Restart(TimeSpan period)
    {
        Stop();
        Start(period);
    }

    /// <summary>Hears the time left, as text, whenever it changes.</summary>
    public IDisposable Watch(Action<string> show)
    {
        var key = Key;
        return VeskBus.Subscribe<(string Key, TimeSpan Left, string Text)>(CountdownEvents.ON_CHANGE, change =>
        {
            if (change.Key == key)
            {
                show(change.Text);
            }
        });
    }

    /// <summary>Hears how many periods ran out, and whether the countdown stopped with them.</summary>
    public IDisposable WhenOver(Action<int, bool> handle)
    {
        var key = Key;
        return VeskBus.Subscribe<(string Key, int Periods, bool IsStopped)>(CountdownEvents.ON_STOP, stop =>
        {
            if (stop.Key == key)
            {
                handle(stop.Periods, stop.IsStopped);
            }
        });
    }
}
