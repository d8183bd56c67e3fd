/*
 * Checks the desktop program's frame pacing, its claim on a data folder and its log, using real
 * files where files matter. xUnit builds a new object for each test case, so every case gets a
 * temporary folder of its own, and Dispose removes it afterwards. Whatever a test opens in that
 * folder is disposed before the test returns, so that the removal meets no open file.
 */
using Vesk.Desktop;

namespace Vesk.Tests;

public sealed class DesktopTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fair-whistle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void TheGameRunsSixtyStepsASecondOnAnyDisplay(double rate)
    {
        var pacer = new FramePacer();

        var frames = Enumerable.Range(1, (int)(rate * 10));
        // The pacer is handed the time since the start, not the length of a frame. At 24 Hz, 240
        // frames end at 10 s, which is 600 steps; the range leaves room for rounding and for the
        // first frame.
        var steps = frames.Sum(frame => pacer.StepsDue(TimeSpan.FromSeconds(frame / rate)));

        Assert.InRange(steps, 598, 601);
    }

    [Fact]
    public void AStallIsNotCaughtUpAndJitterCausesNoStutter()
    {
        var pacer = new FramePacer();
        // Thirty seconds would be 1800 steps at full catch-up; at most 6 may come due.
        Assert.InRange(pacer.StepsDue(TimeSpan.FromSeconds(30)), 1, 6);

        for (var frame = 1; frame < 100; frame++)
        {
            // Gaps between frames swing between about 12.7 and 20.7 ms around the even 16.7, yet
            // each frame must get exactly one step.
            var jitter = frame % 2 == 0 ? 0.002 : -0.002;
            Assert.Equal(1, pacer.StepsDue(TimeSpan.FromSeconds(30 + (frame / 60.0) + jitter)));
        }
    }

    [Fact]
    public void ADataFolderServesOneGameAtATimeAndMustBeWritable()
    {
        using (new DataFolder(folder))
        {
            Assert.Contains("already running", Refusal(folder));
        }

        // This succeeds only if the first claim ended with its using block.
        new DataFolder(folder).Dispose();
        // The lock outlives its owner as a plain file, so no folder can be made below it.
        Assert.Contains("Cannot write", Refusal(Path.Combine(folder, "game.lock", "below")));

        static string Refusal(string path) => Assert.Throws<SurroundingsException>(() => new DataFolder(path)).Message;
    }

    [LinuxFact]
    public void AFolderRemovedUnderTheGameIsLockedAgainUnlessASecondCopyTookItFirst()
    {
        var path = Path.Combine(folder, "data");
        using var first = new DataFolder(path);
        Assert.Equal(FolderClaim.Held, first.Check());

        Directory.Delete(path, recursive: true);
        using (new DataFolder(path))
        {
            Assert.Equal(FolderClaim.Taken, first.Check());
        }

        // The tuple is evaluated left to right: the first check takes the lock again, and the
        // second finds it already held.
        Assert.Equal((FolderClaim.Regained, FolderClaim.Held), (first.Check(), first.Check()));
        Assert.Throws<SurroundingsException>(() => new DataFolder(path));
    }

    [Fact]
    public void ALineCutShortByAKillIsDroppedBeforeTheNextOne()
    {
        var path = Path.Combine(folder, "game.log");
        File.WriteAllText(path, "one\ntw");
        using (var log = new LineFile(path))
        {
            log.Append("three");
        }

        Assert.Equal("one\nthree\n", File.ReadAllText(path));
    }

    [Fact]
    public void AFullLogIsSetAsideAndOnlyOneOldLogIsKept()
    {
        using (var log = new GameLog(folder, fullAt: 10))
        {
            // One entry is enough to fill this log. "first" is set aside for "second", then
            // replaced when "second" is set aside for "third".
            Array.ForEach(["first", "second", "third"], line => log.Write(new LogEntry(LogLevel.Info, line)));
        }

        Assert.Equal(2, Directory.GetFiles(folder).Length);
        Assert.EndsWith("second", File.ReadAllLines(Path.Combine(folder, "game.1.log")).Single());
        Assert.EndsWith("third", File.ReadAllLines(Path.Combine(folder, "game.log")).Single());
    }

    /// <summary>The files of the data folder that only the desktop program keeps, by each kind of damage.</summary>
    public static TheoryData<string, DataFolderTests.Damage> Own
    {
        get
        {
            var cases = new TheoryData<string, DataFolderTests.Damage>();
            foreach (var file in new[] { "game.log", "game.1.log", "game.lock" })
            {
                foreach (var damage in Enum.GetValues<DataFolderTests.Damage>())
                {
                    cases.Add(file, damage);
                }
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Own))]
    public void ADamagedLogOrLockIsTakenOverAndTheFolderIsHeld(string file, DataFolderTests.Damage damage)
    {
        var path = Path.Combine(folder, file);
        if (damage == DataFolderTests.Damage.Folder)
        {
            // The folder is not empty, so a plain delete cannot clear it away.
            Directory.CreateDirectory(Path.Combine(path, "inside"));
        }
        else
        {
            File.WriteAllBytes(path, DataFolderTests.Damaged(damage, "2026-12-28 10:00:00.000 [Info] a line\n"u8));
        }

        using var held = new DataFolder(folder);
        // With entries shaped like the sample line above, the first two take 42 and 43 characters,
        // passing 80, so game.1.log comes into use too.
        using (var log = new GameLog(folder, fullAt: 80))
        {
            Array.ForEach(["first line", "second line", "third line"], line => log.Write(new(LogLevel.Info, line)));
        }

        Assert.Contains("already running", Assert.Throws<SurroundingsException>(() => new DataFolder(folder)).Message);
        // A folder in the place of game.log stays there; in every other case the newest entry must
        // be the last line, whatever damaged text precedes it.
        var isLogKept = (file, damage) is ("game.log", DataFolderTests.Damage.Folder)
            ? Directory.Exists(path)
            : File.ReadAllLines(Path.Combine(folder, "game.log"))[^1].EndsWith("third line", StringComparison.Ordinal);
        Assert.True(isLogKept);
    }

    [Fact]
    public void AMessageQuotingATornFileLeavesTheLogPlainText()
    {
        using (var log = new GameLog(folder))
        {
            log.Write(new LogEntry(LogLevel.Error, "Could not read remote-config.json: \0\0{\"a\u0007"));
        }

        var text = File.ReadAllText(Path.Combine(folder, "game.log"));
        Assert.DoesNotContain(text, character => char.IsControl(character) && character is not ('\n' or '\r'));
        // Each control character becomes one U+FFFD, so the length and the readable text survive.
        Assert.Contains("remote-config.json: \uFFFD\uFFFD{\"a\uFFFD", text);
    }
}
