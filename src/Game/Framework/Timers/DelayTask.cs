namespace Vesk.Utils;

/// <summary>
/// A one-shot timer, made by <see cref="TimerUtils"/>. It belongs to no node: it runs to its end unless disposed.
/// </summary>
public sealed class DelayTask : IDisposable
{
    // Sums of sixtieths fall a hair short of whole seconds.
    private const float Tolerance = 1e-5f;

    private readonly float _delayTime;
    private FramePhase _framePhase;
    private TimerClock _delayType;
    private Status _status;
    private bool _isUpdateMethodExists;
    private bool _isPaused;
    private Action? _onComplete;
    private Action? _onResume;

    internal DelayTask(int frameCount, FramePhase framePhase)
    {
        _framePhase = framePhase;
        if (frameCount <= 0)
        {
            Complete();
        }
        else
        {
            When(() => --frameCount == 0, Complete);
        }
    }

    internal DelayTask(float delayTime, bool isResumeable, FramePhase framePhase, TimerClock delayType)
    {
        _delayTime = delayTime;
        _framePhase = framePhase;
        _delayType = delayType;
        if (isResumeable)
        {
            CountFrames();
        }
        else if (delayTime < 0)
        {
            Fail(new ArgumentOutOfRangeException(nameof(delayTime), delayTime, "A delay cannot be negative."));
        }
        else
        {
            AfterSeconds(delayTime, OnDelayOver);
        }
    }

    private enum Status
    {
        Running,
        Completed,
        Cancelled,
    }

    public bool IsRunning => _status == Status.Running;

    /// <summary>Runs the action when the timer completes, or at once if it already has.</summary>
    public DelayTask OnComplete(Action? action)
    {
        if (IsRunning)
        {
            _onComplete += () => Log.Guard(action);
        }
        else if (_status == Status.Completed)
        {
            Log.Guard(action);
        }

        return this;
    }

    public DelayTask OnComplete<T>(Action<T>? action, T data) => OnComplete(() => action?.Invoke(data));

    public DelayTask OnComplete<T1, T2>(Action<T1, T2>? action, T1 data1, T2 data2) =>
        OnComplete(() => action?.Invoke(data1, data2));

    /// <summary>
    /// Calls back now and then every |step| seconds, counting up from 0 or, for a negative step, down from the
    /// duration. The last step now ends the timer, and the phase and clock given here replace the timer's own.
    /// </summary>
    public DelayTask OnUpdate(
        float step,
        Action<float> action,
        FramePhase framePhase = FramePhase.Normal,
        TimerClock delayType = TimerClock.Scaled)
    {
        _framePhase = framePhase;
        _delayType = delayType;
        _isUpdateMethodExists = true;
        Report(step < 0 ? _delayTime : 0);
        return this;

        void Report(float value)
        {
            try
            {
                action(value);
            }
            catch (Exception failure)
            {
                Fail(failure);
            }

            if (step < 0 ? value > 0 : value < _delayTime)
            {
                UnlessPaused(() => AfterSeconds(Math.Abs(step), () => Report(value + step)));
            }
            else
            {
                Complete();
            }
        }
    }

    /// <summary>Holds a resumable delay, and an update loop before its next step. Other waits run on.</summary>
    public void Pause() => _isPaused = true;

    public void Resume()
    {
        var waiting = _onResume;
        _isPaused = false;
        _onResume = null;
        waiting?.Invoke();
    }

    /// <summary>Cancels the timer: no callback runs any more.</summary>
    public void Dispose()
    {
        _status = IsRunning ? Status.Cancelled : _status;
        _onComplete = null;
        _onResume = null;
    }

    private void CountFrames()
    {
        var elapsed = 0f;
        Func<bool> countFrame = null!;
        Action awaitFrame = () => Wait.Repeat(countFrame, _framePhase);
        countFrame = () =>
        {
            elapsed += _delayType == TimerClock.Unscaled ? Time.UnscaledDelta : Time.Delta;
            GoOn();
            return false;
        };
        GoOn();

        void GoOn()
        {
            if (elapsed >= _delayTime - Tolerance)
            {
                OnDelayOver();
            }
            else if (IsRunning)
            {
                UnlessPaused(awaitFrame);
            }
        }
    }

    private void UnlessPaused(Action next)
    {
        if (_isPaused)
        {
            _onResume += next;
        }
        else
        {
            next();
        }
    }

    private void AfterSeconds(float seconds, Action next)
    {
        var clock = _delayType;
        var end = Time.On(clock) + seconds - Tolerance;
        When(() => Time.On(clock) >= end, next);
    }

    private void When(Func<bool> isDue, Action next)
    {
        Wait.Repeat(Poll, _framePhase);

        bool Poll()
        {
            if (IsRunning && isDue())
            {
                next();
                return false;
            }

            return IsRunning;
        }
    }

    private void OnDelayOver()
    {
        if (!_isUpdateMethodExists)
        {
            Complete();
        }
    }

    private void Complete()
    {
        if (IsRunning)
        {
            var callbacks = _onComplete;
            _status = Status.Completed;
            _onComplete = null;
            callbacks?.Invoke();
        }
    }

    private void Fail(Exception failure)
    {
        Dispose();
        Log.Exception(failure);
    }
}
