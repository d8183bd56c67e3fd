/*
 * Checks countdowns, which are driven by bus messages: a key is added, then started with a period,
 * and it reports its text and its stops. Engine puts a presenter and its service on a new game and
 * collects the reports in stops, while Start sends the two messages that set the key going. Time
 * moves by running the game, advancing the host's clock or relaunching.
 */
namespace Vesk.Tests;

public sealed class CountdownTests
{
    private const string Key = "test_countdown";

    /// <summary>
    /// Filled by the subscription made in Engine. The test framework makes a new instance for each
    /// test case, so it starts empty.
    /// </summary>
    private readonly List<(int Periods, bool Stopped)> stops = [];

    private static TimeSpan Remaining => VeskBus.Request<string, TimeSpan>(CountdownEvents.GET_REMANING_TIMESPAN, Key);

    [Fact]
    public void ItCountsEverySecondAndStopsOnce()
    {
        using var game = Engine();
        List<string> texts = [];
        VeskBus.Subscribe<(string, TimeSpan, string Text)>(CountdownEvents.ON_CHANGE, change => texts.Add(change.Text));
        // The key is added here and again in Start, yet the idle text "Ended." comes only once
        // before the count.
        VeskBus.Publish(CountdownEvents.ON_ADD, Key);
        Start(TimeSpan.FromSeconds(3));
        // With scaled time at a standstill, the count must come from another clock.
        Time.Scale = 0;
        game.Run(5);

        Assert.Equal(["Ended.", "3 seconds", "2 seconds", "1 seconds", "Ended."], texts);
        Assert.Equal([(0, true)], stops);
        Assert.False(game.Data.countdowns[Key].isActive);
    }

    [Fact]
    public void AnActiveKeyResumesAndReportsThePeriodsMissed()
    {
        using var game = Engine();
        // 65 minutes hold two whole periods of 30 and 5 minutes of a third, so 25 remain and the
        // start moves up to 5 minutes ago.
        game.Data.countdowns[Key] = new CountdownData { isActive = true, firstEnterTime = App.UtcNow.AddMinutes(-65) };
        Start(TimeSpan.FromMinutes(30));

        Assert.Equal([(2, false)], stops);
        Assert.Equal(TimeSpan.FromMinutes(25), Remaining);
        Assert.Equal(App.UtcNow.AddMinutes(-5), game.Data.countdowns[Key].firstEnterTime);
    }

    /// <summary>
    /// The second row is long enough to reach the limit of 25 energy, where no time is left to wait
    /// for.
    /// </summary>
    [Theory]
    [InlineData(65, 20, 25)]
    [InlineData(300, 25, 0)]
    public void EnergyComesBackWhileTheGameIsClosed(int minutesAway, int energy, int minutesLeft)
    {
        using var game = TestGame.AtHome(save => save.EnergyCount = 0);
        game.Relaunch(away: TimeSpan.FromMinutes(minutesAway)).Run(1);
        var left = VeskBus.Request<string, TimeSpan>(CountdownEvents.GET_REMANING_TIMESPAN, "energy_countdown");

        Assert.Equal((energy, minutesLeft), (game.Data.EnergyCount, (int)Math.Round(left.TotalMinutes)));
    }

    [Fact]
    public void TimeAsleepCounts()
    {
        using var game = Engine();
        Start(TimeSpan.FromMinutes(30));
        game.Host.Advance(TimeSpan.FromMinutes(20));
        game.Step();
        Assert.Equal(TimeSpan.FromMinutes(10), Remaining);

        // 20 + 75 = 95 minutes, which one step reports as three whole periods in a single stop.
        game.Host.Advance(TimeSpan.FromMinutes(75));
        game.Step();
        Assert.Equal([(3, true)], stops);
    }

    [Fact]
    public void AKeyRestartedAsItStopsRunsAgainEvenOnANewRecord()
    {
        using var game = Engine();
        VeskBus.Subscribe<(string, int, bool)>(CountdownEvents.ON_STOP, _ => Start(TimeSpan.FromSeconds(2)));
        Start(TimeSpan.FromSeconds(2));
        // The record is swapped while the key runs, so the stop and the restart meet one that
        // never saw the key start.
        DataView.Data = new DataModel();
        game.Run(5);

        Assert.Equal(2, stops.Count);
        Assert.True(game.Data.countdowns[Key].isActive);
    }

    /// <summary>
    /// A smaller unit is named only beside hours or minutes and only when it is not zero: 05:30:10
    /// drops its seconds, 02:00:30 its zero minutes, and days drop their hours. Less than a second
    /// gives no text.
    /// </summary>
    [Theory]
    [InlineData("2.05:00:00", "2 days")]
    [InlineData("05:30:10", "5h 30m")]
    [InlineData("02:00:30", "2 hours")]
    [InlineData("00:01:30", "1m 30s")]
    [InlineData("00:07:00", "7 minutes")]
    [InlineData("00:00:00.4", "")]
    public void TheTextNamesTheLargestUnits(string time, string text)
    {
        using var game = new TestGame();

        Assert.Equal(text, CountdownPresenter.FormatTime(TimeSpan.Parse(time, GlobalValues.CultureEng)));
    }

    private static void Start(TimeSpan period)
    {
        VeskBus.Publish(CountdownEvents.ON_ADD, Key);
        VeskBus.Publish(CountdownEvents.START_COUNTDOWN, (Key, period));
    }

    /// <summary>
    /// The caller owns the returned game and disposes it.
    /// </summary>
    private TestGame Engine()
    {
        var game = new TestGame();
        new CountdownPresenter(new CountdownService(), new Node()).Initialize();
        VeskBus.Subscribe<(string, int Periods, bool Stopped)>(
            CountdownEvents.ON_STOP, stop => stops.Add((stop.Periods, stop.Stopped)));
        return game;
    }
}
