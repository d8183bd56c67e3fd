/*
 * Checks timers, the runner of ordered tasks and the synced clock against simulated time, which
 * moves only as a test runs, steps or awaits its TestGame. Callbacks note the time or count
 * themselves, so both the moment and the number of calls can be asserted.
 */
namespace Vesk.Tests;

public class TimerTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 12)]
    public void PausingHoldsOnlyAResumableDelay(bool isResumeable, float expectedEnd)
    {
        using var game = new TestGame();
        var end = 0f;
        var timer = TimerUtils.Delay(2, isResumeable).OnComplete(() => end = Time.Unscaled);

        game.Run(0.5);
        timer.Pause();
        game.Run(10);
        timer.Resume();
        // Resumed at 10.5 with 1.5 seconds left, the resumable delay ends at 12. The other ignored
        // the pause and ended at 2.
        game.Run(3);

        Assert.Equal(expectedEnd, end, 0.04f);
    }

    /// <summary>
    /// Entries read value@time. A negative step counts down from the duration to 0. A positive one
    /// counts up from 0 until the duration is reached or passed, so steps of 0.4 end a one-second
    /// timer at 1.2.
    /// </summary>
    [Theory]
    [InlineData(3, -1, "3@0 2@1 1@2 0@3 end@3")]
    [InlineData(1, 0.4f, "0@0 0.4@0.4 0.8@0.8 1.2@1.2 end@1.2")]
    public void TheUpdateLoopDecidesWhenTheTimerEnds(float duration, float step, string expected)
    {
        using var game = new TestGame();
        List<string> calls = [];
        TimerUtils.Delay(duration)
            .OnUpdate(step, value => calls.Add(FormattableString.Invariant($"{value:0.#}@{Time.Now:0.#}")))
            .OnComplete(() => calls.Add(FormattableString.Invariant($"end@{Time.Now:0.#}")));

        game.Run(5);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void ADisposedTimerNeverCallsBackEvenIfResumed()
    {
        using var game = new TestGame();
        var calls = 0;
        var timer = TimerUtils.Delay(1, true).OnUpdate(0.1f, _ => calls++).OnComplete(() => calls++);
        timer.Pause();
        game.Run(0.5);

        // The first update may come at time 0, before the pause, so only calls from here on count.
        calls = 0;
        timer.Dispose();
        timer.Resume();
        timer.OnComplete(() => calls++);
        game.Run(2);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void AFailingCallbackStopsNoOtherAndALateOneRunsAtOnce()
    {
        using var game = new TestGame();
        game.Expect(nameof(TimeoutException));
        var calls = 0;
        var timer = TimerUtils.NextFrame().OnComplete(() => throw new TimeoutException()).OnComplete(() => calls++);

        game.Step();
        timer.OnComplete(() => calls++);
        // A wait of zero frames is already over, so its callback runs here without a step, as does
        // the late one above. With the callback that followed the failing one, that makes three.
        TimerUtils.WaitForFrames(0).OnComplete(() => calls++);

        Assert.Equal(3, calls);
    }

    [Fact]
    public void TheRunnerPassesOverFailedAndAbsentSteps()
    {
        using var game = new TestGame();
        game.Expect("Task failed: late");
        List<float> progress = [];

        // Four steps follow progress.Add. The failed one and the two nulls still advance progress
        // by a quarter each.
        game.Await(TaskUtils.RunAsyncTasksInOrder(
            null, null, progress.Add, () => throw new TimeoutException("late"), null, () => Wait.Seconds(1), null));

        Assert.Equal([0.25f, 0.5f, 0.75f, 1], progress);
        Assert.True(game.HasLogged("[Vesk.LogError] Task failed: late"));
    }

    [Fact]
    public void ASyncedClockIgnoresTheDevicesDate()
    {
        using var game = new TestGame();
        game.Await(new ServerTimeService().InitializeAsync());
        var synced = VeskDateUtils.UtcNow;

        game.Host.UtcNow += TimeSpan.FromDays(3);
        // With game time stopped and the date moved, only unscaled running time can account for
        // the two seconds.
        Time.Scale = 0;
        game.Run(2);

        Assert.Equal(2, (VeskDateUtils.UtcNow - synced).TotalSeconds, 0.01);
    }

    /// <summary>
    /// Smaller units are cut off, not rounded, and a zero second unit stays: 3630 seconds are 1h 0m
    /// 30s and show as "1h 0m".
    /// </summary>
    [Theory]
    [InlineData(-5, "Started")]
    [InlineData(59, "59s")]
    [InlineData(61, "1m 1s")]
    [InlineData(3630, "1h 0m")]
    [InlineData(90_000, "1d 1h")]
    public void RemainingTimeShowsItsTwoLargestUnits(int seconds, string expected)
    {
        using var game = new TestGame();
        Assert.Equal(expected, VeskDateUtils.FormatRemainingCompact(TimeSpan.FromSeconds(seconds)));
    }
}
