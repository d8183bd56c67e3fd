namespace Vesk.Game.Component.Countdown;

/// <summary>
/// Runs the named countdowns of <see cref="CountdownEvents"/>. A feature adds its key and starts it at every launch:
/// a key that was active resumes from its saved start, and first reports the periods that ran out meanwhile.
/// </summary>
public sealed class CountdownPresenter(CountdownService countdownService, IOwner scope) : IDisposable
{
    private static readonly Phrase Ended = new(24, "Ended.");
    private static readonly Phrase Days = new(521, "days");
    private static readonly Phrase Hours = new(522, "hours");
    private static readonly Phrase Minutes = new(523, "minutes");
    private static readonly Phrase Seconds = new(524, "seconds");

    private readonly Lifetime _subscriptions = scope.Own(new Lifetime());
    private bool _isDisposed;

    private OrderedDictionary<string, Countdown> Countdowns => countdownService.countdowns;

    private Countdown[] Playing => [.. Countdowns.Values.Where(countdown => countdown.IsPlaying)];

    public static string FormatTime(TimeSpan timeSpan) => timeSpan switch
    {
        { Ticks: <= 0 } => Ended.Text,
        { Days: >= 1 } => Phrase.Join(timeSpan.Days, Days),
        { Hours: >= 1, Minutes: >= 1 } => VeskDateUtils.FormatRemainingCompact(timeSpan),
        { Hours: >= 1 } => Phrase.Join(timeSpan.Hours, Hours),
        { Minutes: >= 1, Seconds: >= 1 } => VeskDateUtils.FormatRemainingCompact(timeSpan),
        { Minutes: >= 1 } => Phrase.Join(timeSpan.Minutes, Minutes),
        { Seconds: >= 1 } => Phrase.Join(timeSpan.Seconds, Seconds),
        _ => "",
    };

    public void Initialize()
    {
        if (!_subscriptions.IsEmpty)
        {
            return;
        }

        _subscriptions.Own(VeskBus.Subscribe<string>(CountdownEvents.ON_ADD, OnAdd));
        _subscriptions.Own(VeskBus.Subscribe<string>(CountdownEvents.ON_RESET, OnReset));
        _subscriptions.Own(VeskBus.Subscribe<(string, TimeSpan)>(CountdownEvents.START_COUNTDOWN, OnStart));
        _subscriptions.Own(VeskBus.Subscribe<string>(CountdownEvents.STOP_COUNTDOWN, Stop));
        _subscriptions.Own(VeskBus.Subscribe(CountdownEvents.KILL_ALL, KillAll));
        _subscriptions.Own(VeskBus.Subscribe(LoadEvents.GAME_INITIALIZE, StopThoseOfTheOldRecord));
        _subscriptions.Own(VeskBus.Subscribe(LocalizatorEvents.ON_CHANGE, UpdateViews));
        VeskBus.RegisterRequestHandler<string, TimeSpan>(
            CountdownEvents.GET_REMANING_TIMESPAN,
            key => Countdowns.GetValueOrDefault(key)?.RemainingTime ?? TimeSpan.Zero);
        Wait.Repeat(Tick);
    }

    /// <summary>The record is left alone, so that active periods go on counting until the next launch.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        Countdowns.Clear();
    }

    /// <summary>Made on demand, because the record may have been replaced since the key was added.</summary>
    private static CountdownData Saved(string key) =>
        DataView.Data.countdowns.GetValueOrDefault(key) ?? (DataView.Data.countdowns[key] = new CountdownData());

    private static void OnReset(string key) =>
        DataView.Data.countdowns.GetValueOrDefault(key)?.firstEnterTime = VeskDateUtils.UtcNow;

    private static void UpdateView(Countdown countdown)
    {
        if (countdown.RemainingTime is { } remaining)
        {
            VeskBus.Publish(CountdownEvents.ON_CHANGE, (countdown.Key, remaining, FormatTime(remaining)));
        }
    }

    private void UpdateViews() => Array.ForEach(Playing, UpdateView);

    private bool Tick()
    {
        // By index, because a listener may add a key; guarded, because one listener must not stop every clock.
        for (var i = 0; i < Countdowns.Count; i++)
        {
            Log.Guard((Presenter: this, Countdown: Countdowns.GetAt(i).Value), static each =>
            {
                if (each.Countdown.Tick())
                {
                    each.Presenter.OnStop(each.Countdown.Key, each.Countdown.PeriodsMissed, isStopped: true);
                }
            });
        }

        return !_isDisposed;
    }

    private void OnAdd(string key)
    {
        Countdowns.TryAdd(key, new Countdown(key, UpdateView));
        Saved(key);
        UpdateView(Countdowns[key]);
    }

    private void OnStart((string Key, TimeSpan Duration) request)
    {
        var (key, duration) = request;
        if (!Countdowns.TryGetValue(key, out var countdown))
        {
            return;
        }

        var saved = Saved(key);
        var (remaining, intervals) = (duration, 0);
        if (saved.isActive)
        {
            (remaining, intervals) =
                countdownService.CalculateRemaningTimeAndIntervalCount(saved.firstEnterTime, duration);
        }
        else
        {
            (saved.isActive, saved.firstEnterTime) = (true, VeskDateUtils.UtcNow);
        }

        if (intervals > 0)
        {
            var periodStart = saved.firstEnterTime = VeskDateUtils.UtcNow - (duration - remaining);
            OnStop(key, intervals, isStopped: remaining <= TimeSpan.Zero);

            // A listener may have stopped the key, or begun a fresh period that the old one must not run over.
            if (!saved.isActive || saved.firstEnterTime != periodStart)
            {
                return;
            }
        }

        countdown.StartCountdown(remaining, duration);
    }

    private void OnStop(string key, int intervalPassed, bool isStopped)
    {
        if (isStopped)
        {
            Stop(key);
        }

        VeskBus.Publish(CountdownEvents.ON_STOP, (key, intervalPassed, isStopped));
    }

    private void Stop(string key)
    {
        if (Countdowns.TryGetValue(key, out var countdown))
        {
            Saved(key).isActive = false;
            countdown.StopCountdown();
        }
    }

    private void KillAll() => Array.ForEach(Playing, countdown => Stop(countdown.Key));

    /// <summary>After a switch of accounts, what only the previous player was waiting for must not run out.</summary>
    private void StopThoseOfTheOldRecord()
    {
        foreach (var countdown in Playing.Where(countdown => !Saved(countdown.Key).isActive))
        {
            countdown.StopCountdown();
        }
    }
}
