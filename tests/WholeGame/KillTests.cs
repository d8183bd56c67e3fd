/*
 * Kills a process that saves over and over, and checks that its next start loads a whole save.
 * Each round starts the workbench on the same folder, reads what it loaded and its first finished
 * save, then kills it after a short delay or once a draft file appears. The highest value known to
 * be saved passes from round to round in lastFinished, so the rounds depend on each other and run
 * in order. At the end a real game loads the folder too.
 */
using System.Diagnostics;
using System.Globalization;
using Xunit.Abstractions;

namespace Vesk.Tests;

public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 200;

    private readonly string folder = Directory.CreateTempSubdirectory("fair-whistle-").FullName;

    /// <summary>
    /// The draft exists only while a write is under way, so its presence both times a kill and,
    /// afterwards, shows that a write was cut short.
    /// </summary>
    private string Draft => Path.Combine(folder, DataService.FileName + ".tmp");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    [Trait("Category", "Slow")]
    public void AGameKilledWhileItSavesStartsAgainFromTheLastSaveOrTheOneBefore()
    {
        // A fixed seed repeats the same delays, 0 to 19 ms, in each run.
        var random = new Random(1);
        var (lastFinished, halfDone) = (0, 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            using var victim = Process.Start(
                new ProcessStartInfo(Programs.Dotnet, [Programs.Workbench, "keep-saving", folder])
                {
                    RedirectStandardOutput = true,

                    // Or each killed process would leave its debugger's pipes in the temporary folder.
                    Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
                })!;
            var loaded = victim.StandardOutput.ReadLine();

            // Once the first save is through, they follow each other every few milliseconds.
            var saved = victim.StandardOutput.ReadLine();
            Thread.Sleep(random.Next(20));
            if (kill % 2 == 0)
            {
                // Most of a save is making its text, so every other kill is aimed at the writing.
                WaitForWriting();
            }

            victim.Kill();
            victim.WaitForExit();

            // Checked before the gold is parsed, since a process that failed to load gives null
            // lines that would only fail in the parser.
            Assert.True(saved is not null, $"After {kill} kills the game no longer loads and saves.");
            // One more than the last reported save is allowed, as the kill can fall after a save
            // is in place but before its line is printed.
            Assert.InRange(Gold(loaded), lastFinished, lastFinished + 1);
            // The last line printed counts: a first save of 7 followed by 8 and 9 gives 9, so the
            // next start must load 9 or 10.
            lastFinished = Gold($"{saved}\n{victim.StandardOutput.ReadToEnd()}".TrimEnd().Split('\n')[^1]);
            halfDone += File.Exists(Draft) ? 1 : 0;
        }

        output.WriteLine($"{halfDone} of {Kills} kills cut a write short.");
        using var game = new TestGame(dataFolder: folder);
        game.Await(new DataService(new OldDataCheck(), new Node()).InitializeAsync());
        Assert.InRange(game.Data.GoldCount, lastFinished, lastFinished + 1);
        // If no kill had met a draft, the rounds would have proved nothing about interrupted
        // writes.
        Assert.NotEqual(0, halfDone);
    }

    private static int Gold(string? line) => int.Parse(line!, CultureInfo.InvariantCulture);

    private void WaitForWriting()
    {
        // The limit of 200 ms lets the kill go ahead even when no draft is seen.
        var clock = Stopwatch.StartNew();
        while (!File.Exists(Draft) && clock.ElapsedMilliseconds < 200)
        {
            Thread.SpinWait(10);
        }
    }
}
