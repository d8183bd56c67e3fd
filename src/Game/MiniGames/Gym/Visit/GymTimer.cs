namespace Vesk.Game.GYM;

/// <summary>The visit's countdown. It keeps the seconds left in the player's record, for the next visit.</summary>
public sealed class GymTimer : Widget
{
    /// <summary>The length of a countdown for which no budget was chosen, as after the tutorials.</summary>
    public const float FirstDuration = 30;

    private const int HurrySeconds = 5;

    private readonly Label timerLabel = Kit.Title().Wide(190);
    private DelayTask? _task;
    private int remainingTime;

    public GymTimer()
    {
        this.On(Skins.Pill).Padded(22, 0, 30, 0).Tall(104).With(Kit.Row(Kit.Icon("clock", 76), timerLabel).Spaced(12));
        SetTimerText(FirstDuration);
    }

    public event Action? RanOut;

    public event Action? Stopped;

    public bool IsCountDownOn { get; private set; }

    public bool HasStarted => _task is not null;

    /// <summary>Starts a countdown, unless one is running.</summary>
    public void ResetTimer(float duration)
    {
        if (!IsCountDownOn)
        {
            IsCountDownOn = true;
            HoldBoards(true);
            _task = TimerUtils.Delay(duration).OnUpdate(-1, CountDown).OnComplete(OnCountdownComplete);
        }
    }

    public void Pause()
    {
        if (IsCountDownOn)
        {
            IsCountDownOn = false;
            HoldBoards(false);
            _task?.Dispose();
            Stopped?.Invoke();
            VeskBus.Publish(GYMEvents.TIME_FINISHED);
        }
    }

    /// <summary>Goes on after a pause. A countdown that has run out, or has not begun, stays as it is.</summary>
    public void Resume()
    {
        if (remainingTime > 0)
        {
            ResetTimer(remainingTime);
        }
    }

    public int GiveRemainingTime() => remainingTime > 0 ? remainingTime : DataView.Data.GymRemainingTime;

    public void SetTimerText(float time)
    {
        timerLabel.Text = $"00:{(int)time:D2}";
        timerLabel.Color = time <= HurrySeconds ? Palette.Red : Palette.White;
    }

    protected override void OnDestroy()
    {
        _task?.Dispose();
        HoldBoards(false);
    }

    /// <summary>While the clock runs, a tap meant for the training that lands on a board opens no sponsor's card.
    /// </summary>
    private static void HoldBoards(bool isHeld) => VeskBus.Publish(GadsmeEvents.ON_BOARDS_HELD, isHeld);

    private void CountDown(float seconds)
    {
        DataView.Data.GymRemainingTime = remainingTime = (int)MathF.Ceiling(seconds);
        SetTimerText(remainingTime);
        if (remainingTime <= HurrySeconds)
        {
            this.Bump();
        }
    }

    private void OnCountdownComplete()
    {
        IsCountDownOn = false;
        HoldBoards(false);
        RanOut?.Invoke();
        VeskBus.Publish(GYMEvents.TIME_FINISHED);
        Sounds.Play(WhichSound.GymEnd);
    }
}
